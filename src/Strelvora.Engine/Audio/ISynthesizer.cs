namespace Strelvora.Engine;

/// <summary>Makes sound as it plays, in place of a clip.</summary>
public interface ISynthesizer
{
    /// <summary>
    /// Writes the next mono samples at <see cref="Audio.SampleRate"/>. It runs on the audio thread, and only while the source
    /// can be heard: read plain fields that the game sets, glide towards them, and neither allocate nor touch the scene.
    /// </summary>
    void Render(Span<float> samples);
}
