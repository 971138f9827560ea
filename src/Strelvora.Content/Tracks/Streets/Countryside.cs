namespace Strelvora.Content;

/// <summary>The valley that the highway and the country road run through.</summary>
/// <param name="edge">How far from the middle of the road its level ground reaches.</param>
public sealed class Countryside(float edge)
{
    /// <summary>The length of the ground's cells along the road.</summary>
    public const float Step = 12.5f;

    const float FieldsFrom = 20, FieldsTo = 165;

    static readonly Color?[] crops =
        [Color.Hex(0xD0B870), Color.Hex(0xBCA464), Color.Hex(0x7E6244), Color.Hex(0x78984A), Color.Hex(0xCCBE54)];

    // Out to beyond the farthest view.
    readonly float[] columns =
        [.. new[] { 0, 2.5f, 6, 11, 20, 32, 50, 78, 115, 165, 230, 310, 410, 540, 720, 950 }.Select(x => edge + x)];

    /// <summary>Meadows that rise to hills. Each seed has its own, but all have the same outline at the module's ends.</summary>
    public Land Rolling(int seed) => new((x, z) =>
    {
        float away = MathF.Abs(x) - edge;
        float valley = Maths.SmoothStep(0, 5, away) * -0.5f + Maths.SmoothStep(8, 120, away) * 6
            + Maths.SmoothStep(90, 480, away) * 52;
        float swell = Noise.Fractal(x / 130 + 0.4f, z / 130 + 0.3f, 3, seed) - 0.45f;
        float swellHeight = Maths.SmoothStep(3, 60, away) * 16 + Maths.SmoothStep(80, 350, away) * 70;
        return valley + swell * swellHeight * RoadModule.Inner(z, 100);
    });

    public Land Farmed(int seed) => Rolling(seed) with
    {
        Crop = (x, z) =>
        {
            float away = MathF.Abs(x) - edge;
            if (away is < FieldsFrom or > FieldsTo || MathF.Abs(z) > RoadModule.Length / 2 - Step) return null;
            return crops[(int)(Noise.White(MathF.Sign(x) * (away < 78 ? 1 : 2), z < Step ? 0 : 1, seed) * crops.Length)];
        },
    };

    /// <summary>
    /// Raises the land beside the road by up to <paramref name="height"/>, over <paramref name="slope"/> metres.
    /// </summary>
    public Land Banked(Land land, float height, float slope, Func<float, float, float> share) => land with
    {
        Height = (x, z) =>
            land.Height(x, z) + height * share(x, z) * Maths.SmoothStep(1, slope, MathF.Abs(x) - edge),
    };

    /// <summary>Lets a river of that half width cross under the road. It winds away between the hills.</summary>
    public Land WithRiver(Land land, float halfWidth, float depth) => land with
    {
        WaterLevel = 2 - depth,
        Height = (x, z) =>
        {
            float bend = MathF.Sin(x / 70) * (85 - halfWidth) * 0.4f * Maths.SmoothStep(edge + 10, edge + 60, MathF.Abs(x));
            float bed = Maths.SmoothStep(halfWidth, halfWidth * 0.55f, MathF.Abs(z - bend))
                * Maths.SmoothStep(520, 300, MathF.Abs(x));
            return float.Lerp(land.Height(x, z), -depth, bed);
        },
    };

    /// <summary>
    /// Lays the site's land on both sides of the road, with woods on the hills and rough growth along the verges.
    /// </summary>
    public void Lay(Site site, bool conifers = false)
    {
        foreach (Centreline way in RoadModule.BothWays)
        {
            site.Ground(way, Step, columns);
            site.Scatter(way, edge + 90, edge + 300, 16, () => site.Grove(conifers), Plants.GroveReach);
            site.Scatter(way, edge + 300, edge + 560, 16, () => site.Grove(conifers), Plants.GroveReach);
            site.Scatter(way, edge + 2.5f, edge + 16, 16, site.Bush);
            site.Scatter(way, edge + 0.3f, edge + 5, 90, site.Tuft, reach: 1);
        }
        if (float.IsFinite(site.Land.WaterLevel)) site.Water(Vector3.Up * site.Land.WaterLevel, 1000, RoadModule.Length);
    }

    /// <summary>
    /// Trees beside a way: <paramref name="close"/> of them in full by the road, and <paramref name="behind"/> more behind those.
    /// </summary>
    public void Plant(Site site, Centreline way, Species[] kinds, int close, int behind)
    {
        site.Scatter(way, edge + 4, edge + 20, close, () => site.Tree(site.Rng.Pick(kinds)), Plants.TreeReach);
        site.Scatter(way, edge + 20, edge + 45, behind / 2, () => site.BackgroundTree(site.Rng.Pick(kinds), Shown.Bulky),
            Plants.TreeReach);
        site.Scatter(way, edge + 45, edge + 110, behind / 2, () => site.BackgroundTree(site.Rng.Pick(kinds)), Plants.TreeReach);
    }
}
