namespace Strelvora.Engine;

/// <summary>All that the audio thread learns about a playing sound; it never looks at the scene.</summary>
struct VoiceSettings
{
    public long Id;
    public float[]? Samples;
    public ISynthesizer? Synthesizer;
    public bool Loop;

    /// <summary>Seconds into the clip at which a voice that is new starts.</summary>
    public float Start;

    public float Gain, Pan, Pitch, LowPass, HighPass;
}
