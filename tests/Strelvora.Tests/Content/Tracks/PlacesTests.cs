/*
 * Checks places built of road modules by driving through them without traffic. DriveUpTo follows
 * the lane until a wanted module is reached, and its result anchors the rest of the test; Straight
 * then takes the car off along a side street. Module positions are read afresh on every check, so
 * the tests hold even if the world is shifted during a drive.
 */
namespace Strelvora.Tests;

public class PlacesTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_side_street_leads_to_the_avenue_again_and_again(int direction)
    {
        using var game = new TestGame(NoTraffic);
        game.StartStreetDrive("city");
        SceneObject crossroads = DriveUpTo(game, module => module.Get<RoadModuleConditions>() is not null, shortOf: 30);
        // The line runs 2 m to the driver's right of the street's middle, whichever way the car
        // heads.
        game.Follow(new Straight(Vector3.Right * direction, () => crossroads.Position - Vector3.Forward * 2 * direction));

        for (int avenue = 0; avenue < 2; avenue++)
        {
            game.Until(() => OnwardFromAvenue() > 100, timeout: 40);
            // Going from over 100 m past the avenue to over 100 m before it, while driving
            // onwards, means that the street has wrapped round. Crossing 0 after that is the next
            // arrival at the avenue.
            game.Until(() => OnwardFromAvenue() < -100, timeout: 20);
            game.Until(() => OnwardFromAvenue() > 0, timeout: 20);
            Assert.Equal(0, game.Car.Position.Y, 0.1f);
        }

        float OnwardFromAvenue() => (game.Car.Position.X - crossroads.Position.X) * direction;
    }

    [Fact]
    public void The_tunnel_keeps_the_rain_out_but_leaves_the_middle_of_its_module_where_a_drive_starts_open()
    {
        using var game = new TestGame(NoTraffic);
        game.StartStreetDrive("highway");
        SceneObject tunnel = DriveUpTo(game, module => module.Find("Shelter") is not null, shortOf: 0);
        game.Seconds(0.2f);
        Assert.False(WeatherParticleToCar.disableWeatherParticle);

        game.Until(() => game.Car.Position.Z > tunnel.Position.Z + 50);
        Assert.True(WeatherParticleToCar.disableWeatherParticle);

        game.Until(() => game.Car.Position.Z > tunnel.Position.Z + 100);
        Assert.False(WeatherParticleToCar.disableWeatherParticle);
    }

    static void NoTraffic() => TrafficPrefs.CarsPerLane.Value = 0;

    static SceneObject DriveUpTo(TestGame game, Func<SceneObject, bool> isWanted, float shortOf)
    {
        SceneObject[] wanted = [.. CreateRoads.obj!.transition.Select(slot => slot.RoadModule).Where(isWanted)];
        // The window is 2 m long. At 60 km/h the car needs about 0.12 s to cross it, which is
        // several frames, so it is not skipped.
        bool IsReached(SceneObject module) => MathF.Abs(module.Position.Z - shortOf - game.Car.Position.Z) < 1;
        game.Follow(new LaneRoute(kmh: 60));
        game.Until(() => wanted.Any(IsReached), timeout: 150);
        return wanted.First(IsReached);
    }

    /// <summary>Joins and follows a line through a point that may move.</summary>
    sealed class Straight(Vector3 heading, Func<Vector3> through) : IRoute
    {
        public Waypoint Next(CarView car)
        {
            // The foot is the nearest point of the line, which needs a heading of length 1. Beyond
            // 9 m the car makes straight for it; nearer, it aims ahead along the line, and gets 25
            // instead of 8 only once it is within 2 m.
            Vector3 foot = through() + (car.Position - through()).ProjectedOn(heading);
            float offLine = Vector3.Distance(foot, car.Position);
            return offLine > 9 ? new(foot, 8) : new(foot + heading * car.LookAhead, offLine > 2 ? 8 : 25);
        }
    }
}
