/*
 * Builds the garage page that lists engines by tab, with its dialogs for missing money, a missing
 * advert and the confirmation of a purchase. One EngineShopController is shared by the page, the
 * item row and the confirmation window, and the builders store their elements in its fields or in
 * those of the row and window. A tab calls CreateEngineShopItems, while the row's buttons call its
 * EngineShopItem. The rig test action comes from the caller and is joined to the dyno button.
 */
using static Strelvora.Content.GarageKit;
using static Strelvora.Content.UiKit;
using static Strelvora.Game.EngineShopController;

namespace Strelvora.Content;

static class EngineShop
{
    /// <summary>
    /// This panel is 580 wide against the usual 372, so the car moves aside by 0.235 of the picture
    /// instead of 0.15.
    /// </summary>
    const float Width = 580, SideShift = 0.235f, ButtonHeight = 40;

    public static SceneObject Build(SceneDraft scene, Action rigTest)
    {
        var shop = new EngineShopController();
        // One tab is made for each Tab value, in the enum's order, and its text key is the value's
        // name in lower case after "engines_". A new value therefore needs a text of its own.
        shop.tabButtons = [.. Enum.GetValues<Tab>().Select(tab =>
            Choice($"engines_{tab}".ToLowerInvariant(), () => shop.CreateEngineShopItems(tab))
                .AtLeast(0, ButtonHeight).Pad(Theme.Gap, 0).Grow())];
        // A long tab name in some language takes the room that it needs from the shorter ones, rather than shrink.
        SceneObject tabs = Row([.. shop.tabButtons]).Gap(Theme.Tight).Pad(Theme.Gap, 0).KeepingWantedWidths();
        // The height is what 720 leaves after the panel's top offset and one margin at the foot;
        // longer content goes into the scroll area.
        SceneObject panel = shop.engineShopMainPanel = Panel("Panel", tabs, Scroll(Column(ItemRow(shop, rigTest))))
                .Pad(Theme.Gap, Theme.Wide).Gap(Theme.Gap).Sized(Width, 720 - PanelTop - Theme.Margin)
                .At(Anchor.TopLeft, Theme.Margin, PanelTop);
        // The long form of CarPage is needed to pass the wider shift. When the page closes,
        // CarPage puts the shift back to the usual one.
        return CarPage(scene, "engines", scene.Garage.Orbit.ShowBasic, scene.Menu.Back, SideShift,
            Figures(scene.Garage),
            panel,
            shop.noMoneyPanel = NoMoney(panel),
            shop.adNotLoadedPanel = Notice("no_ad_title", panel, Paragraph("no_ad")),
            Confirmation(shop, panel)).With(shop);
    }

    static SceneObject ItemRow(EngineShopController shop, Action rigTest)
    {
        // This hidden row is the example that the shop keeps in engineContentItemExample. It
        // contains all three fuel badges and every purchase state side by side, and the item holds
        // a reference to each. Buy and install run the same InstallEngine.
        var item = shop.engineContentItemExample = new EngineShopItem { engineShopController = shop };
        Button dyno = Button("dyno", item.RunDynoTestWithEngine, Icons.Speed);
        // One click both runs the item's dyno test and opens the rig.
        dyno.Clicked += rigTest;
        return Shape(Color.White.WithAlpha(0.05f)).Owner
            .With(new ColumnLayout { Spacing = Theme.Gap, Padding = new(12) }).Holding(
            Row(item.engineName = Value(),
                item.petrolElement = Badge("engines_petrol", Theme.Accent),
                item.dieselElement = Badge("engines_diesel", Theme.Silver),
                item.electricElement = Badge("engines_electric", Theme.Good),
                Spacer(),
                item.enginePrice = Value().Tinted(Theme.Accent)),
            Row(Figure(Icons.Engine, 4, out item.enginePower), Figure(Icons.Wheel, 4, out item.engineTorque),
                Figure(Icons.Speed, 2.6f, out item.maxSpeed)).KeepingWantedWidths(),
            Row(item.buyButton = Small(PrimaryButton("buy", item.InstallEngine, Icons.Coin)),
                item.installButton = Small(PrimaryButton("install", item.InstallEngine, Icons.Wrench)),
                item.installedText = Done("installed").Sized(0, ButtonHeight),
                item.getEngineByAdButton = Small(AdButton(item.WatchAdAndGetEngine)),
                Spacer(),
                Small(dyno))).With(item).Hidden();
    }

    static SceneObject Confirmation(EngineShopController shop, SceneObject panel)
    {
        var window = shop.agreeWindow = new EngineShopAgreeWindow { engineShopController = shop };
        SceneObject deal = Row(window.engineName = Value(), Spacer(), window.priceText = Value().Tinted(Theme.Accent));
        // Giving Notice a button replaces its default OK, whose handler would hide the dialog and
        // show the panel again. This one is given only BuyEngine.
        return Notice("buy_engine_title", panel, deal.Sized(0, Theme.ControlHeight),
            PrimaryButton("buy", window.BuyEngine, Icons.Coin))
            .With(window);
    }

    static SceneObject Small(Button button) => button.AtLeast(88, ButtonHeight).Pad(Theme.Gap, 0).Owner;

    static SceneObject Badge(string term, Color color) =>
        Chip("Fuel", Heading(term).Tinted(color)).Tinted(color.WithAlpha(0.14f)).Pad(Theme.Gap, 2);

    /// <summary>
    /// The share weighs a figure against its neighbours: power and torque have 4 each and top speed
    /// 2.6.
    /// </summary>
    static SceneObject Figure(Icon icon, float share, out Label value)
    {
        // In a language of long units, the engine speed goes to a second line.
        value = new Label { FontSize = Theme.SmallText, Color = Theme.Ink, Alignment = Anchor.Left, Wraps = true };
        return Row(Glyph(icon, 20).Tinted(Theme.Muted), Box("Value").With(value)).Gap(6).Grow(share);
    }
}
