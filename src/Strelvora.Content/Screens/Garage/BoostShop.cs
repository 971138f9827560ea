/*
 * Builds the garage page that offers nitro and slow motion, with one AccelerationShopController
 * shared by both offers and attached to the page.
 */
using static Strelvora.Content.GarageKit;
using static Strelvora.Content.UiKit;

namespace Strelvora.Content;

static class BoostShop
{
    public static SceneObject Build(SceneDraft scene)
    {
        var shop = new AccelerationShopController();
        SceneObject panel = shop.shopMenu = SidePanel(
            Offer(shop, ShopProductType.nitro, Icons.Nitro), Divider(),
            Offer(shop, ShopProductType.slowmotion, Icons.SlowMotion));
        return CarPage(scene, "boosts", scene.Garage.Orbit.ShowBasic, panel, shop.noMoneyMenu = NoMoney(panel)).With(shop);
    }

    /// <summary>
    /// Each offer has its own CheckProductAndBuy, which holds its buy, advert and installed
    /// elements. The product's name forms the text keys, so nitro needs "shop_nitro" and
    /// "shop_nitro_description".
    /// </summary>
    static SceneObject Offer(AccelerationShopController shop, ShopProductType product, Icon icon)
    {
        var offer = new CheckProductAndBuy { product = product, accelerationShopController = shop };
        return Product(icon, $"shop_{product}",
            offer.buyButtonObject = PrimaryButton("buy_for", offer.OnClick).Named("buy").Priced(out offer.priceText),
            offer.watchAdButton = AdButton(offer.WatchAdToGet).Owner,
            offer.unlocked = Done("installed")).With(offer);
    }
}
