/*
 * Works out the camera's yaw around the car and its roll. In each frame SwingYaw first eases
 * towards the targetYaw left by the frame before, then AimNextYaw sets a new one from the car's
 * heading, side force and slip. A drag changes defaultAngle, so it reaches the yaw one frame
 * later.
 */
namespace Strelvora.Game;

// The swing around the car, and the roll.
public sealed partial class CarCameraScript
{
    const float PixelsPerInch = 96;

    float targetYaw;
    float roll;
    float previousTargetSideForce, finalTargetSideForce;

    float SwingYaw(float speed)
    {
        float damping = RotateCamera.IsLooking(rotationPressDetectMode) ? FollowDrag() : FollowDamping(speed);
        // Real time keeps the camera turning under a finger, or while the game's clock stands
        // still.
        float dt = RotateCamera.existTouch || Time.Scale == 0 ? Time.RealDelta : Time.Delta;
        return Maths.LerpAngle(Owner.Angles.Y, targetYaw, damping * dt);
    }

    /// <summary>
    /// Turns and lifts the camera with the finger, and returns the damping, which grows with the finger's speed.
    /// </summary>
    float FollowDrag()
    {
        (float turn, float lift) =
            invertAxis ? (-RotateCamera.deltaY, RotateCamera.deltaX) : (RotateCamera.deltaX, RotateCamera.deltaY);
        defaultAngle += CameraLaws.DragShare(turn, Screen.Width) * xSpeed;
        // Without lift the height is left alone, since a resting height outside these limits would
        // otherwise be pulled in.
        if (lift != 0) height = Maths.Clamp(height - CameraLaws.DragShare(lift, Screen.Width) * ySpeed, MinHeight, maxHeight);
        return 3 + (2 * MathF.Abs(turn) + MathF.Abs(lift)) / PixelsPerInch;
    }

    /// <summary>Tight when slow and when fast, loose in a slide so that the car is seen from its side.</summary>
    static float FollowDamping(float speed)
    {
        float basis = static_ExteriorFollow * 2.5f + 0.5f + 2 * Maths.Clamp01(1 - 0.05f * speed);
        if (ChangeCamera.rearView) return basis + 20;
        // At a basis of 1.5 and default settings, a slip angle of 30 takes off 1.5 * 30 * 0.02 -
        // 0.5 = 0.4.
        float slide = basis * MathF.Abs(OvertakeScore.slipAngle) * 0.02f * static_ExteriorDriftReduceFollow - 0.5f;
        return basis + 2 * Maths.Clamp01(0.03f * speed) * static_ExteriorVelocityAddFollow
            - Maths.Clamp(slide, 0, MathF.Max(basis - 0.5f, 0.5f));
    }

    float Roll()
    {
        bool tilts = GameController.controlsOfCar == GameController.SteerByTilt && !Recorder.isPlay;
        float turn = Maths.AngleBetween(roll, tilts ? MobileCarController.tiltValue * -45 * static_ExteriorGyroFollow : 0);
        // Moves roll itself, so call it once a frame. When 10 degrees off, the rate is 20 per
        // second; the share is held to 1 so that a long frame cannot overshoot.
        return roll += turn * Maths.Clamp01(Time.RealDelta * Maths.Clamp(2 * MathF.Abs(turn), 1, 50));
    }

    void AimNextYaw(SceneObject car, float speed)
    {
        // Side force below 0.15 g counts for nothing, and 1 g gives 0.85, in full only from 10
        // m/s.
        float side = CameraLaws.Shaped(accelerometer.Reading.X, 1 / CameraLaws.OneG, 0.15f) * Maths.Clamp01(0.1f * speed);
        previousTargetSideForce =
            Maths.Lerp(previousTargetSideForce, side, Time.Delta * static_ExteriorSideForceSmooth.FollowRate(15));
        finalTargetSideForce = Maths.Lerp(
            finalTargetSideForce, previousTargetSideForce, Time.Delta * static_ExteriorSideForceSecondSmooth.FollowRate(15));

        // The first term is full at a slip of 10; the front wheels add theirs only from 20 to 40.
        float slip = CameraLaws.Shaped(OvertakeScore.smoothSlipAngle, 0.1f, 0)
            + CameraLaws.Shaped(OvertakeScore.smoothFrontWheelsSlipAngle, 0.05f, 1);
        float lead = 10 * (static_ExteriorSideForceRotation * finalTargetSideForce + static_ExteriorSlipRotation * slip);
        targetYaw = car.Angles.Y + (ChangeCamera.rearView ? 180 : defaultAngle + lead);
    }
}
