namespace Strelvora.Engine;

public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Color Color;
    public float SizeFactor;

    /// <summary>0 at birth and 1 at death.</summary>
    public float Age;

    public float AgePerSecond;

    /// <summary>A random number for whatever should differ between particles when they are drawn.</summary>
    public int Seed;
}
