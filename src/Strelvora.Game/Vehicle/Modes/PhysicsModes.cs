namespace Strelvora.Game;

/// <summary>The values of <see cref="Axles.physicsMode"/>, as they are stored.</summary>
public static class PhysicsModes
{
    public const int Simulator = 0;
    public const int Arcade = 1;
    public const int Real = 2;
}
