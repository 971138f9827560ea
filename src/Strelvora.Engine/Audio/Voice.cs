namespace Strelvora.Engine;

/// <summary>One sound as the audio thread plays it. Levels and pitch glide to their settings, so that nothing clicks.</summary>
sealed class Voice
{
    // The share of the way to its target that a level goes in one sample: a time constant of 8 ms.
    public const float Glide = 1 / (0.008f * Audio.SampleRate);
    public const float Inaudible = 1e-4f;

    VoiceSettings settings;
    Filter lowPass, highPass;
    Vector2 level;
    float pitch;
    double position;
    bool ranOut;

    public long Id => settings.Id;

    /// <summary>Whether the last frame still listed this sound; if not, it fades out.</summary>
    public bool Wanted { get; set; }

    public bool IsFinished => !Wanted && (ranOut || level.X + level.Y < Inaudible);

    Vector2 TargetLevel
    {
        get
        {
            float pan = Maths.Clamp(settings.Pan, -1, 1);
            return Wanted ? settings.Gain * new Vector2(MathF.Sqrt((1 - pan) / 2), MathF.Sqrt((1 + pan) / 2)) : Vector2.Zero;
        }
    }

    public void Start(in VoiceSettings first)
    {
        (lowPass, highPass, ranOut) = (default, default, false);
        Follow(first);
        (pitch, position) = (first.Pitch, first.Start * (double)Audio.SampleRate);

        // A one-shot keeps its attack; whatever joins in the middle of a wave fades in.
        level = first is { Loop: false, Synthesizer: null, Start: 0 } ? TargetLevel : Vector2.Zero;
    }

    public void Follow(in VoiceSettings latest)
    {
        (settings, Wanted) = (latest, true);
        ranOut &= !latest.Loop;
        lowPass.Tune(latest.LowPass);
        highPass.Tune(latest.HighPass);
    }

    public void AddTo(Span<Vector2> output, Span<float> scratch)
    {
        if (ranOut) return;
        if (settings.Synthesizer is { } synthesizer) Synthesize(synthesizer, scratch);
        else Resample(settings.Samples!, scratch);

        if (settings.LowPass > 0)
            foreach (ref float sample in scratch) sample = lowPass.LowPass(sample);
        if (settings.HighPass > 0)
            foreach (ref float sample in scratch) sample = highPass.HighPass(sample);

        Vector2 target = TargetLevel;
        for (int i = 0; i < output.Length; i++)
        {
            level += (target - level) * Glide;
            output[i] += level * scratch[i];
        }
    }

    static void Synthesize(ISynthesizer synthesizer, Span<float> block)
    {
        block.Clear();
        synthesizer.Render(block);
        foreach (ref float sample in block)
            if (!float.IsFinite(sample)) sample = 0;
    }

    void Resample(float[] samples, Span<float> block)
    {
        for (int i = 0; i < block.Length; i++)
        {
            if (position >= samples.Length && !settings.Loop)
            {
                block[i..].Clear();
                ranOut = true;
                return;
            }
            if (position >= samples.Length) position %= samples.Length;

            int index = (int)position;
            float next = index + 1 < samples.Length ? samples[index + 1] : settings.Loop ? samples[0] : 0;
            block[i] = float.Lerp(samples[index], next, (float)(position - index));
            pitch += (settings.Pitch - pitch) * Glide;
            position += pitch;
        }
    }
}
