namespace Strelvora.Engine;

/// <summary>Where placed sounds are heard from. Of several, the one that was enabled last counts.</summary>
public sealed class AudioListener : Component
{
    protected override void OnEnable() => Audio.Add(this);

    protected override void OnDisable() => Audio.Remove(this);
}
