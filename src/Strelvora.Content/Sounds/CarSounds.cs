/*
 * Makes the sounds of wind, gears, brakes, scraping and knocks once, when the class is first used.
 * Wind and gear whine are loops, and the rest are one-shots from two shared recipes, Rubbing and
 * Impact, which differ by seed, length and mix. Each recipe passes Clips a function that is called
 * for sample after sample, and its filters, oscillators and noise carry their state from one call
 * to the next.
 */
namespace Strelvora.Content;

/// <summary>A car's body and running gear.</summary>
static class CarSounds
{
    public static AudioClip Wind { get; } = Rushing();
    public static AudioClip GearWhine { get; } = Whine();
    public static AudioClip Brakes { get; } = Rubbing(seed: 41, peak: 0.3f, grit: 0.2f, 1300, 2900, 5200);

    /// <summary>Played an octave down.</summary>
    public static AudioClip Scrape { get; } = Rubbing(seed: 42, peak: 0.7f, grit: 1, 900, 2300, 3700, 6100, 8800);

    public static AudioClip Shift { get; } = Impact(seed: 43, seconds: 0.16f, thumpHertz: 95, metal: 0.3f, debris: 0);
    public static AudioClip AbsPulse { get; } = Impact(seed: 44, seconds: 0.04f, thumpHertz: 130, metal: 0.2f, debris: 0);
    public static AudioClip Knock { get; } = Impact(seed: 45, seconds: 0.5f, thumpHertz: 70, metal: 0.7f, debris: 0.1f);
    public static AudioClip Smash { get; } = Impact(seed: 46, seconds: 1.4f, thumpHertz: 48, metal: 1.6f, debris: 1);

    static AudioClip Rushing()
    {
        var noise = new NoiseSource(40);
        Filter body = new(1500), gusts = new(1.5f), buffet = new(70);
        // Low-passing noise at 1.5 Hz leaves very little of it, hence the factor of 30 to make the
        // gusts audible.
        return Clips.Loop(seconds: 4, peak: 0.7f, _ =>
            buffet.HighPass(body.LowPass(noise.Pink())) * (1 + 30 * gusts.LowPass(noise.White())));
    }

    static AudioClip Whine()
    {
        Oscillator teeth = default, overtone = default, shaft = default;
        // All three frequencies are whole numbers of hertz, so each tone completes its cycles in
        // the one-second loop and the ends meet without a click.
        return Clips.Loop(seconds: 1, peak: 0.2f, _ =>
            (teeth.Sine(330) + 0.4f * overtone.Sine(660)) * (1 + 0.2f * shaft.Sine(20)));
    }

    /// <summary>Metal on something rough. It fades at both ends, since it is also played once.</summary>
    static AudioClip Rubbing(int seed, float peak, float grit, params float[] ringHertz)
    {
        var noise = new NoiseSource(seed);
        Filter[] panels = [.. ringHertz.Select(hertz => new Filter(hertz, 14))];
        Filter judder = new(90);
        return Clips.OneShot(seconds: 0.9f, peak, time =>
        {
            float friction = noise.White() * (1 + 18 * grit * judder.LowPass(noise.White()));
            return (Ring(panels, friction) + 0.3f * noise.Pink()) * Maths.SmoothStep(0, 0.005f, time);
        });
    }

    /// <summary>A thump that drops in pitch, panels that crumple and ring, and bits that tinkle down afterwards.</summary>
    static AudioClip Impact(int seed, float seconds, float thumpHertz, float metal, float debris)
    {
        var noise = new NoiseSource(seed);
        Oscillator thump = default;
        Filter[] panels = [new(210, 6), new(470, 9), new(830, 12), new(1460, 14), new(2350, 12)];
        Filter[] shards = [new(3900, 60), new(5600, 80), new(7400, 70)];
        Filter folds = new(45);
        return Clips.OneShot(seconds, peak: 0.95f, time =>
        {
            // The blow dies away faster than the crumpling: their time constants in Smash are
            // about 0.16 s and 0.2 s.
            float blow = Envelope.Strike(time, 0.002f, seconds / 9);
            float crumple = noise.White() * Envelope.Strike(time, 0.002f, seconds / 7) * (1 + 25 * folds.LowPass(noise.White()));
            // Only a noise sample within 0.0012 of zero lets a shard fall, which makes the
            // tinkling sparse and irregular.
            float falling = MathF.Abs(noise.White()) < 0.0012f ? 25 * Envelope.Swell(time, 0.1f * seconds, seconds) : 0;
            // The pitch follows the blow: at a blow of 1, Smash thumps at 96 Hz, and it sinks
            // towards 48 Hz.
            return blow * (thump.Sine(thumpHertz * (1 + blow)) + metal * noise.Pink())
                + metal * 2.5f * Ring(panels, crumple) + debris * Ring(shards, falling * noise.White());
        });
    }

    static float Ring(Filter[] resonances, float input)
    {
        float sum = 0;
        // Iterates by reference because Filter is a struct; a copy would lose its state after each
        // sample.
        foreach (ref Filter resonance in resonances.AsSpan()) sum += resonance.BandPass(input);
        return sum;
    }
}
