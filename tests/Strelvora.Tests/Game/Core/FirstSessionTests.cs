/*
 * Plays whole sessions through keys, clicks and routes that steer the car, and checks that what
 * was earned outlasts game over, quitting and a closed window. Follow gives the car to a route
 * until Follow(null) takes it back, and Until runs the game up to a condition within a time limit.
 * Relaunch closes the game and starts it again on the same stored preferences, so whatever holds
 * after it must have been saved.
 */
namespace Strelvora.Tests;

/// <summary>The game as a new player meets it.</summary>
public class FirstSessionTests
{
    [Fact]
    public void Points_from_driving_overtaking_and_drifting_outlast_game_over_and_quitting()
    {
        using var game = new TestGame();
        game.StartStreetDrive();

        game.Follow(new LaneRoute(kmh: 150));
        game.Until(() => game.Controller.overtakesBySession >= 2, timeout: 120);

        // An overtake at the very edge of the sensor's reach pays next to nothing.
        game.Until(() => game.Controller.pointsBySession > game.Controller.distanceBySession + 10, timeout: 120);

        game.Follow(new RammingRoute());
        game.Until(() => game.Sees("GameOver"), timeout: 400);
        int afterFirstDrive = Points.Balance;
        // The wreck itself banks the points, as a whole number, without a visit to the pause menu.
        Assert.Equal((0, (int)game.Controller.overallPoints), (game.Controller.lifes, afterFirstDrive));

        game.Follow(null);
        game.Click("GameOver/restart");
        game.WaitForDrive();
        Assert.Equal(3, game.Controller.lifes);
        Drift(game);

        // Escape opens the pause menu, which banks the session's points, so the balance is read
        // only after it.
        game.Tap(Key.Escape);
        int afterSecondDrive = Points.Balance;
        // Metres alone would raise the balance by no more than the distance, so the rest has to
        // come from the drift.
        Assert.True(afterSecondDrive > afterFirstDrive + game.Controller.distanceBySession);
        game.Click("Pause/main_menu");
        game.WaitForMenu();
        game.Click("quit");
        Assert.True(game.App.QuitRequested);

        game.Relaunch();
        game.WaitForMenu();
        game.Frames();
        // The odometer writes its digits with spaces between them, which int.Parse would refuse.
        Assert.Equal(afterSecondDrive, int.Parse(game.Controller.odometer.GetBelow<Label>()!.Text.Replace(" ", "")));
    }

    [Fact]
    public void Keys_alone_lead_into_a_drive_through_the_pause_menu_and_back_out()
    {
        using var game = new TestGame();
        Press(Key.Enter, leadsTo: "Modes");
        Press(Key.Escape, leadsTo: "MainMenu/Home");
        Press(Key.Enter, leadsTo: "Modes");
        Press(Key.Enter, leadsTo: "StreetTracks");
        Press(Key.Enter, leadsTo: "StreetHint");
        Press(Key.Enter, leadsTo: "TopBar");
        game.Hold(Key.W);
        game.Until(() => game.Speed > 30);

        Press(Key.Escape, leadsTo: "Pause/resume");
        Vector3 held = game.Car.Position;
        game.Seconds(1);
        // A paused game holds the car in place although W is still down, and is silent.
        Assert.Equal((held, 0), (game.Car.Position, Audio.MasterVolume));

        Press(Key.Escape, leadsTo: "TopBar");
        game.Until(() => game.Speed > 50);
        Assert.Equal(1, Audio.MasterVolume);

        // Waits half a second of game time after the tap, so that the next screen is up before it
        // is looked for.
        void Press(Key key, string leadsTo)
        {
            game.Tap(key);
            game.Seconds(0.5f);
            Assert.True(game.Sees(leadsTo), $"{key} did not lead to {leadsTo}.");
        }
    }

    [Fact]
    public void The_hint_holds_the_first_three_street_drives_only()
    {
        // Two hints closed make this the third drive, the last one held. Getting past its hint
        // brings the count to three, so the restarted drive runs its engine at once.
        using var game = new TestGame(() => ProgressPrefs.StreetHintsClosed.Value = 2);
        game.Controller.StartGameFromPrefs();
        game.Seconds(1);
        Assert.True(game.Sees("StreetHint") && !game.Controller.drivetrainScript.startEngine);

        game.WaitForDrive();
        game.Tap(Key.Escape);
        game.Click("Pause/restart");
        game.Seconds(1);
        Assert.True(!game.Sees("StreetHint") && game.Controller.drivetrainScript.startEngine);
    }

    [Fact]
    public void The_give_way_key_reaches_the_car_ahead()
    {
        using var game = new TestGame();
        game.StartStreetDrive();
        // Takes the nearest car going the player's way that is over 30 m ahead, then moves the
        // player to 15 m behind it. Height is kept, so the car stays on the road.
        trafic ahead = CreateTraffic.obj!.createdTraffic.Where(slot => !slot.reverse && slot.z > game.Car.Position.Z + 30)
            .MinBy(slot => slot.z)!;
        game.Car.Position = (ahead.currentTrafficCarObject.Position - Vector3.Forward * 15).WithY(game.Car.Position.Y);

        game.Tap(Key.G);
        // Single also fails if a second car gives way.
        Assert.Same(ahead, Assert.Single(CreateTraffic.obj.createdTraffic, slot => slot.giveWay));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("arena")]
    public void Closing_the_window_in_a_drive_keeps_its_points(string? driftTrack)
    {
        using var game = new TestGame();
        if (driftTrack is null) game.StartStreetDrive();
        else game.StartDrive(driftTrack);
        game.Hold(Key.Up);
        game.Until(() => game.Controller.pointsBySession > 20);

        game.Relaunch();
        // The wait ends on the first frame above 20 points, so the whole points saved lie only
        // just over that.
        Assert.InRange(Points.Balance, 20, 22);
    }

    [Fact]
    public void The_bonus_is_offered_after_a_drive_and_paid_once()
    {
        using var game = new TestGame(() => ProgressPrefs.Drives.Value = 1);
        game.Click("get_bonus");
        // Relaunching straight after the click shows that both the payment and the fact that it
        // was made are stored at once.
        game.Relaunch();
        game.WaitForMenu();
        Assert.Equal((20_000, false), (Points.Balance, game.Sees("get_bonus")));
    }

    static void Drift(TestGame game)
    {
        game.Follow(new LaneRoute(kmh: 110));
        game.Until(() => game.Speed > 95, timeout: 60);
        game.Follow(null);
        // Steers towards the average position of the lanes, so the slide crosses the road instead
        // of leaving it on the near side.
        Key intoTheRoad = game.Car.Position.X > CreateTraffic.obj!.lanes.Average(lane => lane.positionX) ? Key.Left : Key.Right;
        game.Hold(intoTheRoad);
        game.Hold(Key.Space);
        game.Until(() => game.Controller.driftScore > 0, timeout: 3);
        game.Release(Key.Space);
        game.Release(intoTheRoad);
    }
}
