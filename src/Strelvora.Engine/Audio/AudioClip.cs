namespace Strelvora.Engine;

/// <summary>A mono sound at <see cref="Audio.SampleRate"/>. Its samples are made the first time that it can be heard.</summary>
public sealed class AudioClip : Asset
{
    static readonly FrameCost making = new("sounds made");

    readonly Lazy<float[]> samples;

    /// <param name="seconds">The length, which is known without making the samples.</param>
    /// <param name="fill">Writes the samples, from -1 to 1, into a silent buffer. It may run on any thread.</param>
    public AudioClip(float seconds, Action<float[]> fill)
    {
        Seconds = seconds;
        samples = new(() =>
        {
            using FrameCost.Stretch timing = making.Measure();
            float[] buffer = new float[Math.Max(1, Maths.RoundToInt(seconds * Audio.SampleRate))];
            fill(buffer);
            return buffer;
        });
    }

    public float Seconds { get; }
    public float[] Samples => samples.Value;
}
