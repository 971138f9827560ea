/*
 * Plays the race mode through its menus and checks the cups, prizes, clock and choice of course.
 * The races start in OnShortCourse, which returns once a short, flat course has loaded; the other
 * tests open the menu themselves or call the static sums of CreateTrackTask directly. Course,
 * timer and finish flag are static state of CreateTrackTask and TrackIfStart, so a test copies
 * what it wants to compare before it drives on or clicks.
 */
namespace Strelvora.Tests;

public class RaceTests
{
    /// <summary>
    /// The second number is the cornering that FollowCourse drives with. The slower car needs only
    /// a bronze cup or better, while 11 in the supercar has to give gold, since the range ends
    /// there.
    /// </summary>
    [Theory]
    [InlineData("hatch", 7, Cup.Bronze)]
    [InlineData("supercar", 11, Cup.Gold)]
    public void A_lap_in_time_wins_a_cup_that_pays_once_and_leads_to_a_new_course(string car, float cornering, Cup atLeast)
    {
        using TestGame game = OnShortCourse(car);
        (int before, Vector3[] course) = (Points.Balance, CreateTrackTask.splinePointsStatic);
        game.FollowCourse(cornering);
        game.Until(() => TrackIfStart.finish, timeout: 90);

        Cup cup = CreateTrackTask.CupFor(CreateTrackTask.obj.trackTimer, CreateTrackTask.obj.time);
        // The cast drops any fraction, as the balance holds whole points.
        int prize = (int)CreateTrackTask.PrizeFor(cup, CoursePrefs.Prize.Value);
        Assert.InRange(cup, atLeast, Cup.Gold);
        Assert.True(game.Sees("Finish/" + $"cup_{cup}".ToLowerInvariant()));
        Assert.Equal(before + prize, Points.Balance);

        // A second crossing after the finish must leave the balance as it is, or a player could
        // collect the prize again and again.
        game.CrossTheLine();
        Assert.Equal(before + prize, Points.Balance);

        game.Click("next_course");
        game.WaitForCourse();
        // Intersect compares exact positions, so one shared point among numbers 1 to 3 would show
        // that the old course came back. Point 0 is left out.
        Assert.Empty(CreateTrackTask.splinePointsStatic.Intersect(course[1..4]));
        Assert.Equal(before + prize, Points.Balance);
    }

    [Fact]
    public void A_race_lost_on_time_pays_nothing_and_is_tried_again_on_the_same_course_and_clock()
    {
        using TestGame game = OnShortCourse("hatch");
        (int before, Vector3[] course, float gold) = (Points.Balance, CreateTrackTask.splinePointsStatic, CreateTrackTask.obj.time);
        // Crossing the line before any of the course is driven must not count as a finish.
        game.CrossTheLine();
        Assert.False(TrackIfStart.finish);

        game.FollowCourse();
        game.Seconds(20);
        Assert.Matches(@"^[1-4]\d%$", game.Controller.topBarDistanceText.Text);
        game.Follow(null);
        // Half a second is left and 0.6 s are played, so the clock runs out without the test
        // having to wait for the full time.
        CreateTrackTask.obj.trackTimer = 0.5f;
        game.Seconds(0.6f);
        Assert.Equal("00:00", game.Controller.topBarTimeText.Text);
        // The whole length is entered as driven, so that the next crossing ends the race and only
        // the clock can be what loses it.
        game.Controller.distanceBySession = CreateTrackTask.lengthStatic;
        game.CrossTheLine();
        Assert.True(game.Sees("Finish/Notifications/time_over"));
        Assert.Equal(before, Points.Balance);

        game.Click("try_again");
        game.WaitForCourse();
        Assert.Equal(course, CreateTrackTask.splinePointsStatic);
        Assert.Equal(gold, CreateTrackTask.obj.time, 0.1f);
        Assert.False(TrackIfStart.finish);
    }

    [Fact]
    public void A_promotion_that_opens_while_the_course_loads_is_closed_before_the_race_starts()
    {
        using var game = new TestGame();
        game.Click("drive");
        game.Click("mode_race");
        game.Click("start");
        game.Until(() => game.Sees("start_course"));
        game.Controller.proCrossPromoInterstitial.Active = true;
        game.Frames(2);
        game.Click("CrossPromotion/card_continue");

        // A time scale of 0 with the start prompt still in view shows that closing the promotion
        // did not set the race going.
        Assert.Equal((0, true), (Time.Scale, game.Sees("start_course")));
    }

    /// <summary>
    /// The timer starts at the bronze time, which is 1.5 times the gold time. With a gold time of
    /// 60 s it would stand at 90 through the three seconds of waiting, and at 88 two seconds after
    /// Enter.
    /// </summary>
    [Fact]
    public void The_clock_waits_for_the_player_and_starts_from_the_time_that_the_menu_promised()
    {
        using var game = new TestGame();
        game.Click("drive");
        game.Click("mode_race");
        string bronze = CreateTrackTask.obj.menuTimeTaskLableBronze.Text;
        game.Click("start");
        game.Until(() => game.Sees("start_course"));
        game.Seconds(3);

        Assert.Equal(0, Time.Scale);
        Assert.Equal(bronze, CreateTrackTask.GetTimeFromFloat(CreateTrackTask.obj.trackTimer));
        game.Tap(Key.Enter);
        game.Seconds(2);
        Assert.True(game.Sees("MiniMap"));
        Assert.Equal(1.5f * CreateTrackTask.obj.time - 2, CreateTrackTask.obj.trackTimer, 0.2f);
    }

    /// <summary>
    /// In turn: nothing stored, a word among the numbers, six points in one place, and six points
    /// of which the fifth has no valid Z.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("1 2 three")]
    [InlineData("0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0")]
    [InlineData("0 0 0 100 0 0 200 0 0 200 0 100 200 0 NaN 100 0 200")]
    public void A_kept_course_that_cannot_be_read_gives_a_new_one(string? stored)
    {
        using var game = new TestGame(() =>
        {
            (CoursePrefs.Kept.Value, CoursePrefs.Length.Value) = (1, 1600);
            if (stored is not null) Preferences.SetString(CoursePrefs.PointsKey, stored);
        });
        game.Click("drive");
        game.Click("mode_race");

        Assert.Equal(CreateTrackTask.lengthStatic / 100, CreateTrackTask.splinePointsStatic.Length);
        // The new course must also have replaced the unreadable one in the preferences.
        Assert.Equal(CreateTrackTask.splinePointsStatic, CoursePrefs.LoadPoints());
    }

    /// <summary>
    /// Rain takes 1.1 times the dry time at equal power, 74.08 against 67.35, and leaves the prize
    /// alone. 500 horsepower raises 2400 to 3600, and even 1400 gives no more than twice as much.
    /// </summary>
    [Theory]
    [InlineData(CreateTrackTask.Dry, 300, 67.35f, 2400)]
    [InlineData(CreateTrackTask.Rain, 300, 74.08f, 2400)]
    [InlineData(CreateTrackTask.Dry, 500, 59.42f, 3600)]
    [InlineData(CreateTrackTask.Snow, 1400, 45.56f, 4800)]
    public void Weather_lengthens_the_gold_time_and_power_shortens_it_by_up_to_half_and_doubles_the_prize_at_most(
        int weather, float horsepower, float seconds, int prize)
    {
        Assert.Equal(seconds, CreateTrackTask.GoldTimeFor(24, 100, 0.65f, weather, horsepower), 0.01f);
        Assert.Equal(prize, CreateTrackTask.CoursePrize(2400, horsepower));
    }

    [Theory]
    [InlineData(3)] // snow in the catalogue's own numbering
    [InlineData(7)]
    public void A_stored_weather_that_names_none_gives_a_dry_course_that_loads(int stored)
    {
        using var game = new TestGame(() => (CoursePrefs.WeatherIsSet.Value, CoursePrefs.Weather.Value) = (1, stored));
        game.Click("drive");
        game.Click("mode_race");
        game.Click("start");
        game.WaitForCourse();

        // FindIndex gives the first enabled sequence, or -1 if none is, so 0 also proves that a
        // sequence was chosen at all.
        Assert.Equal(0, Array.FindIndex(LevelGenerator.Instance!.Sequences, sequence => sequence.Enabled));
        Assert.False(AmbientLightingController.rainy);
    }

    /// <summary>
    /// The clock starts at 150 for a gold time of 100, so more than 50 s left means a finish within
    /// the gold time, and exactly 50 already drops a cup. The amounts fit 70% and 50% of 1005:
    /// 703.5 and 502.5 are banked as 703 and 502, but shown rounded half to even, as 704 and 502.
    /// </summary>
    [Theory]
    [InlineData(50.1f, 1005, 1005)]
    [InlineData(50, 703, 704)]
    [InlineData(29.9f, 502, 502)]
    [InlineData(0, 0, 0)]
    public void A_slower_finish_pays_a_smaller_prize(float secondsLeft, int banked, int shown)
    {
        float prize = CreateTrackTask.PrizeFor(CreateTrackTask.CupFor(secondsLeft, goldTime: 100), 1005);
        Assert.Equal((banked, shown), ((int)prize, Maths.RoundToInt(prize)));
    }

    /// <summary>
    /// The caller owns the game returned and has to dispose of it. Car and weather are stored
    /// before the game starts, and new courses are then asked for until one has 16 points, none
    /// more than 2 above or below zero.
    /// </summary>
    static TestGame OnShortCourse(string car)
    {
        var game = new TestGame(() =>
        {
            int id = CarCatalogue.Cars.Single(spec => spec.Name == car).Catalogue.carID;
            (CarPrefs.SelectedId.Value, new CarPrefs(id).Status.Value) = (id, 1);
            CoursePrefs.WeatherIsSet.Value = 1;
        });
        game.Click("drive");
        game.Click("mode_race");

        // One of the gentler courses, whose points keep close to their square.
        while (CreateTrackTask.splinePointsStatic is not { Length: 16 } points || points.Max(point => MathF.Abs(point.Y)) > 2)
            game.Click("new_course");
        game.Click("start");
        game.WaitForCourse();
        return game;
    }
}
