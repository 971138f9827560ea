namespace Strelvora.Game;

/// <summary>
/// Keeps a figure's hands on the steering wheel, hand over hand: the car's own arms, which are seen from the seats, or a model
/// of the driver. Without a wheel the figure is left standing.
/// </summary>
public sealed class hands : Component
{
    const float CharacterGain = 1.6f, CharacterFold = 260;

    public enum HandsLength { Default, LittleLong, Long }

    public Skeleton anim = null!;
    public SteeringWheel? steeringWheel;
    public HandTargets? left, right;
    public float ikWeightLeft1 = 1, ikWeightRight1 = 1;
    public SceneObject? leftFootTargetCharacter, rightFootTargetCharacter;
    public HandsLength handsLength;

    /// <summary>This is a model of the driver, whose hands change grips sooner and whose feet go to the pedals.</summary>
    public bool characterMode;

    public void RecordDefaultTransforms()
    {
        left?.RecordDefault();
        right?.RecordDefault();
    }

    /// <summary>Makes this the driver of the car whose own arms are given.</summary>
    public void TakeOver(hands own)
    {
        (left, right, steeringWheel, handsLength) = (own.left, own.right, own.steeringWheel, own.handsLength);
        (leftFootTargetCharacter, rightFootTargetCharacter) = (own.leftFootTargetCharacter, own.rightFootTargetCharacter);
        characterMode = true;
        RecordDefaultTransforms();
    }

    protected override void OnFirstFrame() => RecordDefaultTransforms();

    // After the updates, so that the wheel has turned.
    protected override void OnPose()
    {
        if (steeringWheel is null || left is null || right is null || Owner.GetAbove<Body>() is not { } car) return;
        float turn = characterMode ? Folded(steeringWheel.zAngle * CharacterGain) : steeringWheel.zAngle;
        right.Follow(turn, easesWrist: !characterMode);
        left.Follow(-turn, easesWrist: !characterMode);

        anim.Sit(car.Owner);
        anim.leftArm.Reach(left.ikTarget, left.hint.Position, ikWeightLeft1);
        anim.rightArm.Reach(right.ikTarget, right.hint.Position, ikWeightRight1);
        if (!characterMode || leftFootTargetCharacter is not { } leftFoot || rightFootTargetCharacter is not { } rightFoot)
            return;
        anim.leftLeg.Reach(leftFoot, leftFoot.Position + car.Owner.Up);
        anim.rightLeg.Reach(rightFoot, rightFoot.Position + car.Owner.Up);
    }

    protected override void OnDisable()
    {
        left?.Restore();
        right?.Restore();
    }

    static float Folded(float turn) => MathF.Abs(turn) > CharacterFold ? MathF.CopySign(2 * CharacterFold, turn) - turn : turn;
}
