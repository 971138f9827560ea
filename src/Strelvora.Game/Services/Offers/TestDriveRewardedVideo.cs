/*
 * Switches the panel among three states: ad loaded, ad not loaded and test drive unlocked, each
 * with a list to activate and one to deactivate. The state is chosen at enabling; after that, only
 * rewardedShowed moves an open panel on, to the unlocked state. That flag is static, so later
 * enablings go straight there.
 */
namespace Strelvora.Game;

/// <summary>The panel on which a rewarded view unlocks a test drive.</summary>
public sealed class TestDriveRewardedVideo : Component
{
    const float NoticeSeconds = 2;

    /// <summary>The test drive is unlocked.</summary>
    public static bool rewardedShowed;

    public SceneObject[] enableIfRewardLoaded = [], disableIfRewardLoaded = [];
    public SceneObject[] enableIfRewardNotLoaded = [], disableIfRewardNotLoaded = [];
    public SceneObject[] enableAfterReward = [], disableAfterReward = [];
    public SceneObject videoNotLoadedText = null!;

    /// <summary>
    /// Keeps OnUpdate from switching the unlocked lists again in every frame.
    /// </summary>
    bool afterRewardedUpdateActionOnce;

    public void ShowRewardedVideo()
    {
        if (GameUtils.IsRewardedLoaded()) InterstitialLoad.obj!.ShowRewardedAd(withTestDrive: true);
        else StartRoutine(SayNotLoaded());
    }

    protected override void OnEnable()
    {
        videoNotLoadedText.Active = afterRewardedUpdateActionOnce = false;
        if (rewardedShowed || InterstitialLoad.testDriveByInstersitial) RewardedShowed();
        else if (GameUtils.IsRewardedLoaded()) Switch(enableIfRewardLoaded, disableIfRewardLoaded);
        else Switch(enableIfRewardNotLoaded, disableIfRewardNotLoaded);
    }

    protected override void OnUpdate()
    {
        if (rewardedShowed && !afterRewardedUpdateActionOnce) RewardedShowed();
    }

    static void Switch(SceneObject[] on, SceneObject[] off)
    {
        GameController.ChangeActiveStateOfObjects(on, true);
        // Runs second, so an object in both lists ends up inactive.
        GameController.ChangeActiveStateOfObjects(off, false);
    }

    void RewardedShowed()
    {
        Switch(enableAfterReward, disableAfterReward);
        // Also records an unlock that came through testDriveByInstersitial, so it holds for later
        // enablings.
        rewardedShowed = afterRewardedUpdateActionOnce = true;
    }

    IEnumerable<Wait> SayNotLoaded()
    {
        videoNotLoadedText.Active = true;
        yield return Wait.Seconds(NoticeSeconds);
        videoNotLoadedText.Active = false;
    }
}
