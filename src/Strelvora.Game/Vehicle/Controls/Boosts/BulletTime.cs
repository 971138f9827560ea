namespace Strelvora.Game;

/// <summary>Slows the game to a fifth while it is enabled.</summary>
public sealed class BulletTime : Component
{
    protected override void OnEnable() => Time.Scale = 0.2f;

    protected override void OnDisable() => Time.Scale = 1;
}
