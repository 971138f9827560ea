using static SDL.SDL3;

namespace Strelvora.Desktop;

/// <summary>Holds the frames to a target rate, and times them.</summary>
sealed class FramePacer
{
    const double NanosecondsPerSecond = 1e9;

    // A display this close to the target paces the frames itself; a second, slightly different beat would drop some.
    const float NearRateHertz = 1.5f;

    double lastFrame = Now;
    double due = Now;

    static double Now => SDL_GetTicksNS() / NanosecondsPerSecond;

    /// <summary>Waits until the next frame is due, and returns the seconds since the last.</summary>
    public float Wait(float targetRate, float refreshRate)
    {
        double period = 1.0 / (MathF.Abs(targetRate - refreshRate) < NearRateHertz ? refreshRate + 0.5f : targetRate);
        double now = Now;
        due = Math.Max(due + period, now - period);
        if (due > now) SDL_DelayNS((ulong)((due - now) * NanosecondsPerSecond));

        now = Now;
        float seconds = (float)(now - lastFrame);
        lastFrame = now;
        return seconds;
    }

    /// <summary>Leaves the time since the last frame out of the next.</summary>
    public void Restart() => lastFrame = due = Now;
}
