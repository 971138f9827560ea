namespace Strelvora.Game;

/// <summary>What has been bought for one car.</summary>
public sealed class CarsInfo
{
    /// <summary>Engine ids start at 1, so an index is one less.</summary>
    public int[]? enginesBoughted;

    public int sportExhaustBoughted;
    public int slowMotionBoughted;
    public int nitroLevel;

    public void EnsureValidState(int engineCount)
    {
        Array.Resize(ref enginesBoughted, engineCount);
        nitroLevel = Math.Max(nitroLevel, 0);
    }
}
