namespace Strelvora.Game;

/// <summary>
/// A view from a seat of the car: sways with the load, looks into bends and slides, and can be turned by dragging.
/// </summary>
public abstract class SeatCamera : Component
{
    const float RearViewPitch = 17;

    /// <summary>Above the eyes, from where a head turned round looks back over the middle of the car.</summary>
    public const float RearViewRise = 0.1f;

    public Camera camera = null!;

    /// <summary>Degrees for a drag across the whole screen.</summary>
    public float horizontalSpeed = 3, verticalSpeed = 3;

    public float horizontalMaxAngle = 60, vericalMaxAngle = 9;

    Accelerometer accelerometer;
    float previousTargetForce, finalTargetForce;
    float lastSteering, steeringRotationAdditional;
    float h, v;
    bool? lookedBack;

    /// <summary>The car's own cockpit camera, which knows where the driver's eyes are.</summary>
    protected abstract DriverCamera? Seat { get; }

    protected abstract bool InPassengerSeat { get; }
    protected abstract HeadManner Manner { get; }
    protected abstract float LeftLimit { get; }

    /// <summary>Pixels dragged in this frame, to the right and up.</summary>
    protected abstract Vector2 Drag { get; }

    protected abstract float SpeedKmh(Body body);

    /// <summary>Takes a pose in the space of the cockpit camera's parent.</summary>
    protected abstract void Place(Vector3 position, Vector3 angles);

    protected override void OnEnable()
    {
        ChangeCamera.rearView = false;
        (accelerometer, lookedBack) = (default, null);
    }

    protected override void OnStep()
    {
        if (Seat is { } seat) accelerometer.Sample(seat.drivetrain.Require<Body>());
    }

    protected override void OnAfterUpdate()
    {
        if (Seat is not { } seat) return;
        Body body = seat.drivetrain.Require<Body>();
        FollowRearView(seat);

        h = Maths.Clamp(h + CameraLaws.DragShare(Drag.X, Screen.Width) * horizontalSpeed, -LeftLimit, horizontalMaxAngle);
        v = Maths.Clamp(v - CameraLaws.DragShare(Drag.Y, Screen.Height) * verticalSpeed, -vericalMaxAngle, vericalMaxAngle);
        (float yaw, float roll) = MoveHead(Maths.Clamp01(0.1f * body.Velocity.Length()), seat.drivetrain.carController.steering);

        Vector3 eyes = seat.initialPosition;
        float lean = (camera.FieldOfView - 60) * 0.003f * DriverCamera.static_InteriorViewFOVCompensationValue;
        if (ChangeCamera.rearView) Place(new(0, eyes.Y + RearViewRise, 0), new(RearViewPitch, 180, 0));
        else Place(
            new(InPassengerSeat ? -eyes.X : eyes.X, eyes.Y, eyes.Z + lean),
            seat.initialRotation + new Vector3(v, Maths.Clamp(yaw + h, -LeftLimit, horizontalMaxAngle), roll));

        camera.FieldOfView = CameraLaws.FieldOfView(SpeedKmh(body),
            DriverCamera.static_InteriorMinFOV, DriverCamera.static_InteriorMaxFOV, DriverCamera.static_InteriorDynamicFOVValue);
    }

    /// <summary>The arms would fill the rear view, so they go while it lasts. Looking ahead again centres the view.</summary>
    void FollowRearView(DriverCamera seat)
    {
        if (lookedBack == ChangeCamera.rearView) return;
        lookedBack = ChangeCamera.rearView;
        SceneObject? arms = seat.drivetrain.Get<PlayerCarReferences>()?.hands;
        if (ChangeCamera.rearView)
        {
            arms?.Active = false;
            return;
        }
        arms?.Active = DrivingPrefs.HandsHidden.Value == 0;
        h = v = 0;
    }

    (float Yaw, float Roll) MoveHead(float speedWeight, float steering)
    {
        HeadManner manner = Manner;
        float dt = Time.Delta;
        float sideLoad = Maths.Clamp(accelerometer.Reading.X / CameraLaws.OneG, -1, 1) * speedWeight;
        previousTargetForce = Maths.Lerp(previousTargetForce, sideLoad, dt * manner.ForceRate);
        finalTargetForce = Maths.Lerp(finalTargetForce, previousTargetForce, dt * manner.SecondForceRate);
        lastSteering = Maths.Lerp(lastSteering, steering, dt * manner.SteerRate);

        float sway = finalTargetForce * manner.SwayGain;
        if (InPassengerSeat) return (-15 * sway, 3 * sway);

        // The driver looks further into a tight corner, but not while the car slides.
        float slide = OvertakeScore.smoothSlipAngle;
        float grips = 1 - Maths.Clamp01(MathF.Abs(slide) * 0.35f - 2);
        float corner = Maths.Clamp(CameraLaws.Shaped(lastSteering, 1, 0.1f) * 5 * manner.CornerGain, -1, 1);
        steeringRotationAdditional =
            Maths.Lerp(steeringRotationAdditional, speedWeight * corner * 15 * grips, dt * manner.CornerRate);

        float intoSlide = slide * -0.35f * manner.DriftGain;
        return (
            -10 * sway + lastSteering * manner.SteerYaw + intoSlide + steeringRotationAdditional,
            2 * sway + lastSteering * manner.SteerRoll + intoSlide);
    }
}
