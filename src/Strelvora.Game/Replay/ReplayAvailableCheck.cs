namespace Strelvora.Game;

/// <summary>Offers the replay once there is one: the first of a run for nothing, later ones for a rewarded card.</summary>
public sealed partial class ReplayAvailableCheck : Component
{
    /// <summary>No card is needed in this drive.</summary>
    public static bool replayAvailable;

    public static bool rewardedShowed;

    /// <summary>Replays finished in this run of the app.</summary>
    public static int replaySessionCounter;
}
