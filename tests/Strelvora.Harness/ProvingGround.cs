using Strelvora.Content;
using Strelvora.Game;

namespace Strelvora.Harness;

/// <summary>
/// One player car on a flat, empty plain, with its engine running and set up as a new player gets it: rear-wheel drive,
/// simulator physics, every assist on. It is driven through the inputs that the on-screen controls write.
/// </summary>
public sealed class ProvingGround : TestApp
{
    const float PlainSize = 20_000;

    /// <param name="prepare">Changes the car before it wakes, as the garage would.</param>
    public ProvingGround(
        string car, Action<SceneObject>? prepare = null, float framesPerSecond = 1 / Time.Step, bool withSound = false)
        : base(BuildPlain, new TestOptions { FramesPerSecond = framesPerSecond, WithSound = withSound })
    {
        Car = Resources.Template(carselector.TemplateFolder + car).Copy();
        (Body, Axles) = (Car.Require<Body>(), Car.Require<Axles>());
        (Drivetrain, Driver) = (Car.Require<Drivetrain>(), Car.Require<MobileCarController>());
        (Drivetrain.transmission, Drivetrain.canStall, Drivetrain.startEngine) = (Drivetrain.Transmissions.RWD, true, true);
        prepare?.Invoke(Car);
        Car.Add<AudioListener>();
        Scene.Add(Car);
        Seconds(1.5f);
    }

    public SceneObject Car { get; }
    public Body Body { get; }
    public Axles Axles { get; }
    public Drivetrain Drivetrain { get; }
    public MobileCarController Driver { get; }

    public float Kmh => Body.Velocity.Length() * GameUtils.KmhPerMetrePerSecond;

    /// <summary>The degrees by which the nose points to the right of where the car goes.</summary>
    public float Drift => Kmh < 5 ? 0 : Maths.AngleBetween(Course, Car.Angles.Y);

    /// <summary>The degrees by which the car travels to the right of +z.</summary>
    public float Course => MathF.Atan2(Body.Velocity.X, Body.Velocity.Z) * Maths.RadToDeg;

    /// <summary>The worst since the car was put down, in degrees.</summary>
    public float WidestSlide { get; private set; }

    public float WorstTilt { get; private set; }

    /// <summary>Holds these controls, and lets go of the others.</summary>
    public void Press(float throttle = 0, float brake = 0, float steer = 0, bool handbrake = false)
    {
        (MobileCarController.throttleValue, MobileCarController.brakeValue) = (throttle, brake);
        (Driver.steer, Driver.handbrakegui) = (steer, handbrake);
    }

    public void Drive(float seconds, float throttle = 0, float brake = 0, float steer = 0, bool handbrake = false)
    {
        Press(throttle, brake, steer, handbrake);
        Seconds(seconds);
    }

    /// <summary>Returns the seconds that it took at full throttle.</summary>
    public float AccelerateTo(float kmh)
    {
        double start = Time.Now;
        Press(throttle: 1);
        Until(() => Kmh >= kmh, timeout: 60);
        return (float)(Time.Now - start);
    }

    /// <summary>Returns the metres that it took.</summary>
    public float BrakeToStop()
    {
        Vector3 start = Car.Position;
        Press(brake: 1);
        Until(() => Kmh < 0.5f, timeout: 20);
        return Vector3.Distance(start, Car.Position);
    }

    /// <summary>Makes the choices of the driving-modes panel, and waits until the car has taken them.</summary>
    public void Choose(Func<DrivingChoices, DrivingChoices> change)
    {
        DrivingChoices choices = change(DrivingChoices.Load());
        choices.Store();
        choices.ApplyTo(Car);
        Seconds(0.2f);
    }

    public override void Frame(Action? draw = null)
    {
        base.Frame(draw);
        WidestSlide = MathF.Max(WidestSlide, MathF.Abs(Drift));
        WorstTilt = MathF.Max(WorstTilt, Car.Up.AngleTo(Vector3.Up));
    }

    static IEnumerable<SceneObject> BuildPlain()
    {
        Layers.SetUpCollisions();
        MainScene.RegisterResources();
        var plain = new SceneObject("Plain") { Layer = Layers.Road, Tag = Tags.DisCrash, LocalPosition = Vector3.Down };
        plain.Add(new BoxCollider { Size = new(PlainSize, 2, PlainSize), Material = Surfaces.Asphalt });
        return [plain];
    }
}
