namespace Strelvora.Game;

// The times to beat, the prize, and the clock.
public sealed partial class CreateTrackTask
{
    // Multiples of the gold time.
    const float SilverTime = 1.2f, BronzeTime = 1.5f;

    // Metres driven that tell the end of the lap from its beginning.
    const float WellUnderWay = 200, StillAtStart = 300;

    public Label menuTimeTaskLableGold = null!, menuTimeTaskLableSilver = null!, menuTimeTaskLableBronze = null!;
    public Label menuTaskPrizeLableGold = null!, menuTaskPrizeLableSilver = null!, menuTaskPrizeLableBronze = null!;

    /// <summary>The gold time, in seconds.</summary>
    public float time { get; private set; }

    /// <summary>Seconds left for bronze.</summary>
    public float trackTimer { get; set; }

    /// <summary>Such as "01:07".</summary>
    public static string GetTimeFromFloat(float seconds) => $"{(int)seconds / 60:00}:{(int)seconds % 60:00}";

    public static Cup CupFor(float secondsLeft, float goldTime) =>
        secondsLeft > 0.5f * goldTime ? Cup.Gold
        : secondsLeft > 0.3f * goldTime ? Cup.Silver
        : secondsLeft > 0 ? Cup.Bronze : Cup.Missed;

    /// <summary>Labels round it; the bank cuts it to a whole number.</summary>
    public static float PrizeFor(Cup cup, int prize) =>
        prize * cup switch { Cup.Gold => 1, Cup.Silver => 0.7f, Cup.Bronze => 0.5f, _ => 0 };

    /// <summary>Shows the stored time and prize of one cup.</summary>
    public static void ShowTask(Cup cup, Label time, Label prize)
    {
        float allowance = cup switch { Cup.Gold => 1, Cup.Silver => SilverTime, _ => BronzeTime };
        time.Text = GetTimeFromFloat(CoursePrefs.GoldTime.Value * allowance);
        prize.SetNumber(Maths.RoundToInt(PrizeFor(cup, CoursePrefs.Prize.Value)));
    }

    public static float GoldTimeFor(int points, int spacing, float difficulty, int weather, float horsepower)
    {
        float weatherFactor = weather switch { Dry => 1, Rain => 1.1f, _ => 1.15f };
        float powerFactor = 1 - Maths.Clamp(0.0005f * horsepower, 0, 0.5f);
        return spacing * points * 0.00055f * (1 + difficulty / points * 0.015f) * weatherFactor * powerFactor * 60;
    }

    /// <summary>A point a metre, up to twice that for a powerful car.</summary>
    public static int CoursePrize(float metres, float horsepower) =>
        Maths.RoundToInt(metres * Maths.Clamp(0.003f * horsepower, 1, 2));

    void CalculateTrackTime()
    {
        weatherStatic =
            CoursePrefs.WeatherIsSet.Value == 1 ? CoursePrefs.Weather.Value : Rng.Shared.Range(0, 3) == 2 ? Rain : Dry;
        if (driftMode) return;

        SceneObject car = carselector.obj.Exists() ? carselector.obj.selectedGameCar : GameController.obj.car;
        float horsepower = car.Require<Drivetrain>().maxPower;
        CoursePrefs.GoldTime.Value = time =
            GoldTimeFor(splinePointsStatic.Length, distanceBetweenPoints, difficulty, weatherStatic, horsepower);
        CoursePrefs.Prize.Value = CoursePrize(lengthStatic, horsepower);
        ShowTask(Cup.Gold, menuTimeTaskLableGold, menuTaskPrizeLableGold);
        ShowTask(Cup.Silver, menuTimeTaskLableSilver, menuTaskPrizeLableSilver);
        ShowTask(Cup.Bronze, menuTimeTaskLableBronze, menuTaskPrizeLableBronze);
        trackTimer = BronzeTime * time;
    }

    void RunClock()
    {
        // Watching a replay, which runs on game time, costs the race nothing.
        if (!TrackIfStart.finish && !Recorder.isPlay) trackTimer = MathF.Max(trackTimer - Time.Delta, 0);

        GameController game = GameController.obj;
        game.ShowCupInReach(CupFor(trackTimer, time));
        game.topBarTimeText.Format($"{(int)trackTimer / 60:00}:{(int)trackTimer % 60:00}");
        game.topBarTimeIndicator.Fill = 1 - trackTimer / time;
    }

    static void ShowProgress(float fraction)
    {
        GameController game = GameController.obj;
        int percent = (int)(100 * fraction);

        // The line lies a few metres beyond the point where the path starts again.
        bool lapDone = percent == 0 && game.distanceBySession > WellUnderWay;
        int shown = TrackIfStart.finish || lapDone ? 100
            : fraction > 0.5f && game.distanceBySession < StillAtStart ? 0 : percent;
        game.topBarDistanceText.Format($"{shown}%");
        game.topBarDistanceIndicator.Fill = lapDone ? 1 : fraction;
    }
}
