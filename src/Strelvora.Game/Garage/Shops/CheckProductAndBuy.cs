namespace Strelvora.Game;

/// <summary>Sells nitro, or slow motion, for the selected car.</summary>
public sealed class CheckProductAndBuy : Component
{
    /// <summary>A rewarded card has earned the product, which has yet to be handed over.</summary>
    public static bool getNitro, getSlowMotion;

    public ShopProductType product;
    public SceneObject buyButtonObject = null!, unlocked = null!, watchAdButton = null!;
    public Label priceText = null!;
    public AccelerationShopController accelerationShopController = null!;

    bool productStatus;

    bool IsNitro => product == ShopProductType.nitro;
    int Price => IsNitro ? Prices.Nitro : Prices.SlowMotion;
    IntPref OnThisCar => IsNitro ? CarPrefs.Selected.NitroLevel : CarPrefs.Selected.SlowMotion;
    bool IsOwned => OnThisCar.Value > 0 || (IsNitro ? CarPrefs.NitroForAll : CarPrefs.SlowMotionForAll).Value > 0;

    public void CheckProduct()
    {
        unlocked.Active = productStatus = IsOwned;
        buyButtonObject.Active = !productStatus;
        priceText.Text = Prices.BuyForCoins(Price);
        ShowAdButton();
    }

    public void OnClick() => BuyProduct(byAd: false);

    public void WatchAdToGet()
    {
        if (IsNitro) InterstitialLoad.obj?.ShowRewardedAdForNitro();
        else InterstitialLoad.obj?.ShowRewardedAdForSlowMotion();
    }

    /// <param name="byAd">A card pays nothing, but it too is refused while the points would not cover the price.</param>
    public void BuyProduct(bool byAd)
    {
        if (IsOwned || (byAd ? Points.Balance >= Price : Points.TrySpend(Price)))
        {
            OnThisCar.Value = 1;
            SynchronizationManager.obj?.StartSyncronize(false);
        }
        else accelerationShopController.ShowNoMoney();
        CheckProduct();
    }

    protected override void OnEnable() => CheckProduct();

    protected override void OnUpdate()
    {
        ref bool earned = ref IsNitro ? ref getNitro : ref getSlowMotion;
        if (earned) BuyProduct(byAd: true);
        earned = false;
        ShowAdButton();
    }

    void ShowAdButton() => watchAdButton.Active = !productStatus && InterstitialLoad.RewardedIsLoaded;
}
