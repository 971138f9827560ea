/*
 * Runs a camera that either stands at the roadside or flies with the car, by staticCameraMode.
 * OnEnable takes the car from the game controller once the drive has started, and until then a
 * frame does nothing. Each later frame smooths the readings, replants the camera if it has lost
 * the car, redraws the framing when due, then moves, zooms and aims. Zoom and aim come after the
 * move because they work from the new position.
 */
namespace Strelvora.Game;

/// <summary>Films the car as television would: from the roadside, or flying along with it.</summary>
public sealed partial class CinematicCamera : Component
{
    const float FarthestDistance = 150, PlantedHeight = 5;
    const float SecondsPerFraming = 4;
    const float WidestView = 74;

    public Camera thisCamera = null!;

    /// <summary>Stands at the roadside instead of flying along.</summary>
    public bool staticCameraMode;

    Body? car;
    Collider carCollider = null!;
    float angleVelDirDifference, distanceToCarHorizontalLerped, magnitudeLerped;
    float timeToReroll;

    // The framing: which side, near (0) or far (1), and how many metres above the car.
    int randomFirst, distanceMode;
    float heightTarget, heightTargetLerped;

    SceneObject Car => car!.Owner;
    float Speed => car!.Velocity.Length();
    float DistanceToCarHorizontal => (Car.Position - Owner.Position).WithY(0).Length();

    /// <summary>Plants the camera anew.</summary>
    public void SetInitialPosition()
    {
        Vector3 side = Car.Right * SideSign(Rng.Shared.Range(0, 2));
        // Flying, or with no free roadside spot, it starts 5 m up and 3 m to the side, and 3 m
        // farther back if the framing is far.
        Owner.Position = (staticCameraMode ? RoadsideSpot(side) : null)
            ?? Car.Position + Vector3.Up * PlantedHeight - Car.Forward.WithY(0).Normalized * (3 * distanceMode) + side * 3;

        // The flying camera is planted whenever it cannot see the car: unaimed, it would hop about until it had turned.
        Owner.LookAt(staticCameraMode ? Car.Position * Maths.Clamp01(0.1f * Speed) : Car.Position);
        // Stand eases towards this point, so a stale one would drag the camera back to its old
        // place.
        targetModifiedPositionForStaticMode = Owner.Position;
        distanceToCarHorizontalLerped = DistanceToCarHorizontal;
        GetPositionForSlowCamera();
    }

    /// <summary>
    /// Side and distance each change three times in four: half the first draws differ, and so do
    /// half the second ones.
    /// </summary>
    public void GetPositionForSlowCamera()
    {
        (randomFirst, distanceMode, heightTarget) = (Redraw(randomFirst), Redraw(distanceMode), Rng.Shared.Range(4, 8));

        // A second draw makes a change likelier than none.
        static int Redraw(int old) => Rng.Shared.Range(0, 2) is var drawn && drawn != old ? drawn : Rng.Shared.Range(0, 2);
    }

    public bool IfSee(Collider collider) => thisCamera.Sees(collider.Bounds);

    protected override void OnEnable()
    {
        // Paired with the removal in OnDisable, so that shifts reach the camera only while it is
        // enabled.
        ObjectsToZero.Shifted += Shift;
        timeToReroll = 0;
        bool isNew = car is null && GameController.obj.gameStarted && GameController.obj.car.Exists();
        if (isNew) (car, carCollider) = (GameController.obj.car.Require<Body>(), GameController.obj.car.GetBelow<Collider>()!);
        // The roadside camera is planted at every switch-on. The flying one carries on from where
        // it was, unless the car is new.
        if (isNew || (staticCameraMode && car is not null)) SetInitialPosition();
    }

    protected override void OnDisable() => ObjectsToZero.Shifted -= Shift;

    protected override void OnAfterUpdate()
    {
        if (!car.Exists()) return;
        SmoothReadings();
        if (HasLostTheCar()) SetInitialPosition();
        RerollWhenDue();

        if (staticCameraMode) Stand();
        else Fly();
        Zoom();

        if (Recorder.isPlay) Owner.LookAt(Car.Position);
        else if (staticCameraMode) AimFromRoadside();
        else AimInFlight();
    }

    static float SideSign(int draw) => draw == 0 ? 1 : -1;

    /// <summary>A drag works as a joystick: metres per second across the ground, by how far it has gone from its start.</summary>
    Vector3 Joystick(Vector2 gain, Vector2 limit)
    {
        // Each axis is limited by itself: with a gain of 0.03 and a limit of 7, an offset of 100
        // gives 3 m/s.
        Vector2 push = Vector2.Clamp(RotateCamera.DragOffset * gain, -limit, limit);
        return Owner.Right.WithY(0).Normalized * push.X + Owner.Forward.WithY(0).Normalized * push.Y;
    }

    /// <summary>
    /// The position and its target must move together, or Stand would glide the camera across the
    /// whole shift.
    /// </summary>
    void Shift(Vector3 offset)
    {
        Owner.Position += offset;
        targetModifiedPositionForStaticMode += offset;
    }

    void SmoothReadings()
    {
        magnitudeLerped = Maths.Lerp(magnitudeLerped, Speed, Time.Delta);
        float heading = Owner.Forward.AngleTo(Car.Forward) * Maths.Sign(Vector3.Cross(Owner.Forward, Car.Forward).Y);
        // The share of the heading that AimInFlight adds as yaw is 0.05 up to 5 m/s, 0.2 at 10 and
        // 0.5 from 20.
        float share = Maths.Clamp(0.03f * magnitudeLerped - 0.1f, 0.05f, 0.5f);
        angleVelDirDifference = Maths.LerpAngle(angleVelDirDifference, heading * share, Time.RealDelta);
        distanceToCarHorizontalLerped = Maths.Lerp(distanceToCarHorizontalLerped, DistanceToCarHorizontal, Time.RealDelta);
    }

    /// <summary>
    /// From the roadside, points 2 m ahead and 2 m behind must both be hidden, so something narrow
    /// in front of one does not replant the camera.
    /// </summary>
    bool HasLostTheCar() => Vector3.Distance(Owner.Position, Car.Position) > FarthestDistance
        || (staticCameraMode ? IsHidden(Car.Forward * 2) && IsHidden(Car.Forward * -2) : !IfSee(carCollider));

    void RerollWhenDue()
    {
        // Counts game time, so a framing does not run out while the clock is stopped. OnEnable's 0
        // makes a redraw due as soon as time passes.
        timeToReroll -= Time.Delta;
        if (timeToReroll < 0)
        {
            GetPositionForSlowCamera();
            timeToReroll = SecondsPerFraming;
        }
        heightTargetLerped = Maths.Lerp(heightTargetLerped, heightTarget, Time.Delta);
    }

    void Zoom()
    {
        // At 20 m the roadside view is 74 - 30 = 44 degrees, narrowing to 5 at 46 m. In flight the
        // smoothed distance keeps the zoom from jerking, and the far framing narrows faster.
        float target = staticCameraMode
            ? Maths.Clamp(WidestView - 1.5f * DistanceToCarHorizontal, 5, WidestView)
            : Maths.Clamp(WidestView - (distanceMode == 1 ? 2 : 1.5f) * distanceToCarHorizontalLerped, 15, WidestView);
        thisCamera.FieldOfView = Maths.Lerp(thisCamera.FieldOfView, target, 2 * Time.RealDelta);
    }
}
