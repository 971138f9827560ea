/*
 * Lays the ground of the circuit in two layers: what is seen, through the site's strips, paint and
 * meshes, and what is driven on, through the MeshFloor. LayRoad covers the middle out to the
 * kerbs' outer sides, and LayVerge continues from there for one Roadside. The sign and size of
 * that roadside's Outside decide whether it gets a kerb, tyre marks or a gravel trap. Offsets
 * count from the middle of the road.
 */
namespace Strelvora.Content;

// What is driven on: the road, its kerbs, and the run-off up to the barriers.
sealed partial class Circuit
{
    const float KerbWidth = 1.3f;

    // The verge reaches under the barrier, which cuts corners, and from there a bank runs down into the land.
    const float UnderBarrier = 2, BankWidth = 5, BankDepth = 3;

    static readonly Color mown = Color.Hex(0x66903E), gravel = Color.Hex(0xE6CF9F), rubber = Color.Hex(0x4A4B4E);

    /// <summary>
    /// The road's floor ends here and the verge's begins, so both must use this same offset to
    /// leave no gap or overlap.
    /// </summary>
    float Edge => style.HalfWidth + KerbWidth;

    void LayRoad(Site site, MeshFloor floor, Centreline line)
    {
        float half = style.HalfWidth;
        site.Asphalt(line, -half, half, [-half / 3, half / 3]);
        foreach (float side in (float[])[0.35f - half, half - 0.35f]) site.Paint(line.Shifted(side), 0.25f, Roadway.WhitePaint);
        // The floor is wider than the asphalt, so kerbs drive like the road.
        floor.Add(line, -Edge, Edge, site.RoadSurface);
    }

    void LayVerge(Site site, MeshFloor floor, Roadside side)
    {
        float far = style.Barrier + UnderBarrier;
        Color grass = site.Snowy ? Palette.SnowColor : mown.Shaded(side.Index % 2 == 0 ? 1.05f : 0.95f);
        // Bends either way get a kerb, hence the absolute value. Below -1 this is the inside of
        // the bend, where tyre marks go; gravel needs a value above 1.
        if (MathF.Abs(side.Outside) > 1) site.RacingKerb(side.Middle.Shifted(style.HalfWidth), KerbWidth, style.Livery);
        if (side.Outside < -1 && !site.Snowy) TyreMarks(site, side);

        if (style.PavedRunOff)
        {
            PaintedRunOff(site, side);
            // The paved strips already reach the barrier, so turf starts there. The floor stops at
            // far and leaves out the bank, which drops 3 over a width of 5.
            site.Turf(side.Middle, grass, new(style.Barrier, 0), new(far, 0), new(far + BankWidth, -BankDepth));
            floor.Add(side.Middle, Edge, far, site.RoadSurface);
            return;
        }
        site.Turf(side.Middle, grass, new(style.HalfWidth, 0), new(Edge + 3, 0), new(far, 0), new(far + BankWidth, -BankDepth));
        // Snow skips the call, so no gravel is drawn either. The answer sets one surface for the
        // whole verge, including the parts that the gravel leaves bare.
        bool trapped = !site.Snowy && GravelTrap(site, side);
        floor.Add(side.Middle, Edge, far, trapped ? Surfaces.Sand : site.VergeSurface);
    }

    void PaintedRunOff(Site site, Roadside side)
    {
        Color paint = site.Snowy ? Palette.SnowColor : Color.Lerp(style.Livery, Color.Grey(0.55f), 0.62f);
        // A plain grey band runs from under the kerb to 0.6 beyond it, before the livery tint
        // begins. In snow both strips take the snow colour.
        site.Strip(Palette.Asphalt, Shown.Always, site.Snowy ? paint : Color.Grey(0.55f), side.Middle,
            new(style.HalfWidth, 0), new(Edge + 0.6f, 0));
        site.Strip(Palette.Asphalt, Shown.Always, paint, side.Middle, new(Edge + 0.6f, 0), new(style.Barrier, 0));
    }

    /// <summary>Widens from the barrier towards the kerb as the bend tightens. True where it covers most of the verge.</summary>
    bool GravelTrap(Site site, Roadside side)
    {
        const float Lift = 0.03f;
        // At 1 or less the share is zero all along, which would leave a strip without width.
        if (MathF.Max(side.OutsideAtStart, side.OutsideAtEnd) <= 1) return false;
        Centreline line = side.Middle;
        site.Mesh(Palette.DryAsphalt, Shown.Always, gravel.Shaded(1.2f), new(9)).Loft([.. line.Stations().Select(along =>
        {
            float share = Share(float.Lerp(side.OutsideAtStart, side.OutsideAtEnd, along / line.Length));
            // Share 0 puts the near edge on the barrier, share 1 puts it 0.8 from the kerb. A
            // sharpness of 1.45 lies midway between 1 and 1.9 and gives half the width.
            float nearEdge = float.Lerp(style.Barrier, Edge + 0.8f, share);
            return new[] { line.Point(along, nearEdge, Lift), line.Point(along, style.Barrier, Lift) };
        })]);
        // Gravel can be drawn and this still be false; the verge then keeps its usual surface.
        return Share(side.Outside) > 0.6f;

        static float Share(float sharpness) => Maths.SmoothStep(1, 1.9f, sharpness);
    }

    /// <summary>Left by those who came before, near the inside of a bend.</summary>
    void TyreMarks(Site site, Roadside side)
    {
        const float Track = 1.55f;
        // Positive offsets lean towards this roadside, the inside of the bend. With a half-width
        // of 6 the first wheel runs between -1.8 and 4.2, and the second 1.55 further out. Both
        // begin within the first third and last to the end.
        float offset = site.Rng.Range(-0.3f, 0.7f) * style.HalfWidth, from = site.Rng.Range(0, side.Middle.Length / 3);
        Centreline mark = side.Middle.Between(from, side.Middle.Length);
        foreach (float wheel in (float[])[offset, offset + Track])
            site.Paint(mark.Shifted(wheel), 0.2f, site.Varied(rubber, 0.1f), Shown.Near);
    }
}
