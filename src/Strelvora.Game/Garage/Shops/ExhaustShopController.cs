/*
 * Keeps two stored flags for the selected car, bought and installed, and derives the panel's
 * buttons from them. A purchase and a rewarded ad both end in Grant, which marks the exhaust
 * bought, installs it and starts a sync. Install stores the choice, rebuilds the car and refreshes
 * the panel through ExhaustShopCheck.
 */
namespace Strelvora.Game;

/// <summary>Sells the selected car's sport exhaust, and switches between it and the standard one.</summary>
public sealed class ExhaustShopController : Component
{
    public SceneObject installStandardExhaustGO = null!, installedStandardExhaust = null!;
    public SceneObject buySportExhaustGO = null!, getSportExhaustByAdButton = null!, installSportExhaustButton = null!;
    public SceneObject installedSportExhaust = null!, customizeSportExhaustButton = null!;
    public SceneObject exhaustShopMainPanel = null!, noMoneyPanel = null!;
    public Label priceSportExhaustText = null!;

    /// <summary>
    /// Copy of the stored flag for OnUpdate, renewed by each ExhaustShopCheck.
    /// </summary>
    bool bought;

    /// <summary>
    /// Pushes the stored flame setting into the current car's effects, inactive ones included, so a
    /// slider move needs no rebuild.
    /// </summary>
    public static void UpdateExhaustIntensity()
    {
        foreach (ExhaustController effect in GameController.obj.car.GetAllBelow<ExhaustController>(includeInactive: true))
            effect.exhaustFlameIntensity = ExhaustController.FlameIntensity.Value;
    }

    public void ExhaustShopCheck()
    {
        bool installed = CarPrefs.Selected.SportExhaustInstalled.Value != 0;
        bought = CarPrefs.Selected.SportExhaustBought.Value != 0;
        installedSportExhaust.Active = customizeSportExhaustButton.Active = installStandardExhaustGO.Active = installed;
        installedStandardExhaust.Active = !installed;
        installSportExhaustButton.Active = bought && !installed;
        buySportExhaustGO.Active = !bought;
        priceSportExhaustText.Text = Prices.BuyForCoins(Prices.SportExhaust);
        // Sets the ad button now instead of at the next update.
        OnUpdate();
    }

    public void BuyOrInstallExhaust(bool sport)
    {
        // The standard exhaust needs no purchase, and a sport one already bought is fitted without
        // paying again.
        if (!sport || CarPrefs.Selected.SportExhaustBought.Value != 0) Install(sport);
        else if (Points.TrySpend(Prices.SportExhaust)) Grant();
        else (exhaustShopMainPanel.Active, noMoneyPanel.Active) = (false, true);
    }

    public void WatchAdAndGetSportExhaust() => InterstitialLoad.obj?.TryShowRewardedAd(Grant, "Exhaust");

    protected override void OnEnable() => ExhaustShopCheck();

    protected override void OnUpdate() => getSportExhaustByAdButton.Active = !bought && InterstitialLoad.RewardedIsLoaded;

    void Grant()
    {
        CarPrefs.Selected.SportExhaustBought.Value = 1;
        Install(sport: true);
        SynchronizationManager.obj?.StartSyncronize(false);
    }

    void Install(bool sport)
    {
        // Stored before the rebuild and the check, as the check reads it back to set the buttons.
        CarPrefs.Selected.SportExhaustInstalled.Value = sport ? 1 : 0;
        carselector.obj.CreateSelectedCar();
        ExhaustShopCheck();
    }
}
