namespace Strelvora.Game;

/// <summary>The garage: owns the car catalogue and builds the car that is shown, and then driven.</summary>
public sealed partial class carselector : Component
{
    public const string TemplateFolder = "PlayerCars/";

    const int NoCar = 999;

    public static carselector obj = null!;
    public static bool carTestMode;

    /// <summary>The catalogue. An index into it is a sort id.</summary>
    public MenuCars[] menuCars = null!;

    public EngineType[] customEngines = null!;

    /// <summary>The turntable, and the parent that a car gets for a drive.</summary>
    public SceneObject garage = null!, CarsParent = null!;

    public Camera garageCamera = null!;
    public Label powerValue = null!, torqueValue = null!, maxSpeedValue = null!;

    /// <summary>The id of the car that the player drives.</summary>
    public int selectedCar { get; private set; }

    /// <summary>The place in the catalogue of the car that is shown.</summary>
    public int currentSortID { get; set; }

    public int GetCarIDBySortID(int sortID) => InCatalogue(sortID) ? menuCars[sortID].carID : NoCar;

    public int GetIdBySortId(int sortId) => InCatalogue(sortId) ? menuCars[sortId].carID : 0;

    public bool GetCarStatusBySortId(int sortId) => InCatalogue(sortId) && GetCarStatusById(menuCars[sortId].carID);

    public bool GetCarStatusById(int id) => InCatalogue(id) && new CarPrefs(id).Status.Value == 1;

    public void UpdateCarParametersUI(SceneObject car)
    {
        Drivetrain engine = car.Require<Drivetrain>();
        AerodynamicResistance drag = car.Require<AerodynamicResistance>();
        powerValue.Text = $"{engine.maxPower}hp";
        torqueValue.Text = $"{engine.maxTorque}nm";

        GameController.UpdateMeasuringSystem();
        float topSpeed = GameUtils.MaxSpeedWithAirResistance(GearedTopSpeed(car), engine.maxPower, drag.Cx, drag.Area);
        string unit = GameController.imperialSystem ? "MPH" : "km/h";
        maxSpeedValue.Text = $"~{Maths.RoundToInt(GameController.InChosenUnit(topSpeed))}{unit}";
    }

    protected override void OnCreate()
    {
        obj = this;
        CreateSelectedCar();
    }

    protected override void OnEnable() => garage.Active = true;

    /// <summary>In km/h, at 95% of the engine's highest speed in top gear.</summary>
    static float GearedTopSpeed(SceneObject car)
    {
        const float KmhPerRpmAndMetre = 0.1885f;
        Drivetrain engine = car.Require<Drivetrain>();
        if (engine.electric) return engine.maxSpeed;
        float diameter = car.Require<Axles>().frontAxle.leftWheel!.radius * 2;
        float ratio = MathF.Abs(engine.gearRatios[^1]) * engine.finalDriveRatio;
        return MathF.Round(engine.maxRPM * (diameter * 0.95f * KmhPerRpmAndMetre) / ratio);
    }

    bool InCatalogue(int index) => index >= 0 && index < menuCars.Length;
}
