namespace Strelvora.Game;

/// <summary>One pulse of a pad's two motors, each from 0 to 1.</summary>
public sealed record HapticClip(float Heavy, float Light, float Seconds)
{
    public void Play(float level) => Rumble.Play(Heavy * level, Light * level, Seconds);
}
