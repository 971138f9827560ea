/*
 * Rests the shadow at the mean height of the four tyre bottoms and tilts it to their slope, in
 * local space and after the update, once the wheels have moved.
 */
namespace Strelvora.Game;

/// <summary>Keeps the car's contact shadow under its tyres, however low the body sits on its springs.</summary>
public sealed class BlobShadowController : Component
{
    public Axles axles = null!;

    protected override void OnAfterUpdate()
    {
        Vector3 frontLeft = Foot(axles.frontAxle.leftWheel!), frontRight = Foot(axles.frontAxle.rightWheel!);
        Vector3 rearLeft = Foot(axles.rearAxle.leftWheel!), rearRight = Foot(axles.rearAxle.rightWheel!);
        Vector3 ahead = frontLeft + frontRight - rearLeft - rearRight, right = frontRight + rearRight - frontLeft - rearLeft;
        Owner.LocalPosition = Vector3.Up * (frontLeft + frontRight + rearLeft + rearRight).Y / 4;
        // Dropping x leaves pitch and roll but no yaw; ahead cross right gives the up direction.
        Owner.LocalRotation = Quaternion.Facing(ahead.WithX(0), Vector3.Cross(ahead, right));
    }

    static Vector3 Foot(Wheel wheel) => wheel.Owner.LocalPosition + wheel.model!.LocalPosition + Vector3.Down * wheel.radius;
}
