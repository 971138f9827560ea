namespace Strelvora.Game;

/// <summary>The joints of a person. It is built standing, with its feet at this object.</summary>
public sealed class Skeleton : Component
{
    public SceneObject hips = null!, head = null!;
    public Limb leftArm = null!, rightArm = null!, leftLeg = null!, rightLeg = null!;

    /// <summary>Brings the hips to this object, which leans as the seat does, and holds the head level with the car.</summary>
    public void Sit(SceneObject car) => (hips.LocalPosition, head.Rotation) = (Vector3.Zero, car.Rotation);

    public void SetArmLength(hands.HandsLength length) => leftArm.Upper.LocalScale = rightArm.Upper.LocalScale =
        new(length switch { hands.HandsLength.Long => 1.1f, hands.HandsLength.LittleLong => 1.05f, _ => 1 });
}
