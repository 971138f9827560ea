namespace Strelvora.Game;

/// <summary>How a tyre sounds as it rolls and slips over one kind of ground.</summary>
public sealed record RollingNoise(
    AudioClip? Clip = null, float MaxVolume = 1, float VolumeMultiplier = 1, float SkidVolumeMultiplier = 1,
    float SkidPitchMultiplier = 1)
{
    /// <summary>Sets a wheel's source, and returns its volume.</summary>
    /// <param name="slip">From 0 to 1.</param>
    /// <param name="spin">In rad/s.</param>
    public float Mix(AudioSource source, float slip, float spin, float level)
    {
        (source.Clip, source.Pitch) = (Clip, slip * SkidPitchMultiplier + 1);
        return source.Volume =
            level * MathF.Min(MaxVolume, slip * SkidVolumeMultiplier + VolumeMultiplier * MathF.Abs(spin) * 0.01f);
    }
}
