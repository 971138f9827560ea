/*
 * Marks the flanks and the top of the hull and opens it for the wheels. DrawLivery, DrawSeams and
 * CutArches run in that order, from Middle, Near and Middle up. The first two lay thin pieces over
 * whole arches and leave the surplus to CutArches, which cuts Panels along with the hull; what is
 * laid later would hang across the wheels. OnSide turns a point of the side view into one on the
 * hull, and so has to be asked before the hull is cut there.
 */
namespace Strelvora.Content;

// Wheel arches, sills, shut lines and paintwork.
sealed partial class Bodywork
{
    static readonly Color shade = Color.Hex(0x08090a);
    static readonly Vector2[] bonnetVent = [new(0, 0.22f), new(0.1f, 0.16f), new(0.2f, -0.12f), new(0.04f, -0.06f)];
    static readonly Vector2[] sideIntake = [new(0.2f, -0.52f), new(0.06f, -0.12f), new(0.62f, -0.17f), new(0.34f, -0.48f)];

    Finish Skirt => shape.Has(BodyFeatures.Cladding) ? Finish.Plastic : Finish.Paint;

    void CutArches()
    {
        float inner = shape.Width / 2 - shape.TyreWidth - 0.16f;
        foreach (float axle in (float[])[shape.FrontAxle, shape.RearAxle])
        {
            Vector2[] arch = Arch(axle, shape.ArchRadius);
            Vector3[] edge = [.. arch.Select(OnSide)];
            // The lip is 0.035 wide in paint and 0.07 in cladding. Both its curves are probed
            // here, while the hull still has a surface inside the arch.
            if (form.Detail >= Detail.Near)
                AddLip(edge, [.. Arch(axle, shape.ArchRadius + (Skirt == Finish.Paint ? 0.035f : 0.07f)).Select(OnSide)]);

            Vector3[] back = [.. edge.Select(point => point.WithX(inner))];
            // The lining runs from the edge in to the depth of the wheel well, then down to the
            // car's clearance.
            TrimFittings.Tint(shade).Loft([edge, back, [.. back.Select(point => point.WithY(shape.Clearance))]]);

            // The arch ends just above the sill, so its two ends are dropped to the road to cut
            // through the lower edge as well. The limit spares whatever lies further in than the
            // wheel well.
            Zone opening = (View.Side with { Limit = point => inner - point.Position.X })
                .Inside([arch[0] with { Y = 0 }, .. arch[1..^1], arch[^1] with { Y = 0 }]);
            hull.Cut(opening);
            Panels.Cut(opening);
        }

        // The floor, and the dark mass that shows where a panel has come off.
        float top = MathF.Min(shape.Deck.Nose, shape.Deck.Tail) - 0.14f, end = shape.Front - 0.3f;
        TrimFittings.Tint(shade).Box(new(inner / 2, shape.Clearance + 0.03f, 0), new(inner, 0.04f, 2 * end));
        if (form.Detail < Detail.Near) return;
        // One block lies ahead of the cabin and one behind it. A block without length is left out,
        // as is the rear one, which starts below 0, where a load bed takes its place.
        foreach ((float from, float to) in (ReadOnlySpan<(float, float)>)[(shape.Cabin.Cowl, end), (-end, Space.Back - 0.02f)])
            if (to > from && !(from < 0 && shape.Has(BodyFeatures.LoadBed)))
                TrimFittings.Tint(Finish.Plastic.Color).Box(new(inner / 2, (shape.Clearance + 0.1f + top) / 2, (from + to) / 2),
                    new(inner, top - shape.Clearance - 0.1f, to - from));
    }

    /// <summary>From the sill ahead of the wheel, over it, to the sill behind.</summary>
    Vector2[] Arch(float axle, float radius)
    {
        // The count depends on detail alone, so arches of different radius have matching points
        // and can be lofted together: 4 steps give 5 points over the wheel and 2 at the sill.
        int steps = form.ByDetail(0, 4, 7, 14);
        return
        [
            new(axle + radius, form.SillAt(axle + radius) + 0.01f),
            .. Enumerable.Range(0, steps + 1).Select(i => (i + 0.15f) / (steps + 0.3f))
                .Select(turn => new Vector2(axle + radius * float.CosPi(turn), shape.WheelRadius + radius * float.SinPi(turn))),
            new(axle - radius, form.SillAt(axle - radius) + 0.01f),
        ];
    }

    /// <summary>
    /// Takes length and height. Where the probe misses the hull, the point falls back to 0.09
    /// inside the car's full half width.
    /// </summary>
    Vector3 OnSide(Vector2 at) => new(hull.Probe(View.Side, at)?.Position.X ?? shape.Width / 2 - 0.09f, at.Y, at.X);

    void AddLip(Vector3[] edge, Vector3[] outer)
    {
        MeshBuilder mesh = Skirt == Finish.Paint ? PaintedFittings.Tint(Color.White) : TrimFittings.Tint(Skirt.Color);
        Vector3[] proud = [.. edge.Select(point => point + Vector3.Right * 0.014f)];
        // The fine lip has a second face that turns back in to the arch's edge. The coarser one is
        // a single band, lifted at its outer side.
        mesh.Loft(IsFine ? [outer, proud, edge] : [[.. outer.Select(point => point + Vector3.Right * Lift)], proud],
            creaseAngle: 60);
    }

    void DrawLivery()
    {
        float sill = shape.Clearance + (shape.Has(BodyFeatures.Cladding) ? 0.15f : 0.05f);
        Lay(hull, View.Side.Box(shape.RearAxle, 0, shape.FrontAxle, sill), Finish.Plastic);

        if (shape.Has(BodyFeatures.Stripes)) DrawStripe();
        if (shape.Has(BodyFeatures.BonnetVents)) DrawOpening(View.Top, new(0.3f, shape.FrontAxle), bonnetVent);
        if (shape.Has(BodyFeatures.SideIntakes))
            DrawOpening(View.Side, new(shape.RearAxle + shape.ArchRadius, shape.Deck.Cowl), sideIntake);
        if (shape.Has(BodyFeatures.Coach)) DrawCoachBands();
    }

    void DrawStripe()
    {
        // Only surfaces that face upwards enough take paint. The stripe starts 0.045 from the
        // centre line, so with its mirror image it makes a pair 0.09 apart.
        Zone stripe = (View.Top with { Limit = point => 0.3f - point.Normal.Y }).Box(0.045f, -shape.Front, 0.27f, shape.Front);
        foreach (Skin surface in (Skin[])[hull, cabin]) Lay(surface, stripe, Finish.BlackPaint, 0.7f);
    }

    void DrawOpening(View view, Vector2 origin, Vector2[] outline) =>
        Lay(hull, view.Inside(Outlines.Rounded([.. outline.Select(corner => origin + corner)], 0.04f)), Finish.Black, 1.5f);

    void DrawCoachBands()
    {
        var white = Finish.Trim(0xeceff2);
        Lay(hull, View.Side.Box(-shape.Front, shape.Deck.Cowl - 0.36f, shape.Front, shape.Deck.Cowl - 0.2f), white);
        // This part is cut out and put back in white, not covered, so it needs no lift.
        cabin.Add(cabin.Cut(new Zone(point => 0.8f - point.Place.Y)).As(white));
    }

    void DrawSeams()
    {
        // The door starts behind both the front arch and the foot of the windscreen, whichever
        // reaches further back.
        float front = MathF.Min(shape.FrontAxle - shape.ArchRadius - 0.1f, shape.Cabin.Cowl - 0.15f),
            sill = shape.Clearance + 0.1f;
        // A side intake reaches 0.62 ahead of the rear arch, so 0.66 keeps the seam 0.04 clear of
        // it.
        float back = shape.RearAxle + shape.ArchRadius + (shape.Has(BodyFeatures.SideIntakes) ? 0.66f : 0.08f);
        // Without four doors, the one door is 1.3 long or ends at the rear limit if that comes
        // first. From a front of 0.6, a limit of -0.9 gives -0.7, and one of -0.6 gives -0.6.
        float[] cuts = shape.Doors == 4 ? [front, shape.Cabin.Pillars[0] + 0.06f, back] : [front, MathF.Max(front - 1.3f, back)];
        foreach (float z in cuts)
            Lay(hull, View.Side.Line(new(z + 0.04f, sill), new(z - 0.03f, shape.Deck.Belt + 0.1f), SeamWidth), Finish.Seam);
        // Each cut but the first is the rear edge of a door, and the handle sits 0.17 ahead of it.
        foreach (float z in cuts[1..]) AddHandle(OnSide(new(z + 0.17f, form.DeckAt(0, z) - 0.17f)));
        if (!IsFine) return;

        Lay(hull, View.Side.Line(new(cuts[0] + 0.04f, sill), new(cuts[^1] + 0.04f, sill), SeamWidth), Finish.Seam);
        Vector2[] bonnet = BonnetOutline;
        // Draws the side and the front edge; the edge at the windscreen, from corner 0 to 1, gets
        // no seam.
        for (int i = 1; i < 3; i++) Lay(hull, View.Top.Line(bonnet[i], bonnet[i + 1], SeamWidth), Finish.Seam);
        // At 0.008 above the bumper's top, a seam 0.009 wide stays wholly outside the zone that
        // Bumper gives.
        Lay(hull, EndView(-1).Line(new(-1, BumperTop(-1) + 0.008f), new(2, BumperTop(-1) + 0.008f), SeamWidth), Finish.Seam);
    }

    void AddHandle(Vector3 at)
    {
        if (IsFine) PaintedFittings.Tint(Color.Grey(0.8f)).RoundedBox(at, new(0.04f, 0.028f, 0.17f), 0.012f);
    }
}
