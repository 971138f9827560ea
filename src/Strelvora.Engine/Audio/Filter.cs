namespace Strelvora.Engine;

/// <summary>A two-pole state-variable filter. It stays stable while its frequency is swept. Keep it in a mutable field.</summary>
public struct Filter
{
    /// <summary>The resonance that gives the flattest pass band.</summary>
    public const float Flat = 0.7071f;

    float warp, damping, scale;
    float bandState, lowState;

    public Filter(float hertz, float resonance = Flat) => Tune(hertz, resonance);

    public void Tune(float hertz, float resonance = Flat)
    {
        warp = MathF.Tan(MathF.PI * Maths.Clamp(hertz / Audio.SampleRate, 1e-4f, 0.49f));
        damping = 1 / resonance;
        scale = 1 / (1 + warp * (warp + damping));
    }

    public float LowPass(float input) => Step(input).Low;

    public float HighPass(float input) => Step(input).High;

    /// <summary>Passes the tuned frequency at its own level, whatever the resonance.</summary>
    public float BandPass(float input) => Step(input).Band * damping;

    (float Low, float Band, float High) Step(float input)
    {
        // The offset keeps a decaying state out of the denormal range, where arithmetic is very slow.
        float high = (input + 1e-18f - (warp + damping) * bandState - lowState) * scale;
        float band = warp * high + bandState;
        float low = warp * band + lowState;
        (bandState, lowState) = (band + warp * high, low + warp * band);
        return (low, band, high);
    }
}
