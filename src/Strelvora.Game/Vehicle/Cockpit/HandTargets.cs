namespace Strelvora.Game;

/// <summary>
/// The places of one hand. It holds the rim at <see cref="ikTarget"/>, which is moved between the others as the wheel turns. All
/// but <see cref="ikTarget4"/> and the hint are children of the wheel.
/// </summary>
public sealed class HandTargets
{
    public SceneObject ikTarget = null!;

    /// <summary>The first grip with the wrist eased, for when the hand has pulled the rim well down.</summary>
    public SceneObject ikTarget2 = null!;

    /// <summary>The new grip of the hand that has reached the bottom.</summary>
    public SceneObject ikTarget3 = null!;

    /// <summary>
    /// Where the hand that has pushed the rim over the top waits, before it takes the grip <see cref="ikTarget5"/>.
    /// </summary>
    public SceneObject ikTarget4 = null!, ikTarget5 = null!;

    /// <summary>Where the elbow points.</summary>
    public SceneObject hint = null!;

    (Vector3 Position, Quaternion Rotation)? firstGrip;

    public void RecordDefault() => firstGrip ??= (ikTarget.LocalPosition, ikTarget.LocalRotation);

    public void Restore()
    {
        if (firstGrip is { } grip) (ikTarget.LocalPosition, ikTarget.LocalRotation) = grip;
    }

    /// <param name="turn">The wheel's degrees towards this hand's side.</param>
    public void Follow(float turn, bool easesWrist)
    {
        Restore();
        if (easesWrist && turn > 60) ikTarget.Rotation = ikTarget.Rotation.LerpTo(ikTarget2.Rotation, turn / 30 - 2);
        if (turn < -100)
        {
            float share = (-turn / 50 - 2) * 1.75f;
            ikTarget.SetPose(ikTarget.Position.LerpTo(ikTarget4.Position, share),
                ikTarget.Rotation.LerpTo(ikTarget4.Rotation, share));
        }
        if (turn < -130) MoveTowards(ikTarget5, -turn / 50 - 2.6f, -turn / 50 - 3);
        if (turn > 115)
        {
            float beyond = MathF.Min(turn - 115, 60);
            MoveTowards(ikTarget3, beyond * 0.05f, beyond * 0.03f);
            ikTarget.Position += Vector3.Up * (0.01f * 0.0333f * MathF.Min(beyond, 60 - beyond));
        }
    }

    void MoveTowards(SceneObject grip, float positionShare, float rotationShare)
    {
        ikTarget.LocalPosition = ikTarget.LocalPosition.LerpTo(grip.LocalPosition, positionShare);
        ikTarget.LocalRotation = ikTarget.LocalRotation.LerpTo(grip.LocalRotation, rotationShare);
    }
}
