/*
 * Makes weather loops of six seconds from pink noise, with drops added for rain and a swaying
 * pitch for wind.
 */
namespace Strelvora.Content;

public static class WeatherSounds
{
    const float LoopSeconds = 6;

    public static AudioClip Rain { get; } = Shower();
    public static AudioClip Wind { get; } = Gusts(hertz: 420, resonance: 3);
    public static AudioClip Breeze { get; } = Gusts(hertz: 650, resonance: 0.8f);

    // A steady hiss, with single drops ticking on the bodywork.
    static AudioClip Shower()
    {
        const float DropsPerSample = 70f / Audio.SampleRate;
        var noise = new NoiseSource(1);
        var rng = new Rng(1);
        Filter hiss = new(2600, resonance: 0.45f), drop = new(1800);
        return Clips.Loop(LoopSeconds, peak: 0.9f, _ =>
        {
            bool lands = rng.Chance(DropsPerSample);
            // The filter is retuned only when a drop lands. A single loud sample strikes it, and
            // it rings on at that pitch through the zeros that follow.
            if (lands) drop.Tune(rng.Range(1100f, 4200f), resonance: 9);
            return hiss.BandPass(noise.Pink()) + drop.BandPass(lands ? rng.Range(4f, 30f) : 0);
        });
    }

    // Air that rises in pitch as it blows harder.
    static AudioClip Gusts(float hertz, float resonance)
    {
        var noise = new NoiseSource(2);
        Filter air = default;
        return Clips.Loop(LoopSeconds, peak: 0.8f, time =>
        {
            // Both swings make whole turns in a loop, one and three, so its end meets its start.
            // Gust stays within 0.63 to 1.37 and moves pitch and loudness together.
            float turn = time * MathF.Tau / LoopSeconds, gust = 1 + 0.25f * MathF.Sin(turn) + 0.12f * MathF.Sin(3 * turn + 1);
            air.Tune(hertz * gust, resonance);
            return air.BandPass(noise.Pink()) * gust;
        });
    }
}
