/*
 * Records a drive, opens its replay and photographs the views that the replay offers, in one game
 * for the cameras and another for the cone corridor. The driving must come first, because the
 * replay shows what was driven.
 */
namespace Strelvora.Tools;

/// <summary>The replay under each camera, its cone corridor, and the camera settings.</summary>
sealed class ReplayTour : ITourScript
{
    public void Play(Tour tour)
    {
        Cameras(tour);
        Corridor(tour);
    }

    static void Corridor(Tour tour)
    {
        using var game = new TestGame();
        game.StartDrive("airfield");
        game.Hold(Key.W);
        game.Seconds(4);
        // W is still held, so the car turns under power and the recorded path gets a bend.
        game.Hold(Key.A);
        game.Seconds(2);
        game.Click("ReplayButton");
        game.Click("Views/Cones");
        game.Seconds(3.5f);
        tour.Shot(game, "corridor");
    }

    static void Cameras(Tour tour)
    {
        using var game = new TestGame();
        game.StartStreetDrive("highway");
        game.Follow(new LaneRoute(kmh: 110));
        game.Seconds(25);
        tour.Shot(game, "drive");

        game.Click("ReplayButton");
        game.Slide("Seek", 0.4f);
        Show("chase");
        // Each click moves on by one view, so these names must keep the order in which the button
        // goes through them.
        foreach (string view in (string[])["driver", "passenger", "cinematic"])
        {
            game.Click("Views/Camera");
            Show(view);
        }
        game.Click("Views/CameraMode");
        Show("roadside");
        game.Click("Views/Camera");
        Show("two-views");

        // Leaving the replay leads to the pause menu, from which the camera settings are opened.
        game.Click("Replay/Back");
        Show("pause");
        game.Click("camera_settings");
        Show("settings-chase");
        game.Click("camera_seat");
        Show("settings-cockpit");

        void Show(string name)
        {
            game.Seconds(1.6f);
            tour.Shot(game, name);
        }
    }
}
