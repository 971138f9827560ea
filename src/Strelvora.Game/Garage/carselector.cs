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
    public List<CarFigures> figures = [];

    /// <summary>The id of the car that the player drives.</summary>
    public int selectedCar { get; private set; }

    /// <summary>The place in the catalogue of the car that is shown.</summary>
    public int currentSortID { get; set; }

    public MenuCars ShownEntry => menuCars[currentSortID];
    public MenuCars SelectedEntry => Array.FindLast(menuCars, entry => entry.carID == CarPrefs.SelectedId.Value) ?? ShownEntry;
    public MouseOrbit Orbit => garageCamera.Require<MouseOrbit>();

    SceneObject? figuresOf;
    int figuresLanguage;

    CarPrefs ShownPrefs => new(ShownEntry.carID);

    public int GetCarIDBySortID(int sortID) => InCatalogue(sortID) ? menuCars[sortID].carID : NoCar;

    public bool GetCarStatusBySortId(int sortId) => InCatalogue(sortId) && GetCarStatusById(menuCars[sortId].carID);

    public bool GetCarStatusById(int id) => InCatalogue(id) && new CarPrefs(id).Status.Value == 1;

    /// <summary>Shows a car's figures, and shows them again in another language when the player chooses one.</summary>
    public void UpdateCarParametersUI(SceneObject car)
    {
        (figuresOf, figuresLanguage) = (car, Localization.Version);
        Drivetrain engine = car.Require<Drivetrain>();
        float geared = engine.electric ? engine.maxSpeed : TopSpeed.Geared(engine);
        foreach (CarFigures shown in figures)
        {
            shown.powerValue.Text = Units.Power(engine.maxPower);
            shown.torqueValue.Text = Units.Torque(engine.maxTorque);
            shown.maxSpeedValue.Text = TopSpeed.Text(TopSpeed.AgainstAir(car, geared, engine.maxPower));
        }
    }

    protected override void OnCreate()
    {
        obj = this;
        CreateSelectedCar();
    }

    protected override void OnEnable()
    {
        garage.Active = true;
        ButtonsUpdate();
    }

    bool InCatalogue(int index) => index >= 0 && index < menuCars.Length;
}
