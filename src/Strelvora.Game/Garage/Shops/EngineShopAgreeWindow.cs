namespace Strelvora.Game;

/// <summary>Asks before an engine is paid for.</summary>
public sealed class EngineShopAgreeWindow : Component
{
    public Label engineName = null!, priceText = null!;
    public EngineShopController engineShopController = null!;

    int priceValue, engineID;

    public void CreateWindow(EngineType engine)
    {
        (engineID, priceValue) = (engine.EngineId, engine.Price);
        (engineName.Text, priceText.Text) = (engine.EngineName, Prices.Tag(priceValue));
        engineShopController.ShowInPlaceOfList(Owner);
    }

    public void BuyEngine()
    {
        EngineShopController shop = engineShopController;
        (Owner.Active, shop.engineShopMainPanel.Active) = (false, true);

        // A cloud sync may have changed either since the window opened.
        if (CarPrefs.Selected.EngineBought(engineID).Value != 0 || Points.TrySpend(priceValue)) shop.Grant(engineID);
        else shop.ShowInPlaceOfList(shop.noMoneyPanel);
    }
}
