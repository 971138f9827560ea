namespace Strelvora.Game;

/// <summary>One lighting rig: while it is active it runs the day clock and colours the world by it.</summary>
public sealed partial class GameTime : Component
{
    /// <summary>1 freezes the clock.</summary>
    public static readonly IntPref StaticTime = new("StaticTime");

    const int MinutesPerHour = 60;
    const int HoursPerDay = 24;

    /// <summary>
    /// Seconds of the day cycle since midnight. Set it through <see cref="AmbientLightingController.SetTimeOfDay"/>.
    /// </summary>
    public static float timeOfDay;

    /// <summary>The clock as "hh:mm".</summary>
    public static string oclockstring = "00:00";

    // The clock moves on more than once a second, so each text is made once and kept.
    static readonly string?[] clockTexts = new string?[HoursPerDay * MinutesPerHour];

    public float dayCycleInMinutes = 1;

    /// <summary>This rig's own clock.</summary>
    public float _timeOfDay;

    ClockWatch refresh;
    bool staticTime;

    /// <summary>How much of the cycle has passed, 0 to 1.</summary>
    public float DayFraction => _timeOfDay / CycleSeconds;

    float CycleSeconds => dayCycleInMinutes * 60;

    public void ChangeStaticTimeState() => staticTime = StaticTime.Value == 1;

    protected override void OnFirstFrame()
    {
        LightWorld(isRefreshFrame: true);
        ChangeStaticTimeState();
    }

    protected override void OnUpdate()
    {
        bool isRefreshFrame = refresh.IsDue(_timeOfDay);
        if (!staticTime) _timeOfDay += Time.Delta;
        if (_timeOfDay > CycleSeconds) _timeOfDay -= CycleSeconds;

        LightWorld(isRefreshFrame);
        oclockstring = ClockText(_timeOfDay);
        timeOfDay = _timeOfDay;
    }

    /// <summary>So many seconds of the day cycle as "hh:mm".</summary>
    public string ClockText(float seconds)
    {
        float clock = seconds / CycleSeconds * HoursPerDay, hours = MathF.Floor(clock);
        int minute = Maths.Wrap((int)hours * MinutesPerHour + (int)((clock - hours) * MinutesPerHour), clockTexts.Length);
        return clockTexts[minute] ??= $"{minute / MinutesPerHour:00}:{minute % MinutesPerHour:00}";
    }
}
