/*
 * Works out how the car at currentSortID can be had, by points, rewarded views or a stored
 * preference, and shows the buttons that fit. A purchase runs from BuyCar through GetCar to
 * SelectCar, which ends in ButtonsUpdate; a refused one goes straight there. Ownership is held in
 * carStatus and in the stored Status, where 1 means owned, and GetCar writes both together.
 */
using static Strelvora.Game.carselector.CustomUnblockSettings;

namespace Strelvora.Game;

// Prices, and the ways in which the shown car becomes the player's.
public sealed partial class carselector
{
    const int PriceStep = 1000;

    public SceneObject priceObject = null!, unlockInstructionsObject = null!;
    public SceneObject buyButton = null!, noMoneyButton = null!, getButton = null!, watchAdButton = null!, testDrveButton = null!;
    public SceneObject selectButton = null!, customizeButton = null!, nextButton = null!, backToSelectedCarButton = null!;
    public Label priceValue = null!, buyButtonText = null!, noMoneyButtonText = null!, noMoneyWindowText = null!;
    public Label watchAdButtonText = null!, unlockInstructionsText = null!;

    /// <summary>In whole thousands; what costs less than one is free.</summary>
    public int GetCarCost(int index)
    {
        // With a factor of 0.5, a cost of 25,200 becomes 12,600 and then 13,000, while 1,900
        // becomes 950 and so 0.
        int cost = Maths.RoundToInt(InterstitialLoad.carsPriceFactor * menuCars[index].cost);
        return cost < PriceStep ? 0 : Maths.RoundToInt(cost * 0.001f) * PriceStep;
    }

    /// <summary>Always odd.</summary>
    public int GetAdsCount(int index)
    {
        float factor = InterstitialLoad.carsRewardCountFactor == 0 ? 1 : InterstitialLoad.carsRewardCountFactor;
        // The floor of 1 makes a car without a count need one view. Setting the lowest bit then
        // raises even counts: 4 becomes 5, and 5 stays 5.
        return Maths.RoundToInt(MathF.Max(factor * menuCars[index].customUnlockSettings.adsCount, 1)) | 1;
    }

    public void ButtonsUpdate()
    {
        CustomUnblockSettings rule = ShownEntry.customUnlockSettings;
        int price = GetCarCost(currentSortID), watched = ShownPrefs.AdsWatched.Value, needed = GetAdsCount(currentSortID);
        bool owned = carStatus == 1, selected = ShownEntry.carID == selectedCar;
        // Earned means that no points are needed. A CoinsOrAds car at 5,000 with 3 of 3 views
        // watched is earned, so getButton replaces both buying buttons, though the price stays on
        // show.
        bool earned = rule.unlockType switch
        {
            UnlockType.Coins => price == 0,
            UnlockType.CoinsOrAds => price == 0 || watched >= needed,
            UnlockType.AdsOnly => watched >= needed,
            _ => Preferences.GetInt(rule.prefsName) >= rule.minPrefsValue,
        };
        bool locked = !owned && !earned;
        bool priced = !owned && price != 0 && rule.unlockType is UnlockType.Coins or UnlockType.CoinsOrAds;

        priceObject.Active = priced;
        buyButton.Active = locked && priced && Points.Balance >= price;
        noMoneyButton.Active = locked && priced && Points.Balance < price;
        getButton.Active = earned && !owned;
        watchAdButton.Active = locked && rule.unlockType is UnlockType.CoinsOrAds or UnlockType.AdsOnly;
        testDrveButton.Active = locked && currentSortID != 0;
        selectButton.Active = owned && !selected;
        customizeButton.Active = owned && selected;
        nextButton.Active = selected;
        backToSelectedCarButton.Active = !selected;
        unlockInstructionsObject.Active = locked && rule.unlockType == UnlockType.PrefsValue;

        priceValue.Text = Points.Grouped(price);
        buyButtonText.Text = noMoneyButtonText.Text = Prices.BuyFor(price);
        noMoneyWindowText.Text = $"{Prices.Tag(price)}\n{Localization.Get("no_money")}";
        watchAdButtonText.Text = $"{watched}{Localization.Get("of")}{needed}";
        if (unlockInstructionsObject.Active) unlockInstructionsText.Term = rule.instructionsLocTerm;
    }

    public void BuyCar()
    {
        // Ownership is tested first, so a second press on an owned car does not reach TrySpend.
        if (carStatus != 1 && Points.TrySpend(GetCarCost(currentSortID))) GetCar();
        else ButtonsUpdate();
    }

    public void GetCar()
    {
        // This has to come before SelectCar, whose ButtonsUpdate reads carStatus to offer
        // customizing instead of another purchase.
        ShownPrefs.Status.Value = carStatus = 1;
        SelectCar();
        SynchronizationManager.obj?.StartSyncronize(false);
    }

    public void SelectCar()
    {
        // Storing the id rather than the sort id keeps the choice right when the catalogue is
        // reordered.
        CarPrefs.SelectedId.Value = selectedCar = ShownEntry.carID;
        ButtonsUpdate();
    }

    public void WatchAdForCar() => InterstitialLoad.obj?.ShowRewardedAdForCar(ShownEntry.carID, ShownEntry.gameCarResourcesName);
}
