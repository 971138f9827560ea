namespace Strelvora.Game;

/// <summary>Fits a newly built car with the engine and the exhaust that the player, or a mission, has chosen for it.</summary>
public sealed class CarEngineType : Component
{
    const float SportExhaustGain = 1.05f;

    /// <summary>The car takes nothing that is stored; it gets an engine only when one is passed.</summary>
    public bool customCar;

    /// <summary>In the garage that is the car on show, which need not be the selected one.</summary>
    static CarPrefs StoredFittings => GameController.obj is { gameStarted: false } && carselector.obj is { } garage
        ? new(garage.GetCarIDBySortID(CarPrefs.ShownSortId.Value))
        : CarPrefs.Selected;

    public void InstallCustomEngine(EngineType? engine, bool sportExhaust)
    {
        var drivetrain = Require<Drivetrain>();
        if (!customCar)
        {
            CarPrefs stored = StoredFittings;
            int engineId = stored.InstalledEngine.Value;
            if (engineId != 0) engine ??= carselector.obj?.customEngines.LastOrDefault(each => each.EngineId == engineId);
            sportExhaust |= stored.SportExhaustInstalled.Value == 1;
        }

        if (engine is not null) InstallEngine(drivetrain, engine);
        sportExhaust &= !drivetrain.electric;
        if (sportExhaust) InstallSportExhaust(drivetrain);
        if (engine is not null || sportExhaust)
        {
            if (GameController.obj is { gameStarted: false }) carselector.obj?.UpdateCarParametersUI(Owner);
            CaclEngineValues();
        }
        GameController.obj?.exhaustShopButton?.Active = !drivetrain.electric;
    }

    /// <summary>Tunes the car anew after its engine's figures have changed.</summary>
    public void CaclEngineValues()
    {
        Require<Axles>().SetupCarFunction();
        Require<Drivetrain>().Recalculate();
    }

    protected override void OnCreate()
    {
        if (!customCar) InstallCustomEngine(null, sportExhaust: false);
    }

    void InstallEngine(Drivetrain drivetrain, EngineType engine)
    {
        drivetrain.RemoveBoost();
        engine.FitInto(drivetrain);
        if (engine.EngineSound != "") EngineSoundBinder.Of(Owner).InstallEngine(engine);
        if (Resources.TryLoad<AudioClip>(engine.StartupSound) is { } starter) Get<SoundController>()?.startEngine = starter;
    }

    void InstallSportExhaust(Drivetrain drivetrain)
    {
        drivetrain.RemoveBoost();
        drivetrain.exhaustSmoke = true;
        drivetrain.maxPower = drivetrain.maxPowerDefault = Raised(drivetrain.maxPowerDefault);
        drivetrain.maxTorque = drivetrain.maxTorqueDefault = Raised(drivetrain.maxTorqueDefault);
        EngineSoundBinder.Of(Owner).InstallSportExhaust();

        // In decimal, so that a half is a half.
        static float Raised(float figure) => (float)Math.Round((decimal)figure * (decimal)SportExhaustGain);
    }
}
