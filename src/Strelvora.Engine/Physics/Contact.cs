namespace Strelvora.Engine;

/// <summary>A touch between two bodies, as one of them sees it. It is valid only during the callback.</summary>
public readonly ref struct Contact(Collider own, Collider other, Vector3 relativeVelocity, ReadOnlySpan<ContactPoint> points)
{
    public Collider Own { get; } = own;
    public Collider Other { get; } = other;

    /// <summary>The other body's velocity minus this one's, from before the solver ran.</summary>
    public Vector3 RelativeVelocity { get; } = relativeVelocity;

    /// <summary>At least one, the hardest first.</summary>
    public ReadOnlySpan<ContactPoint> Points { get; } = points;

    /// <summary>The other body's object, or the other collider's when that has no body.</summary>
    public SceneObject OtherObject => Other.BodyOrOwnObject;
}
