using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Strelvora.Engine;

/// <summary>
/// The front faces of a mesh's triangles, for scenery, or the hull around its points, for bodies. Moving it costs about
/// 5 µs a triangle, and a hull is searched point by point, so keep both coarse.
/// </summary>
public sealed class MeshCollider : Collider
{
    public Mesh? Mesh
    {
        get;
        set => Change(ref field, value);
    }

    public bool Convex
    {
        get;
        set => Change(ref field, value);
    }

    internal override Bounds LocalBounds => Mesh?.Bounds ?? default;

    internal override Vector3 Support(Vector3 direction)
    {
        (Vector3 farthest, float reach) = (default, float.NegativeInfinity);
        foreach (Vector3 point in Mesh!.Positions)
            if (Vector3.Dot(point, direction) is var along && along > reach) (farthest, reach) = (point, along);
        return farthest;
    }

    internal override void BuildShapes(List<RigidBodyShape> built, in Matrix4x4 toBody)
    {
        if (Mesh is not { Positions.Length: > 0 }) return;
        if (Convex)
        {
            base.BuildShapes(built, toBody);
            return;
        }

        var points = new JVector[Mesh.Positions.Length];
        for (int i = 0; i < points.Length; i++) points[i] = Vector3.Transform(Mesh.Positions[i], toBody);
        int[] corners = [.. Mesh.Slots.SelectMany(slot => slot)];
        var triangles = new TriangleMesh(points, corners, ignoreDegenerated: true);
        for (int i = 0; i < triangles.Indices.Length; i++) built.Add(new FaceShape(this, triangles, i));
    }
}
