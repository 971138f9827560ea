namespace Strelvora.Content;

/// <summary>Levels from 0 to 1 over time in seconds; all are 0 before their start.</summary>
public static class Envelope
{
    /// <summary>A struck thing: a quick rise, then a fall to about a third in every <paramref name="decay"/>.</summary>
    public static float Strike(float time, float attack, float decay) =>
        time < attack ? Maths.SmoothStep(0, attack, time) : MathF.Exp((attack - time) / decay);

    /// <summary>Rises smoothly to its top at <paramref name="peak"/> and is gone again at <paramref name="end"/>.</summary>
    public static float Swell(float time, float peak, float end) =>
        Maths.SmoothStep(0, peak, time) * (1 - Maths.SmoothStep(peak, end, time));
}
