/*
 * Walks through the garage in one game, as a single path of clicks: Showroom ends in the workshop
 * with a bought car, Looks and Shops go on from there. Each step relies on the screen that the one
 * before left open, and on the points that are left, so the three parts cannot change places. The
 * local Shot presses its widgets in order, waits and then saves; the tour's own Shot is called
 * directly where that wait is not wanted.
 */
namespace Strelvora.Tools;

/// <summary>Every screen of the garage, as a player with points for one more car meets them.</summary>
sealed class GarageTour : ITourScript
{
    public void Play(Tour tour)
    {
        using var game = new TestGame(() => Points.Balance = 250_000);
        Showroom();
        Looks();
        Shops();

        void Showroom()
        {
            Shot("showroom", "garage", "get_car");
            game.Click("AllCars");
            // Sixteen frames are drawn instead of a wait, for what builds up while the list is
            // open.
            tour.Shot(game, "list", drawnFrames: 16);
            Shot("locked", "hypercar");
            Shot("no-money", "cannot_buy");
            // The first click closes the message about the points, and the others go back to the
            // list to pick a car that can be paid for.
            Shot("for-sale", "garage_ok", "AllCars", "coupe");
            tour.Resize(game, 1024, 768);
            Shot("for-sale-4x3");
            tour.Resize(game, 1680, 720);
            Shot("for-sale-21x9");
            tour.Resize(game, 1280, 720);

            // Set before the next car is asked for, so that its card is still loading in the
            // picture, and set back before the clicks that follow. PrevCar then returns to the car
            // for sale, which is bought.
            InterstitialLoad.car_loading = 1;
            game.Click("NextCar");
            game.Seconds(0.3f);
            tour.Shot(game, "loading-card");
            InterstitialLoad.car_loading = 0;
            Shot("workshop", "PrevCar", "buy", "customize");
        }

        void Looks()
        {
            game.Click("paint");
            game.Slide("paint_red", 0.05f);
            game.Slide("paint_blue", 0.7f);
            Shot("paint");
            Shot("paint-windows", "paint_windows");
            game.Click("paint_lights");
            game.Slide("paint_blue", 0);
            Shot("paint-lights");
            Click("Back", "wheels");
            // Thirteen steps along the wheels from the one that is fitted.
            for (int i = 0; i < 13; i++) game.Click("NextWheel");
            // The two axles have sliders of the same kind, told apart by the path, and both are
            // moved to keep the car even.
            game.Slide("rim_size/axle_front", 0.8f);
            game.Slide("rim_size/axle_rear", 0.8f);
            Shot("wheels");
            Click("Back", "paint", "paint_rims");
            game.Slide("paint_red", 1);
            game.Slide("paint_blue", 0.1f);
            Shot("paint-rims");
            Click("Back", "fitment");
            // Low first and then at the very end of the slider, to show both a usual drop and the
            // limit.
            game.Slide("ride_height/axle_front", 0.2f);
            game.Slide("ride_height/axle_rear", 0.2f);
            Shot("fitment");
            game.Slide("ride_height/axle_front", 0);
            game.Slide("ride_height/axle_rear", 0);
            Shot("fitment-lowest");
            Shot("driver", "Back", "driver");
            Shot("driver-other", "NextDriver", "Tone3");
        }

        void Shops()
        {
            Shot("engines", "Back", "engines");
            Shot("engine-purchase", "Engine9/buy");
            // Closes the purchase by buying, then opens the dyno of another engine.
            Click("buy_engine_title/buy", "Engine12/dyno");
            game.Seconds(1.5f);
            game.Tap(Key.E);
            // Held through both pictures of the dyno, so the engine is under load in each, and let
            // go only before leaving.
            game.Hold(Key.W);
            game.Seconds(2);
            Shot("dyno");
            Shot("dyno-inside", "Camera");
            game.Release(Key.W);
            // Two steps back, out of the dyno and then out of the engines, before the next shop
            // can be clicked.
            Shot("exhaust", "Back", "Back", "exhaust");
            Shot("exhaust-tuning", "buy", "exhaust_tune");
            Shot("boosts", "Back", "Back", "boosts", "shop_nitro/buy");
        }

        void Click(params string[] widgets)
        {
            foreach (string widget in widgets) game.Click(widget);
        }

        // The second of waiting lets the screen settle after the last click. With no widgets it
        // takes the screen as it stands.
        void Shot(string name, params string[] widgets)
        {
            Click(widgets);
            game.Seconds(1);
            tour.Shot(game, name, drawnFrames: 2);
        }
    }
}
