using Jitter2.Dynamics;

namespace Strelvora.Engine;

/// <summary>A place and a rotation in the world.</summary>
readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public Matrix4x4 Matrix => Matrix4x4.CreateFromQuaternion(Rotation) with { Translation = Position };

    public static Pose Of(SceneObject subject) => new(subject.Position, subject.Rotation);

    public static Pose Between(Pose from, Pose to, float t) =>
        new(from.Position.LerpTo(to.Position, t), from.Rotation.LerpTo(to.Rotation, t));

    /// <summary>This pose, shifted and turned by as much as lies between two others.</summary>
    public Pose MovedAs(Pose from, Pose to) => new(
        to.Position + (Position - from.Position),
        from.Rotation == to.Rotation ? Rotation : Quaternion.Normalize(to.Rotation * from.Rotation.Inverted * Rotation));

    public void WriteTo(RigidBody solid)
    {
        // Each setter sorts all of the body's shapes into the tree anew, so only one of them is used.
        if ((Vector3)solid.Position == Position && (Quaternion)solid.Orientation == Rotation) return;
        solid.Data.Position = Position;
        solid.Orientation = Quaternion.Normalize(Rotation);
    }
}
