/*
 * Makes loops of tyre noise in two ways: Skid for a sliding tread that sings, Ground for rolling
 * or sliding on a surface. The static properties differ only in the numbers they pass. Noise,
 * filters and oscillators carry state between samples, so the order of the draws within a sample
 * is part of the sound.
 */
namespace Strelvora.Content;

/// <summary>Tyres that slide and roll, as loops.</summary>
static class TireSounds
{
    public static AudioClip Squeal { get; } = Skid(seed: 31, hertz: 720, tone: 1);
    public static AudioClip Scrub { get; } = Skid(seed: 32, hertz: 560, tone: 0.55f);
    public static AudioClip SnowSlide { get; } = Ground(seed: 33, hertz: 1100, grainsPerSecond: 900, grain: 0.7f);
    public static AudioClip SnowSpin { get; } = Ground(seed: 34, hertz: 650, grainsPerSecond: 500, grain: 0.6f);

    public static AudioClip Asphalt { get; } = Ground(seed: 35, hertz: 380, grainsPerSecond: 0, grain: 0);
    public static AudioClip Grass { get; } = Ground(seed: 36, hertz: 220, grainsPerSecond: 260, grain: 0.25f);
    public static AudioClip Sand { get; } = Ground(seed: 37, hertz: 900, grainsPerSecond: 1500, grain: 0.5f);
    public static AudioClip Gravel { get; } = Ground(seed: 38, hertz: 300, grainsPerSecond: 110, grain: 1.3f);
    public static AudioClip Snow { get; } = Ground(seed: 39, hertz: 420, grainsPerSecond: 380, grain: 0.6f);

    /// <summary>The tread sticks and slips: a note that wavers, over the hiss of torn rubber.</summary>
    static AudioClip Skid(int seed, float hertz, float tone)
    {
        var noise = new NoiseSource(seed);
        Oscillator tread = default, shoulder = default;
        Filter waver = new(14), chatter = new(60), carcass = new(2.4f * hertz, 1.2f), tearing = new(1.5f * hertz, 1.4f);
        return Clips.Loop(seconds: 2.3f, peak: 0.6f, _ =>
        {
            // Both noises are filtered down to slow drifts: waver bends the pitch, and the faster
            // chatter shakes the loudness. Grip and tone scale the squeal alone, so Scrub has a
            // weaker note with its hiss at full strength.
            float note = hertz * (1 + 1.1f * waver.LowPass(noise.White())), grip = 1 + 9 * chatter.LowPass(noise.White());
            float squeal = carcass.LowPass(tread.Saw(note)) + 0.35f * shoulder.Sine(1.31f * note);
            return tone * grip * squeal + 2 * tearing.BandPass(noise.White());
        });
    }

    /// <summary>A roar, with the crunch of single grains on top.</summary>
    static AudioClip Ground(int seed, float hertz, float grainsPerSecond, float grain)
    {
        var noise = new NoiseSource(seed);
        Filter roar = new(hertz, 0.6f), crunch = new(2200, 0.9f);
        float stone = 0;
        return Clips.Loop(seconds: 1.9f, peak: 0.6f, _ =>
        {
            // With white noise spread evenly over -1..1, this is true grainsPerSecond times a
            // second on average, and never for 0, as on asphalt. A new grain replaces what is left
            // of the last, which halves in about 69 samples. The tiny addend stops that decay near
            // 1e-7 instead of letting it sink towards zero.
            bool struck = MathF.Abs(noise.White()) < grainsPerSecond / Audio.SampleRate;
            stone = struck ? MathF.Abs(noise.White()) : stone * 0.99f + 1e-9f;
            return roar.BandPass(noise.Pink()) + grain * crunch.BandPass(stone * noise.White());
        });
    }
}
