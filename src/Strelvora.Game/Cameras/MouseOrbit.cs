namespace Strelvora.Game;

/// <summary>The garage camera. It circles the car, which makes the turntable seem to turn.</summary>
public sealed class MouseOrbit : Component
{
    public enum GarageCameraMode { Basic, Side, Wheel, Wheels, Character, Exhaust }

    const float AimHeight = 0.6f;
    const float UsualAspect = 16f / 9;

    // The share of the picture's width that the framings need beside a panel.
    const float RoomForCar = 0.7f;

    // The share of the way to a new framing that is covered in a second.
    const float GlideRate = 7;

    // A drag across the window's height, and a second of the stick, in the units that xSpeed and ySpeed scale.
    const float AxisPerHeight = 72, AxisPerSecond = 36;

    public SceneObject target = null!;

    /// <summary>Metres from the target, beyond the car's wheelbase.</summary>
    public float distance = 10;

    /// <summary>Scale the player's orbiting. The automatic turn covers twice xSpeed in degrees a second.</summary>
    public float xSpeed = 250, ySpeed = 120;

    /// <summary>Of the pitch, in degrees.</summary>
    public float yMinLimit = -20, yMaxLimit = 80;

    public bool rotate = true;

    /// <summary>
    /// The share of the picture's width by which the car stands beside its centre, clear of the panels: to the right, or to
    /// the left on a screen laid out from right to left.
    /// </summary>
    public float sideShift;

    /// <summary>The yaw to which the view returns when a car is built, and the pitch, in degrees.</summary>
    public float initialRotation, y;

    float originalFieldOfView;
    bool grabbed;
    Framing? shown;

    public GarageCameraMode garageCameraMode { get; private set; }

    /// <summary>The yaw of the basic view, in degrees.</summary>
    public float x { get; private set; }

    public void InitialRotation() => x = initialRotation;

    public void ShowBasic() => garageCameraMode = GarageCameraMode.Basic;

    public void ShowSide() => garageCameraMode = GarageCameraMode.Side;

    public void ShowWheel() => garageCameraMode = GarageCameraMode.Wheel;

    public void ShowWheels() => garageCameraMode = GarageCameraMode.Wheels;

    public void ShowCharacter() => garageCameraMode = GarageCameraMode.Character;

    public void ShowExhaust() => garageCameraMode = GarageCameraMode.Exhaust;

    protected override void OnCreate() => originalFieldOfView = Require<Camera>().FieldOfView;

    protected override void OnAfterUpdate()
    {
        Vector2 push = garageCameraMode == GarageCameraMode.Basic ? PlayersPush() : default;
        bool byHand = push != default;
        x += byHand ? push.X * xSpeed : rotate && !grabbed ? xSpeed * 2 * Time.RealDelta : 0;
        y = Maths.Clamp(y - push.Y * ySpeed * 0.2f, yMinLimit, yMaxLimit);

        Framing wanted = WantedFraming();
        shown = shown?.Towards(wanted, GlideRate * Time.RealDelta) ?? wanted;
        if (byHand) shown = shown.Value with { Rotation = wanted.Rotation };
        Apply(shown.Value);
    }

    /// <summary>A drag that began beside the panels, and the right stick.</summary>
    Vector2 PlayersPush()
    {
        Vector2 push = new Vector2(Input.Axis(PadAxis.RightX), Input.Axis(PadAxis.RightY)) * AxisPerSecond * Time.RealDelta;
        bool held = false;
        foreach (Pointer pointer in Input.Pointers)
        {
            if (pointer.WasPressed) grabbed = Ui.ObjectAt(pointer.Position) is null && !buttondragblock.nodrag;
            else if (pointer.IsDown && grabbed) push += pointer.Delta * AxisPerHeight / Screen.Height;
            held |= pointer.IsDown;
        }
        grabbed &= held;
        return push;
    }

    Framing WantedFraming()
    {
        Axles axles = GameController.obj.car.Require<Axles>();
        float wheelbase = Vector3.Distance(axles.frontAxle.leftWheel!.Owner.Position, axles.rearAxle.leftWheel!.Owner.Position);
        return garageCameraMode switch
        {
            GarageCameraMode.Side => View(5, 120, originalFieldOfView * 0.8f),
            GarageCameraMode.Wheel => View(5, 110, originalFieldOfView * 0.55f, -wheelbase * 0.4f, -0.3f),
            GarageCameraMode.Wheels => View(5, 140, originalFieldOfView * 0.8f, -wheelbase * 0.1f, -0.2f),
            GarageCameraMode.Character => View(20, 150, 20) with { Distance = 10, Aim = Vector3.Up * 0.5f },
            GarageCameraMode.Exhaust => View(20, 55, 25, wheelbase * 0.5f, -0.75f),
            _ => View(y, x, originalFieldOfView),
        };

        Framing View(float pitch, float yaw, float fieldOfView, float right = 0, float up = 0)
        {
            var rotation = Quaternion.FromAngles(pitch, yaw, 0);
            return new(rotation, rotation * new Vector3(right, up, 0), distance + wheelbase, fieldOfView, sideShift);
        }
    }

    void Apply(Framing view)
    {
        // The view widens in a narrow window and beside a wide panel, so that the whole car stays in it.
        Camera cam = Require<Camera>();
        float spread = MathF.Tan(view.FieldOfView * Maths.DegToRad / 2) * MathF.Max(1, UsualAspect / cam.Aspect);
        spread *= MathF.Max(1, RoomForCar / (1 - 2 * view.SideShift));
        cam.FieldOfView = 2 * MathF.Atan(spread) * Maths.RadToDeg;

        // The panels stand on the other side of a screen laid out from right to left, and so does the car.
        float pictureWidth = 2 * view.Distance * spread * MathF.Min(cam.Aspect, UsualAspect);
        float shift = Ui.RightToLeft ? -view.SideShift : view.SideShift;
        Vector3 offset = view.Rotation * new Vector3(-shift * pictureWidth, 0, -view.Distance);
        Owner.SetPose(target.Position + view.Aim + offset + Vector3.Up * AimHeight, view.Rotation);
    }

    /// <summary>Relative to the target: a glide goes round the car, not through it, and never trails a moving one.</summary>
    readonly record struct Framing(Quaternion Rotation, Vector3 Aim, float Distance, float FieldOfView, float SideShift)
    {
        public Framing Towards(Framing to, float t) => new(
            Rotation.LerpTo(to.Rotation, t), Vector3.Lerp(Aim, to.Aim, Maths.Clamp01(t)), Maths.Lerp(Distance, to.Distance, t),
            Maths.Lerp(FieldOfView, to.FieldOfView, t), Maths.Lerp(SideShift, to.SideShift, t));
    }
}
