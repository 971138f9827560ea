/*
 * Works through the garage's customization screens: wheels, ride height, paint, driver, engines,
 * exhaust and boosts. Tests open a shop with Press, change something by click, slider or rewarded
 * card, and compare the car in the scene with the stored preferences and Points.Balance. Where
 * saved settings matter, a callback given to GarageGame writes them before the garage is used.
 * Changes that move the car on its suspension or rev the engine need some seconds of game time
 * before they can be measured.
 */
using static Strelvora.Tests.GarageGame;

namespace Strelvora.Tests;

public class WorkshopTests
{
    [Fact]
    public void Wheel_sets_wrap_round_and_the_own_wheels_come_back_as_they_were()
    {
        // A front width of 1 gives the own wheels a saved fitting, so coming back must restore
        // that size and not a default one.
        using var game = new GarageGame(points: 0, () => CarPrefs.Selected.Fitment(AxleSide.Front).Width.Value = 1);
        (SceneObject own, Vector3 size, int objects) =
            (game.FrontLeft.model!, game.FrontLeft.model!.LocalScale, game.Car.Tree().Count());

        game.Press("customize", "wheels", "PrevWheel", "PrevWheel", "NextWheel");
        Assert.Contains("0/110", game.ShownTexts());
        // Index 0 is the car's own wheels, and one step back from it wraps to the last set, 110.
        game.Click("PrevWheel");
        Assert.Contains("110/110", game.ShownTexts());
        SceneObject fitted = game.FrontLeft.model!;
        // The mesh keeps its own size and is fitted by scaling the model, so the size on the car
        // is the product of both.
        Vector3 shown = fitted.Require<MeshRenderer>().Mesh!.Bounds.Size * fitted.LocalScale;
        Assert.Equal(game.FrontLeft.originalWidth + 0.056f, shown.X, tolerance: 0.01f);
        Assert.Equal(2 * game.FrontLeft.radius, shown.Y, tolerance: 0.005f);
        // The own model is switched off rather than removed, which lets the same object return
        // later.
        Assert.False(own.Active);

        // One step on from 110 wraps to the own wheels. The equal object count shows that the
        // tried sets left nothing in the car's tree.
        game.Click("NextWheel");
        Assert.Equal((own, true, size, objects), (game.FrontLeft.model, own.Active, own.LocalScale, game.Car.Tree().Count()));
    }

    [Fact]
    public void At_the_lowest_ride_height_the_car_sits_as_low_as_set_and_every_tyre_stays_in_sight_under_its_arch()
    {
        using var game = new GarageGame(points: 0);
        game.Press("customize", "fitment");
        // The suspension has to settle before the stock heights are read, and again after the
        // sliders move.
        game.Seconds(1.5f);
        (float stockBody, float stockWheel) = (game.Car.Position.Y, WheelHeight());
        game.Slide("ride_height/axle_front", 0);
        game.Slide("ride_height/axle_rear", 0);
        game.Seconds(1.5f);

        Assert.Equal(stockBody - 0.1f, game.Car.Position.Y, tolerance: 0.01f);
        // The wheels stay on the ground while the body sinks by 0.1, so seen from the car they
        // rise by the same 0.1.
        Assert.Equal(stockWheel + 0.1f, WheelHeight(), tolerance: 0.01f);
        BodyShape shape = BodyShape.Named(CarCatalogue.Cars.Single(car => car.Name == game.Car.Name).Body);
        // The top of the arch in the car's own space: the model's offset, up to the wheel's
        // centre, then up by the arch's radius.
        float archTop = game.Car.Find("Model")!.LocalPosition.Y + shape.WheelRadius + shape.ArchRadius;
        // The top of each tyre must end within 0.04 below the arch: higher would cut through the
        // body, lower would mean the car is not down.
        foreach (Wheel wheel in game.Car.Require<Axles>().allWheels)
            Assert.InRange(game.Car.PointToLocal(wheel.model!.Position).Y + wheel.radius, archTop - 0.04f, archTop);

        float WheelHeight() => game.Car.PointToLocal(game.FrontLeft.model!.Position).Y;
    }

    [Fact]
    public void A_rim_grows_inside_its_tyre_and_is_remembered_for_its_set()
    {
        using var game = new GarageGame(points: 0);
        game.Press("customize", "wheels", "NextWheel");
        (float Rim, float Tyre) stock = Radii();
        game.Slide("rim_size/axle_front", 1);
        // The tyre's radius is compared exactly, since the rim may grow only at the cost of the
        // tyre's sidewall.
        Assert.True(Radii().Rim > stock.Rim * 1.15f && Radii().Tyre == stock.Tyre);

        // The next set still has the stock rim, so the size belongs to one set. Going back finds
        // the larger rim again until Reset.
        game.Click("NextWheel");
        Assert.Equal(stock.Rim, Radii().Rim, tolerance: 0.001f);
        game.Click("PrevWheel");
        Assert.True(Radii().Rim > stock.Rim * 1.15f);
        game.Click("Reset");
        Assert.Equal(stock, Radii());

        (float Rim, float Tyre) Radii()
        {
            // Slot 0 holds the tyre and the later slots the rim. Both radii are in mesh units,
            // before the model's scale.
            Mesh mesh = game.FrontLeft.model!.Require<MeshRenderer>().Mesh!;
            // Setting X to 0 drops the direction of the axle, so the length left is the distance
            // from the axle.
            float Widest(IEnumerable<int> corners) => corners.Max(corner => mesh.Positions[corner].WithX(0).Length());
            return (Widest(mesh.Slots.Skip(1).SelectMany(slot => slot)), Widest(mesh.Slots[0]));
        }
    }

    [Fact]
    public void Paint_snaps_to_steps_and_each_part_of_a_rim_keeps_its_own()
    {
        using var game = new GarageGame(points: 0, () =>
        {
            CarPrefs.Selected.WheelSet.Value = 34;
            // An out-of-range value is stored before the start. The body check below still expects
            // the catalogue colour in all but red.
            Preferences.SetFloat("0gc", 999);
        });
        game.Press("customize", "paint");
        // 0.437 is 8.74 steps of 0.05, which rounds to 9 steps and so to 0.45.
        game.Slide("paint_red", 0.437f);
        Color body = game.Car.Require<PlayerCarReferences>().bodyColorMaterial.Color;
        Assert.Equal(0.45f, body.R, tolerance: 1e-5f);
        Assert.Equal(Garage.ShownEntry.color with { R = body.R }, body);

        game.Press("paint_rims", "2_ColorMaterialIndexButton");
        game.Slide("paint_blue", 0);
        // Material 0 is the tyre, so button 2, counted from 0, paints material 3 and must leave
        // the others alone.
        Assert.Equal([false, false, false, true],
            game.FrontLeft.model!.Require<MeshRenderer>().Materials.Select(part => part.Color.B == 0));
        // The default of 1 tells a stored 0 from a missing value.
        Assert.Equal(0, JsonSaveSystem.GetFloat("carId0wheelColor_b2", 1));
    }

    [Fact]
    public void The_driver_who_is_picked_on_the_turntable_sits_in_the_car()
    {
        using var game = new GarageGame(points: 0);
        game.Press("customize", "driver", "NextDriver", "NextDriver");
        Assert.True(!game.Car.Active && game.ShownTexts().Contains("2/2"));

        Area palette = game.Widget("Palette").Require<UiRect>().ScreenArea;
        game.ClickAt(palette.At(new(0.9f, 0.5f)));
        game.ClickAt(palette.Min + Vector2.One);
        game.Click("Back");
        // Single also proves that no second driver stays behind on the turntable once the car is
        // back.
        CharacterType seated = Assert.Single(Scene.FindAll<CharacterType>());
        Assert.True(seated.Owner.IsWithin(game.Car) && seated.female.Owner.Active);
        Assert.InRange(seated.bodyMaterial.Color.R, 0.2f, 0.4f);
    }

    [Fact]
    public void The_stock_row_and_the_recommendations_follow_the_fitted_engine()
    {
        using var game = new GarageGame(points: 0);
        game.Press("customize", "engines");
        // The row's first four texts with the stock engine fitted, kept to compare with after each
        // change of engine.
        string[] stock = game.TextsOf("Engine0")[..4];
        Assert.True(game.Sees("Engine5"));

        game.Click("Engine9/watch_ad");
        game.WatchCard();
        // The card pays for the engine in full: it is fitted although the balance is 0.
        Assert.Equal((520, 0), (game.Engine.maxPower, Points.Balance));
        Assert.StartsWith("520\u00A0hp", game.TextsOf("Engine0")[1]);
        Assert.NotEqual(stock[3], game.TextsOf("Engine0")[3]);
        Assert.True(!game.Sees("Engine5") && game.Sees("Engine14") && game.Sees("Engine0/install"));

        // More power alone does not recommend an engine: the 660 hp one has less torque than the fitted one.
        Assert.False(game.Sees("Engine11"));

        // The dyno fits an engine for a trial, and Back puts the installed one of 520 hp in again.
        game.Click("Engine0/dyno");
        Assert.Equal(165, game.Engine.maxPower);
        game.Click("Back");
        Assert.Equal(520, game.Engine.maxPower);
        game.Click("Engine0/install");
        Assert.Equal(stock, game.TextsOf("Engine0")[..4]);

        // Nor does as much torque: the 520 hp engine is no recommendation for the 340 hp one of the same torque.
        game.Click("Engine6/watch_ad");
        game.WatchCard();
        Assert.True(!game.Sees("Engine9") && game.Sees("Engine10"));
    }

    [Fact]
    public void An_engine_is_refused_when_the_points_have_gone_since_the_question_and_sold_for_its_price_to_the_point()
    {
        using var game = new GarageGame(points: 1_000_000);
        game.Press("customize", "engines", "Engine5/buy");
        // The points vanish while the question is open, so its buy button must check the balance
        // again. Nothing is charged and the engine stays unbought.
        Points.Balance = 10;
        game.Click("buy_engine_title/buy");
        Assert.Equal((10, 0, true), (Points.Balance, CarPrefs.Selected.EngineBought(5).Value, game.Sees("no_money_title")));

        game.Click("no_money_title/garage_ok");
        // Exactly the engine's price: having just enough is accepted and leaves 0.
        Points.Balance = 22_000;
        game.Press("Engine5/buy", "buy_engine_title/buy");
        Assert.Equal((0, 1, 290), (Points.Balance, CarPrefs.Selected.EngineBought(5).Value, game.Engine.maxPower));
    }

    /// <summary>
    /// The rows fit shares of 10, 20 and 30 percent, kept between 3000 and 100,000. For 20,000 the
    /// first share of 2000 is raised to 3000, and for 450,000 the last of 135,000 is cut to
    /// 100,000.
    /// </summary>
    [Theory]
    [InlineData(20_000, 3000, 4000, 6000)]
    [InlineData(450_000, 45_000, 90_000, 100_000)]
    [InlineData(2_000_000, 100_000, 100_000, 100_000)]
    public void A_fitting_costs_a_share_of_the_car_within_limits(int cost, int slowMotion, int nitro, int exhaust)
    {
        using var app = new TestApp();
        // Prices works from the car of carselector.obj, so this must be set before the prices are
        // read.
        carselector.obj = new carselector { menuCars = [new() { gameCarResourcesName = "", carID = 0, cost = cost }] };
        Assert.Equal((slowMotion, nitro, exhaust), (Prices.SlowMotion, Prices.Nitro, Prices.SportExhaust));
    }

    [Theory]
    [InlineData("exhaust", "exhaust_sport", "currentcar0SportExhaustInstalled", false)]
    [InlineData("boosts", "shop_nitro", "currentcar0NitroLevel", true)]
    [InlineData("boosts", "shop_slowmotion", "currentcar0SlowMotion", true)]
    public void A_fitting_is_refused_a_point_short_and_a_card_gives_it_free_but_a_boost_only_to_one_who_could_pay(
        string shop, string product, string key, bool cardNeedsThePrice)
    {
        // Each of the three products costs 3000 for this car, so 2999 is one point short.
        using var game = new GarageGame(points: 2999);
        game.Press("customize", shop, $"{product}/buy", "no_money_title/garage_ok");
        Assert.Equal((2999, 0), (Points.Balance, Preferences.GetInt(key)));

        game.Click($"{product}/watch_ad");
        game.WatchCard();
        // For a boost the card alone is not enough: at 2999 it is refused, and at 3000 it is given
        // without taking the points.
        if (cardNeedsThePrice)
        {
            Assert.Equal((2999, 0, true), (Points.Balance, Preferences.GetInt(key), game.Sees("no_money_title")));
            game.Click("no_money_title/garage_ok");
            Points.Balance = 3000;
            game.Click($"{product}/watch_ad");
            game.WatchCard();
        }
        Assert.Equal((cardNeedsThePrice ? 3000 : 2999, 1), (Points.Balance, Preferences.GetInt(key)));
        Assert.True(game.Sees($"{product}/installed") && !game.Sees($"{product}/watch_ad"));
    }

    [Fact]
    public void A_boost_owned_for_every_car_shows_as_owned_and_is_not_sold_again()
    {
        using var game = new GarageGame(points: 1_000_000, () => CarPrefs.NitroForAll.Value = 1);
        game.Press("customize", "boosts");
        // The flag covers nitro alone, so slow motion must still be for sale.
        Assert.True(game.Sees("shop_nitro/installed") && !game.Sees("shop_nitro/buy") && game.Sees("shop_slowmotion/buy"));
    }

    [Fact]
    public void The_exhaust_can_be_revved_on_the_spot()
    {
        using var game = new GarageGame(points: 3000);
        game.Press("customize", "exhaust", "buy", "exhaust_tune");
        game.Seconds(2);
        // In the tuning view this button revs the engine, and the car must stay in place while the
        // revs climb.
        game.Hold(PadButton.South);
        game.Seconds(2);
        Assert.True(game.Engine.rpm > 0.8f * game.Engine.maxRPM && game.Car.Position.Length() < 0.2f);

        game.Release(PadButton.South);
        game.Press("Back", "exhaust_standard/install");
        // The sport exhaust offers install instead of buy, so it remains owned after the swap, and
        // the swap back cost nothing.
        Assert.True(!game.Engine.startEngine && game.Sees("exhaust_sport/install") && Points.Balance == 0);
    }
}
