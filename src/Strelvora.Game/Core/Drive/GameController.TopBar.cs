namespace Strelvora.Game;

// What the screen shows of a drive.
public sealed partial class GameController
{
    public SceneObject gameIcons = null!, carControlButtons = null!;

    /// <summary>The clear panel on which a drag turns the camera.</summary>
    public SceneObject panelRotate = null!;

    public SceneObject? replayControls;

    public SceneObject topBar = null!, topBarPoints = null!, topBarLifes = null!, topBarSpeed = null!;
    public SceneObject topBarTime = null!, topBarBestTime = null!, topBarDistance = null!, topBarDrift = null!;
    public SceneObject topBarDistanceUnit = null!;
    public Label topBarPointsText = null!, topBarLifesText = null!, topBarSpeedText = null!;
    public Label topBarTimeText = null!, topBarBestTimeText = null!, topBarDistanceText = null!, topBarDriftText = null!;
    public Image topBarRPMIndicator = null!, topBarTimeIndicator = null!, topBarBestTimeIndicator = null!;
    public Image topBarDistanceIndicator = null!, topBarDriftIndicator = null!;

    /// <summary>The mark of the distance cell, which shows what a mission counts in it.</summary>
    public Image topBarDistanceMark = null!;

    public Icon distanceMark = null!, checkpointsMark = null!, overtakesMark = null!;

    /// <summary>Such as "5.25s" or "1:05.50"; hundredths of 0 are left out.</summary>
    public static string GetTimeFromFloat(float time, bool rounded)
    {
        if (rounded) time = MathF.Round(time);
        int minutes = (int)(time / 60), seconds = (int)time % 60, hundredths = Hundredths(time);
        string fraction = hundredths == 0 ? "" : $".{hundredths:00}";
        // Past a minute the seconds take two digits, so that 65 seconds cannot be read as 1:50.
        return minutes == 0 ? $"{seconds}{fraction}s" : $"{minutes}:{seconds:00}{fraction}";
    }

    /// <summary>Such as "7.05s", and from 100 seconds on "123s".</summary>
    public static string GetTimeFromFloatForTopBar(float time) =>
        time < 100 ? $"{(int)time}.{Hundredths(time):00}s" : $"{(int)time}s";

    /// <summary>Shows a time in the same form without making a string, for clocks that run.</summary>
    public static void ShowTime(Label label, float time)
    {
        if (time < 100) label.Format($"{(int)time}.{Hundredths(time):00}s");
        else label.Format($"{(int)time}s");
    }

    /// <summary>A drive whose top bar shows no lives counts none.</summary>
    public void SetupTopBar(
        TimeUI time, DistanceUI distance, bool points, bool lifes, bool speed = true, bool drift = false, bool bestTime = false)
    {
        topBarTime.Active = time != TimeUI.Off;
        topBarTimeIndicator.Owner.Active = time == TimeUI.Countdown;
        topBarDistance.Active = distance != DistanceUI.Off;
        topBarDistanceIndicator.Owner.Active = distance == DistanceUI.DistanceLimit;
        topBarDistanceUnit.Active = distance == DistanceUI.Distance;
        topBarDistanceMark.Icon = distanceMark;
        topBarPoints.Active = points;
        topBarLifes.Active = lifes;
        topBarSpeed.Active = speed;
        topBarDrift.Active = drift;
        topBarBestTime.Active = bestTime;
        freeride = !lifes;
    }

    public void ShowDriveInterface(bool shown) =>
        topBar.Active = gameIcons.Active = carControlButtons.Active = panelRotate.Active = shown;

    static int Hundredths(float time) => (int)((time - MathF.Truncate(time)) * 100);

    void EnableGameUI()
    {
        objects.Active = true;
        ShowDriveInterface(true);
        odometer.Active = false;
        if (gameMode == GameModes.Street) replayControls?.Active = true;

        if (testDrive)
        {
            SetupTopBar(TimeUI.DayTime, DistanceUI.Off, points: false, lifes: false);
        }
        else if (gameMode == GameModes.Race)
        {
            SetupTopBar(TimeUI.Countdown, DistanceUI.DistanceLimit, points: false, lifes: true);
            CollectPointsFromDriving(false);
        }
        else if (gameMode is GameModes.Street or GameModes.Drift)
        {
            DistanceUI distance = gameMode == GameModes.Street ? DistanceUI.Distance : DistanceUI.Off;
            SetupTopBar(TimeUI.DayTime, distance, points: true, lifes: true);
        }
    }

    void ShowRevs()
    {
        Drivetrain engine = drivetrainScript;
        topBarRPMIndicator.Fill = engine.electric ? 0 : engine.rpm / engine.maxRPM;
        topBarRPMIndicator.Color = engine.rpm < engine.shiftUpRPM ? Color.White : Color.Red;
    }

    void ShowOverallPoints() => topBarPointsText.Format($"{MathF.Round(overallPoints):F0}");
}
