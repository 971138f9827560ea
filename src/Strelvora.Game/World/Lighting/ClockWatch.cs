namespace Strelvora.Game;

/// <summary>Says when to look at the day clock again: every so many frames, and at once when it has jumped.</summary>
struct ClockWatch
{
    const int FramesBetweenLooks = 120;
    const float JumpSeconds = 5;

    int frameCounter;
    float lastTimeOfDay;

    /// <summary>Call once a frame.</summary>
    public bool IsDue(float timeOfDay)
    {
        if (++frameCounter <= FramesBetweenLooks && MathF.Abs(timeOfDay - lastTimeOfDay) <= JumpSeconds) return false;
        (frameCounter, lastTimeOfDay) = (0, timeOfDay);
        return true;
    }
}
