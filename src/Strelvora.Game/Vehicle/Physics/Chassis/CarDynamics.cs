namespace Strelvora.Game;

/// <summary>The hub of a car's physics: sets up its body and wheels, and does each step what no single wheel can.</summary>
public sealed partial class CarDynamics : Component
{
    public enum Controller { axis, mouse, mobile, external }

    public enum Tires
    {
        competition_front, competition_rear, supersport_front, supersport_rear, sport_front, sport_rear,
        touring_front, touring_rear, offroad_front, offroad_rear, truck_front, truck_rear,
    }

    public enum SurfaceType { track, grass, sand, offroad, snow }

    /// <summary>The rates of the vehicle code are tuned for this step, in seconds.</summary>
    const float TunedStep = 0.02f;

    public const float fixedTimeStepScalar = TunedStep / Time.Step;
    public const float invFixedTimeStepScalar = 1 / fixedTimeStepScalar;

    /// <summary>How hard the steering assistance counters a slide, and how much of a slide it leaves alone at speed.</summary>
    public float steerAssistant = 1, steerAssistantOffset;

    public Controller controller = Controller.axis;

    /// <summary>The damper speed, in m/s, from which the fast factors apply.</summary>
    public float transitionDamperVelo = 0.3f;

    /// <summary>The child that marks the centre of mass; made on the first frame when there is none.</summary>
    public SceneObject? centerOfMass;

    /// <summary>The lowest road speed, in m/s, that the tyres' slip is measured against.</summary>
    public float dampAbsRoadVelo = 8;

    public float inertiaFactor = 1;

    /// <summary>The front axle's share.</summary>
    public float frontRearWeightRepartition = 0.5f, frontRearBrakeBalance = 0.65f, frontRearHandBrakeBalance;

    public bool enableForceFeedback;

    /// <summary>In kg/m³.</summary>
    public float airDensity = 1.2041f;

    public Skidmarks? skidmarks;

    /// <summary>What the road's materials mean to the tyres. A material that is not listed counts as the first.</summary>
    public MyPhysicMaterial[] physicMaterials = [];

    float zlocalPosition;

    public Body body { get; private set; } = null!;
    public Axles axles { get; private set; } = null!;
    public Drivetrain drivetrain { get; private set; } = null!;

    /// <summary>The controller that was chosen last.</summary>
    public CarController carController { get; private set; } = null!;

    /// <summary>The last tyre type that was asked for exists.</summary>
    public bool tiresFound { get; private set; }

    protected override void OnCreate()
    {
        body = Require<Body>();
        drivetrain = Require<Drivetrain>();
        carController = Get<CarController>()!;
        SetController(controller.ToString());
        axles = Require<Axles>();
    }

    protected override void OnFirstFrame()
    {
        SetCenterOfMass();
        SetWheelsParams();
        SetBrakes();
        SetTiresType();
    }

    /// <summary>Hands the car to the <see cref="Controller"/> of that name. Any other name changes nothing.</summary>
    public void SetController(string strcontroller)
    {
        switch (strcontroller)
        {
            case nameof(Controller.axis): HandOver<AxisCarController>(Controller.axis); break;
            case nameof(Controller.mouse): HandOver<MouseCarController>(Controller.mouse); break;
            case nameof(Controller.mobile): HandOver<MobileCarController>(Controller.mobile); break;
            case nameof(Controller.external): ReleaseControllers(); break;
        }
    }

    public static float RoundTo(float value, int precision)
    {
        float scale = MathF.Pow(10, Math.Max(precision, 0));
        return MathF.Round(value * scale) / scale;
    }

    void HandOver<T>(Controller kind) where T : CarController, new()
    {
        carController = Owner.GetOrAdd<T>();
        foreach (CarController each in Owner.Components.OfType<CarController>()) each.Enabled = each == carController;
        foreach (ICarControllerReader reader in Owner.GetAllBelow<ICarControllerReader>(includeInactive: true))
            reader.carController = carController;
        controller = kind;
    }

    void ReleaseControllers()
    {
        foreach (CarController each in Owner.Components.OfType<CarController>())
        {
            drivetrain.throttle = each.throttle = 0;
            each.Enabled = false;
        }
        controller = Controller.external;
    }
}
