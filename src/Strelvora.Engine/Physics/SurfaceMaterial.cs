namespace Strelvora.Engine;

/// <summary>How a collider rubs and bounces. Two surfaces in contact use the mean of their values.</summary>
public sealed class SurfaceMaterial : Asset
{
    internal static readonly SurfaceMaterial Plain = new();

    public float Friction { get; init; } = 0.6f;

    /// <summary>0 keeps none of the closing speed, 1 all of it.</summary>
    public float Bounce { get; init; }

    /// <summary>A contact with this surface uses the lower friction of the two instead of the mean.</summary>
    public bool Slippery { get; init; }

    internal float FrictionWith(SurfaceMaterial other) =>
        Slippery || other.Slippery ? MathF.Min(Friction, other.Friction) : (Friction + other.Friction) / 2;

    internal float BounceWith(SurfaceMaterial other) => (Bounce + other.Bounce) / 2;
}
