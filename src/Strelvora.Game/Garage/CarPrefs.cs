namespace Strelvora.Game;

/// <summary>What is stored about one car, by its id.</summary>
public readonly record struct CarPrefs(int Id)
{
    /// <summary>The id of the car that the player drives.</summary>
    public static readonly IntPref SelectedId = new("selectedcar");

    /// <summary>The place in the catalogue of the car that was shown last.</summary>
    public static readonly IntPref ShownSortId = new("currentcar");

    /// <summary>1 gives every car nitro.</summary>
    public static readonly IntPref NitroForAll = new("nitro");

    /// <summary>1 gives every car slow motion.</summary>
    public static readonly IntPref SlowMotionForAll = new("slowmotion");

    public static CarPrefs Selected => new(SelectedId.Value);

    /// <summary>1 is owned.</summary>
    public IntPref Status => new(Key("status"));

    public IntPref WheelSet => new(Key("wheel"));
    public IntPref NitroLevel => new(Key("NitroLevel"));
    public IntPref SlowMotion => new(Key("SlowMotion"));
    public IntPref SportExhaustBought => new(Key("SportExhaustBoughted"));
    public IntPref SportExhaustInstalled => new(Key("SportExhaustInstalled"));
    public IntPref InstalledEngine => new(Key("customEngineInstallID"));

    /// <summary>The rewarded views that count towards unlocking the car.</summary>
    public IntPref AdsWatched => new($"AdsCountForCar_{Id}");

    public IntPref EngineBought(int engineId) => new(Key($"customEngineBoughtStatus{engineId}"));

    public AxleFitment Fitment(AxleSide side) => new(this, side);

    internal string Key(string suffix) => $"currentcar{Id}{suffix}";
}
