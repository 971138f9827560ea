/*
 * Describes a box in its object's space, where changing the centre or size reattaches the
 * collider.
 */
namespace Strelvora.Engine;

public sealed class BoxCollider : Collider
{
    public Vector3 Center
    {
        get;
        set => Change(ref field, value);
    }

    public Vector3 Size
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    internal override Bounds LocalBounds => new(Center - Size / 2, Center + Size / 2);

    /// <summary>
    /// Signs alone pick the corner: direction (1, -2, 3) gives +X, -Y, +Z.
    /// </summary>
    internal override Vector3 Support(Vector3 direction) => Center + Vector3.CopySign(Size / 2, direction);
}
