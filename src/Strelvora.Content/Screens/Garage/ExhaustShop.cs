/*
 * Builds the garage page that sells the standard and sport exhausts, and a second page for tuning
 * the sport one. ExhaustShopController holds the elements for each state of an offer, and its
 * methods do the buying and installing. The tuning page is opened from the sport offer, and the
 * exhaust preview is switched on and off with it.
 */
using static Strelvora.Content.GarageKit;
using static Strelvora.Content.UiKit;

namespace Strelvora.Content;

static class ExhaustShop
{
    public static SceneObject Build(SceneDraft scene)
    {
        carselector garage = scene.Garage;
        var shop = new ExhaustShopController();
        // Combined actions run in order: the tuning page opens first, then the preview starts. The
        // page's back action stops the preview before it leaves, so the two must stay paired.
        Action tune = scene.Menu.Add(Tuning(scene)) + garage.EnableExhaustPreview;
        SceneObject panel = shop.exhaustShopMainPanel = SidePanel(
            Product(Icons.Exhaust, "exhaust_standard",
                shop.installedStandardExhaust = Done("installed"),
                shop.installStandardExhaustGO =
                    Button("install", () => shop.BuyOrInstallExhaust(sport: false), Icons.Wrench).Owner),
            Divider(),
            Product(Icons.Nitro, "exhaust_sport",
                shop.buySportExhaustGO = PrimaryButton("buy_for", TakeSport).Named("buy").Priced(out shop.priceSportExhaustText),
                shop.getSportExhaustByAdButton = AdButton(shop.WatchAdAndGetSportExhaust).Owner,
                shop.installSportExhaustButton = PrimaryButton("install", TakeSport, Icons.Wrench).Owner,
                shop.installedSportExhaust = Done("installed"),
                shop.customizeSportExhaustButton = Button("exhaust_tune", tune, Icons.Sliders).Owner));
        return CarPage(scene, "exhaust", garage.Orbit.ShowExhaust, Figures(garage), panel, shop.noMoneyPanel = NoMoney(panel))
            .With(shop);

        // Buying and installing share this call; the controller tells the two cases apart, not the
        // button.
        void TakeSport() => shop.BuyOrInstallExhaust(sport: true);
    }

    /// <summary>The engine runs while this page is open.</summary>
    static SceneObject Tuning(SceneDraft scene) =>
        CarPage(scene, "exhaust_tune", scene.Garage.Orbit.ShowExhaust, scene.Garage.DisableExhaustPreview + scene.Menu.Back,
            ShiftBesidePanel, SidePanel(
                PrimaryButton("exhaust_rev", icon: Icons.Throttle).Sized(0, 64).With(new RevButton()),
                Note("exhaust_rev_description"),
                Divider(),
                Setting("exhaust_volume", ExhaustConfigSlider.ExhaustParameter.Volume),
                Setting("exhaust_flames", ExhaustConfigSlider.ExhaustParameter.Intensity))).Named("ExhaustTuning");

    /// <summary>
    /// The slider carries its own ExhaustConfigSlider, and the parameter alone decides what it
    /// sets. The text key is independent of it: "exhaust_flames" goes with Intensity.
    /// </summary>
    static SceneObject Setting(string term, ExhaustConfigSlider.ExhaustParameter parameter) =>
        Labelled(term, Slider().With(new ExhaustConfigSlider { exhaustParameter = parameter }));
}
