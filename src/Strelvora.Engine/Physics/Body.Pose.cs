namespace Strelvora.Engine;

public sealed partial class Body
{
    // A longer move within one step is a teleport (origin shift, respawn), which must not be drawn as travel.
    const float LongestGlide = 5;

    // The true poses after the last two steps, and the one that the object was last seen to have.
    Pose previous, current, shown;
    int poseVersion;
    bool interpolating;

    /// <summary>Outside the physics steps, the object lies between its last two true poses, so that it moves smoothly.</summary>
    public bool Interpolate { get; set; }

    /// <summary>Below another body, whose motion must not be taken for a move of this one.</summary>
    internal bool IsNested { get; private set; }

    /// <summary>Puts the body at exactly this pose, with nothing left of its last step to be drawn.</summary>
    public void Teleport(Vector3 position, Quaternion rotation)
    {
        Show(new Pose(position, rotation), between: false);
        previous = current = shown;
        if (solid is not null) MoveSolid();
    }

    protected override void OnHierarchyChanged() => IsNested = Owner.Parent?.GetAbove<Body>() is not null;

    /// <summary>Moves the body as its object has been moved since it was last shown.</summary>
    internal void TakePose()
    {
        if (solid is null || poseVersion == Owner.PoseVersion) return;
        poseVersion = Owner.PoseVersion;
        Pose written = Pose.Of(Owner);
        if (written == shown) return;

        bool glides = Time.InStep && Vector3.DistanceSquared(written.Position, shown.Position) < LongestGlide * LongestGlide;
        if (!glides) previous = previous.MovedAs(shown, written);
        current = interpolating ? current.MovedAs(shown, written) : written;
        shown = written;
        MoveSolid();
    }

    internal void BeginStep()
    {
        if (interpolating || (IsNested && !Kinematic)) Show(current, between: false);
        previous = current;
    }

    internal void ShowSolved()
    {
        if (!Kinematic && (IsNested || current != shown)) Show(current, between: false);
    }

    internal void ShowInterpolated()
    {
        if (Interpolate && previous != current) Show(Pose.Between(previous, current, Time.StepFraction), between: true);
        else if (interpolating || (IsNested && !Kinematic)) Show(current, between: false);
    }

    void Show(Pose pose, bool between)
    {
        Owner.SetPose(pose.Position, pose.Rotation);
        (shown, poseVersion, interpolating) = (Pose.Of(Owner), Owner.PoseVersion, between);
    }

    void MoveSolid()
    {
        (current with { Position = current.Position + current.Rotation * centerOfMass }).WriteTo(solid!);
        disturbed = true;
    }
}
