namespace Strelvora.Engine;

public sealed partial class Spline
{
    const int MostRounds = 200, PassesPerRound = 20;

    // Samples give way from this share of a limit on, so that the limit itself is reached in a few rounds.
    const float Slack = 0.93f;

    /// <summary>
    /// The same curve with its kinks, loops and humps opened out to the given radii, so that a wide road can follow it without
    /// folding over itself or throwing a car into the air. What is gentle enough already stays where it is.
    /// </summary>
    public Spline Eased(float bendRadius, float crestRadius)
    {
        Vector3[] ring = [.. samples];
        for (int round = 0; round < MostRounds && Relax(ring, bendRadius, crestRadius) > 1; round++)
        {
            for (int pass = 1; pass < PassesPerRound; pass++) Relax(ring, bendRadius, crestRadius);
            ring = Evened(ring);
        }
        return new(ring);
    }

    /// <summary>Draws samples in sharp places towards their neighbours. Returns the worst sharpness; 1 is at a limit.</summary>
    static float Relax(Vector3[] ring, float bendRadius, float crestRadius)
    {
        float worst = 0;
        Vector3 before = ring[^1], first = ring[0];
        for (int i = 0; i < ring.Length; i++)
        {
            Vector3 here = ring[i], after = i + 1 < ring.Length ? ring[i + 1] : first;

            // On a circle, a sample lies this far from the middle of its neighbours: spacing² / (2 × radius).
            Vector3 sag = (before + after) / 2 - here;
            float perRadius = 2 * sag.WithY(0).Length() / (Spacing * Spacing);
            float bend = perRadius * bendRadius, crest = 2 * MathF.Abs(sag.Y) / (Spacing * Spacing) * crestRadius;
            if (bend > Slack) ring[i] += sag.WithY(0) / 2;
            if (crest > Slack) ring[i].Y += sag.Y / 2;
            worst = MathF.Max(worst, MathF.Max(bend, crest));
            before = here;
        }
        return worst;
    }
}
