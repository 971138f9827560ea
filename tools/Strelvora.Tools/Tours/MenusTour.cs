namespace Strelvora.Tools;

/// <summary>From the main menu through a drive to game over.</summary>
sealed class MenusTour : ITourScript
{
    public void Play(Tour tour)
    {
        using var game = new TestGame();
        Shot("main");
        game.Click("drive");
        Shot("modes");
        game.Click("mode_street");
        Shot("tracks");
        game.Click("start");
        game.Frames(6);
        tour.Shot(game, "loading");
        game.Until(() => game.Sees("StreetHint"));
        Shot("hint");
        game.WaitForDrive();
        game.Hold(Key.Up);
        game.Seconds(5);
        tour.Shot(game, "drive");
        game.Tap(Key.Escape);
        Shot("pause");

        void Shot(string name)
        {
            game.Seconds(0.5f);
            tour.Shot(game, name, drawnFrames: 2);
        }
    }
}
