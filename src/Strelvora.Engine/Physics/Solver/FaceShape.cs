/*
 * Makes one mesh triangle a shape that rays hit from its front only, with a slight overlap at the
 * edges. The bounding box and the ray test share the same tolerance, so the tree does not pass
 * over a ray that the test would accept.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Strelvora.Engine;

/// <summary>One triangle of a mesh collider.</summary>
sealed class FaceShape(Collider collider, TriangleMesh mesh, int index) : TriangleShape(mesh, index), IColliderShape
{
    // As a share of the triangle's sides. Without it a ray along a shared edge can miss both triangles.
    const float EdgeTolerance = 1e-4f;

    public Collider Collider => collider;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        base.CalculateBoundingBox(orientation, position, out box);
        // A side of 10 metres grows by a millimetre at either end.
        JVector margin = (box.Max - box.Min) * EdgeTolerance;
        box = new JBoundingBox(box.Min - margin, box.Max + margin);
    }

    public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        TriangleMesh.Triangle corners = Mesh.Indices[Index];
        Vector3 a = Mesh.Vertices[corners.IndexA];
        Vector3 ab = (Vector3)Mesh.Vertices[corners.IndexB] - a, ac = (Vector3)Mesh.Vertices[corners.IndexC] - a;
        Vector3 face = Vector3.Cross(ab, ac), offset = (Vector3)origin - a, across = Vector3.Cross(offset, direction);

        // Positive only if the ray runs against the face's normal. A parallel ray divides by zero
        // below, but the last line rejects it.
        float approach = -Vector3.Dot(face, direction);
        (normal, lambda) = (Vector3.Normalize(face), Vector3.Dot(face, offset) / approach);
        // Shares of the way along ab and ac. With ab = (0, 0, 1), ac = (1, 0, 0), a at zero and a
        // ray down from (0.25, 2, 0.25), both are 0.25 and lambda is 2.
        float u = Vector3.Dot(ac, across) / approach, v = -Vector3.Dot(ab, across) / approach;
        return approach > 0 && lambda >= 0 && u >= -EdgeTolerance && v >= -EdgeTolerance && u + v <= 1 + EdgeTolerance;
    }
}
