namespace Strelvora.Content;

/// <summary>
/// One shape of a car's face or tail, from fascias.json, drawn on the right half. Across, 1 is the side of the car; upwards,
/// 0 is the sill and 1 the deck.
/// </summary>
/// <param name="At">
/// The corners of a convex outline as x, y pairs; or two opposite corners of a box; or x, y and a disc's radius.
/// </param>
/// <param name="Round">Metres over which the corners are rounded.</param>
sealed record Patch(Patch.Kinds Kind, float[] At, float Round = 0.02f)
{
    public static readonly Dictionary<string, Patch[]> Fascias = DataFiles.Read<Dictionary<string, Patch[]>>("fascias.json");

    public enum Kinds { Black, Plastic, Chrome, Paint, Grille, Housing, Head, Tail, Indicator, Reverse, Plate }

    public Finish Finish => Kind switch
    {
        Kinds.Black or Kinds.Grille => Finish.Black,
        Kinds.Plastic => Finish.Plastic,
        Kinds.Chrome => Finish.Chrome,
        Kinds.Housing => Finish.Trim(0x1b2027),
        Kinds.Plate => Finish.Trim(0xe9ebe6),
        Kinds.Head => new(Coat.HeadLamp, Color.White),
        Kinds.Tail => new(Coat.TailLamp, Color.White),
        Kinds.Indicator => new(Coat.Indicator, Color.White),
        Kinds.Reverse => new(Coat.Reverse, Color.White),
        _ => Finish.Paint,
    };

    /// <summary>The outline in metres, on an end that reaches from a sill to a deck.</summary>
    public Vector2[] Outline(float halfWidth, float sill, float deck, bool fine)
    {
        if (At is [var x, var y, var radius])
            return [.. Outlines.Circle(radius, fine ? 12 : 6).Select(point => point + Place(x, y))];
        Vector2[] corners = At is [var left, var bottom, var right, var top]
            ? [Place(left, bottom), Place(left, top), Place(right, top), Place(right, bottom)]
            : [.. At.Chunk(2).Select(pair => Place(pair[0], pair[1]))];
        return fine && Round > 0 ? Outlines.Rounded(corners, Round) : corners;

        Vector2 Place(float across, float up) => new(across * halfWidth, float.Lerp(sill, deck, up));
    }
}
