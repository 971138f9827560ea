namespace Strelvora.Game;

/// <summary>A seat view for a camera outside the car's tree. It moves in a fixed manner, whatever the player has tuned.</summary>
public sealed class RecordingInteriorCamera : SeatCamera
{
    /// <summary>A roll in degrees, for a view that is shown turned.</summary>
    public float zAngle;

    public bool invertAxis;
    public RotationPressDetectMode rotationPressDetectMode;

    DriverCamera? carCameraScript;

    protected override DriverCamera? Seat => carCameraScript.Exists() ? carCameraScript : null;
    protected override bool InPassengerSeat => ChangeCamera.forcedPassangerMode;
    protected override float LeftLimit => horizontalMaxAngle;

    protected override HeadManner Manner => new(
        ForceRate: 10, SecondForceRate: 1, SwayGain: 1,
        SteerRate: 3, SteerRoll: 10, SteerYaw: 15, DriftGain: 1,
        CornerRate: 5, CornerGain: 1);

    protected override Vector2 Drag =>
        !RotateCamera.IsLooking(rotationPressDetectMode) ? default
        : invertAxis ? new(-RotateCamera.deltaY, RotateCamera.deltaX)
        : new(RotateCamera.deltaX, RotateCamera.deltaY);

    protected override void OnFirstFrame()
    {
        if (!GameController.obj.car.Exists()) return;
        carCameraScript = GameController.obj.car.Require<PlayerCarReferences>().gameCarCamera.Require<DriverCamera>();
        carCameraScript.Initialize();
    }

    protected override float SpeedKmh(Body body) => body.Velocity.Length() * 3.6f;

    protected override void Place(Vector3 position, Vector3 angles)
    {
        SceneObject cabin = carCameraScript!.Owner.Parent!;
        Owner.SetPose(cabin.PointToWorld(position), cabin.Rotation * Quaternion.FromAngles(angles.WithZ(angles.Z + zAngle)));
    }
}
