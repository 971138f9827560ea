namespace Strelvora.Content;

/// <summary>The bars of one repeat of each spoke family.</summary>
static class SpokePatterns
{
    /// <summary>A point on a bar's centre line.</summary>
    /// <param name="Out">From the axle, as a share of the rim's radius; so is the width.</param>
    /// <param name="Round">In repeats of the pattern.</param>
    public readonly record struct Knot(float Out, float Round, float Width);

    const float Hub = 0.16f, Edge = 0.97f;

    public static Knot[][] Of(WheelDesign design)
    {
        // The more spokes, the finer each.
        float w = design.Boldness * MathF.Pow(5f / design.Count, 0.6f);
        return design.Family switch
        {
            SpokeFamily.Straight => [[new(Hub, 0, 0.17f * w), new(0.55f, 0, 0.16f * w), new(Edge, 0, 0.2f * w)]],
            SpokeFamily.Twin => Pair(new(Hub, 0.24f, 0.08f * w), new(0.55f, 0.13f, 0.07f * w), new(Edge, 0.09f, 0.07f * w)),
            SpokeFamily.Fork =>
            [
                [new(Hub, 0, 0.15f * w), new(0.56f, 0, 0.13f * w)],
                .. Pair(new(0.48f, 0.03f, 0.09f * w), new(Edge, 0.22f, 0.08f * w)),
            ],
            SpokeFamily.Lattice => Pair(new(Hub, 0, 0.1f * w), new(0.6f, 0.55f, 0.08f * w), new(Edge, 0.85f, 0.08f * w)),
            SpokeFamily.Turbine =>
                [[new(Hub, 0, 0.1f * w), new(0.45f, 0.2f, 0.13f * w), new(0.72f, 0.5f, 0.2f * w), new(Edge, 0.9f, 0.24f * w)]],
            SpokeFamily.Star => [[new(Hub, 0, 0.3f * w), new(0.42f, 0, 0.36f * w), new(Edge, 0, 0.07f * w)]],
            SpokeFamily.Vee => Pair(new(Hub, 0.05f, 0.1f * w), new(0.55f, 0.15f, 0.085f * w), new(Edge, 0.2f, 0.075f * w)),
            SpokeFamily.Dish => [[new(0.5f, 0, 0.34f * w), new(0.74f, 0, 0.3f * w), new(Edge, 0, 0.62f * w)]],
            SpokeFamily.Petal =>
                Pair(new(Hub, 0.25f, 0.08f * w), new(0.6f, 0.3f, 0.08f * w),
                    new(0.8f, 0.2f, 0.08f * w), new(Edge, 0.04f, 0.1f * w)),
            SpokeFamily.Alternating =>
            [
                [new(Hub, 0, 0.16f * w), new(0.55f, 0, 0.2f * w), new(Edge, 0, 0.28f * w)],
                [new(Hub, 0.5f, 0.05f * w), new(0.55f, 0.5f, 0.045f * w), new(Edge, 0.5f, 0.045f * w)],
            ],
            _ =>
            [
                [new(Hub, 0, 0.12f * w), new(0.55f, 0, 0.1f * w)],
                .. Pair(new(0.52f, 0, 0.08f * w), new(0.68f, 0.5f, 0.07f * w)),
                [new(0.66f, 0.5f, 0.1f * w), new(Edge, 0.5f, 0.12f * w)],
            ],
        };
    }

    /// <summary>A bar and its mirror image.</summary>
    static Knot[][] Pair(params Knot[] bar) => [bar, [.. bar.Select(knot => knot with { Round = -knot.Round })]];
}
