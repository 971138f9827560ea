namespace Strelvora.Tools;

/// <summary>The pause menu's driving modes, as they open and with a choice waiting.</summary>
sealed class DrivingModesTour : ITourScript
{
    public void Play(Tour tour)
    {
        using var game = new TestGame();
        game.StartStreetDrive();
        game.Tap(Key.Escape);
        game.Click("driving_modes");
        game.Seconds(0.5f);
        tour.Shot(game, "open");

        game.Click("behavior_mode_drift");
        game.Slide("grip_rear_side", 0.3f);
        tour.Resize(game, 1024, 768);
        game.Seconds(0.5f);
        tour.Shot(game, "changed");
    }
}
