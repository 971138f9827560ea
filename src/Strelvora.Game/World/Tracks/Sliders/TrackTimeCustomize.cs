namespace Strelvora.Game;

/// <summary>On a slider from 0 to 1: the time of day at which drives start, or that of the running drive.</summary>
public sealed class TrackTimeCustomize : Component
{
    const float DaySeconds = 900;

    public Label timeLable = null!;

    /// <summary>It sits in the pause menu, and moves the running clock without storing the time.</summary>
    public bool inGame;

    static AmbientLightingController ambientLightingController => GameController.obj.ambientLightController;

    public void TimeChange()
    {
        float timeOfDay = Require<Slider>().Value * DaySeconds;
        if (!inGame) DrivingPrefs.TimeOfDay.Value = timeOfDay;
        ambientLightingController.SetTimeOfDay(timeOfDay);
        ShowClock(timeOfDay);
    }

    protected override void OnEnable()
    {
        float timeOfDay = inGame ? GameTime.timeOfDay : DrivingPrefs.TimeOfDay.Value;
        if (!inGame) ambientLightingController.SetTimeOfDay(timeOfDay);
        ShowClock(timeOfDay);
        Require<Slider>().SetSilently(timeOfDay / DaySeconds);
    }

    void ShowClock(float timeOfDay) => timeLable.Text = ambientLightingController.gameTimeSunny.ClockText(timeOfDay);
}
