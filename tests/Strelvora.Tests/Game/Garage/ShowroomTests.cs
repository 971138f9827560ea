/*
 * Exercises the garage showroom through simulated clicks, keys, pad buttons and drags, and checks
 * prices, offers, purchases, browsing, the test rig and the view. Apart from the price test, which
 * needs just a TestApp, each test starts a GarageGame with a points balance, acts on named widgets
 * and lets frames pass. Results are read from the screen and from static state such as
 * Points.Balance, CarPrefs and carselector, so the game is created before that state is changed.
 */
using static Strelvora.Tests.GarageGame;

namespace Strelvora.Tests;

public class ShowroomTests
{
    /// <summary>
    /// Offers filters this array by what is on screen, so the expected names must be given in this
    /// order. A widget that is not listed here is not noticed.
    /// </summary>
    static readonly string[] offers = ["buy", "cannot_buy", "get_car", "watch_ad_car", "test_drive", "select_car", "customize"];

    /// <summary>
    /// Small prices are cut down to whole thousands (999 gives 0, 2500 gives 2000), while 12,500
    /// goes up to 13,000 and 60,000 × 0.26 = 15,600 goes up to 16,000. A negative factor gives 0,
    /// not a negative price.
    /// </summary>
    [Theory]
    [InlineData(999, 1, 0)]
    [InlineData(1000, 1, 1000)]
    [InlineData(1499, 1, 1000)]
    [InlineData(2500, 1, 2000)]
    [InlineData(12_500, 1, 13_000)]
    [InlineData(60_000, 0.26f, 16_000)]
    [InlineData(60_000, -1, 0)]
    public void A_price_is_scaled_and_rounded_to_thousands(int cost, float factor, int price)
    {
        using var app = new TestApp();
        InterstitialLoad.carsPriceFactor = factor;
        var garage = new carselector { menuCars = [new() { gameCarResourcesName = "", carID = 0, cost = cost }] };
        Assert.Equal(price, garage.GetCarCost(0));
    }

    [Fact]
    public void Each_unlock_rule_makes_its_own_offers()
    {
        // The balance equals the price of Cars[1], which lets the estate offer buy while the
        // hypercar still shows cannot_buy.
        using var game = new GarageGame(points: CarCatalogue.Cars[1].Catalogue.cost);
        Offers("estate", "buy", "watch_ad_car", "test_drive");
        Offers("hypercar", "cannot_buy", "test_drive");
        Offers("pickup", "watch_ad_car", "test_drive");
        Assert.Contains("0 of 7", game.ShownTexts());
        Offers("muscle", "test_drive");
        Assert.Contains(Localization.Get("car_unlock_drives"), game.ShownTexts());

        (ProgressPrefs.Drives.Value, InterstitialLoad.carsPriceFactor) = (25, 0);
        // Enough drives free the muscle car and a factor of 0 frees the priced ones. The pickup
        // counts watched cards, which neither value changes.
        Offers("muscle", "get_car");
        Offers("estate", "get_car");
        Offers("pickup", "watch_ad_car", "test_drive");
        Offers("hypercar", "get_car");
        // Taking the hypercar also puts it in use, so the hatch, in use until now, offers
        // select_car.
        game.Click("get_car");
        Offers("hatch", "select_car");

        void Offers(string car, params string[] expected)
        {
            game.Press("AllCars", car);
            Assert.Equal(expected, offers.Where(game.Sees));
        }
    }

    [Fact]
    public void A_car_is_paid_for_once_and_only_with_points_that_are_there()
    {
        int price = CarCatalogue.Cars[1].Catalogue.cost;
        using var game = new GarageGame(points: price);
        game.Click("NextCar");
        // The balance drops after the car is on show, so the refusal depends on the balance at the
        // click.
        Points.Balance--;
        game.Click("buy");
        Assert.Equal((price - 1, 0, false), (Points.Balance, CarPrefs.SelectedId.Value, Garage.GetCarStatusBySortId(1)));

        Points.Balance = 2 * price;
        // Two calls with money for two cars: a second charge would leave 0 instead of one price.
        Garage.BuyCar();
        Garage.BuyCar();
        Assert.Equal((price, Garage.ShownEntry.carID), (Points.Balance, CarPrefs.SelectedId.Value));
    }

    [Fact]
    public void Keys_and_a_pad_browse_round_the_catalogue_and_leaving_brings_the_own_car_back()
    {
        using var game = new GarageGame(points: 0);
        game.Frames(2);
        game.Tap(Key.Enter);
        Assert.Contains("2/12", game.ShownTexts());
        // Going back twice from 2 of 12 passes the first car and comes round to the hypercar.
        game.Tap(PadButton.Left);
        game.Tap(PadButton.South);
        game.Tap(PadButton.South);
        Assert.Equal("hypercar", game.Car.Name);

        game.Tap(Key.Escape);
        Assert.Equal("hatch", game.Car.Name);
    }

    [Fact]
    public void The_loading_card_builds_only_the_last_car_asked_for_and_shows_once()
    {
        using var game = new GarageGame(points: 0);
        InterstitialLoad.car_loading = 1;
        // Three quick requests leave the hatch standing under the card. After the wait just entry
        // 3 has been loaded, so 1 and 2 were skipped.
        game.Press("NextCar", "NextCar", "NextCar");
        Assert.True(game.Sees("LoadingCard") && game.Car.Name == "hatch");
        game.Seconds(0.9f);
        Assert.Equal([3], carselector.preloadedCars);

        // The request for the next car is dropped by going back to the pickup, which is already
        // loaded and needs no card.
        game.Press("NextCar", "PrevCar");
        Assert.True(!game.Sees("LoadingCard") && game.Car.Name == "pickup");
    }

    [Fact]
    public void The_rig_drives_straight_on_the_keys_and_leaves_nothing_behind()
    {
        using var game = new GarageGame(points: 0);
        game.Click("rig_test");
        game.Seconds(2);
        game.Tap(Key.E);
        game.Hold(Key.W);
        game.Seconds(3);
        Assert.True(game.Car.Position is { Z: > 8, X: > -0.01f and < 0.01f }, $"{game.Car.Position}");

        // One unit before the end, the car crosses it within the half second. A small Z then shows
        // that it was carried back to the start.
        game.Car.Position = game.Car.Position.WithZ(carselector.RigLength - 1);
        game.Seconds(0.5f);
        Assert.True(game.Car.Position.Z < 20 && game.FrontLeft.onGroundDown);

        game.Tap(Key.C);
        game.Tap(Key.Escape);
        game.Seconds(1);
        Assert.True(game.Sees("NextCar") && Garage.garageCamera.IsRunning);
        // W is still held here, so the zero throttle must come from leaving the rig.
        Assert.False(game.Engine.startEngine || carselector.carTestMode || GameController.sliderThrottleOfCar);
        Assert.True(game.Car.Position.Length() < 0.2f && MobileCarController.throttleValue == 0);
    }

    [Fact]
    public void The_rig_reads_the_engines_output_and_nothing_once_it_is_off()
    {
        using var game = new GarageGame(points: 0);
        game.Click("rig_test");
        CurrentSpeedUI[] outputs = [.. Scene.FindAll<CurrentSpeedUI>()
            .Where(reading => reading.controller is CurrentSpeedUI.CarIndicatorType.Torque or CurrentSpeedUI.CarIndicatorType.HP)];
        Assert.Equal(2, outputs.Length);
        game.Hold(Key.W);
        game.Seconds(1);
        Assert.All(outputs, output => Assert.True(int.Parse(output.carSpeedText.Text) > 0 && output.indicator!.Fill > 0));

        // One frame after the engine stops, text, bar and colour must all be back at rest, with no
        // last reading left.
        game.Engine.startEngine = false;
        game.Frames();
        Assert.All(outputs, output =>
            Assert.Equal(("0", 0, Color.White), (output.carSpeedText.Text, output.indicator!.Fill, output.indicator.Color)));
    }

    [Theory]
    [InlineData(900, true)]
    [InlineData(200, false)]
    public void A_drag_turns_the_view_unless_it_begins_on_a_panel(float fromX, bool turns)
    {
        using var game = new GarageGame(points: 0);
        game.Frames(2);
        float before = Garage.Orbit.x;
        game.Drag(new(fromX, 510), new(fromX + 250, 510));
        // Only a turn of more than 45 counts, so the panel case tolerates a small drift of the
        // view.
        Assert.Equal(turns, Garage.Orbit.x - before > 45);
    }
}
