namespace Strelvora.Engine;

/// <summary>The two motors of the pad, each from 0 to 1.</summary>
public static class Rumble
{
    static float heavy, light;
    static double until;

    /// <summary>The present strength of the slow, heavy motor.</summary>
    public static float Heavy => Time.RealNow < until ? heavy : 0;

    /// <summary>The present strength of the quick, light motor.</summary>
    public static float Light => Time.RealNow < until ? light : 0;

    /// <summary>Replaces what is playing, for a span of real time.</summary>
    public static void Play(float heavyMotor, float lightMotor, float seconds) =>
        (heavy, light, until) = (Maths.Clamp01(heavyMotor), Maths.Clamp01(lightMotor), Time.RealNow + seconds);

    internal static void Reset() => until = 0;
}
