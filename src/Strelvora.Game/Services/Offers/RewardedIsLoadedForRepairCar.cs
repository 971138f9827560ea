/*
 * Decides at each enabling whether the repair button shows; an ad that loads later brings it up
 * only at the next enabling.
 */
namespace Strelvora.Game;

/// <summary>Offers to repair the wrecked car.</summary>
public sealed class RewardedIsLoadedForRepairCar : Component
{
    public SceneObject watchAdButton = null!;

    public static void WatchAd() => InterstitialLoad.obj?.ShowRewardedAd(withRepair: true);

    protected override void OnEnable() => watchAdButton.Active = GameUtils.IsRewardedLoaded();
}
