namespace Strelvora.Engine;

/// <summary>The clocks, in seconds. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Time
{
    /// <summary>The game time that one physics step covers.</summary>
    public const float Step = 0.02f;

    // After a stall the game catches up by no more than this, so that one slow frame cannot cause the next.
    const float LongestFrame = 0.1f;

    static double unstepped;
    static float frameDelta;
    static bool leavingOut;
    static DateTime startedAt;

    public static float Scale
    {
        get;
        set => field = value > 0 && float.IsFinite(value) ? value : 0;
    } = 1;

    /// <summary>The game time of this frame; inside a physics step, the step.</summary>
    public static float Delta => InStep ? Step : frameDelta;

    public static float RealDelta { get; private set; }
    public static double Now { get; private set; }
    public static double RealNow { get; private set; }
    public static long FrameCount { get; private set; }
    public static bool InStep { get; private set; }

    /// <summary>Whether the time since the last frame went to loading behind a loading screen, and so not into game time.</summary>
    public static bool LeftOut { get; private set; }

    /// <summary>The calendar time, advanced by the frames, so that a manual clock moves it too.</summary>
    public static DateTime UtcNow => startedAt.AddSeconds(RealNow);

    /// <summary>How far this frame lies between the last physics step (0) and the next (1).</summary>
    public static float StepFraction => Maths.Clamp01((float)(unstepped / Step));

    /// <summary>
    /// Keeps the game's clock from counting the time until the next frame, which goes to loading behind a loading screen:
    /// the player saw the game wait, so it must not then run its physics on to catch that time up. Real time counts it.
    /// </summary>
    internal static void LeaveOutThisFrame() => leavingOut = true;

    internal static void BeginFrame(float realSeconds)
    {
        FrameCount++;
        RealDelta = realSeconds;
        RealNow += realSeconds;
        frameDelta = leavingOut ? 0 : MathF.Min(realSeconds, LongestFrame) * Scale;
        (LeftOut, leavingOut) = (leavingOut, false);
        Now += frameDelta;
        unstepped += frameDelta;
    }

    /// <summary>Enters the next physics step if one is due, and otherwise returns to the frame.</summary>
    internal static bool NextStep()
    {
        InStep = unstepped >= Step;
        if (InStep) unstepped -= Step;
        return InStep;
    }

    internal static void Reset(DateTime utcNow)
    {
        (startedAt, Scale, InStep, leavingOut, LeftOut) = (utcNow, 1, false, false, false);
        (unstepped, frameDelta, RealDelta, Now, RealNow, FrameCount) = (0, 0, 0, 0, 0, 0);
    }
}
