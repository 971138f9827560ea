/*
 * Takes one car through a chain of crashes in a single game, so each picture builds on the damage
 * before it until the repair. The order of the steps is therefore part of the result.
 */
namespace Strelvora.Tools;

/// <summary>A car before and after it hits a wall at 100 km/h and after its repair, and then a crash in the traffic.</summary>
sealed class CrashTour : ITourScript
{
    static readonly Vector3 Ahead = new(3, 1.7f, 5), Behind = new(-3.2f, 1.9f, -5.6f);

    public void Play(Tour tour)
    {
        using var game = new TestGame(() => TrafficPrefs.CarsPerLane.Value = 2);
        game.StartStreetDrive("city");
        game.Controller.freeride = true;
        game.Seconds(1);
        tour.ShotOf(game, "before", game.Car, Ahead);

        game.IntoWall(game.Car, kmh: 100);
        // Short enough to catch the crash itself; the longer wait below lets the car come to rest.
        game.Seconds(0.12f);
        tour.ShotOf(game, "impact", game.Car, Ahead);
        game.Seconds(1.5f);
        tour.ShotOf(game, "after", game.Car, Ahead);
        // No repair comes between, so this slanted hit adds to the dents of the first.
        game.IntoWall(game.Car, kmh: 100, degrees: 12);
        game.Seconds(1.5f);
        tour.ShotOf(game, "after-two", game.Car, Ahead);

        game.Car.Require<VehicleDamageMain>().Repair();
        tour.ShotOf(game, "repaired", game.Car, Ahead);

        // The car that was hit is kept, because its wreck is photographed seconds later, when the
        // player's car has moved on.
        SceneObject victim = game.IntoTraffic(kmh: 90).currentTrafficCarObject;
        game.Seconds(0.1f);
        tour.Shot(game, "traffic", drawnFrames: 2);
        game.Hold(Key.S);
        game.Seconds(4);
        tour.ShotOf(game, "wreck", victim, Behind);
        tour.ShotOf(game, "after-traffic", game.Car, Ahead);
    }
}
