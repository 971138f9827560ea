/*
 * Answers rays, sweeps and overlap tests from the library's tree, as hits or colliders of the
 * engine. Among sets the layers and the trigger rule, which stay in force until it is called
 * again. Since callers share one instance and its lists, each should call Among just before its
 * query and use up an overlap's result before the next.
 */
using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Strelvora.Engine;

/// <summary>Casts and overlap tests against the colliders on some layers.</summary>
sealed class Queries
{
    /// <summary>
    /// A ray that starts inside a box comes back with a zero normal, and such a hit is dropped in
    /// favour of what lies beyond.
    /// </summary>
    static readonly DynamicTree.RayCastFilterPost RayStartsOutside = static result => result.Normal != JVector.Zero;
    /// <summary>
    /// Drops what the probe already touches at its start.
    /// </summary>
    static readonly DynamicTree.SweepCastFilterPost SweepStartsOutside = static result => result.Lambda > 0;

    readonly DynamicTree tree;
    readonly DynamicTree.RayCastFilterPre rayAccepts;
    readonly DynamicTree.SweepCastFilterPre sweepAccepts;
    readonly List<IDynamicTreeProxy> nearby = [];
    readonly List<Collider> found = [];
    LayerMask layers;
    bool triggers;

    /// <summary>
    /// The filters are made into delegates once, so that a cast need not allocate them.
    /// </summary>
    public Queries(DynamicTree tree) => (this.tree, rayAccepts, sweepAccepts) = (tree, Accepts, Accepts);

    public Queries Among(LayerMask wanted, bool includeTriggers)
    {
        (layers, triggers) = (wanted, includeTriggers);
        return this;
    }

    public bool Ray(Vector3 origin, Vector3 direction, float length, out CastHit hit)
    {
        hit = default;
        // A refused cast is a plain miss, with hit left at its default.
        if (!CanCast(origin, direction, length)) return false;
        if (!tree.RayCast(origin, direction, length, rayAccepts, RayStartsOutside, out var shape, out JVector normal,
            out float distance))
            return false;
        // Distance counts in lengths of the direction, so it is in metres only if the direction
        // has length 1.
        hit = new CastHit(((IColliderShape)shape!).Collider, origin + direction * distance, normal, distance);
        return true;
    }

    public bool Sweep(in Probe probe, Quaternion rotation, Vector3 origin, Vector3 direction, float length, out CastHit hit)
    {
        hit = default;
        if (!CanCast(origin, direction, length)) return false;
        if (!tree.SweepCast(probe, rotation, origin, direction, length, sweepAccepts, SweepStartsOutside,
                out var shape, out _, out JVector point, out JVector intoSurface, out float distance))
            return false;
        // The sweep's normal points into the surface that was hit, so it is turned round to match
        // that of a ray.
        hit = new CastHit(((IColliderShape)shape!).Collider, point, -intoSurface, distance);
        return true;
    }

    public ReadOnlySpan<Collider> Overlap<T>(T probe, JQuaternion rotation, JVector position, JBoundingBox bounds)
        where T : ISupportMappable
    {
        nearby.Clear();
        found.Clear();
        // The tree compares bounding boxes only, so each candidate still needs the exact test
        // below.
        tree.Query(nearby, bounds);
        foreach (IDynamicTreeProxy proxy in nearby)
        {
            Collider collider = ((IColliderShape)proxy).Collider;
            // A collider can have many shapes, such as the faces of a mesh, but is listed once.
            if (!Accepts(proxy) || found.Contains(collider)) continue;
            var shape = (RigidBodyShape)proxy;
            if (NarrowPhase.Overlap(probe, shape, rotation, shape.RigidBody!.Orientation, position, shape.RigidBody.Position))
                found.Add(collider);
        }
        // Makes the result's order independent of the tree's.
        found.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        return CollectionsMarshal.AsSpan(found);
    }

    /// <summary>
    /// A length that is not a number fails the first comparison too.
    /// </summary>
    static bool CanCast(Vector3 origin, Vector3 direction, float length) =>
        length > 0 && direction != Vector3.Zero && origin.AllFinite;

    bool Accepts(IDynamicTreeProxy proxy) =>
        ((IColliderShape)proxy).Collider is var collider && layers.Contains(collider.Owner.Layer)
            && (triggers || !collider.IsTrigger);
}
