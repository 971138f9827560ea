/*
 * Projects the patches of the front and tail fascias onto the hull and gathers the points from
 * which Anchors is made. The constructor calls DrawFascias first; DrawFascia then traces each
 * patch's outline along the car, stacks it over the patches it overlaps and adds it to Panels.
 * DrawSlats and DrawRegistration trace finer marks from that same piece, so these can't spill over
 * its edge. The lamps are noted on the way, but the exhausts only later, by AddExhausts.
 */
namespace Strelvora.Content;

// The face and the tail: grilles, intakes, lamps and plates.
sealed partial class Bodywork
{
    const float SlatPitch = 0.042f;

    readonly Dictionary<(int End, Patch.Kinds Kind), Vector3> lamps = [];
    readonly List<Vector3> exhausts = [];

    /// <summary>
    /// Throws if one of the five lamp keys is missing. Reversing lamps and indicators are drawn
    /// only from Near up, so a coarser body has no anchors. The right-hand exhausts come first,
    /// then their mirror images: a mouth at X 0.54 gives 0.54 and -0.54.
    /// </summary>
    public CarAnchors Anchors => new(
        lamps[(1, Patch.Kinds.Head)], lamps[(-1, Patch.Kinds.Tail)], lamps[(-1, Patch.Kinds.Reverse)],
        lamps[(1, Patch.Kinds.Indicator)], lamps[(-1, Patch.Kinds.Indicator)],
        [.. exhausts.Concat(exhausts.Select(mouth => mouth.WithX(-mouth.X)))]);

    void DrawFascias()
    {
        DrawFascia(1, Patch.Fascias[shape.Face], shape.Deck.Nose);
        DrawFascia(-1, Patch.Fascias[shape.Tail], shape.Deck.Tail);
    }

    void DrawFascia(int end, Patch[] patches, float deck)
    {
        View view = EndView(end);
        Skin bare = hull.Trace(new Zone(view.Limit));
        List<(Bounds Area, float Layer)> drawn = [];
        foreach (Patch patch in patches.Where(Shows))
        {
            Vector2[] outline = patch.Outline(shape.Width / 2, form.SillAt(end * shape.Front), deck, IsFine);
            Skin piece = bare.Trace(view.Inside(outline));
            Bounds area = piece.Bounds;
            // A patch that overlaps no earlier one lies at 1.3. Over one at 1.3 it gets 1.3 + 0.7
            // = 2, and over one at 2 it gets 2.7, so a fascia must list its patches from the
            // bottom up. Slats and characters, at 0.35 above their patch, fit between two such
            // steps.
            float layer = 1.3f + drawn.Where(other => Overlap(other.Area, area)).Select(other => other.Layer - 0.6f)
                .DefaultIfEmpty().Max();
            drawn.Add((area, layer));
            Panels.Add(piece.As(patch.Finish, Lift * layer));

            // The first patch of a kind is where its glare shows.
            lamps.TryAdd((end, patch.Kind), piece.Points.MinBy(point => Vector3.Distance(point.Position, area.Center)).Position
                + Vector3.Forward * end * 0.03f);
            if (patch.Kind == Patch.Kinds.Grille && form.Detail >= Detail.Near) DrawSlats(piece, view, layer + 0.35f);
            if (patch.Kind == Patch.Kinds.Plate && IsFine) DrawRegistration(piece, view, layer + 0.35f);
        }

        static bool Overlap(Bounds a, Bounds b) =>
            a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
    }

    bool Shows(Patch patch) => patch.Kind switch
    {
        Patch.Kinds.Head or Patch.Kinds.Tail => true,
        Patch.Kinds.Grille or Patch.Kinds.Plastic or Patch.Kinds.Plate => form.Detail >= Detail.Middle,
        _ => form.Detail >= Detail.Near,
    };

    void DrawSlats(Skin grille, View view, float layer)
    {
        Bounds area = grille.Bounds;
        float pitch = IsFine ? SlatPitch : 2 * SlatPitch;
        // A slat fills the lowest quarter of each pitch. On a fine grille 0.2 high they start
        // 0.025, 0.067, 0.109 and 0.151 above its foot; a fifth, at 0.193, would come within 0.02
        // of the top.
        for (float y = area.Min.Y + pitch * 0.6f; y < area.Max.Y - 0.02f; y += pitch)
            Lay(grille, view.Box(-1, y, area.Max.X, y + pitch / 4), Finish.Trim(0x34373d), layer);
    }

    // Characters that read the same in a mirror, for the plate is drawn half and mirrored. Strokes run between corners of
    // a cell 1 wide and 1 high.
    static readonly (Vector2 From, Vector2 To)[][] plateCharacters =
    [
        [(new(0, 0), new(0.5f, 1)), (new(0.5f, 1), new(1, 0)), (new(0.2f, 0.38f), new(0.8f, 0.38f))],
        [(new(0, 0), new(0, 1)), (new(1, 0), new(1, 1)), (new(0, 0.5f), new(1, 0.5f))],
        [(new(0, 0), new(0, 1)), (new(1, 0), new(1, 1)), (new(0, 1), new(1, 1)), (new(0, 0), new(1, 0))],
        [(new(0, 1), new(1, 1)), (new(0.5f, 1), new(0.5f, 0))],
        [(new(0, 0), new(0, 1)), (new(1, 0), new(1, 1)), (new(0, 1), new(1, 1)), (new(0, 0), new(1, 0)), (new(0, 0.5f), new(1, 0.5f))],
        [(new(0, 1), new(0.5f, 0)), (new(0.5f, 0), new(1, 1))],
        [(new(0, 0), new(0, 1)), (new(0, 1), new(0.5f, 0.4f)), (new(0.5f, 0.4f), new(1, 1)), (new(1, 1), new(1, 0))],
        [(new(0, 1), new(0.5f, 0.5f)), (new(1, 1), new(0.5f, 0.5f)), (new(0.5f, 0.5f), new(0.5f, 0))],
    ];

    /// <summary>Four characters each side of the middle, which differ from one body to the next.</summary>
    void DrawRegistration(Skin plate, View view, float layer)
    {
        const int Characters = 4;
        // Only the right half of the plate is here, so Max.X is half its width: 4.6 pitches, of
        // which the characters take the stretch from 0.32 to 3.92.
        Bounds area = plate.Bounds;
        (float pitch, float margin) = (area.Max.X / (Characters + 0.6f), area.Size.Y / 4);
        (float width, float height) = (pitch * 0.6f, area.Size.Y - 2 * margin);
        float stroke = height * 0.16f;
        // Steps of 3 through 8 characters can't repeat within four. A name of 4 letters that
        // starts with A gives 4 + 65 = 69, and so the characters 5, 0, 3 and 6. The name must not
        // be empty.
        int first = shape.Name.Length + shape.Name[0];
        for (int i = 0; i < Characters; i++)
        {
            // The cell is inset by half a stroke all round, which leaves room for the stroke's own
            // width.
            var corner = new Vector2((i + 0.32f) * pitch + stroke / 2, area.Min.Y + margin + stroke / 2);
            var cell = new Vector2(width - stroke, height - stroke);
            foreach (var (from, to) in plateCharacters[(first + 3 * i) % plateCharacters.Length])
            {
                // Each stroke runs on by half its width, so that two strokes meet in a full corner.
                Vector2 start = corner + from * cell, end = corner + to * cell, runOn = Vector2.Normalize(end - start) * stroke / 2;
                Lay(plate, view.Line(start - runOn, end + runOn, stroke), Finish.Trim(0x3a4254), layer);
            }
        }
    }
}
