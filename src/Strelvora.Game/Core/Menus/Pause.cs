namespace Strelvora.Game;

/// <summary>The pause button.</summary>
public sealed class Pause : Component
{
    public static Pause? obj;

    /// <summary>The pause menu, a hint or the end of a drive holds the game.</summary>
    public static bool inPause;

    /// <summary>The settings are open inside the pause menu.</summary>
    public static bool inPauseSettings;
}
