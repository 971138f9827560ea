namespace Strelvora.Content;

/// <summary>
/// Makes clips from a function that is called once for each sample, in order, with the time in seconds. The result is scaled
/// so that its loudest sample is <c>peak</c>, so only the proportions inside a sound matter.
/// </summary>
public static class Clips
{
    const float EndFadeSeconds = 0.005f;
    const float SeamSeconds = 0.1f;

    public static AudioClip OneShot(float seconds, float peak, Func<float, float> wave) => new(seconds, samples =>
    {
        for (int i = 0; i < samples.Length; i++)
            samples[i] = wave(TimeOf(i)) * Maths.Clamp01(TimeOf(samples.Length - 1 - i) / EndFadeSeconds);
        Normalise(samples, peak);
    });

    /// <summary>The wave runs on past the end and is blended into the start, which hides the seam in noise.</summary>
    public static AudioClip Loop(float seconds, float peak, Func<float, float> wave) => new(seconds, samples =>
    {
        for (int i = 0; i < samples.Length; i++) samples[i] = wave(TimeOf(i));

        int seam = Math.Min((int)(SeamSeconds * Audio.SampleRate), samples.Length / 2);
        for (int i = 0; i < seam; i++)
        {
            (float start, float overrun) = MathF.SinCos(MathF.PI / 2 * i / seam);
            samples[i] = start * samples[i] + overrun * wave(TimeOf(samples.Length + i));
        }
        Normalise(samples, peak);
    });

    static float TimeOf(int sample) => (float)sample / Audio.SampleRate;

    static void Normalise(float[] samples, float peak)
    {
        float loudest = samples.Max(MathF.Abs);
        if (loudest == 0) return;
        foreach (ref float sample in samples.AsSpan()) sample *= peak / loudest;
    }
}
