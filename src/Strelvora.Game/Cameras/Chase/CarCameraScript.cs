namespace Strelvora.Game;

/// <summary>The chase camera: hangs behind the car, lags its turns, leans into its slides and keeps clear of walls.</summary>
public sealed partial class CarCameraScript : Component
{
    const float MinHeight = 0.5f;
    const float ClearanceFromObstruction = 0.15f;

    // A longer move of the car in one frame is a teleport (origin shift, replay seek), which the camera makes with it.
    const float LongestMovePerFrame = 50;

    /// <summary>Asks for a snap behind the car in the next frame.</summary>
    public static bool cameraToInitialPosition;

    public Camera lens = null!;
    public float distance = 6.4f;
    public float height = 1.4f;
    public float maxHeight = 2.5f;
    public float heightDamping = 2;

    /// <summary>The player's turn around the car, in degrees.</summary>
    public float defaultAngle;

    /// <summary>What a drag across the whole screen adds, in degrees around the car and in metres of height.</summary>
    public float xSpeed = 2.5f, ySpeed = 1;

    public bool invertAxis;
    public RotationPressDetectMode rotationPressDetectMode;

    /// <summary>What the camera will not look through.</summary>
    public LayerMask layerMask;

    Drivetrain drivetrain = null!;
    Axles axles = null!;
    Body body = null!;
    float initialHeight;
    Vector3 beforeRayCameraPos;
    Vector3 lastCarPosition;

    public SceneObject? carGO
    {
        get;
        set
        {
            field = value;
            if (value is not null)
                (drivetrain, axles, body) = (value.Require<Drivetrain>(), value.Require<Axles>(), value.Require<Body>());
        }
    }

    /// <summary>Where the camera hangs, and returns to whenever it is switched on.</summary>
    public void SetRestingPlace(float restingHeight, float restingDistance) =>
        (initialHeight, height, distance) = (restingHeight, restingHeight, restingDistance);

    protected override void OnCreate() => initialHeight = height;

    protected override void OnEnable()
    {
        height = initialHeight;
        accelerometer = default;
        cameraToInitialPosition = true;
        ChangeCamera.rearView = false;
    }

    protected override void OnStep()
    {
        if (carGO.Exists()) accelerometer.Sample(body);
    }

    protected override void OnAfterUpdate()
    {
        if (!carGO.Exists()) return;
        SceneObject car = carGO;
        float speed = body.Velocity.Length();

        FollowTeleport(car.Position);
        Vector3 sight = (car.Position - beforeRayCameraPos).WithY(0).Normalized;
        float alignment = 1 - 0.022f * MathF.Max(car.Forward.WithY(0).AngleTo(sight) - 45, 0);
        FeelForwardLoad(speed, alignment);

        float targetY = car.Position.Y + height + RiseForPitch(car.Forward, sight, alignment) + RiseForLoad;
        Owner.Position = beforeRayCameraPos = PlaceBehind(car, SwingYaw(speed), targetY);
        Owner.LookAt(car.Position);
        Owner.Angles = Owner.Angles.WithZ(Roll());

        AimNextYaw(car, speed);
        lens.FieldOfView = CameraLaws.FieldOfView(
            CameraLaws.ShownSpeed(body), static_ExteriorMinFOV, static_ExteriorMaxFOV, static_ExteriorDynamicFOVValue);
        KeepClearOfObstructions(car.Position);
    }

    void FollowTeleport(Vector3 carPosition)
    {
        Vector3 move = carPosition - lastCarPosition;
        if (move.Length() > LongestMovePerFrame) beforeRayCameraPos += move;
        lastCarPosition = carPosition;
    }

    /// <summary>Rises as the nose dips, so that the road beyond a crest stays in view.</summary>
    static float RiseForPitch(Vector3 forward, Vector3 sight, float alignment)
    {
        Vector3 level = forward.WithY(0).Normalized;
        float pitch =
            level.AngleTo(forward) * Maths.Sign(Vector3.Dot(Vector3.Cross(Vector3.Up, sight), Vector3.Cross(level, forward)));
        float seen = MathF.Min(MathF.Abs(alignment), 1) * pitch;
        return seen * (seen >= 0 ? 0.075f : 0.05f);
    }

    Vector3 PlaceBehind(SceneObject car, float yaw, float targetY)
    {
        if (cameraToInitialPosition)
        {
            cameraToInitialPosition = false;
            defaultAngle = 0;
            return (car.Position - car.Forward * distance).WithY(targetY);
        }

        float reach = distance + PullBackForLoad - 0.04f * (lens.FieldOfView - 50) * static_ExteriorDistanceFOVCompensationValue;
        Vector3 place = car.Position - Quaternion.FromAngles(0, yaw, 0) * Vector3.Forward * reach;
        return place.WithY(Maths.Lerp(beforeRayCameraPos.Y, targetY, heightDamping * Time.RealDelta));
    }

    /// <summary>Moves in front of what hides two opposite corners of the car; a post that hides one is let pass.</summary>
    void KeepClearOfObstructions(Vector3 carPosition)
    {
        Vector3 front = axles.frontAxle.wheels[0].model!.Position;
        Vector3 rear = axles.rearAxle.wheels[1].model!.Position;
        Vector3 middle = carPosition.WithY((front.Y + rear.Y) / 2);
        if (IsHidden(front, out _) && IsHidden(rear, out _) && IsHidden(middle, out CastHit hit))
            Owner.Position = hit.Point + (middle - Owner.Position).Normalized * ClearanceFromObstruction;
    }

    bool IsHidden(Vector3 point, out CastHit hit)
    {
        Vector3 toCamera = Owner.Position - point;
        return Physics.CastRay(point, toCamera.Normalized, toCamera.Length(), layerMask, out hit);
    }
}
