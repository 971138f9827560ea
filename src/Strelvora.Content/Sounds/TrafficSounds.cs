namespace Strelvora.Content;

/// <summary>Traffic as it is heard from outside: mostly the roar of its tyres, over the hum of a cruising engine.</summary>
public static class TrafficSounds
{
    public static AudioClip Petrol { get; } = Cruising(seed: 11, firingHertz: 84, engineShare: 0.25f, tyreHertz: 850);
    public static AudioClip Diesel { get; } = Cruising(seed: 12, firingHertz: 62, engineShare: 0.5f, tyreHertz: 560);

    static AudioClip Cruising(int seed, float firingHertz, float engineShare, float tyreHertz)
    {
        var noise = new NoiseSource(seed);
        Oscillator firing = default, crank = default;
        Filter muffler = default, tread = default;
        muffler.Tune(4 * firingHertz, resonance: 1.3f);
        tread.Tune(tyreHertz);
        return Clips.Loop(seconds: 2, peak: 0.6f, _ =>
        {
            float pulses = firing.Saw(firingHertz) * (1 + 0.3f * crank.Sine(firingHertz / 2));
            return engineShare * muffler.LowPass(pulses) + tread.BandPass(noise.Pink());
        });
    }
}
