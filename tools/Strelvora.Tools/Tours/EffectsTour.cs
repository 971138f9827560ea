/*
 * Brings about each effect by driving, in a new coupe game for the flames and for each of the two
 * drifts. Within a game the effects follow one another, so keys and flags left from one step carry
 * into the next.
 */
namespace Strelvora.Tools;

/// <summary>What comes out of a car: nitro, a backfire, and the smoke and marks of its tyres.</summary>
sealed class EffectsTour : ITourScript
{
    public void Play(Tour tour)
    {
        Flames(tour);
        Drift(tour, "drift", "airfield", version: 0, kmh: 90);
        Drift(tour, "snow", "country", version: 2, kmh: 30);
    }

    static void Flames(Tour tour)
    {
        using TestGame game = InCoupe("highway");
        game.Hold(Key.W);
        game.Seconds(1.5f);

        // As a diesel does.
        game.Controller.drivetrainScript.exhaustSmoke = true;
        game.Seconds(0.5f);
        tour.ShotOf(game, "exhaust", game.Car, new(-2.5f, 1.2f, -5.5f));
        // W is still held from the start, so the nitro burns under full throttle.
        game.Hold(Key.LeftShift);
        game.Seconds(3);
        tour.Shot(game, "nitro");
        tour.ShotOf(game, "nitro-side", game.Car, new(-3.5f, 1.2f, -5));
        game.Release(Key.LeftShift);
        game.Seconds(0.5f);
        // Calls for the flame directly, instead of waiting for the engine to give one.
        ExhaustController.flameExhaustActiveLong = true;
        game.Seconds(0.2f);
        tour.ShotOf(game, "backfire", game.Car, new(-3.5f, 1.2f, -5));

        game.Release(Key.W);
        // The route drives the car to more than 150, aiming at 160. It is then dropped, so that it
        // does not work against the brake, and braking to below 75 heats the disks for the
        // picture.
        game.Follow(new LaneRoute(160));
        game.Until(() => game.Speed > 150, timeout: 60);
        game.Follow(null);
        game.Hold(Key.S);
        game.Until(() => game.Speed < 75);
        tour.ShotOf(game, "brake-disks", game.Car, new(-4.5f, 0.8f, 2));
    }

    /// <summary>
    /// The car first reaches its speed in a straight line. Only then are the driving aids turned
    /// off and the wheel and handbrake pulled, as the aids would hold back the slide that makes
    /// smoke and marks. Snow needs less speed than the airfield, 30 against 90.
    /// </summary>
    static void Drift(Tour tour, string name, string track, int version, float kmh)
    {
        using TestGame game = InCoupe(track, version);
        game.Hold(Key.W);
        game.Until(() => game.Speed > kmh, timeout: 30);
        game.Controller.mobilecarcontroller.TCS = game.Controller.mobilecarcontroller.ESP = false;
        game.Hold(Key.A);
        game.Hold(Key.Space);
        game.Seconds(1.1f);
        tour.Shot(game, name);
        tour.ShotOf(game, $"{name}-marks", game.Car, new(-5, 4, 8));
    }

    /// <summary>
    /// Selects car 1 and marks it as owned before the start, with nitro for all cars and one car
    /// per lane in the traffic. Free ride is set once the drive runs, as the controller is there
    /// only then.
    /// </summary>
    static TestGame InCoupe(string track, int version = 0)
    {
        var game = new TestGame(() =>
        {
            (CarPrefs.SelectedId.Value, CarPrefs.NitroForAll.Value, TrafficPrefs.CarsPerLane.Value) = (1, 1, 1);
            new CarPrefs(1).Status.Value = 1;
        });
        game.StartDrive(track, version);
        game.Controller.freeride = true;
        return game;
    }
}
