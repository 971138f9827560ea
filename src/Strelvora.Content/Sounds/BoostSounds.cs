/*
 * Makes four one-shot clips when the class is first used, the nitro pair from filtered noise and
 * the slow-motion pair from two gliding tones.
 */
namespace Strelvora.Content;

/// <summary>Gas let into the engine and shut off, and time sagging and catching up.</summary>
public static class BoostSounds
{
    public static AudioClip NitroOn { get; } = Hiss(seconds: 1.4f, fromHertz: 900, toHertz: 3200);
    public static AudioClip NitroOff { get; } = Hiss(seconds: 0.4f, fromHertz: 4200, toHertz: 1500);
    public static AudioClip SlowMotionOn { get; } = Sweep(seconds: 0.9f, fromHertz: 320, toHertz: 45);
    public static AudioClip SlowMotionOff { get; } = Sweep(seconds: 0.45f, fromHertz: 60, toHertz: 380);

    static AudioClip Hiss(float seconds, float fromHertz, float toHertz)
    {
        var noise = new NoiseSource(7);
        Filter jet = default;
        return Clips.OneShot(seconds, peak: 0.45f, time =>
        {
            // The factor 2 brings the glide to its target halfway through: NitroOn reaches 3200 Hz
            // after 0.7 s.
            jet.Tune(Maths.Lerp(fromHertz, toHertz, 2 * time / seconds));
            return jet.BandPass(noise.Pink()) * Envelope.Swell(time, 0.04f, seconds);
        });
    }

    static AudioClip Sweep(float seconds, float fromHertz, float toHertz)
    {
        Oscillator tone = default, fifth = default;
        return Clips.OneShot(seconds, peak: 0.4f, time =>
        {
            // Equal times give equal pitch ratios, so SlowMotionOn passes 120 Hz halfway from 320
            // to 45.
            float hertz = fromHertz * MathF.Pow(toHertz / fromHertz, time / seconds);
            return (tone.Sine(hertz) + 0.4f * fifth.Sine(1.5f * hertz)) * Envelope.Swell(time, 0.2f * seconds, seconds);
        });
    }
}
