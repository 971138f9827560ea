/*
 * Prepares the car in one pass through SetupCarForGame. TakeCarFromGarage has to run first,
 * because it fills in the car, its drivetrain and its controller, which the later steps write to.
 * Each argument left at Prefs is resolved to the player's stored setting, and any other value
 * overrides it for this drive without being stored. Handling, driven wheels and controls follow,
 * and then the car is switched on.
 */
namespace Strelvora.Game;

// Takes the garage's car over and sets it up for a drive.
public sealed partial class GameController
{
    public ChangePhysicsMode changePhysicsMode = null!;

    /// <summary>The car on the turntable, which becomes the car that is driven.</summary>
    public SceneObject car { get; set; } = null!;

    public Drivetrain drivetrainScript { get; set; } = null!;
    public MobileCarController mobilecarcontroller { get; set; } = null!;
    public SoundController? soundController { get; private set; }

    /// <summary>
    /// Takes a number of the PhysicsMode enum, where 1 is Arcade, 2 Simulator and 3 Real; 0 or an
    /// unknown number names the stored mode.
    /// </summary>
    public static string ReturnPhysicsModeName(int physicsMode) => ResolvePhysics((PhysicsMode)physicsMode) switch
    {
        PhysicsModes.Simulator => "Simulator",
        PhysicsModes.Arcade => "Arcade",
        _ => "Real",
    };

    /// <summary>
    /// Here 0 falls back to the stored behaviour mode, whereas SetupCarForGame falls back to the
    /// game mode.
    /// </summary>
    public static string ReturnBehaviorModeName(int behaviorMode) =>
        ResolveBehavior((BehaviorMode)behaviorMode, DrivingPrefs.BehaviorMode) switch
        {
            BehaviorModes.Track => "Track",
            BehaviorModes.Drift => "Drift",
            _ => "Street",
        };

    public void SetupCarForGame(
        ABS abs = ABS.Prefs, ESP esp = ESP.Prefs, TCS tcs = TCS.Prefs, Automatic automatic = Automatic.Prefs,
        WheelDrive wheelDrive = WheelDrive.Prefs, PhysicsMode physics = PhysicsMode.Prefs,
        BehaviorMode behavior = BehaviorMode.Prefs, ControlMode controlMode = ControlMode.Prefs,
        PedalsMode pedalsMode = PedalsMode.Prefs)
    {
        TakeCarFromGarage();
        // ABS, ESP, TCS and Automatic list their members in the same order, so IsOn can take any
        // of them as a number.
        mobilecarcontroller.ABS = IsOn((int)abs, DrivingPrefs.Abs);
        mobilecarcontroller.ESP = IsOn((int)esp, DrivingPrefs.Esp);
        mobilecarcontroller.TCS = IsOn((int)tcs, DrivingPrefs.Tcs);
        mobilecarcontroller.steerAssistance = true;
        SetHandling(ResolvePhysics(physics), ResolveBehavior(behavior, DrivingPrefs.GameMode));
        SetWheelDrive(wheelDrive);
        SetControls(ResolveSteering(controlMode), ResolvePedals(pedalsMode), IsOn((int)automatic, DrivingPrefs.Gearbox));

        car.GetBelow<EngineSoundBinder>(includeInactive: true)?.Owner.Active = true;
        drivetrainScript.canStall = true;
        drivetrainScript.startEngine = false;
        car.Active = true;
        // Only a drive that leaves both physics and behaviour to the player gets the delayed step;
        // a test drive or an explicit mode keeps what was set above.
        if (physics == PhysicsMode.Prefs && behavior == BehaviorMode.Prefs && !testDrive) StartRoutine(ApplyBehavior(SettleTime));
    }

    /// <summary>For the settings whose members are Prefs, On and Off, and which are stored as 0 for on.</summary>
    internal static bool IsOn(int choice, IntPref stored) =>
        (ABS)choice switch { ABS.On => true, ABS.Off => false, _ => stored.Value == 0 };

    static int ResolvePhysics(PhysicsMode physics) => physics switch
    {
        PhysicsMode.Simulator => PhysicsModes.Simulator,
        PhysicsMode.Arcade => PhysicsModes.Arcade,
        PhysicsMode.Real => PhysicsModes.Real,
        _ => DrivingPrefs.PhysicsMode.Value,
    };

    /// <summary>
    /// Prefs takes up 0 in the enum, so the modes lie one above their stored numbers: Drift is 3
    /// and becomes 2. Anything outside Street to Drift gives the stored value.
    /// </summary>
    static int ResolveBehavior(BehaviorMode behavior, IntPref stored) =>
        behavior is >= BehaviorMode.Street and <= BehaviorMode.Drift ? (int)behavior - 1 : stored.Value;

    void TakeCarFromGarage()
    {
        // A mission or a test drive keeps a car that is already there, and creates the selected
        // one only if there is none. Other drives create it each time.
        bool bringsOwnCar = gameMode == GameModes.Missions || testDrive;
        if (!bringsOwnCar || !carSelector.selectedGameCar.Exists()) carSelector.CreateSelectedCar();

        car = carSelector.selectedGameCar;
        backCamera.Require<CarCameraScript>().carGO = car;
        drivetrainScript = car.Require<Drivetrain>();
        mobilecarcontroller = car.Require<MobileCarController>();
        // The sound controller is optional and may be null, while a car must have the parts
        // fetched with Require.
        soundController = car.Get<SoundController>();

        car.SetParent(carSelector.CarsParent);
        carSelector.dashboard.Active = true;
        car.Require<Body>().Frozen = Freeze.None;
        soundController?.Enabled = true;
        car.Get<CarBackCameraCorrector>()?.Enabled = true;
        car.Position = carSelector.initialPosition;
    }

    /// <param name="behavior">A behaviour mode, or the game mode that it follows.</param>
    void SetHandling(int physics, int behavior)
    {
        Axles axles = car.Require<Axles>();
        axles.physicsMode = physics;
        // The game mode may arrive here as the behaviour, and missions have no handling of their
        // own, so they drive as Track. The damping below is still looked up by the unconverted
        // value.
        axles.behaviorMode = behavior == GameModes.Missions ? BehaviorModes.Track : behavior;
        car.Require<CarDynamics>().dampAbsRoadVelo = BehaviorModes.DampedRoadSpeed(behavior);
    }

    internal void SetWheelDrive(WheelDrive wheelDrive)
    {
        Drivetrain.Transmissions driven = wheelDrive switch
        {
            WheelDrive.Awd => Drivetrain.Transmissions.AWD,
            WheelDrive.Fwd => Drivetrain.Transmissions.FWD,
            WheelDrive.Rwd => Drivetrain.Transmissions.RWD,
            _ => (Drivetrain.Transmissions)DrivingPrefs.WheelDrive.Value,
        };
        // A stored number outside RWD to AWD leaves the car with the transmission it has.
        if (driven is < Drivetrain.Transmissions.RWD or > Drivetrain.Transmissions.AWD) return;
        drivetrainScript.transmission = driven;
        drivetrainScript.SetTransmission(driven);
    }

    /// <summary>
    /// Waits in a routine so that the rest of the setup is finished before the physics mode is
    /// initialised.
    /// </summary>
    IEnumerable<Wait> ApplyBehavior(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        changePhysicsMode.Init();
    }
}
