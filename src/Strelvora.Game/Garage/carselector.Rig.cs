/*
 * Runs the shown car's engine in the garage, either on a test rig or as an exhaust preview. Both
 * begin with StartEngineInNeutral and end in DisableExhaustPreview, which calls CreateCarBySortID
 * instead of undoing the settings one by one. While carTestMode is set, OnUpdate returns a car
 * that has run too far.
 */
namespace Strelvora.Game;

// Running the shown car without leaving the garage.
public sealed partial class carselector
{
    /// <summary>The metres, either way, after which a car on the rig is put back.</summary>
    public const float RigLength = 1000;

    const float RigSkidVolume = 0.5f;
    const int Neutral = 1;

    public SceneObject[] carTestObjects = [];

    public void EnableMenuCarTest()
    {
        SceneObject car = selectedGameCar;
        // With sideways movement and turning about the vertical axis locked, the car keeps its
        // line along Z.
        car.Require<Body>().Frozen = Freeze.PositionX | Freeze.RotationY;
        StartEngineInNeutral();
        car.Get<SoundController>()?.skidMaxVolume = RigSkidVolume;

        carTestMode = true;
        (Orbit.target, Orbit.rotate) = (car, false);

        MobileCarController driver = GameController.obj.mobilecarcontroller = car.Require<MobileCarController>();
        driver.TCS = driver.ESP = false;
        GameController.obj.SetWheelDrive(GameController.WheelDrive.Prefs);
        car.Require<Axles>().behaviorMode = BehaviorModes.Street;
        car.Require<CarEngineType>().CaclEngineValues();
        GameController.ChangeActiveStateOfObjects(carTestObjects, true);
    }

    public void DisableMenuCarTest()
    {
        GameController.ChangeActiveStateOfObjects(carTestObjects, false);
        (Orbit.target, Orbit.rotate) = (garage, true);
        carTestMode = false;
        DisableExhaustPreview();
    }

    public void EnableExhaustPreview() => StartEngineInNeutral();

    public void DisableExhaustPreview()
    {
        // StartEngineInNeutral forces this static flag to true, so the player's own pedal choice
        // has to be put back here.
        GameController.sliderThrottleOfCar = DrivingPrefs.Pedals.Value == 1;
        CreateCarBySortID();
    }

    protected override void OnUpdate()
    {
        if (figuresLanguage != Localization.Version && figuresOf.Exists()) UpdateCarParametersUI(figuresOf);
        // The distance is taken from the world's origin, so the garage must stand within RigLength
        // of it, or the car would be put back on every update.
        if (!carTestMode || selectedGameCar.Position.Length() <= RigLength) return;
        selectedGameCar.Position = garage.Position.WithY(selectedGameCar.Position.Y);
        selectedGameCar.Require<CarDynamics>().skidmarks?.ResetSkidmarks();
        Physics.PushPoses();
    }

    void StartEngineInNeutral()
    {
        SetSounding(true);
        Drivetrain drivetrain = selectedGameCar.Require<Drivetrain>();
        (drivetrain.startEngine, drivetrain.automatic, drivetrain.gear) = (true, false, Neutral);
        GameController.sliderThrottleOfCar = true;
    }

    void SetSounding(bool sounding)
    {
        // Silencing makes the binder's object inactive, so a search without inactive objects could
        // not find it to switch it on again.
        selectedGameCar.GetBelow<EngineSoundBinder>(includeInactive: true)?.Owner.Active = sounding;
        selectedGameCar.Get<SoundController>()?.Enabled = sounding;
    }
}
