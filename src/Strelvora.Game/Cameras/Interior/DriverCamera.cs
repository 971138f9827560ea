/*
 * Supplies what SeatCamera needs to move the cockpit view: the seat, the limits, the drag and the
 * tuned head motion. SeatCamera works out a pose each frame from the recorded initial one and
 * hands it to Place, which writes it to this object. Initialize must therefore record the
 * template's pose before the first Place.
 */
namespace Strelvora.Game;

/// <summary>The car's own cockpit camera. The template places it at the driver's eyes.</summary>
public sealed partial class DriverCamera : SeatCamera
{
    const float PassengerLeftLimit = 25;

    public Drivetrain drivetrain = null!;
    public bool passangerMode;

    bool initialized;

    public Vector3 initialPosition { get; private set; }
    public Vector3 initialRotation { get; private set; }

    protected override DriverCamera Seat => this;
    /// <summary>
    /// The forced mode counts only during playback, whereas passangerMode, set by ChangeCamera from
    /// the chosen view, counts at any time.
    /// </summary>
    protected override bool InPassengerSeat => passangerMode || (ChangeCamera.forcedPassangerMode && Recorder.isPlay);
    protected override float LeftLimit => InPassengerSeat ? PassengerLeftLimit : horizontalMaxAngle;
    protected override Vector2 Drag => RotateCamera.IsLooking() ? new(RotateCamera.deltaX, RotateCamera.deltaY) : default;

    /// <summary>
    /// Built anew on each read, so a changed tunable acts on the next frame. With a steer look of
    /// 1, smoothed steering of 0.5 adds 7.5 degrees of yaw.
    /// </summary>
    protected override HeadManner Manner => new(
        ForceRate: static_InteriorViewSideForceSmoothValue.FollowRate(5),
        SecondForceRate: static_InteriorViewSideForceSecondSmoothValue.FollowRate(5),
        SwayGain: static_InteriorViewSideForceValue,
        SteerRate: static_DriverViewSteerLookSmoothValue.FollowRate(5),
        SteerRoll: 7 * static_DriverViewSteerLookValue.Value,
        SteerYaw: 15 * static_DriverViewSteerLookValue.Value,
        DriftGain: static_DriverViewDriftLookValue,
        CornerRate: static_DriverViewCriticalSteerLookSmoothValue.FollowRate(5),
        CornerGain: static_DriverViewCriticalSteerLookValue);

    /// <summary>Notes the template's pose, once.</summary>
    public void Initialize()
    {
        // RecordingInteriorCamera calls this too, and a later reading would take a swayed pose for
        // the eyes' resting place.
        if (!initialized) (initialPosition, initialRotation, initialized) = (Owner.LocalPosition, Owner.LocalAngles, true);
    }

    protected override void OnCreate() => Initialize();

    protected override float SpeedKmh(Body body) => CameraLaws.ShownSpeed(body);

    protected override void Place(Vector3 position, Vector3 angles) =>
        (Owner.LocalPosition, Owner.LocalAngles) = (position, angles);
}
