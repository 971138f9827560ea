/*
 * Synthesises the short sounds around an engine from noise, oscillators and filters. The static
 * properties call the makers below them, which hand Clips a function that gives the sample for a
 * time. The oscillators, filters and noise carry state from one sample to the next, so each clip
 * makes its own set, and the order of the calls shapes the sound.
 */
namespace Strelvora.Content;

/// <summary>What is heard beside an engine's own note: its starter, its turbos and pops in its exhaust.</summary>
static class EngineClips
{
    public static AudioClip PetrolStarter { get; } = Starter(seconds: 0.75f, compressionsPerSecond: 9, whineHertz: 640);
    public static AudioClip DieselStarter { get; } = Starter(seconds: 0.85f, compressionsPerSecond: 7, whineHertz: 470);
    public static AudioClip ReadyChime { get; } =
        Clips.OneShot(1.1f, peak: 0.25f, time => Bell(time, 587) + Bell(time - 0.16f, 880));

    public static AudioClip Whistle { get; } = Turbine(seed: 21, hertz: 4200);
    public static AudioClip LowWhistle { get; } = Turbine(seed: 22, hertz: 3100);
    public static AudioClip BlowOff { get; } = Vent(seconds: 0.5f, hertz: 4200, flutter: 0);
    public static AudioClip Flutter { get; } = Vent(seconds: 0.7f, hertz: 2100, flutter: 0.9f);

    public static AudioClip[] ShortCrackles { get; } =
        [Pops(1, 0.3f, count: 2), Pops(2, 0.3f, count: 1), Pops(3, 0.35f, count: 3)];
    public static AudioClip[] LongCrackles { get; } =
        [Pops(4, 1.1f, count: 9), Pops(5, 1.4f, count: 12), Pops(6, 0.9f, count: 7)];

    /// <summary>
    /// Keeps no phase of its own, so the chime can call it twice with a shift. The second bell gets
    /// negative times for its first 0.16 s and relies on Strike being silent there.
    /// </summary>
    static float Bell(float time, float hertz) => Envelope.Strike(time, 0.01f, 0.2f) * MathF.Sin(MathF.Tau * hertz * time);

    /// <summary>The motor labours and slows at each compression.</summary>
    static AudioClip Starter(float seconds, float compressionsPerSecond, float whineHertz)
    {
        var noise = new NoiseSource(23);
        Oscillator compression = default, pinion = default, block = default;
        Filter housing = new(2200), teeth = new(1700, 2);
        return Clips.OneShot(seconds, peak: 0.4f, time =>
        {
            // Effort swings over 0..1 and pulls the whine down by up to a fifth, so 640 Hz sinks
            // to 512 Hz at the start.
            float effort = 0.5f + 0.5f * compression.Sine(compressionsPerSecond);
            float whine = housing.LowPass(pinion.Saw(whineHertz * (1 - 0.2f * effort + 0.2f * time)));
            float body = effort * effort * (block.Sine(72) + 1.5f * teeth.BandPass(noise.White()));
            return (0.4f * whine + body) * Maths.SmoothStep(0, 0.02f, time)
                * (1 - Maths.SmoothStep(0.6f * seconds, seconds, time));
        });
    }

    static AudioClip Turbine(int seed, float hertz)
    {
        var noise = new NoiseSource(seed);
        Filter blades = new(hertz, 90), air = new(0.7f * hertz, 1.5f);
        return Clips.Loop(seconds: 1.5f, peak: 0.1f, _ =>
            12 * blades.BandPass(noise.White()) + 0.6f * air.BandPass(noise.White()));
    }

    static AudioClip Vent(float seconds, float hertz, float flutter)
    {
        var noise = new NoiseSource(24);
        Oscillator surge = default;
        Filter valve = default;
        return Clips.OneShot(seconds, peak: 0.3f, time =>
        {
            valve.Tune(hertz * (1 - 0.45f * time / seconds), resonance: 2);
            // Without flutter this stays at 1; with 0.9 it swings between 0.1 and 1, ever more
            // slowly.
            float chop = 1 - flutter * (0.5f + 0.5f * surge.Sine(22 - 12 * time));
            return valve.BandPass(noise.White()) * chop * Envelope.Strike(time, 0.015f, seconds / 4.5f);
        });
    }

    static AudioClip Pops(int seed, float seconds, int count)
    {
        var rng = new Rng(seed);
        var noise = new NoiseSource(seed);
        // The pops are drawn once, into an array, because the function below goes through them for
        // every sample. Each starts within the first 0.8 of its own slot, which keeps them in
        // order: two pops in 0.3 s start at 0.02 to 0.076 s and at 0.09 to 0.146 s.
        Filter pipe = new(170, 3), crack = new(1500, 0.9f);
        (float Time, float Strength)[] pops = [.. Enumerable.Range(0, count).Select(i =>
            (0.02f + (seconds - 0.16f) * (i + rng.Range(0, 0.8f)) / count, rng.Range(0.4f, 1f) * (1 - 0.6f * i / count)))];
        return Clips.OneShot(seconds, peak: 0.7f, time =>
        {
            float blast = 0;
            foreach ((float at, float strength) in pops) blast += strength * Envelope.Strike(time - at, 0.001f, 0.011f);
            return 3 * pipe.BandPass(blast * (1 + noise.White())) + crack.BandPass(blast * noise.White());
        });
    }
}
