namespace Strelvora.Tools;

/// <summary>What comes out of a car: nitro, a backfire, and the smoke and marks of its tyres.</summary>
sealed class EffectsTour : ITourScript
{
    public void Play(Tour tour)
    {
        using var game = new TestGame(() =>
        {
            (CarPrefs.SelectedId.Value, CarPrefs.NitroForAll.Value, TrafficPrefs.CarsPerLane.Value) = (1, 1, 1);
            new CarPrefs(1).Status.Value = 1;
        });
        game.StartStreetDrive();
        game.Controller.freeride = true;
        game.Hold(Key.W);
        game.Controller.drivetrainScript.exhaustSmoke = true;
        game.Seconds(2);
        tour.ShotOf(game, "exhaust", game.Car, new(-2.5f, 1.2f, -5.5f));
        game.Hold(Key.LeftShift);
        game.Seconds(3);
        tour.Shot(game, "nitro");
        tour.ShotOf(game, "nitro-side", game.Car, new(-3.5f, 1.2f, -5));
        game.Release(Key.LeftShift);
        game.Seconds(0.5f);
        ExhaustController.flameExhaustActiveLong = true;
        game.Seconds(0.2f);
        tour.ShotOf(game, "backfire", game.Car, new(-3.5f, 1.2f, -5));

        game.Release(Key.W);
        game.Follow(new LaneRoute(160));
        game.Until(() => game.Speed > 150, timeout: 60);
        game.Follow(null);
        game.Hold(Key.S);
        game.Until(() => game.Speed < 75);
        tour.ShotOf(game, "brake-disks", game.Car, new(-4.5f, 0.8f, 2));
        game.Release(Key.S);
        game.Hold(Key.A);
        game.Hold(Key.Space);
        game.Seconds(0.9f);
        tour.Shot(game, "drift");
        tour.ShotOf(game, "drift-marks", game.Car, new(-2, 6, 10));
    }
}
