namespace Strelvora.Game;

// A car is never patched in place: every change destroys it and builds it again from its template.
public sealed partial class carselector
{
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
        TurnTo(currentSortID);
        CreateCarBySortID();
    }

    /// <summary>Builds the car at <see cref="currentSortID"/> as the player has customised it.</summary>
    public void CreateCarBySortID()
    {
        BeginShownCar();
        PresentCar();

        // A cloud sync may replace the car at any moment.
        if (carTestMode) EnableMenuCarTest();
    }

    /// <summary>Builds the shown car with an engine on trial, or with null its stock one, and no sport exhaust.</summary>
    public void CreateDynoCar(EngineType? engine)
    {
        BeginShownCar();
        CarEngineType fitter = selectedGameCar.Require<CarEngineType>();
        fitter.customCar = true;
        PresentCar();
        fitter.InstallCustomEngine(engine, sportExhaust: false);
    }

    /// <summary>Builds a mission's car, which ignores what is stored. An unknown name leaves the shown car as it is.</summary>
    public void CreateCustomCar(string resourcesPath, float r, float g, float b, float a, float glossiness, int wheelsId)
    {
        int sortId = Array.FindIndex(menuCars, entry => entry.gameCarResourcesName == resourcesPath);
        if (sortId < 0) throw new ArgumentException($"There is no car named \"{resourcesPath}\".", nameof(resourcesPath));
        BeginCar(menuCars[sortId]);
        carName.Text = Counter(sortId);
        SetNewColor(r, g, b, a, glossiness);
        SetWheels(wheelsId, custom: true);
        dashboard.Active = false;
        selectedGameCar.Require<CarEngineType>().customCar = true;
        PresentCar();
    }

    public void UpdateCharacter() => References.CreateCharacter();

    void BeginShownCar()
    {
        BeginCar(ShownEntry);
        carStatus = ShownPrefs.Status.Value;
        SetStoredBodyColor();
        SetSuspensionTravel();
        SetWheels(ShownPrefs.WheelSet.Value, custom: false);

        Drivetrain drivetrain = GameController.obj.drivetrainScript = selectedGameCar.Require<Drivetrain>();
        drivetrain.canStall = true;
    }

    /// <summary>Replaces the car with a copy of a template, which stays outside the scene for now.</summary>
    void BeginCar(MenuCars entry)
    {
        SceneObject template = entry.LoadTemplate();
        if (selectedGameCar.Exists())
        {
            selectedGameCar.Require<CarDynamics>().skidmarks?.Owner.DestroyNow();
            selectedGameCar.DestroyNow();
        }
        GameController.obj.car = selectedGameCar = template.Copy();
        selectedGameCar.Active = false;
        carTitle.Term = entry.TitleTerm();
        RememberOwnWheels();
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
        car.Get<CarBackCameraCorrector>()?.Enabled = false;
        SetSounding(false);

        // It may settle on its springs, but not roll away.
        car.Require<Body>().Frozen = Freeze.PositionX | Freeze.PositionZ;
        car.Active = true;
        car.Get<BrakeLights>()?.BrakeLightTurnOff(rearLightOn: true);

        CloseLoadingCard();
        Orbit.InitialRotation();
        ButtonsUpdate();
        UpdateCarParametersUI(car);
    }
}
