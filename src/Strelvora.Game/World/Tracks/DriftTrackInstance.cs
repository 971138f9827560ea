namespace Strelvora.Game;

/// <summary>On a drift track: its cones, which the replay can hide.</summary>
public sealed class DriftTrackInstance : Component
{
    public static DriftTrackInstance? obj;

    public SceneObject[] cones = [];

    protected override void OnFirstFrame() => obj = this;
}
