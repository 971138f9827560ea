namespace Strelvora.Desktop;

/// <summary>What a camera can see.</summary>
sealed class Frustum : IVolume
{
    // Facing inwards, and measured from the eye. The seventh is a mirror's, and faces nowhere when there is none.
    readonly Vector4[] planes = new Vector4[7];

    public Vector3 Eye { get; private set; }

    /// <summary>From offsets to the eye into the camera's cube from -1 to 1.</summary>
    public Matrix4x4 ViewProjection { get; private set; }

    public void Aim(Camera camera)
    {
        Eye = camera.Owner.Position;
        ViewProjection = Matrix4x4.CreateFromQuaternion(camera.Owner.Rotation.Inverted) * camera.Projection;
        Matrix4x4 columns = Matrix4x4.Transpose(ViewProjection);
        for (int axis = 0; axis < 3; axis++)
            (planes[2 * axis], planes[2 * axis + 1]) = (columns[3] + columns[axis], columns[3] - columns[axis]);

        // A mirror sees nothing on the near side of its plane, where it stands itself.
        planes[6] = camera.ClipPlane is { } mirror && Plane.DotCoordinate(mirror, Eye) < 0
            ? new(mirror.Normal, Plane.DotCoordinate(mirror, Eye))
            : default;
    }

    /// <summary>A view's <see cref="ViewProjection"/>, aimed from where it was drawn, for offsets to another eye.</summary>
    public static Matrix4x4 Reaimed(in Matrix4x4 viewProjection, Vector3 drawnFrom, Vector3 eye) =>
        Matrix4x4.CreateTranslation(eye - drawnFrom) * viewProjection;

    public bool Touches(in Bounds box) => TouchesSwept(box, Vector3.Zero);

    /// <summary>Whether the box comes into view anywhere along a move, as its shadow would.</summary>
    public bool TouchesSwept(in Bounds box, Vector3 move)
    {
        Vector3 center = box.Center - Eye, half = box.Size / 2;
        foreach (Vector4 plane in planes)
        {
            Vector3 normal = plane.AsVector3();
            float reach = Vector3.Dot(Vector3.Abs(normal), half) + MathF.Max(Vector3.Dot(normal, move), 0);
            if (Vector3.Dot(normal, center) + plane.W + reach < 0) return false;
        }
        return true;
    }
}
