/*
 * Builds three short signals from pure tones, once each, as static clips that callers share.
 */
namespace Strelvora.Content;

/// <summary>The pips of a countdown and the chime of a notification.</summary>
public static class RaceSounds
{
    public static AudioClip Pip { get; } = Beep(hertz: 660, seconds: 0.22f);

    public static AudioClip Go { get; } = Beep(hertz: 1320, seconds: 0.7f);

    /// <summary>Two bells, a fifth apart.</summary>
    public static AudioClip Notice { get; } = MakeNotice();

    static AudioClip Beep(float hertz, float seconds)
    {
        Oscillator tone = default, edge = default;
        // The last step has its edges reversed, so it fades out: a pip of 0.22 s is at full level
        // until 0.121 s and silent at its end.
        return Clips.OneShot(seconds, peak: 0.4f, time =>
            (tone.Sine(hertz) + 0.18f * edge.Sine(3 * hertz))
            * Maths.SmoothStep(0, 0.006f, time) * Maths.SmoothStep(seconds, seconds * 0.55f, time));
    }

    static AudioClip MakeNotice()
    {
        const float SecondBell = 0.11f;
        Oscillator low = default, high = default;
        // The second bell relies on Strike being silent at negative times.
        return Clips.OneShot(seconds: 0.8f, peak: 0.5f, time =>
            low.Sine(784) * Envelope.Strike(time, 0.004f, 0.1f)
            + high.Sine(1176) * Envelope.Strike(time - SecondBell, 0.004f, 0.13f));
    }
}
