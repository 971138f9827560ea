namespace Strelvora.Content;

/// <summary>What a car's body sounds like as it is damaged.</summary>
public static class WreckSounds
{
    public static AudioClip[] Crunches { get; } =
        [Crunch(seed: 1, hertz: 310), Crunch(seed: 2, hertz: 420), Crunch(seed: 3, hertz: 240)];

    public static AudioClip Glass { get; } = Shards();

    // A thump, and a panel that rings as it buckles in fits.
    static AudioClip Crunch(int seed, float hertz)
    {
        var noise = new NoiseSource(seed);
        Oscillator thump = default, fits = default;
        Filter panel = new(hertz, 9), rib = new(hertz * 2.7f, 12), grit = new(2400);
        float buckling = 1;
        return Clips.OneShot(0.55f, peak: 0.8f, time =>
        {
            if (fits.Advance(55)) buckling = MathF.Abs(noise.White());
            float tear = noise.White() * buckling * Envelope.Strike(time, 0.002f, 0.11f);
            return 0.5f * thump.Sine(Maths.Lerp(95, 50, time * 8)) * Envelope.Strike(time, 0.003f, 0.06f)
                + 5 * panel.BandPass(tear) + 3 * rib.BandPass(tear) + 0.5f * grit.BandPass(tear);
        });
    }

    // A crack, and then ever fewer pieces, each of which rings at a pitch of its own.
    static AudioClip Shards()
    {
        var noise = new NoiseSource(7);
        Filter crack = new(3000);
        var pieces = new (Oscillator Ring, float Hertz, float Level)[5];
        int next = 0;
        return Clips.OneShot(0.8f, peak: 0.55f, time =>
        {
            float left = Envelope.Strike(time, 0.001f, 0.2f);
            if (MathF.Abs(noise.White()) < 0.003f * left)
                pieces[next++ % pieces.Length] = (default, 5500 + 2800 * noise.White(), left);
            float sum = 2 * crack.HighPass(noise.White()) * Envelope.Strike(time, 0.001f, 0.035f);
            foreach (ref var piece in pieces.AsSpan()) sum += piece.Ring.Sine(piece.Hertz) * (piece.Level *= 0.9992f);
            return sum;
        });
    }
}
