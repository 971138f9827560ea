/*
 * Synthesises the click of the interface once, from filtered noise and two oscillators, and shares
 * it as a static clip.
 */
namespace Strelvora.Content;

public static class InterfaceSounds
{
    /// <summary>A soft, dry tick with a little body under it.</summary>
    public static AudioClip Click { get; } = MakeClick();

    static AudioClip MakeClick()
    {
        var noise = new NoiseSource(1);
        var edge = new Filter(4200, resonance: 1.5f);
        Oscillator tick = default, body = default;
        // The tick's pitch drops from 1950 Hz to about 1510 Hz within 4 ms and settles towards
        // 1250 Hz.
        return Clips.OneShot(seconds: 0.07f, peak: 0.45f, time =>
            0.6f * edge.BandPass(noise.White()) * Envelope.Strike(time, 0.0003f, 0.002f)
            + tick.Sine(1250 + 700 * MathF.Exp(-time / 0.004f)) * Envelope.Strike(time, 0.0006f, 0.007f)
            + 0.5f * body.Sine(340) * Envelope.Strike(time, 0.001f, 0.012f));
    }
}
