/*
 * Drives one game through a fixed series of keys, routes and times of day and takes a picture at
 * each chosen state of the car's lamps. The steps share that game, so a picture depends on
 * whatever the earlier steps left switched on.
 */
namespace Strelvora.Tools;

/// <summary>The lamps of the player's car by day and by night.</summary>
sealed class LightsTour : ITourScript
{
    public void Play(Tour tour)
    {
        using var game = new TestGame();
        tour.Shot(game, "garage");
        game.StartStreetDrive();
        game.Tap(Key.Z);
        game.Hold(Key.S);
        game.Seconds(0.2f);
        UntilIndicatorsLit(game);
        tour.Shot(game, "brake-indicator");
        game.Release(Key.S);
        game.Tap(Key.Z);

        game.Controller.ambientLightController.SetTimeOfDay(0);
        game.Follow(new LaneRoute(90));
        game.Seconds(7);
        tour.Shot(game, "night");
        tour.ShotOf(game, "night-front", game.Car, new(-2.5f, 1.3f, 7));
        game.Hold(Key.H);
        tour.Shot(game, "high-beam", drawnFrames: 3);
        game.Release(Key.H);

        game.Follow(new LaneRoute(-10));
        // The car arrives here from the 90 route, so the wait holds the picture back until the
        // drivetrain has reached gear 0.
        game.Until(() => game.Controller.drivetrainScript.gear == 0, timeout: 30);
        game.Tap(Key.V);
        tour.Resize(game, 1024, 768);
        UntilIndicatorsLit(game);
        tour.Shot(game, "reverse-hazard-4x3");
    }

    static void UntilIndicatorsLit(TestGame game) => game.Until(() => game.Car.Require<PlayerLight>().LeftIndicator!.Enabled);
}
