/*
 * Checks generated courses, first as bare shapes and then as built roads. The shape test steps
 * through many courses in the menu and measures only the spline, which is quick. The other builds
 * a course, feels over its surface with rays and lets the autopilot drive a lap. Drift courses
 * take their size from preferences, which SizeDriftCourse varies so that a run of numbers covers
 * the combinations.
 */
namespace Strelvora.Tests;

public class CircuitTests
{
    const int Seeds = 50;

    /// <summary>
    /// Each seed comes once as a race and once as a drift course, 100 rows in all.
    /// </summary>
    public static TheoryData<bool, int> EveryCourse =>
        [.. Enumerable.Range(1, Seeds).SelectMany(seed => new[] { (false, seed), (true, seed) })];

    [Theory]
    [InlineData("mode_race", 85)]
    [InlineData("mode_drift", 22)]
    public void No_course_has_a_bend_too_tight_for_its_road_or_comes_back_on_itself(string mode, float tightestRadius)
    {
        const float Step = 10, RoadAndBarriers = 40, Neighbourhood = 100;
        using var game = new TestGame();
        game.Click("drive");
        game.Click(mode);
        game.Controller.trackMiniMap.Active = true;
        HashSet<int> weathers = [];
        for (int course = 0; course < Seeds; course++)
        {
            SizeDriftCourse(course);
            CreateTrackTask.obj.ChangeTrack();
            weathers.Add(CreateTrackTask.weatherStatic);
            Spline path = CourseShape.PathThrough(CreateTrackTask.splinePointsStatic, CreateTrackTask.obj.isDriftMode());
            int count = (int)(path.Length / Step), apart = (int)(Neighbourhood / Step);
            Vector3[] points = [.. Enumerable.Range(0, count).Select(i => path.PointAt((float)i / count))];
            for (int i = 0; i < count; i++)
            {
                // The radius is one over the bend. A straight has a bend of 0 and so an infinite
                // radius, which the open upper limit admits.
                Assert.InRange(1 / MathF.Abs(path.BendAt((float)i / count, 2 * Step)), tightestRadius, float.PositiveInfinity);
                // Leaves out the 10 points, or 100 m, on either side, which are close by nature.
                // With 200 points and i = 195 it runs from 205 to 384, which wraps to 5 to 184.
                Assert.DoesNotContain(Enumerable.Range(i + apart, count - 2 * apart),
                    other => Vector3.Distance(points[i], points[other % count]) < RoadAndBarriers);
            }
        }

        // Unless the player chose it, the weather is dry or rain, never snow.
        Assert.Equal([CreateTrackTask.Dry, CreateTrackTask.Rain], weathers.Order());
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 25)]
    [InlineData(true, 26)]
    public void A_course_is_whole_and_the_autopilot_gets_round(bool drift, int seed)
    {
        using var game = new TestGame(new TestOptions
        {
            Seed = seed,
            FramesPerSecond = 50,
            BeforeStart = () =>
            {
                SizeDriftCourse(seed);
                (CoursePrefs.WeatherIsSet.Value, CoursePrefs.Weather.Value) = (1, seed % 3);
            },
        });
        if (drift) game.StartDrive("generated");
        else game.StartRace();
        Spline path = LevelGenerator.Instance!.Path;
        AssertRoadIsWhole(path);

        int lives = game.Controller.lifes;
        game.FollowCourse(cornering: drift ? 3.5f : 5);
        // The car must first be seen near 90% of the lap and only then just past the start.
        // Without the first wait, the second could be met by the car still standing near the
        // start.
        game.Until(() => MathF.Abs(path.Project(game.Car.Position) - 0.9f) < 0.02f, timeout: path.Length / 8);
        game.Until(() => MathF.Abs(path.Project(game.Car.Position) - 0.02f) < 0.015f, timeout: path.Length / 40);
        if (!drift) game.Until(() => TrackIfStart.finish);
        // Only a race ends with the finish panel; in both modes the lap must cost no life.
        Assert.Equal((!drift, lives), (game.Controller.finishPanel.Active, game.Controller.lifes));
    }

    /// <summary>Takes minutes: run it with "-explicit only" after changing how courses are made.</summary>
    [Theory(Explicit = true)]
    [MemberData(nameof(EveryCourse))]
    public void So_it_is_for_many_seeds(bool drift, int seed) => A_course_is_whole_and_the_autopilot_gets_round(drift, seed);

    [Fact]
    public void The_drift_sliders_size_the_course()
    {
        using var game = new TestGame();
        game.Click("drive");
        game.Click("mode_drift");
        game.Click("PrevTrack");
        Assert.InRange(CreateTrackTask.lengthStatic, 801, 898);

        game.Slide("course_length", 0.25f);
        game.Slide("course_bends", 0.75f);
        Assert.Contains("80 m", game.ShownTexts());
        Assert.Equal(24, CreateTrackTask.splinePointsStatic.Length);
        // 24 points 80 m apart make 1920, and the length must lie 1 to 98 above that, so it is
        // never a multiple of 800 as a race's length is.
        Assert.InRange(CreateTrackTask.lengthStatic, 24 * 80 + 1, 24 * 80 + 98);

        game.Click("Back");
        game.Click("mode_race");
        Assert.Equal(0, CreateTrackTask.lengthStatic % 800);
    }

    /// <summary>
    /// Counts through 25 pairs: 7 gives size 1 and turns 2, and 25 gives the same as 0.
    /// </summary>
    static void SizeDriftCourse(int number) =>
        (CoursePrefs.DriftSize.Value, CoursePrefs.DriftTurns.Value) = (number / 5 % 5, number % 5);

    /// <summary>Feels along five lines for gaps, steps and things in the way, and to both sides for the barriers.</summary>
    static void AssertRoadIsWhole(Spline path)
    {
        const float Step = 1.5f, HighestStep = 0.04f, FarthestBarrier = 18;
        LayerMask solid = LayerMask.Of(Layers.Default, Layers.Road);
        var line = new Centreline(PathRoute.LapOf(path));
        foreach (float along in line.Spaced(Step))
        {
            foreach (float side in (float[])[-7, -3.5f, 0, 3.5f, 7])
            {
                // Both points float 1 m above the road, so the surface must be found 1 m below,
                // within HighestStep, and the ray to the next point must meet nothing.
                Vector3 above = line.Point(along, side, 1), onward = line.Point(along + Step, side, 1) - above;
                Assert.True(Physics.CastRay(above, Vector3.Down, 2, solid, out CastHit ground), $"A gap at {along} m");
                Assert.Equal(above.Y - 1, ground.Point.Y, HighestStep);
                Assert.False(Physics.CastRay(above, onward.Normalized, Step, solid, out _), $"A barrier at {along} m");
            }
            foreach (float side in (float[])[-1, 1])
            {
                Vector3 middle = line.Point(along, 0, 1), outwards = (line.Point(along, side, 1) - middle).Normalized;
                // Cast from the middle of the road to each side; a miss within FarthestBarrier
                // means a car could leave the course there.
                Assert.True(Physics.CastRay(middle, outwards, FarthestBarrier, solid, out _), $"A way out at {along} m");
            }
        }
    }
}
