/*
 * Asks once per enabling whether a rewarded ad is loaded, but reads the points on offer at each
 * update, so the button goes once they reach 0.
 */
namespace Strelvora.Game;

/// <summary>Offers the points that the drive has just banked a second time.</summary>
public sealed class BonusPointsRewardedAd : Component
{
    public SceneObject showAdsButton = null!;
    public Label pointsValueText = null!;

    bool available;

    public static void ShowAdForBounsPoints() => InterstitialLoad.obj?.ShowRewardedAdForBonusPoints();

    protected override void OnEnable()
    {
        available = GameUtils.IsRewardedLoaded();
        // Sets button and label at once, not only at the next update.
        OnUpdate();
    }

    protected override void OnUpdate()
    {
        int points = GameController.obj.BonusPointsOnOffer;
        showAdsButton.Active = available && points > 0;
        pointsValueText.Format($"+{points}");
    }
}
