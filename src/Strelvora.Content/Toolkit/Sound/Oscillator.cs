namespace Strelvora.Content;

/// <summary>A wave whose frequency may change from one sample to the next. Keep it in a mutable field or a local.</summary>
public struct Oscillator
{
    /// <summary>How far the wave is through its cycle, from 0 to 1.</summary>
    public float Phase { get; private set; }

    /// <summary>Moves on by one sample; true when a new cycle begins.</summary>
    public bool Advance(float hertz)
    {
        float next = Phase + hertz / Audio.SampleRate;
        Phase = next - MathF.Floor(next);
        return next >= 1;
    }

    public float Sine(float hertz)
    {
        Advance(hertz);
        return MathF.Sin(MathF.Tau * Phase);
    }

    /// <summary>The jump is rounded over two samples, which keeps high notes free of aliasing.</summary>
    public float Saw(float hertz)
    {
        Advance(hertz);
        float step = hertz / Audio.SampleRate;
        float afterJump = Phase < step ? 1 - Phase / step : 0;
        float beforeJump = 1 - Phase < step ? 1 - (1 - Phase) / step : 0;
        return 2 * Phase - 1 + afterJump * afterJump - beforeJump * beforeJump;
    }
}
