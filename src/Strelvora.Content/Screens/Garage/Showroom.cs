/*
 * Builds the garage's entry page, its car list and the card shown while a car loads. The builders
 * store their elements in the fields of the scene's carselector, whose methods also handle most of
 * the clicks. AddTo depends on its order: the rig action is made first because the workshop and
 * the buttons need it, and the buttons come before the panel that holds them. The finished page is
 * opened by a button placed first in the main menu.
 */
using static Strelvora.Content.GarageKit;
using static Strelvora.Content.UiKit;

namespace Strelvora.Content;

/// <summary>The garage's first screen, on which cars are looked at, tried and bought, and the list of them all.</summary>
static class Showroom
{
    // How far the strip of cars on the loading card stands above the foot, clear of the figures in the corner.
    const float StripAboveFoot = 5 * Theme.Margin;

    public static void AddTo(SceneDraft scene)
    {
        carselector garage = scene.Garage;
        Action rigTest = RigScreen.Add(scene);
        SceneObject actions = garage.carSelectorMainUI = Actions(scene, Workshop.Add(scene, rigTest), rigTest);
        SceneObject panel = SidePanel(Browser(garage, scene.Menu.Add(CarList(scene))), actions);
        SceneObject noMoney = NoMoney(panel, garage.noMoneyWindowText = Paragraph("no_money"));
        // The button was made without an action because its dialog needs the panel, and the panel
        // contains the button. The click is joined here, once both exist.
        garage.noMoneyButton.Require<Button>().Clicked += () => noMoney.Active = true;

        Action shown = garage.Orbit.ShowBasic;
        // ButtonsUpdate runs each time the page appears, so the purchase buttons are refreshed on
        // return from another page. LeaveShowroom runs before the menu goes back.
        SceneObject page = CarPage(scene, "garage", shown + garage.ButtonsUpdate, garage.LeaveShowroom + scene.Menu.Back,
            ShiftBesidePanel, Figures(garage), panel, noMoney);
        // As the first child, the card lies beneath the figures, panel and dialog, so its opaque
        // scrim covers the car but not them.
        page.AddChild(LoadingCard(garage)).SetSiblingIndex(0);
        // Button 1 is the stepper's Next, after Prev and before the list button. A button added
        // ahead of it would shift the first focus.
        page.Require<FocusScope>().First = panel.GetAllBelow<Button>()[1];
        scene.MenuButtons.Insert(0, Button("garage", scene.Menu.Add(page), Icons.Garage).Owner);
    }

    /// <summary>
    /// The stored row includes the button for the full list, so hiding nextPrevButtons hides that
    /// as well.
    /// </summary>
    static SceneObject Browser(carselector garage, Action openList) => garage.nextPrevButtons = Row(
        Stepper("Car", garage.PrevCar, garage.carName = Value(), garage.NextCar).Grow(),
        IconButton("AllCars", Icons.List, openList));

    static SceneObject Actions(SceneDraft scene, Action openWorkshop, Action rigTest)
    {
        carselector garage = scene.Garage;
        // The steps run in the order they are added, so the start must stay last, after the
        // traffic mode and the test drive are set.
        Action testDrive = SelectMode.SelectTrafficMode;
        testDrive += scene.Controller.ActivateTestDrive;
        testDrive += scene.Controller.StartGameFromPrefs;
        // Buttons for all the states of a car are built together, and carselector holds those that
        // depend on it. The drive button reads ChooseMode only when clicked, so that may be
        // assigned after this page is built, but it must be set before the first click.
        return Column(
            garage.carTitle = Title("garage").Named("Model"),
            garage.priceObject = Row(Glyph(Icons.Coin).Tinted(Theme.Accent), garage.priceValue = Value()).Named("Price"),
            garage.unlockInstructionsObject =
                Row(Glyph(Icons.Lock).Tinted(Theme.Accent), garage.unlockInstructionsText = Note("garage").Grow()),
            Divider(),
            garage.nextButton = PrimaryButton("drive", () => scene.ChooseMode!(), Icons.Play).Owner,
            garage.buyButton = PrimaryButton("buy_for", garage.BuyCar).Named("buy").Priced(out garage.buyButtonText),
            garage.noMoneyButton = Button("buy_for", icon: Icons.Lock).Named("cannot_buy").Priced(out garage.noMoneyButtonText),
            garage.getButton = PrimaryButton("get_car", garage.GetCar, Icons.Gift).Owner,
            garage.selectButton = PrimaryButton("select_car", garage.SelectCar, Icons.Check).Owner,
            garage.watchAdButton = Button("watch_ad_car", garage.WatchAdForCar, Icons.Video)
                .Holding(garage.watchAdButtonText = Value().Tinted(Theme.Accent)).Owner,
            garage.customizeButton = Button("customize", openWorkshop, Icons.Wrench).Owner,
            garage.testDrveButton = Button("test_drive", Offers.TestDrive(scene, testDrive), Icons.Flag).Owner,
            Button("rig_test", rigTest, Icons.Speed),
            garage.backToSelectedCarButton = Button("back_to_my_car", garage.CreateSelectedCar, Icons.Car).Owner).Gap(12);
    }

    static SceneObject LoadingCard(carselector garage)
    {
        var gallery = new AllCarsList { carSelector = garage, car_List_Image = Picture().Sized(92, 46).Hidden() };
        gallery.car_List_Item = gallery.car_List_Image.Owner;
        // Half the panel's width, 186, moves the picture and text away from the panel. The text
        // sits 220 from the centre, 20 beyond the edge of a picture 400 high.
        return garage.carLoadingCard = Box("LoadingCard",
            Scrim().Tinted(Theme.Panel.WithAlpha(1)),
            garage.carLoadingImage = Picture().Sized(800, 400).At(Anchor.Centre, PanelWidth / 2),
            garage.carLoadingText = Heading("loading").At(Anchor.Centre, PanelWidth / 2, 220).Owner,
            Row(gallery.car_List_Item).With(gallery).At(Anchor.Bottom, 0, StripAboveFoot)).Hidden();
    }

    static SceneObject CarList(SceneDraft scene)
    {
        carselector garage = scene.Garage;
        // The hidden card is the example that garage keeps for the list; the item must exist
        // first, as the card's click is bound to it.
        var item = garage.carMenuListExample = new CarsListExample { carSelector = garage };
        Button example = Card("Car", item.OnClick,
            item.carImage = Picture().Sized(0, 132),
            Row(item.carNumberText = Value().Tinted(Theme.Muted), item.carTitle = Text("garage").Grow(),
                item.ownedIcon = Glyph(Icons.Check).Tinted(Theme.Good).Owner)).Gap(0).Pad(Theme.Wide, 12).With(item).Hidden();
        // Choosing a car also leaves the list.
        example.Clicked += scene.Menu.Back;
        // The list is created whenever the page is enabled, and the back button removes it before
        // leaving, so the two calls belong together.
        return Page("CarList", "all_cars", garage.RemoveCarListMenu + scene.Menu.Back, Scroll(Grid(4, example)))
            .With(new OnEnableEvent { onEnableEvent = garage.CreateCarListMenu });
    }
}
