namespace Strelvora.Game;

/// <summary>Offers the replay once there is one: the first of a run for nothing, later ones for a rewarded card.</summary>
public sealed class ReplayAvailableCheck : Component
{
    /// <summary>No card is needed in this drive.</summary>
    public static bool replayAvailable;

    public static bool rewardedShowed;

    /// <summary>Replays finished in this run of the app.</summary>
    public static int replaySessionCounter;

    public SceneObject[] activateIfAvailable = [], activateIfUnavailable = [];

    public static void ShowRewardedForReplay()
    {
        if (!Recorder.recorded) return;
        InterstitialLoad.obj?.ShowRewardedAd(withReplay: true);
        rewardedShowed = true;
    }

    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate()
    {
        bool free = replayAvailable || replaySessionCounter <= 0;
        GameController.ChangeActiveStateOfObjects(activateIfAvailable, Recorder.recorded && free);
        GameController.ChangeActiveStateOfObjects(activateIfUnavailable, Recorder.recorded && !free);
    }
}
