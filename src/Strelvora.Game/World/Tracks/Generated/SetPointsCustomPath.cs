namespace Strelvora.Game;

/// <summary>Hands the course to the level generator, brings on its weather and fills in the loading screen.</summary>
public sealed class SetPointsCustomPath : Component
{
    public const int SegmentMetres = 20;

    // The drift sequences follow those of a race, each in the order dry, rain, snow.
    const int FirstDriftSequence = 3;

    static readonly string[] weatherTerms = ["dry", "rain", "snow"];

    public Label menuLoadingTimeTaskLableGold = null!, menuLoadingTaskPrizeLableGold = null!;
    public Label menuLoadingTimeTaskLableSilver = null!, menuLoadingTaskPrizeLableSilver = null!;
    public Label menuLoadingTimeTaskLableBronze = null!, menuLoadingTaskPrizeLableBronze = null!;
    public Label menuLoadingTrackTime = null!, menuLoadingTrackLength = null!, menuLoadingTrackWeather = null!;

    /// <summary>Holds the times and prizes, of which a drift drive has none.</summary>
    public SceneObject timeTask = null!;

    /// <summary>Each brings its own sound.</summary>
    public SceneObject rainParticle = null!, snowParticle = null!;

    public AudioSource dryAudioSource = null!;

    static bool DriftMode => DrivingPrefs.GameMode.Value == GameModes.Drift;

    protected override void OnFirstFrame()
    {
        GameController.obj.trackMiniMap.Active = true;
        SetStaticPoints();
    }

    protected override void OnUpdate()
    {
        if (HiddenMenu.debugMode && Input.WasPressed(Key.R)) Generate(TrialCourse());
    }

    static Vector3[] TrialCourse()
    {
        const int Spacing = 100, Rise = 3;
        Vector3[] points = CourseShape.Square(scale: 1, Spacing);
        CourseShape.Displace(points, _ => (Rng.Shared.Range(-Spacing / 2, Spacing / 2), Rng.Shared.Range(-Rise, Rise)));
        CourseShape.RoundCorners(points);
        return points;
    }

    void SetStaticPoints()
    {
        // A stored weather that names none would leave the generator without a sequence, and the game loading for ever.
        int weather = CreateTrackTask.weatherStatic is CreateTrackTask.Rain or CreateTrackTask.Snow
            ? CreateTrackTask.weatherStatic
            : CreateTrackTask.Dry;
        foreach (var (index, sequence) in Require<LevelGenerator>().Sequences.Index())
            sequence.Enabled = index == weather + (DriftMode ? FirstDriftSequence : 0);

        BringOn(weather);
        Generate(CreateTrackTask.splinePointsStatic);
        FillLoadingScreen();
    }

    void BringOn(int weather)
    {
        if (weather == CreateTrackTask.Dry) dryAudioSource.Play();
        rainParticle.Active = AmbientLightingController.rainy = weather == CreateTrackTask.Rain;
        snowParticle.Active = weather == CreateTrackTask.Snow;
        menuLoadingTrackWeather.Term = weatherTerms[weather];
    }

    void Generate(Vector3[] points)
    {
        Require<LevelGenerator>()
            .Generate(CourseShape.PathThrough(points, DriftMode), (int)CreateTrackTask.lengthStatic / SegmentMetres);
        GeneratedTrackPlayer.once = false;
    }

    void FillLoadingScreen()
    {
        timeTask.Active = !DriftMode;
        CreateTrackTask.ShowTask(Cup.Gold, menuLoadingTimeTaskLableGold, menuLoadingTaskPrizeLableGold);
        CreateTrackTask.ShowTask(Cup.Silver, menuLoadingTimeTaskLableSilver, menuLoadingTaskPrizeLableSilver);
        CreateTrackTask.ShowTask(Cup.Bronze, menuLoadingTimeTaskLableBronze, menuLoadingTaskPrizeLableBronze);
        menuLoadingTrackTime.Text = GameController.obj.ambientLightController.gameTimeSunny.ClockText(GameTime.timeOfDay);
        menuLoadingTrackLength.Text = $"{(int)CreateTrackTask.lengthStatic} {Localization.Get("unit_metres")}";
    }
}
