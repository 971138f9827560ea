/*
 * Starts a city drive with 12 cars set per lane and pictures it by day, at a crossroad once a car
 * is crossing ahead, and by night.
 */
namespace Strelvora.Tools;

/// <summary>Dense traffic by day and by night, and a crossroad in use.</summary>
sealed class TrafficTour : ITourScript
{
    public void Play(Tour tour)
    {
        using var game = new TestGame(() => TrafficPrefs.CarsPerLane.Value = 12);
        game.StartStreetDrive("city");
        game.Follow(new LaneRoute(90));
        game.Seconds(14);
        tour.Shot(game, "day");

        game.Until(() => CreateTraffic.obj!.horizontalTraffic.Exists(CrossesAhead), timeout: 400);
        tour.Shot(game, "crossroad");

        game.Controller.ambientLightController.SetTimeOfDay(0);
        game.Seconds(20);
        tour.Shot(game, "night");

        // Offsets are along the world's axes, whichever way the car faces: one of X 3, Z 30
        // matches, while Z 5 is too near.
        bool CrossesAhead(trafic slot) => slot.Owner.ActiveInScene && slot.currentspeed > 5
            && slot.currentTrafficCarObject.Position - game.Car.Position is { X: > -8 and < 8, Z: > 10 and < 60 };
    }
}
