namespace Strelvora.Content;

/// <summary>A flat picture of a skin, on which outlines are drawn. It shows the points where the limit gives 0 or less.</summary>
sealed record View(Func<SkinPoint, Vector2> Project, Func<SkinPoint, float> Limit)
{
    /// <summary>The dome laid flat, in the coordinates of <see cref="SkinPoint.Place"/>.</summary>
    public static readonly View Unrolled = new(point => point.Place, _ => -1);

    /// <summary>Length and height.</summary>
    public static readonly View Side = new(point => new(point.Position.Z, point.Position.Y), point => 0.35f - point.Normal.X);

    /// <summary>Width and length.</summary>
    public static readonly View Top = new(point => new(point.Position.X, point.Position.Z), point => 0.6f - point.Normal.Y);

    /// <summary>What lies inside a convex outline.</summary>
    public Zone Inside(params IReadOnlyList<Vector2> outline)
    {
        Vector2[] corners = Outlines.Clockwise(outline);
        return new([Limit, .. corners.Select((from, i) => Edge(from, corners[(i + 1) % corners.Length] - from))]);
    }

    public Zone Box(float left, float bottom, float right, float top) =>
        Inside(new(left, bottom), new(left, top), new(right, top), new(right, bottom));

    public Zone Line(Vector2 from, Vector2 to, float width)
    {
        Vector2 along = Vector2.Normalize(to - from), aside = new Vector2(-along.Y, along.X) * width / 2;
        return Inside(from - aside, from + aside, to + aside, to - aside);
    }

    Func<SkinPoint, float> Edge(Vector2 from, Vector2 along) => point => Vector2.Cross(along, Project(point) - from);
}
