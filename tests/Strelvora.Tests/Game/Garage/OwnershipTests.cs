/*
 * Follows the ways to get a car, by buying it, by watching cards and by borrowing it for a test
 * drive, and checks money and ownership after each. Every test begins in the garage through
 * GarageGame with set points. The purchase test keeps its checks of the car in DriveIt and runs
 * them before and after a restart, so the same build must come back from storage.
 */
using static Strelvora.Tests.GarageGame;

namespace Strelvora.Tests;

public class OwnershipTests
{
    [Fact]
    public void What_is_bought_and_changed_is_driven_and_still_there_after_a_restart()
    {
        const int Funds = 500_000;
        using var game = new GarageGame(Funds);
        game.Press("AllCars", "coupe", "buy", "customize", "paint");
        game.Slide("paint_green", 1);
        game.Press("Back", "wheels", "NextWheel", "Back", "fitment");
        game.Seconds(1.5f);
        // Measured once the car has settled on its new wheels and before the sliders lower it, as
        // DriveIt compares against it.
        float stockHeight = game.Car.Position.Y;
        game.Slide("ride_height/axle_front", 0.2f);
        game.Slide("ride_height/axle_rear", 0.2f);
        game.Slide("wheel_offset/axle_front", 0.9f);
        game.Press("Back", "engines", "Engine9/buy", "buy_engine_title/buy", "Back", "exhaust", "buy");
        game.Press("Back", "boosts", "shop_nitro/buy", "shop_slowmotion/buy", "Back", "Back");
        // The car and the extras other than the engine come to 1.6 times the car's price: a car at
        // 100000 takes 160000, and engine 9 is added at its own price.
        int left = Funds - Garage.ShownEntry.cost * 16 / 10 - CarCatalogue.Engines.Single(engine => engine.EngineId == 9).Price;
        Assert.Equal(left, Points.Balance);

        DriveIt();
        game.Relaunch();
        game.WaitForMenu();
        // The drive in between may have earned points, so the balance is checked only from below.
        Assert.True(Points.Balance >= left);
        DriveIt();

        void DriveIt()
        {
            game.StartStreetDrive("highway");
            game.Seconds(1.5f);
            Assert.Equal(("coupe", 546, 1),
                (game.Car.Name, game.Engine.maxPower, game.Car.Require<PlayerCarReferences>().bodyColorMaterial.Color.G));
            // Both ride height sliders at 0.2 lower the body by 0.06. The tolerance leaves room
            // for the movement of the springs.
            Assert.Equal(stockHeight - 0.06f, game.Car.Position.Y, tolerance: 0.02f);
            Assert.Equal(-0.02f, game.FrontLeft.customWheelPos.X - game.FrontLeft.initialWheelPos.X, tolerance: 0.001f);
            // NextWheel was pressed once, which chose wheel 1. Its rim must use the very material
            // of the template, not just an equal one.
            Assert.Same(Resources.Template(CustomWheels.PathOf(1)).Require<CustomWheels>().rimMaterials[0],
                game.FrontLeft.model!.Require<MeshRenderer>().Materials[1]);
            Assert.True(game.Sees("Nitro") && game.Sees("SlowMotion"));

            game.Follow(new LaneRoute());
            game.Until(() => game.Speed > 60);
            game.Follow(null);
        }
    }

    [Fact]
    public void Cards_that_are_watched_to_the_end_unlock_a_car()
    {
        using var game = new GarageGame(points: 0);
        game.Press("NextCar", "watch_ad_car");
        // A skipped card must not count, so the loop still begins at "0 of 3".
        game.SkipCard();
        for (int watched = 0; watched < 3; watched++)
        {
            Assert.Contains($"{watched} of 3", game.ShownTexts());
            game.Click("watch_ad_car");
            game.WatchCard();
        }
        game.Click("get_car");
        // Position and id differ: the second car in the row, at position 1, has the id 3.
        Assert.Equal((true, 3, 0), (Garage.GetCarStatusBySortId(1), CarPrefs.SelectedId.Value, Points.Balance));
    }

    [Fact]
    public void A_test_drive_lends_a_locked_car_and_takes_it_back()
    {
        using var game = new GarageGame(points: 0, () => DrivingPrefs.GameMode.Value = GameModes.Missions);
        // Going back from the first car wraps round to the last, the hypercar at position 11.
        game.Press("PrevCar", "test_drive", "offer_test_drive_watch");
        game.WatchCard();
        game.Click("offer_test_drive_start");
        game.WaitForDrive();
        game.Hold(Key.W);
        game.Until(() => game.Speed > 60);
        Assert.Equal("hypercar", game.Car.Name);

        game.Release(Key.W);
        game.Tap(Key.Escape);
        Assert.False(game.Sees("restart"));
        game.Click("main_menu");
        game.WaitForMenu();
        // The first car is shown again, and the borrowed one is still locked.
        Assert.Equal(("hatch", false), (game.Car.Name, Garage.GetCarStatusBySortId(11)));
    }
}
