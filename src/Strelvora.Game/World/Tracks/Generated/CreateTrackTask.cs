namespace Strelvora.Game;

/// <summary>
/// Makes up the course of a race or a drift drive whenever it is enabled, sets the times to beat, and runs the race clock and
/// the map.
/// </summary>
public sealed partial class CreateTrackTask : Component
{
    public const int Dry = 0, Rain = 1, Snow = 2;

    const int RaceSpacing = 100;
    const float RaceRise = 5;

    public static CreateTrackTask obj = null!;

    /// <summary>The control points of the current course.</summary>
    public static Vector3[] splinePointsStatic = [];

    /// <summary>Nominal, in metres.</summary>
    public static float lengthStatic;

    public static int weatherStatic;

    public Label[] trackLengthText = [];

    int distanceBetweenPoints = RaceSpacing;

    // How far the points stray from the square, 0.3 to 1.
    float difficulty;

    bool driftMode;

    /// <summary>The metres between the points of a drift course at a position of its slider.</summary>
    public static int DriftSpacing(int turnLength) => turnLength * 10 + 50;

    public void ChangeTrack()
    {
        CoursePrefs.Kept.Value = 0;
        CreateTrack();
    }

    public void CreateTrack()
    {
        if (!isDriftMode() && CoursePrefs.Kept.Value != 0 && CoursePrefs.LoadPoints() is { } kept)
            (splinePointsStatic, lengthStatic) = (kept, CoursePrefs.Length.Value);
        else MakeNewTrack();

        foreach (Label label in trackLengthText) label.Format($"{lengthStatic} {Localization.Get("unit_metres")}");
        ShowPreview();
        CalculateTrackTime();
    }

    public bool isDriftMode() => driftMode = DrivingPrefs.GameMode.Value == GameModes.Drift;

    protected override void OnCreate() => obj = this;

    protected override void OnEnable()
    {
        CreateTrack();
        ColourMarker();
    }

    protected override void OnUpdate()
    {
        if (!GameController.obj.gameStarted) return;
        if (LevelGenerator.Instance is not { IsReady: true } generator)
        {
            ShowWholeCourse();
            return;
        }
        if (!driftMode)
        {
            RunClock();
            ShowProgress(generator.Path.Project(GameController.obj.car.Position));
        }
        FollowCar();
    }

    void MakeNewTrack()
    {
        int scaleMultiplayer =
            driftMode ? DriftTrackLenghtSlider.Allowed(CoursePrefs.DriftSize.Value) + 2 : Rng.Shared.Range(2, 6);
        int turnLength = DriftTrackLenghtSlider.Allowed(CoursePrefs.DriftTurns.Value);
        distanceBetweenPoints = driftMode ? DriftSpacing(turnLength) : RaceSpacing;
        splinePointsStatic = CourseShape.Square(scaleMultiplayer, distanceBetweenPoints);
        if (driftMode) MakeTrackWinding(turnLength);
        else MakeTrackRandom();

        lengthStatic = distanceBetweenPoints * splinePointsStatic.Length + (driftMode ? Rng.Shared.Range(1, 99) : 0);
        CoursePrefs.Length.Value = lengthStatic;
        // Every point, so that a race lost on time is tried again on the course, and against the clock, that it had.
        CoursePrefs.StorePoints(splinePointsStatic);
        CoursePrefs.Kept.Value = driftMode ? 0 : 1;
    }

    void MakeTrackRandom()
    {
        difficulty = Rng.Shared.Range(0.3f, 1f);
        int reach = (int)(difficulty * (distanceBetweenPoints / 2));
        CourseShape.Displace(splinePointsStatic, _ =>
            (Rng.Shared.Range(-reach, reach), Rng.Shared.Range(-RaceRise, RaceRise) * difficulty));
        CourseShape.RoundCorners(splinePointsStatic);
    }

    /// <summary>A slalom that dips on its way out and rises on its way in, and is level next to three of the corners.</summary>
    void MakeTrackWinding(int turnLength)
    {
        difficulty = 1;
        int pointsCountBySide = splinePointsStatic.Length / 4, sign = -1;
        float rise = turnLength < 2 ? 1.5f : Math.Min(turnLength, 5);
        CourseShape.Displace(splinePointsStatic, index =>
        {
            sign = -sign;
            bool level = Enumerable.Range(1, 3).Any(corner => Math.Abs(index - corner * pointsCountBySide) == 1);
            return (sign * distanceBetweenPoints / 2, level ? 0 : -sign * rise);
        });
    }
}
