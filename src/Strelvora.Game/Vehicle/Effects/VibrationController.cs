namespace Strelvora.Game;

/// <summary>Lets the player feel the car through the pad.</summary>
public sealed class VibrationController : Component
{
    public static VibrationController? obj;

    public void PlayCrash(float level) { }

    public void PlayRevLimiter() { }

    public void PlayShiftChange() { }
}
