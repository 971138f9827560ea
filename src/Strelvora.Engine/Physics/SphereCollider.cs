/*
 * Describes a ball in its object's space through its bounds and its farthest point in a direction,
 * from which ConvexShape builds the solver's shape.
 */
namespace Strelvora.Engine;

public sealed class SphereCollider : Collider
{
    public Vector3 Center
    {
        get;
        set => Change(ref field, value);
    }

    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    internal override Bounds LocalBounds => new(Center - new Vector3(Radius), Center + new Vector3(Radius));

    internal override Vector3 Support(Vector3 direction) => Center + Probe.OnSphere(direction, Radius);
}
