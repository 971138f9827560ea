namespace Strelvora.Engine;

/// <summary>Turns the mix down at once when a peak would clip, and lets it back up slowly.</summary>
struct Limiter()
{
    const float Ceiling = 0.95f;
    const float Release = 1 / (0.25f * Audio.SampleRate);

    float gain = 1;

    public Vector2 Apply(Vector2 sample)
    {
        float peak = MathF.Max(MathF.Abs(sample.X), MathF.Abs(sample.Y));
        gain += (1 - gain) * Release;
        if (peak * gain > Ceiling) gain = Ceiling / peak;
        return sample * gain;
    }
}
