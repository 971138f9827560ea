/*
 * Drives the simulated car over whole courses and probes their surroundings with rays. A test
 * starts a drive, hands the game a route to follow, and advances time with Until, Seconds or
 * Frames before it looks at the car, the physics or the sky. The game has to be advanced this way
 * because the assertions read its live state.
 */
namespace Strelvora.Tests;

public class CourseTests
{
    [Theory]
    [InlineData("town", 60)]
    [InlineData("harbour", 40)]
    [InlineData("airfield", 60)]
    [InlineData("arena", 40)]
    public void A_closed_course_can_be_lapped_without_touching_anything_and_cannot_be_left(string place, float kmh)
    {
        Centreline course =
            place switch { "town" => Town.Course, "harbour" => Harbour.Course, "airfield" => Airfield.Course, _ => Arena.Course };
        using var game = new TestGame(() => TrafficPrefs.CarsPerLane.Value = 0);
        game.StartDrive(place);
        // The counter must be on the car before the lap begins, or early knocks would go unseen.
        KnockCounter counter = game.Car.Add<KnockCounter>();

        // The town's line runs over the islands of the market square, which the lap leaves out.
        var route = new PathRoute(course, kmh);
        game.Follow(route);
        float lap = course.Length - (place == "town" ? 90 : 0);
        // The time allowed is 1.4 times that of a lap at constant speed: 1000 m at 60 km/h take 60
        // s, so 84 s are granted.
        game.Until(() => route.Progress > lap, timeout: 1.4f * lap / (kmh / 3.6f));
        Assert.Empty(counter.Knocks);

        foreach (float along in course.Spaced(1.5f))
        {
            foreach (float side in (float[])[-1, 1])
            {
                // The second point lies 1 m to the side at the same height, so the difference is a
                // level direction across the course. A ray 9 m up passes over low things and finds
                // only what is tall enough to close the course.
                Vector3 from = course.Point(along, up: 9), outwards = course.Point(along, side, 9) - from;
                Assert.True(Physics.CastRay(from, outwards.Normalized, 700, LayerMask.All, out _), $"It is open beside {from}.");
            }
        }
    }

    [Fact]
    public void The_test_straight_is_laid_ahead_of_the_car_and_closed_behind_it()
    {
        using var game = new TestGame();
        game.StartDrive("straight");
        game.Follow(new PathRoute(TestStraight.FirstKilometres, 150));
        // Checking again every 250 m shows that road keeps being laid 850 m ahead, and that the
        // barrier behind stays within 1150 m of the car as it moves on.
        for (float z = 0; z < 3800; z += 250)
        {
            game.Until(() => game.Car.Position.Z > z, timeout: 30);
            Vector3 car = game.Car.Position;
            Assert.Equal(0, car.Y, 0.2f);
            Assert.True(Physics.CastRay(new(0, 1, car.Z + 850), Vector3.Down, 2, LayerMask.Of(Layers.Road), out _), $"At {z}.");
            Assert.True(Physics.CastRay(car.WithY(5), -Vector3.Forward, 1150, LayerMask.All, out _), $"Open behind {z}.");
            Assert.True(Physics.CastRay(car.WithY(5), Vector3.Right, 30, LayerMask.All, out _), $"Open beside {z}.");
        }
    }

    [Fact]
    public void The_arena_sky_fades_from_day_through_sunset_to_night_and_stands_still_in_a_pause()
    {
        using var game = new TestGame();
        game.StartDrive("arena");
        SkyDomeCycler dome = Scene.FindAll<SkyDomeCycler>().Single();
        Material sky = dome.Require<MeshRenderer>().Materials[0];
        Assert.Contains(sky.GetTexture("_Texture01"), dome.dayTime);

        game.Seconds(25);
        Assert.Equal(1, sky.GetFloat("_Blend"));
        Assert.Equal(dome.sunSetColour.G, dome.lightSource.Require<Light>().Color.G, 0.001f);

        game.Seconds(15);
        Assert.Contains(sky.GetTexture("_Texture01"), dome.nightTime);
        game.Tap(Key.Escape);
        // The pause gets two frames to take hold before the blend is read. The 30 frames after it
        // must then leave exactly the same value.
        game.Frames(2);
        float blend = sky.GetFloat("_Blend");
        game.Frames(30);
        // A blend well between 0 and 1 shows that the fade was under way when the pause stopped
        // it.
        Assert.InRange(blend, 0.4f, 0.55f);
        Assert.Equal(blend, sky.GetFloat("_Blend"));
    }
}
