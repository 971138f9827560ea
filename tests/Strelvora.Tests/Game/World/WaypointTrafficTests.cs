/*
 * Checks the traffic that drives round the town by waypoints: that it keeps to the road, stops for
 * the player, and comes back after a crash. StartInTown stores the number and speed of the cars
 * before it opens the town, and the tests then watch the cars made by the static
 * AITrafficController.
 */
namespace Strelvora.Tests;

public class WaypointTrafficTests
{
    /// <summary>
    /// Runs through the controller's list anew each time it is enumerated, so a car that has to be
    /// followed is kept in a variable.
    /// </summary>
    static IEnumerable<TrafficAICar> Cars =>
        AITrafficController.obj!.CreatedAiTrafficCars.Select(car => car.Require<TrafficAICar>());

    [Theory]
    [InlineData(10, 1, 600)]
    [InlineData(15, 1.5f, 200)]
    public void Cars_lap_the_town_without_leaving_the_road_crashing_or_jamming(int count, float speed, int seconds)
    {
        using var game = StartInTown(count, speed);

        // The player watches from the fields inside the loop, near enough that no car is ever taken away.
        game.Car.Position = new(150, 0.1f, 0);
        (AITrafficController.obj!.spawnDistance, AITrafficController.obj.dontSpawnDistanceCoefficient) = (500, 0.2f);
        game.Until(() => AITrafficController.obj.trafficCarsCreated);
        var secondsStanding = Cars.ToDictionary(car => car, _ => 0);

        for (int second = 0; second < seconds; second++)
        {
            game.Seconds(1);
            foreach (TrafficAICar car in Cars)
            {
                Vector3 at = car.Owner.Position;
                // Inside this box of 44 by 170 round the origin, the distance from the course is
                // not checked.
                bool inSquare = MathF.Abs(at.X) < 22 && MathF.Abs(at.Z) < 85;
                Assert.True(inSquare || Town.Course.DistanceTo(at) < Town.EdgeLine, $"A car has left the road at {at}.");
                Assert.False(car.trafficCrash.crashed, $"A car has crashed at {at} after {second} s.");
                // The highest speed accepted grows with the setting: 52 at 1, and 62 at 1.5.
                Assert.InRange(car.currentSpeed, 0, 32 + 20 * speed);
                // Counts seconds in a row below 5 and starts again at 0 once the car moves faster,
                // so ordinary stops pass and only 30 s on end count as a jam.
                secondsStanding[car] = car.currentSpeed < 5 ? secondsStanding[car] + 1 : 0;
                Assert.True(secondsStanding[car] < 30, $"A car is stuck at {at}.");
            }
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(1.5f)]
    public void A_car_stops_behind_the_player_and_drives_on_when_the_way_is_clear(float speed)
    {
        using var game = StartInTown(count: 15, speed);
        game.Until(() => Cars.Any(IsWaiting), timeout: 120);
        TrafficAICar waiting = Cars.First(IsWaiting);
        game.Seconds(5);
        // The same car must still stand after five seconds, with its brake lights on and unharmed.
        Assert.True(IsWaiting(waiting) && waiting.stopLights && !waiting.trafficCrash.crashed);

        // The player drives off along the lane, and the car has 10 s to get above 15 with its
        // brake lights out.
        game.Follow(new PathRoute(Town.Course, 60, Town.LaneMiddle));
        game.Until(() => waiting.currentSpeed > 15 && !waiting.stopLights, timeout: 10);

        bool IsWaiting(TrafficAICar car) => car is { obstacleDetected: true, currentSpeed: < 0.5f }
            && Vector3.Distance(car.Owner.Position, game.Car.Position) < 13;
    }

    [Fact]
    public void A_wreck_left_behind_comes_back_whole_near_the_player()
    {
        using var game = StartInTown(count: 1, speed: 1);
        game.Until(() => AITrafficController.obj!.trafficCarsCreated);
        TrafficAICar car = Cars.Single();
        car.trafficCrash.MakeCrashed();
        // Moving the player away leaves the wreck behind; the car must then reappear whole,
        // between 100 and 175 from the new place.
        game.Car.Position = new(330, 0.1f, -110);
        game.Seconds(0.5f);

        Assert.False(car.trafficCrash.crashed);
        Assert.InRange(Vector3.Distance(car.Owner.Position, game.Car.Position), 100, 175);
    }

    [Fact]
    public void A_route_of_few_waypoints_gets_traffic_too()
    {
        using var game = StartInTown(count: 3, speed: 1);
        // The town's own controller goes first, or the wait below could be met by its cars.
        AITrafficController.obj!.Owner.DestroyNow();
        Scene.Add(WaypointTraffic.Build(Places.Circle(new(130, 0, 130), radius: 40, sides: 24)));

        game.Until(() => AITrafficController.obj is { trafficCarsCreated: true }, timeout: 2);
        // Confirms that the route really has fewer than 100 waypoints.
        Assert.InRange(AITrafficController.obj!.wayPoints.Length, 1, 99);
    }

    static TestGame StartInTown(int count, float speed)
    {
        var game = new TestGame(() => (TrafficPrefs.CarsPerLane.Value, TrafficPrefs.Speed.Value) = (count, speed));
        game.StartDrive("town");
        return game;
    }
}
