namespace Strelvora.Game;

// A car is never patched in place: every change destroys it and builds it again from its template.
public sealed partial class carselector
{
    // The share of the player's gloss setting that reaches the paint.
    const float GlossScale = 0.8f;

    public SceneObject selectedGameCar { get; private set; } = null!;

    /// <summary>Where the car's template has it.</summary>
    public Vector3 initialPosition { get; private set; }

    /// <summary>1 when the shown car is owned.</summary>
    public int carStatus { get; private set; }

    public SceneObject dashboard => References.dashboard;

    PlayerCarReferences References => selectedGameCar.Require<PlayerCarReferences>();

    /// <summary>Builds the car that the player has chosen. An id that no car has keeps the one that is shown.</summary>
    public void CreateSelectedCar()
    {
        selectedCar = CarPrefs.SelectedId.Value;
        if (Array.FindIndex(menuCars, entry => entry.carID == selectedCar) is >= 0 and var index) currentSortID = index;
        CarPrefs.ShownSortId.Value = currentSortID;
        CreateCarBySortID();
    }

    /// <summary>Builds the car at <see cref="currentSortID"/> as the player has customised it.</summary>
    public void CreateCarBySortID()
    {
        MenuCars entry = menuCars[currentSortID];
        var stored = new CarPrefs(entry.carID);
        BeginCar(entry, stored.BodyColor(entry.color), stored.Gloss.Value);
        carStatus = stored.Status.Value;

        Drivetrain drivetrain = GameController.obj.drivetrainScript = selectedGameCar.Require<Drivetrain>();
        drivetrain.canStall = true;
        PresentCar();
    }

    /// <summary>Builds a mission's car, which ignores what is stored. An unknown name leaves the shown car as it is.</summary>
    public void CreateCustomCar(string resourcesPath, float r, float g, float b, float a, float glossiness, int wheelsId)
    {
        MenuCars entry = Array.Find(menuCars, entry => entry.gameCarResourcesName == resourcesPath)
            ?? throw new ArgumentException($"There is no car named \"{resourcesPath}\".", nameof(resourcesPath));
        BeginCar(entry, new Color(r, g, b, a), glossiness);
        dashboard.Active = false;
        selectedGameCar.Require<CarEngineType>().customCar = true;
        PresentCar();
    }

    /// <summary>Replaces the car with a painted copy of a template, which stays outside the scene for now.</summary>
    void BeginCar(MenuCars entry, Color paint, float gloss)
    {
        SceneObject template = Resources.Template(TemplateFolder + entry.gameCarResourcesName);
        if (selectedGameCar.Exists())
        {
            selectedGameCar.Require<CarDynamics>().skidmarks?.Owner.DestroyNow();
            selectedGameCar.DestroyNow();
        }
        GameController.obj.car = selectedGameCar = template.Copy();
        selectedGameCar.Active = false;

        Material body = References.bodyColorMaterial;
        body.Color = paint;
        body.Metallic = body.Glossiness = gloss * GlossScale;
    }

    void PresentCar()
    {
        SceneObject car = selectedGameCar;
        initialPosition = car.Position;
        car.Position = garage.Position + Vector3.Up * References.StandingHeight;
        car.SetParent(garage);

        References.hands?.Active = false;
        References.characterSpawnPosition?.Active = true;
        References.gameCarCamera.Active = false;
        car.GetBelow<EngineSoundBinder>(includeInactive: true)?.Owner.Active = false;
        car.Get<CarBackCameraCorrector>()?.Enabled = false;
        car.Get<SoundController>()?.Enabled = false;

        // It may settle on its springs, but not roll away.
        car.Require<Body>().Frozen = Freeze.PositionX | Freeze.PositionZ;
        car.Active = true;
        car.Get<BrakeLights>()?.BrakeLightTurnOff(rearLightOn: true);

        garageCamera.Require<MouseOrbit>().InitialRotation();
        UpdateCarParametersUI(car);
    }
}
