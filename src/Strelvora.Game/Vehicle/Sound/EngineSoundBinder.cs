/*
 * Keeps one engine sound set active on a car and feeds it the drivetrain's state each frame. The
 * install methods spawn templates below the binder, UpdateSoundsList collects the sets found
 * there, and Activate switches between them. OnUpdate compares Wanted with Current, so a change to
 * the forced sets, the index or the electric flag is heard without a further call. Install the
 * engine before the sport exhaust, whose crackles hang below the combustion set wanted at that
 * moment.
 */
namespace Strelvora.Game;

/// <summary>
/// On a child of a car: holds its engine's sound sets, keeps one of them active and feeds it from the drivetrain.
/// </summary>
public sealed class EngineSoundBinder : Component
{
    public const string SetFolder = "EngineSounds/";
    public const string Turbo = "TurboSounds/TurboSound", SecondTurbo = "TurboSounds/AdditionalTurboSound";
    public const string ShortCrackle = "ExhaustCrackleSounds/Random_Short", LongCrackle = "ExhaustCrackleSounds/Random_Long";

    /// <summary>In km/h.</summary>
    public float maxSpeed = 250;

    /// <summary>Which of the sets below is heard when none is forced.</summary>
    public int currentActivePrefabId;

    public CombustionSoundSet? forcedCurrentPrefab;
    public ElectricSoundSet? forcedCurrentElectricPrefab;
    public bool sportExhaust;
    public bool electric;

    List<CombustionSoundSet> combustionSoundSets = [];
    List<ElectricSoundSet> electricSoundSets = [];
    Drivetrain drivetrain = null!;

    /// <summary>The set that is heard.</summary>
    public EngineSoundSet? Current { get; private set; }

    CombustionSoundSet? WantedCombustion => forcedCurrentPrefab ?? Chosen(combustionSoundSets);

    /// <summary>
    /// An electric car falls back to combustion while the list of electric sets is empty, even if
    /// an electric set is forced.
    /// </summary>
    EngineSoundSet? Wanted =>
        electric && electricSoundSets.Count > 0 ? forcedCurrentElectricPrefab ?? Chosen(electricSoundSets) : WantedCombustion;

    /// <summary>The car's binder; a car that has none gets one.</summary>
    public static EngineSoundBinder Of(SceneObject car) =>
        car.GetBelow<EngineSoundBinder>(includeInactive: true) ?? car.AddChild("EngineSound").Add<EngineSoundBinder>();

    public void InstallEngine(EngineType engine)
    {
        SceneObject set = Resources.Template(SetFolder + engine.EngineSound).Spawn(Owner);
        electric = engine.TypeOfFuel == EngineType.FuelType.Electric;
        if (electric) forcedCurrentElectricPrefab = set.Require<ElectricSoundSet>();
        else
        {
            // Set before the turbos are added, since AddToEngine hangs them below the wanted
            // combustion set. A BiTurbo engine gets both templates.
            forcedCurrentPrefab = set.Require<CombustionSoundSet>();
            if (engine.TypeOfAspiration != EngineType.AspirationType.NuturallyAspirated) AddToEngine(Turbo);
            if (engine.TypeOfAspiration == EngineType.AspirationType.BiTurbo) AddToEngine(SecondTurbo);
        }
        UpdateSoundsList();
    }

    public void InstallSportExhaust()
    {
        sportExhaust = true;
        AddToEngine(ShortCrackle);
        AddToEngine(LongCrackle);
    }

    public void UpdateSoundsList()
    {
        // Inactive sets count too, because Activate leaves only one switched on and the others
        // would drop out of the list.
        combustionSoundSets = Owner.GetAllBelow<CombustionSoundSet>(includeInactive: true);
        electricSoundSets = Owner.GetAllBelow<ElectricSoundSet>(includeInactive: true);
        Activate(Wanted);
    }

    public void DisableAllSounds()
    {
        foreach (CombustionSoundSet set in combustionSoundSets) set.Owner.Active = false;
        foreach (ElectricSoundSet set in electricSoundSets) set.Owner.Active = false;
        // With Current cleared, the next OnUpdate activates the wanted set again, so the silence
        // lasts only while the binder is not updating.
        Current = null;
    }

    protected override void OnEnable()
    {
        drivetrain = Owner.GetAbove<Drivetrain>() ?? throw new InvalidOperationException($"{this} is on no car.");
        UpdateSoundsList();
        drivetrain.Get<SoundController>()?.SilenceEngineAndWind();
    }

    protected override void OnUpdate()
    {
        if (Wanted != Current) Activate(Wanted);
        if (Current is CombustionSoundSet engine) engine.Follow(drivetrain, maxSpeed, sportExhaust);
        else if (Current is ElectricSoundSet motor) motor.Follow(drivetrain);
    }

    /// <summary>
    /// An index past the end picks the last set: 5 with three sets gives the one at 2. It must not
    /// be negative.
    /// </summary>
    T? Chosen<T>(List<T> sets) where T : EngineSoundSet =>
        sets.Count == 0 ? null : sets[Math.Min(currentActivePrefabId, sets.Count - 1)];

    void Activate(EngineSoundSet? set)
    {
        DisableAllSounds();
        Current = set;
        set?.Owner.Active = true;
    }

    void AddToEngine(string template)
    {
        // Does nothing if there is no combustion set. The set has to be the direct parent, as
        // CrackleSound looks for its engine there.
        if (WantedCombustion is { } set) Resources.Template(template).Spawn(set.Owner);
    }
}
