/*
 * Stores the pose relative to the parent and derives the world pose from it, cached until
 * something moves. Setters end in Moved, which marks the object and its subtree stale; world
 * readings go through Freshened, which recomputes a stale object after its parent. World setters
 * convert their value to a local one, so the local fields remain the only source.
 */
namespace Strelvora.Engine;

public sealed partial class SceneObject
{
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;

    // The world pose is worked out on demand. Everything below a stale object is stale too.
    bool stale = true;
    Matrix4x4 worldMatrix;
    Quaternion worldRotation;
    Vector3 worldScale;
    /// <summary>
    /// Counts recomputations, not moves: three moves between two readings raise it by one.
    /// </summary>
    int poseVersion;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            if (value == localPosition) return;
            localPosition = value;
            Moved();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            if (value == localRotation) return;
            localRotation = value;
            Moved();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (value == localScale) return;
            localScale = value;
            Moved();
        }
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Freshened().worldRotation;
        // World rotation is parent times local, so the parent's inverse on the left leaves the
        // local part.
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Parent.Rotation.Inverted * value);
    }

    /// <summary>The product of the scales down the tree; exact unless a turned child has an unevenly scaled parent.</summary>
    public Vector3 Scale => Freshened().worldScale;

    /// <summary>Pitch, yaw and roll in degrees, read back in [0, 360).</summary>
    public Vector3 Angles
    {
        get => Rotation.Angles;
        set => Rotation = Quaternion.FromAngles(value);
    }

    public Vector3 LocalAngles
    {
        get => localRotation.Angles;
        set => LocalRotation = Quaternion.FromAngles(value);
    }

    public Vector3 Right => Rotation * Vector3.UnitX;
    public Vector3 Up => Rotation * Vector3.UnitY;
    public Vector3 Forward => Rotation * Vector3.UnitZ;

    /// <summary>
    /// The reference points at the cached field, so a caller that holds it sees later
    /// recomputations; copy the matrix to keep a value.
    /// </summary>
    public ref readonly Matrix4x4 WorldMatrix => ref Freshened().worldMatrix;

    /// <summary>Differs from the last reading whenever the object or an ancestor has been moved since.</summary>
    public int PoseVersion => Freshened().poseVersion;

    public Vector3 PointToWorld(Vector3 point) => Vector3.Transform(point, WorldMatrix);

    /// <summary>
    /// Undoes the poses from the top of the tree downwards, each in the order position, rotation,
    /// scale. For an unrotated top object at (10, 0, 0) with scale 2, the point (14, 0, 0) becomes
    /// (4, 0, 0) and then (2, 0, 0).
    /// </summary>
    public Vector3 PointToLocal(Vector3 point) =>
        Unscaled(localRotation.Inverted * ((Parent?.PointToLocal(point) ?? point) - localPosition), localScale);

    /// <summary>Turns a direction; scale plays no part.</summary>
    public Vector3 DirectionToWorld(Vector3 direction) => Rotation * direction;

    public Vector3 DirectionToLocal(Vector3 direction) => Rotation.Inverted * direction;

    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    /// <summary>Turns the object about its own axes.</summary>
    public void Turn(float pitch, float yaw, float roll) =>
        LocalRotation = Quaternion.Normalize(localRotation * Quaternion.FromAngles(pitch, yaw, roll));

    public void LookAt(Vector3 point) => Rotation = Quaternion.Facing(point - Position);

    /// <summary>
    /// An axis with zero scale gives 0, where a division would give infinity or NaN.
    /// </summary>
    static Vector3 Unscaled(Vector3 v, Vector3 scale) =>
        new(scale.X == 0 ? 0 : v.X / scale.X, scale.Y == 0 ? 0 : v.Y / scale.Y, scale.Z == 0 ? 0 : v.Z / scale.Z);

    void SetWorld(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        SetPose(position, rotation);
        LocalScale = Parent is null ? scale : Unscaled(scale, Parent.Scale);
    }

    void Moved()
    {
        // Stopping here is sound only because computing a pose freshens the ancestors first, so no
        // fresh object sits below a stale one.
        if (stale) return;
        stale = true;
        foreach (SceneObject child in children) child.Moved();
    }

    SceneObject Freshened()
    {
        if (stale) ComputeWorldPose();
        return this;
    }

    void ComputeWorldPose()
    {
        worldMatrix = Matrix4x4.CreateFromQuaternion(localRotation);
        // Vectors are rows here, so the left factor applies first: scale, then rotation.
        if (localScale != Vector3.One) worldMatrix = Matrix4x4.CreateScale(localScale) * worldMatrix;
        // Set after scaling, so that the object's own scale does not stretch its offset from the
        // parent.
        worldMatrix.Translation = localPosition;
        (worldRotation, worldScale) = (localRotation, localScale);
        if (Parent?.Freshened() is { } parent)
        {
            worldMatrix *= parent.worldMatrix;
            // Quaternions compose the other way round from the matrices, with the parent on the
            // left.
            worldRotation = parent.worldRotation * localRotation;
            worldScale *= parent.worldScale;
        }
        stale = false;
        poseVersion++;
    }
}
