namespace Strelvora.Game;

/// <summary>On a track: where the player's car is put.</summary>
public sealed class LevelReferences : Component
{
    public SceneObject? spawnPoint;

    /// <summary>Takes the place of <see cref="spawnPoint"/> in a drift drive.</summary>
    public SceneObject? driftSpawnPoint;
}
