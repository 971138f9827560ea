/*
 * Checks the rules of a street drive: what costs a life, what pays points and what puts the car
 * back. xUnit builds a new instance for each case, so the constructor starts a fresh drive every
 * time and Dispose ends it. Traffic is set to zero cars per lane, which leaves the contacts and
 * passes to those that a test stages with Block or with calls to the controller. The tests then
 * let game time run and read the controller's counters and the widgets on show.
 */
namespace Strelvora.Tests;

public sealed class DriveRulesTests : IDisposable
{
    readonly TestGame game = new(() => TrafficPrefs.CarsPerLane.Value = 0);

    public DriveRulesTests() => game.StartStreetDrive();

    GameController Controller => game.Controller;
    Body Body => game.Car.Require<Body>();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(17, Tags.Car, 2)]
    [InlineData(12, Tags.Car, 3)]
    [InlineData(17, Tags.DisCrash, 3)]
    public void Only_a_fast_contact_with_something_solid_costs_a_life(float speed, string tag, int lives)
    {
        game.Seconds(7);
        // The block's near face is 2.7 m ahead of the car's position (3.2 less half its depth), so
        // even 12 m/s reaches it within the half second below.
        SceneObject wall = Block(new Vector3(0, 0.5f, 3.2f), new Vector3(4, 2, 1), tag);
        Body.Velocity = Vector3.Forward * speed;
        game.Seconds(0.5f);
        // The tag has to read DisCrash in all three cases: a Car block gets it from the contact,
        // even from one too slow to cost a life.
        Assert.Equal((lives, Tags.DisCrash), (Controller.lifes, wall.Tag));
    }

    [Fact]
    public void At_most_one_life_goes_in_seven_seconds_and_the_last_ends_the_drive()
    {
        CrashUntil(() => Controller.lifes == 2);
        double first = Time.Now;
        CrashUntil(() => Controller.lifes == 0);
        // Two more lives at seven seconds each make 14; the tenth on top leaves room for whole
        // frames.
        Assert.InRange(Time.Now - first, 14, 14.1);

        game.Seconds(2.7f);
        Assert.True(game.Sees("CarDamaged") && !game.Sees("GameOver") && !game.Sees("TopBar"));
        game.Seconds(0.5f);
        Assert.True(game.Sees("GameOver") && game.Sees("Odometer") && Time.Scale == 0);
    }

    [Fact]
    public void With_repairs_switched_on_a_wreck_waits_in_the_pause_menu_with_new_lives()
    {
        (InterstitialLoad.damage_interstitial, InterstitialLoad.lifes_count) = (true, 5);
        CrashUntil(() => Controller.lifes == 0);
        game.Until(() => game.Sees("car_repaired"));
        game.Frames();
        game.Click("resume");
        Assert.True(Controller.lifes == 5 && game.Sees("TopBar") && !game.Sees("GameOver"));
    }

    [Fact]
    public void A_metre_driven_pays_a_point_but_a_teleport_or_a_replay_pays_nothing()
    {
        // A jump of 60 m would push the pay far above the upper bound below, which allows only the
        // metres driven after it. The floor of 10 makes the test fail if the car hardly moves.
        game.Car.Position += Vector3.Forward * 60;
        game.Frames(2);
        float start = game.Car.Position.Z;
        game.Hold(Key.Up);
        game.Seconds(4);
        float driven = game.Car.Position.Z - start, paid = Controller.pointsBySession;
        Assert.InRange(paid, Math.Max(driven - 1.1f, 10), driven + 0.1f);

        Recorder.isPlay = true;
        // The frame runs after each shift, so the game sees ten separate steps of 3 m, small
        // enough to pass for driving.
        for (int i = 0; i < 10; i++, game.Frame()) game.Car.Position += Vector3.Forward * 3;
        Assert.Equal((paid, paid), (Controller.pointsBySession, Controller.distanceBySession));
    }

    [Fact]
    public void Pausing_banks_the_whole_points_and_the_balance_stops_at_its_top()
    {
        Points.Balance = int.MaxValue - 20;
        PauseWith(12.9f);
        // Of 12.9 points 12 are banked, and MaxValue - 20 + 12 is MaxValue - 8. The fraction is
        // dropped, not kept for the next pause.
        Assert.Equal((int.MaxValue - 8, 0), (Points.Balance, Controller.pointsBySession));
        game.Click("resume");
        PauseWith(500);
        Assert.Equal(int.MaxValue, Points.Balance);

        void PauseWith(float points)
        {
            Controller.pointsBySession = points;
            game.Click("PauseButton");
        }
    }

    [Fact]
    public void A_car_on_its_roof_is_put_back_on_its_wheels_after_five_seconds()
    {
        // Lifted by 1.5 m so that the roof does not start inside the road.
        game.Car.SetPose(game.Car.Position + Vector3.Up * 1.5f, Quaternion.FromAngles(0, 0, 180));
        game.Seconds(4.5f);
        Assert.True(game.Car.Up.Y < 0);
        game.Seconds(4);
        Assert.True(game.Car.Up.Y > 0.95f);
    }

    [Theory]
    [InlineData(-1, 100, true)]
    [InlineData(1, 100, true)]
    [InlineData(-1, 50, false)]
    public void A_close_pass_at_speed_pays_once_by_gap_and_speed(int side, float kmh, bool pays)
    {
        game.Car.Position -= Vector3.Right * 3;
        game.Follow(new LaneRoute(kmh));
        game.Until(() => game.Speed > kmh - 1, timeout: 30);
        // The block is 1 m wide and its centre lies half a metre beyond reach, so its near side is
        // exactly reach away from the car's middle line.
        float reach = game.Car.Require<OvertakeScore>().sidePadding + 0.5f;
        Block(new Vector3(side * (reach + 0.5f), 0.5f, 8), new Vector3(1, 2, 5), Tags.Car);
        game.Seconds(1);

        float bonus = Controller.pointsBySession - Controller.distanceBySession;
        Assert.Equal(pays ? 1 : 0, Controller.overtakesBySession);
        // At 100 km/h the bonus is 1.5 * 100 * 0.75 = 112.5. Metres are taken off above because
        // they pay points too.
        Assert.Equal(pays ? 1.5f * kmh * 0.75f : 0, bonus, tolerance: 8);
        Assert.Equal(pays, game.Sees($"{(side < 0 ? "Left" : "Right")}Score/score_overtake"));
    }

    [Theory]
    [InlineData(0, false, true, true)]
    [InlineData(0, true, false, false)]
    [InlineData(180, false, true, false)]
    [InlineData(90, true, true, false)]
    public void A_traffic_car_says_on_which_flank_a_pass_pays_and_one_across_the_road_pays_nothing(float heading, bool itsLeft,
        bool itsRight, bool pays)
    {
        game.Car.Position -= Vector3.Right * 3;
        game.Follow(new LaneRoute(100));
        game.Until(() => game.Speed > 99, timeout: 30);
        float reach = game.Car.Require<OvertakeScore>().sidePadding + 0.5f;
        // The box turned by 90 degrees gets its width and length swapped, so it fills the same
        // space as the others and differs in heading alone.
        Vector3 size = heading == 90 ? new Vector3(5, 2, 1) : new Vector3(1, 2, 5);
        SceneObject other = Block(new Vector3(-reach - 0.5f, 0.5f, 8), size, Tags.Car);
        other.LocalRotation = Quaternion.FromAngles(0, heading, 0);
        // The block stands to the player's left, so at heading 0 the pass is on its right flank
        // and at 180 on its left. Across the road, even both flags pay nothing.
        other.Add(new TrafficAllowOvertakeScores { left = itsLeft, right = itsRight });
        game.Seconds(1);
        Assert.Equal(pays ? 1 : 0, Controller.overtakesBySession);
    }

    [Fact]
    public void A_drift_combination_adds_up_across_both_sides_until_its_labels_have_faded()
    {
        Controller.DriftLeftScore(30);
        game.Seconds(1);
        Controller.DriftRightScore(12);
        Assert.Equal("42", Controller.scoresRightLable.Text);
        game.Seconds(2.5f);
        Controller.DriftLeftScore(5);
        // The 5 starts a new combination after the pause, while the session keeps everything: 30 +
        // 12 + 5 = 47.
        Assert.Equal(("5", 47), (Controller.scoresLeftLable.Text, Controller.pointsBySession));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_reset_key_works_only_in_debug_mode(bool debugMode)
    {
        HiddenMenu.debugMode = debugMode;
        game.Tap(Key.R);
        // The key puts the car within a metre of the world's origin; without debug mode it stays
        // at the start, which is farther away.
        Assert.Equal(debugMode, game.Car.Position.Length() < 1);
    }

    /// <summary>
    /// Reports a crash before each check and leaves it to the controller which of them cost a life.
    /// The timeout has to exceed the 14 seconds that two lives take.
    /// </summary>
    void CrashUntil(Func<bool> done) => game.Until(() =>
    {
        Controller.Crash();
        return done();
    }, timeout: 30);

    /// <summary>
    /// The offset runs along the world's axes and does not turn with the car.
    /// </summary>
    SceneObject Block(Vector3 offset, Vector3 size, string tag)
    {
        var block = new SceneObject("Block") { Tag = tag, LocalPosition = game.Car.Position + offset };
        block.Add(new BoxCollider { Size = size });
        return Scene.Add(block);
    }
}
