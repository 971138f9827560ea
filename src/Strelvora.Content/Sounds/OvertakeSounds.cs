namespace Strelvora.Content;

public static class OvertakeSounds
{
    /// <summary>The rush of air as a car goes by; several, so that a run of overtakes does not repeat itself.</summary>
    public static AudioClip[] Whooshes { get; } =
    [
        Whoosh(seed: 1, seconds: 0.60f, hertz: 1500),
        Whoosh(seed: 2, seconds: 0.75f, hertz: 1150),
        Whoosh(seed: 3, seconds: 0.50f, hertz: 1900),
        Whoosh(seed: 4, seconds: 0.90f, hertz: 900),
    ];

    // The rush swells quickly and drops in pitch as the car passes, with a slow buffeting in its wake.
    static AudioClip Whoosh(int seed, float seconds, float hertz)
    {
        var noise = new NoiseSource(seed);
        Filter rush = default, body = default;
        Oscillator buffet = default;
        float passing = 0.2f * seconds;
        return Clips.OneShot(seconds, peak: 0.9f, time =>
        {
            float gone = Maths.SmoothStep(0.5f * passing, 3 * passing, time);
            float pitch = hertz * Maths.Lerp(1, 0.4f, gone);
            rush.Tune(pitch, resonance: 1.4f);
            body.Tune(0.45f * pitch);

            float air = rush.BandPass(noise.Pink()) + 0.4f * body.BandPass(noise.Pink());
            float level = Envelope.Swell(time, passing, seconds);
            return air * level * level * (1 + 0.2f * gone * buffet.Sine(23));
        });
    }
}
