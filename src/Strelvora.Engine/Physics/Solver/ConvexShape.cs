/*
 * Lets the library collide any collider that can name its farthest point in a direction. Place
 * stores the placement with its transpose and inverse, and the other methods use these to pass
 * between the collider's space and the body's. A new placement has to go through Place, which
 * keeps the three matrices in step and refreshes the tree.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Strelvora.Engine;

/// <summary>A convex collider, turned, scaled and shifted into the space of its body.</summary>
sealed class ConvexShape : RigidBodyShape, IColliderShape
{
    /// <summary>
    /// Read once, so a collider whose size changes needs a new shape, not just a new placement.
    /// </summary>
    readonly Bounds localBounds;
    Matrix4x4 toBody, transposed, fromBody;

    public ConvexShape(Collider collider, in Matrix4x4 placement)
    {
        (Collider, localBounds) = (collider, collider.LocalBounds);
        Place(placement);
    }

    public Collider Collider { get; }

    public void Place(in Matrix4x4 placement)
    {
        (toBody, transposed) = (placement, Matrix4x4.Transpose(placement));
        Matrix4x4.Invert(placement, out fromBody);
        // There is no body yet while the constructor runs, and so no tree to update.
        RigidBody?.World.DynamicTree.Update(this);
    }

    /// <summary>
    /// The point that lies farthest along a direction after toBody is the one farthest along the
    /// transposed direction before it.
    /// </summary>
    public override void SupportMap(in JVector direction, out JVector result) =>
        result = Vector3.Transform(Collider.Support(Vector3.TransformNormal(direction, transposed)), toBody);

    public override void GetCenter(out JVector point) => point = Vector3.Transform(localBounds.Center, toBody);

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        Bounds bounds = localBounds.Transformed(toBody * new Pose(position, orientation).Matrix);
        box = new JBoundingBox(bounds.Min, bounds.Max);
    }

    /// <summary>
    /// Exact for boxes. The library's iterative cast is millimetres off on one as long as a road, which wheels feel.
    /// </summary>
    public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        if (Collider is not BoxCollider) return base.LocalRayCast(origin, direction, out normal, out lambda);

        // An affine map keeps lambda, so the direction is not normalized and the result still
        // counts in the caller's units.
        Vector3 start = Vector3.Transform(origin, fromBody), along = Vector3.TransformNormal(direction, fromBody);
        (lambda, normal) = (0, JVector.Zero);
        float exit = float.PositiveInfinity;
        // Keeps the latest entry and the earliest exit over three pairs of faces. With x from -1
        // to 1, a start at -3 and a direction of 1, the ray enters at 2 and leaves at 4.
        for (int axis = 0; axis < 3; axis++)
        {
            float low = localBounds.Min[axis] - start[axis], high = localBounds.Max[axis] - start[axis];
            if (along[axis] == 0)
            {
                // The ray runs parallel to these faces: outside them it misses, between them they
                // set no limit.
                if (low > 0 || high < 0) return false;
                continue;
            }
            (float near, float far) = along[axis] > 0 ? (low, high) : (high, low);
            exit = MathF.Min(exit, far / along[axis]);
            if (near / along[axis] <= lambda) continue;
            lambda = near / along[axis];
            // A column of the inverse stays at right angles to its face even under uneven scale.
            normal = Vector3.Normalize(new(fromBody[0, axis], fromBody[1, axis], fromBody[2, axis])) * -Maths.Sign(along[axis]);
        }
        // A start inside the box leaves lambda at 0 and the normal at zero, which Queries filters
        // out.
        return lambda <= exit;
    }
}
