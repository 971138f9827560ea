/*
 * Walks one game from the first screen to the game-over screen, clicking through the menus and
 * taking a picture at each stop. Fixed pauses cover the menus, while conditions on the game's
 * state cover the drive. The order matters, because each click needs the screen that the previous
 * step opened.
 */
namespace Strelvora.Tools;

/// <summary>From the main menu through a drive to game over.</summary>
sealed class MenusTour : ITourScript
{
    public void Play(Tour tour)
    {
        using var game = new TestGame();
        // What the window shows first while a software driver compiles the shaders of the menu's scene.
        tour.Stage.Renderer.ShowsInterfaceFirst = true;
        Shot("main-first");
        tour.Stage.Renderer.ShowsInterfaceFirst = false;
        Shot("main");
        tour.ShotAtOtherShapes(game, "main");
        game.Click("drive");
        Shot("modes");
        game.Click("mode_street");
        Shot("tracks");
        game.Click("start");
        Shot("loading", after: 0.1f);
        game.Until(() => game.Sees("StreetHint"));
        Shot("hint");

        game.WaitForDrive();
        game.Follow(new LaneRoute(kmh: 150));
        game.Until(() => game.Controller.overtakesBySession >= 3, timeout: 200);
        Shot("drive", after: 0.1f);
        tour.ShotAtOtherShapes(game, "drive");
        game.Tap(Key.Escape);
        Shot("pause");

        game.Click("resume");
        // Replaces the lane route, so that the car starts to lose lives and the waits below can
        // end.
        game.Follow(new RammingRoute());
        game.Until(() => game.Controller.lifes < 3, timeout: 200);
        Shot("life-lost", after: 0.3f);
        game.Until(() => game.Controller.gameOverShown, timeout: 400);
        Shot("wrecked", after: 1);
        game.Until(() => game.Sees("GameOver"));
        Shot("game-over");

        // Lets the game run before the picture; the loading screen gets only 0.1 s instead of 0.5
        // s, so as to be caught before it goes.
        void Shot(string name, float after = 0.5f)
        {
            game.Seconds(after);
            tour.Shot(game, name, drawnFrames: 2);
        }
    }
}
