using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Strelvora.Engine;

/// <summary>Decides which pairs of shapes, and which of their contacts, reach the solver.</summary>
sealed class CollisionFilter(List<Hinge> hinges) : IBroadPhaseFilter, INarrowPhaseFilter
{
    // A normal within 60 degrees of a seam's axis comes from the end of a piece, not from its top or side.
    const float SeamCosine = 0.5f;

    readonly LayerMask[] partners = [.. Enumerable.Repeat(LayerMask.All, 32)];
    readonly TriangleEdgeCollisionFilter innerEdges = new();

    /// <summary>What cannot change while both shapes are in the world, so that the pair need not be remembered at all.</summary>
    public static bool CanEverTouch(IDynamicTreeProxy first, IDynamicTreeProxy second)
    {
        Collider a = ((IColliderShape)first).Collider, b = ((IColliderShape)second).Collider;
        return !a.IsTrigger && !b.IsTrigger && a.Body != b.Body;
    }

    public LayerMask PartnersOf(Collider collider) => partners[collider.Owner.Layer];

    public void SetCollisions(int layer, LayerMask others)
    {
        for (int other = 0; other < partners.Length; other++)
            partners[other] = others.Contains(other) ? new(partners[other].Bits | 1u << layer) : partners[other].Without(layer);
        partners[layer] = others;
    }

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        Collider a = ((IColliderShape)proxyA).Collider, b = ((IColliderShape)proxyB).Collider;
        return PartnersOf(a).Contains(b.Owner.Layer) && !AreHinged(a.Body, b.Body);
    }

    public bool Filter(
        RigidBodyShape shapeA, RigidBodyShape shapeB,
        ref JVector pointA, ref JVector pointB, ref JVector normal, ref float penetration) =>
        innerEdges.Filter(shapeA, shapeB, ref pointA, ref pointB, ref normal, ref penetration)
        && !IsOnSeam(((IColliderShape)shapeA).Collider, normal) && !IsOnSeam(((IColliderShape)shapeB).Collider, normal);

    static bool IsOnSeam(Collider collider, Vector3 normal)
    {
        if (collider.Seams == Seams.None) return false;
        Vector3 local = Vector3.Abs(collider.Owner.DirectionToLocal(normal));
        return ((collider.Seams & Seams.AlongX) != 0 && local.X > SeamCosine)
            || ((collider.Seams & Seams.AlongZ) != 0 && local.Z > SeamCosine);
    }

    bool AreHinged(Body? a, Body? b)
    {
        if (a is null || b is null) return false;
        foreach (Hinge hinge in hinges)
            if ((hinge.Own == a && hinge.Connected == b) || (hinge.Own == b && hinge.Connected == a)) return true;
        return false;
    }
}
