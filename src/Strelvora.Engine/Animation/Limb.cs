namespace Strelvora.Engine;

/// <summary>
/// An arm or a leg: two bones and a hand or foot, each a child of the last and further along its z axis. The joint between
/// the bones points along their y axes.
/// </summary>
/// <param name="hold">The point of the hand or foot that is brought to a goal.</param>
public sealed class Limb(SceneObject upper, SceneObject lower, SceneObject end, Vector3 hold)
{
    // Never quite straight, so that the joint does not snap.
    const float LongestReach = 0.985f;

    readonly Vector3 socket = upper.LocalPosition;
    readonly Quaternion upperRest = upper.LocalRotation, lowerRest = lower.LocalRotation, endRest = end.LocalRotation;

    public SceneObject Upper => upper;
    public SceneObject Lower => lower;
    public SceneObject End => end;
    public Vector3 Hold => end.PointToWorld(hold);

    /// <summary>Bends the limb to a goal. One that is too far pulls the shoulder or the hip after it.</summary>
    /// <param name="hint">A point that the elbow or the knee turns towards.</param>
    /// <param name="weight">From 0, the pose in which the limb was built, to 1.</param>
    public void Reach(SceneObject goal, Vector3 hint, float weight = 1)
    {
        (upper.LocalPosition, upper.LocalRotation, lower.LocalRotation, end.LocalRotation) =
            (socket, upperRest, lowerRest, endRest);
        if (weight <= 0) return;

        Quaternion turn = end.Rotation.SlerpTo(goal.Rotation, weight);
        Vector3 wrist = end.Position.LerpTo(goal.Position - goal.Rotation * (hold * end.Scale), weight);
        float first = Vector3.Distance(upper.Position, lower.Position), second = Vector3.Distance(lower.Position, end.Position);
        Vector3 along = (wrist - upper.Position).Normalized;
        float span = Maths.Clamp(Vector3.Distance(upper.Position, wrist), MathF.Abs(first - second) + 0.01f,
            LongestReach * (first + second));
        Vector3 root = wrist - along * span;

        // The joint lies on a circle round the line from the root to the wrist; the hint picks the point.
        Vector3 outwards = (hint - root - (hint - root).ProjectedOn(along)).Normalized;
        float toCircle = (first * first - second * second + span * span) / (2 * span);
        Vector3 joint = root + along * toCircle + outwards * MathF.Sqrt(MathF.Max(first * first - toCircle * toCircle, 0));

        upper.SetPose(root, Quaternion.Facing(joint - root, outwards));
        lower.Rotation = Quaternion.Facing(wrist - joint, outwards);
        end.Rotation = turn;
    }
}
