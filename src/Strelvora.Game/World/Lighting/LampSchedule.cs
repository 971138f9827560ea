namespace Strelvora.Game;

/// <summary>Switches lamps off for the day and on for the night.</summary>
public abstract class LampSchedule : Component
{
    // Seconds of the day cycle: 06:56 and 19:12.
    const float LampsOffAt = 260, LampsOnAt = 720;

    ClockWatch watch;

    /// <summary>The lamps are on.</summary>
    public bool nightLight { get; private set; }

    /// <summary>Seconds by which these lamps go off earlier and come on later.</summary>
    protected virtual int Offset => 0;

    bool IsDay => GameTime.timeOfDay > LampsOffAt - Offset && GameTime.timeOfDay < LampsOnAt + Offset;
    bool IsNight => GameTime.timeOfDay < LampsOffAt - Offset || GameTime.timeOfDay > LampsOnAt + Offset;

    protected abstract void Switch(bool on);

    protected sealed override void OnEnable() => Switch(nightLight = !IsDay);

    protected sealed override void OnUpdate()
    {
        if (watch.IsDue(GameTime.timeOfDay) && (nightLight ? IsDay : IsNight)) Switch(nightLight = !nightLight);
    }
}
