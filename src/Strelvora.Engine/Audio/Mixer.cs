using System.Runtime.InteropServices;

namespace Strelvora.Engine;

/// <summary>
/// Sums the playing sounds into stereo. At the end of each frame the game's thread hands over a list of what can be heard;
/// the lock guards only that list, so neither thread waits for the other's work.
/// </summary>
public sealed class Mixer
{
    const int MostSounds = 64;
    const int BlockSamples = 256;

    readonly Lock handOver = new();
    readonly List<VoiceSettings> submitted = new(MostSounds);
    readonly List<VoiceSettings> committed = new(MostSounds);
    float committedVolume;

    // The audio thread's own. There are spare voices for the sounds that are still fading out.
    readonly List<Voice> voices = new(2 * MostSounds);
    readonly Stack<Voice> spare = new(Enumerable.Range(0, 2 * MostSounds).Select(_ => new Voice()));
    readonly float[] scratch = new float[BlockSamples];
    Limiter limiter = new();
    float volume;

    /// <summary>Writes the next samples, left and right in turn. Any one thread may call it.</summary>
    public void Mix(Span<float> stereo)
    {
        Span<Vector2> output = MemoryMarshal.Cast<float, Vector2>(stereo);
        output.Clear();
        float targetVolume = TakeOver();

        for (int start = 0; start < output.Length; start += BlockSamples)
        {
            Span<Vector2> block = output.Slice(start, Math.Min(BlockSamples, output.Length - start));
            foreach (Voice voice in voices) voice.AddTo(block, scratch.AsSpan(0, block.Length));
            RetireFinished();
        }

        foreach (ref Vector2 sample in output)
        {
            volume += (targetVolume - volume) * Voice.Glide;
            sample = limiter.Apply(sample * volume);
        }
        if (volume < Voice.Inaudible) volume = 0;
    }

    internal void Submit(in Playback playback, VoiceSettings settings)
    {
        if (!(settings.Gain > Voice.Inaudible)) return;
        (settings.Id, settings.Start) = (playback.Id, playback.Position);
        settings.Samples = settings.Synthesizer is null ? playback.Clip?.Samples : null;
        if (settings is { Samples: null, Synthesizer: null }) return;

        if (submitted.Count < MostSounds) submitted.Add(settings);
        else ReplaceQuietest(settings);
    }

    internal void Commit(float masterVolume)
    {
        lock (handOver)
        {
            committed.Clear();
            committed.AddRange(submitted);
            committedVolume = masterVolume > 0 ? MathF.Min(masterVolume, 1) : 0;
        }
        submitted.Clear();
    }

    void ReplaceQuietest(in VoiceSettings settings)
    {
        int quietest = 0;
        for (int i = 1; i < submitted.Count; i++)
            if (submitted[i].Gain < submitted[quietest].Gain) quietest = i;
        if (settings.Gain > submitted[quietest].Gain) submitted[quietest] = settings;
    }

    /// <summary>Brings the voices in line with the last frame, and returns its master volume.</summary>
    float TakeOver()
    {
        foreach (Voice voice in voices) voice.Wanted = false;
        lock (handOver)
        {
            foreach (ref VoiceSettings settings in CollectionsMarshal.AsSpan(committed))
            {
                if (Find(settings.Id) is { } known) known.Follow(settings);
                else if (spare.TryPop(out Voice? fresh))
                {
                    fresh.Start(settings);
                    voices.Add(fresh);
                }
            }
            return committedVolume;
        }
    }

    Voice? Find(long id)
    {
        foreach (Voice voice in voices)
            if (voice.Id == id) return voice;
        return null;
    }

    void RetireFinished()
    {
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            if (!voices[i].IsFinished) continue;
            spare.Push(voices[i]);
            voices.RemoveAt(i);
        }
    }
}
