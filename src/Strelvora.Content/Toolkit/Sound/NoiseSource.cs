namespace Strelvora.Content;

/// <summary>Seeded noise of about unit range, cheap enough for the audio thread. Keep it in a mutable field or a local.</summary>
public struct NoiseSource(int seed)
{
    uint state = (uint)seed * 2_654_435_761;
    float low, middle, high;

    /// <summary>Equal power at every frequency: a hiss.</summary>
    public float White()
    {
        state = state * 1_664_525 + 1_013_904_223;
        return (int)state / (float)int.MaxValue;
    }

    /// <summary>About equal power in every octave: wind, rain, a road. It sums three ever duller copies of a hiss.</summary>
    public float Pink()
    {
        float white = White();
        low += (white - low) * 0.004f;
        middle += (white - middle) * 0.04f;
        high += (white - high) * 0.4f;
        return 5 * low + 1.6f * middle + 0.5f * high;
    }
}
