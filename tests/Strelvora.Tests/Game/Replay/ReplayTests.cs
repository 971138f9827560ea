/*
 * Checks what opening, seeking and leaving a replay do to a drive: wrecks, lives, clocks,
 * missions, cones and loose objects must come back as they were. A test drives for some seconds so
 * that Recorder fills its ring of steps, pauses, opens the replay, moves with Seek or lets it
 * play, and leaves with Back. Cruising and RecordedProp prepare the usual drives, and
 * AssertEvenPace measures how smoothly things move. Two further tests cover the cost of recording
 * a step and the rounding of stored positions.
 */
namespace Strelvora.Tests;

public class ReplayTests
{
    /// <summary>
    /// Looked up on each use, since every game brings its own recorder. As the property has the
    /// name of its type, static members such as frameLimit are reached through the same word.
    /// </summary>
    static Recorder Recorder => Recorder.instance!;

    [Fact]
    public void Wrecks_are_undone_and_redone_and_a_replayed_crash_costs_nothing()
    {
        using var game = new TestGame();
        game.StartStreetDrive("highway");
        game.Hold(Key.W);
        // The slots keep their order in createdTraffic, so two results can be compared as whole
        // arrays.
        trafic[] Wrecks() => [.. CreateTraffic.obj!.createdTraffic.Where(slot => slot.crash)];
        game.Until(() => Wrecks().Length > 0, timeout: 90);
        game.Seconds(0.5f);
        game.Tap(Key.Escape);
        trafic[] wrecks = Wrecks();
        game.Click("Pause/replay");
        // Opening the replay jumps to a step before the crash, which undoes the wrecks. Back
        // returns to the present and must wreck the same slots.
        Assert.Empty(Wrecks());
        game.Click("Replay/Back");
        Assert.Equal(wrecks, Wrecks());

        game.Click("resume");
        game.Controller.SetLifes(0);
        game.Until(() => game.Controller.gameOverPanel.Active);
        // Read after the game is over, so a later difference could come only from the replay.
        int balance = Points.Balance;
        game.Click("GameOver/replay");
        // Starting near the end and playing for six seconds runs through the last part of the
        // recording again.
        game.Slide("Seek", 0.8f);
        game.Seconds(6);
        game.Click("Replay/Back");
        // A time scale of 0 shows that leaving the replay did not set the finished drive going
        // again.
        Assert.Equal((balance, 0f), (Points.Balance, Time.Scale));
        Assert.True(game.Sees("GameOver/restart"));
    }

    [Fact]
    public void In_slow_motion_everything_moves_in_every_frame_under_every_camera()
    {
        using TestGame game = Cruising(seconds: 14);
        game.Tap(Key.P);
        game.Seconds(0.3f);
        game.Slide("Seek", 0.7f);
        // The slider's lowest end is a speed of 0.3, where frames come more often than recorded
        // steps and positions between steps are needed.
        game.Slide("Transport/Speed", 0);
        Assert.Contains("0.3", game.ShownTexts());

        HashSet<Camera> cameras = [];
        for (int view = 0; view < 5; view++)
        {
            game.Tap(Key.C);
            game.Seconds(1);
            Camera camera = game.Controller.currentCamera!;
            cameras.Add(camera);
            Assert.True(camera.IsRunning);
            // The nearest kinematic car beyond 70 is followed along with the own car and the
            // camera, to include traffic that is not simulated in full.
            SceneObject distant = Recorder.trafficCars
                .Where(car => car.Body is { Kinematic: true, IsRunning: true }).Select(car => car.Body.Owner)
                .Where(car => Vector3.Distance(car.Position, game.Car.Position) > 70)
                .MinBy(car => Vector3.Distance(car.Position, game.Car.Position))!;
            AssertEvenPace(game, game.Car, camera.Owner, distant);
        }
        // Five presses show four different cameras, so the choice has come round to one already
        // seen.
        Assert.Equal(4, cameras.Count);
    }

    [Fact]
    public void After_the_first_replay_the_next_takes_a_rewarded_card()
    {
        using TestGame game = Cruising(seconds: 2, new TestOptions { RemoteValues = """{"replay_rewarded_disable": false}""" });
        game.Tap(Key.P);
        game.Click("Replay/Back");
        game.Frame();
        // The first replay was free. From now on the plain button is hidden until a card has been
        // watched.
        Assert.False(game.Sees("Pause/replay"));

        game.Click("replay_for_ad");
        game.WatchCard();
        game.Click("Pause/replay");
        Assert.True(Recorder.isPlay);
        Assert.Single(game.Events(), name => name.Contains("ReplayShow"));
    }

    [Fact]
    public void A_race_clock_stands_still_for_a_replay()
    {
        using var game = new TestGame();
        game.StartRace();
        game.Hold(Key.W);
        game.Seconds(8);
        game.Tap(Key.Escape);
        (Vector3 place, float left) = (game.Car.Position, CreateTrackTask.obj.trackTimer);

        game.Click("Pause/replay");
        game.Seconds(6);
        // The replay must really have moved the car, or an unchanged clock would prove nothing.
        Assert.True(Vector3.Distance(place, game.Car.Position) > 5);
        game.Click("Replay/Back");
        Assert.Equal(left, CreateTrackTask.obj.trackTimer);
        Assert.InRange(Vector3.Distance(place, game.Car.Position), 0, 1);
    }

    [Fact]
    public void A_replay_in_a_mission_takes_no_time_and_passes_no_checkpoint()
    {
        using var game = new TestGame();
        // A lesson with both a time limit and checkpoints is needed, so that the replay could
        // disturb either.
        MissionSpec mission = MissionCatalogue.School.First(lesson =>
            lesson is { Parking: false, Goal: { timeLimit: true, missionGoal: MissionController.MissionTarget.CheckPoints } });
        game.StartMission(mission);
        MissionItem course = Scene.Find<MissionItem>()!;
        game.Follow(TestGame.RouteOf(mission));
        game.Seconds(2);
        game.Tap(Key.Escape);
        (float, int) before = (game.Missions.currentTimeValue, course.checkpointsPassed);

        // As on a circuit, the zone that is due lies on the way already driven.
        MissionZone due = course.Owner.GetAllBelow<MissionZone>().First(zone => zone.IsRunning);
        game.Click("Pause/replay");
        Vector3 place = due.Owner.Position;
        // The zone is laid where the car stands, so the replayed car runs through it. It goes back
        // before the replay is left, as the mission is driven to its end afterwards.
        due.Owner.Position = game.Car.Position;
        game.Seconds(8);
        due.Owner.Position = place;
        game.Click("Replay/Back");
        Assert.Equal(before, (game.Missions.currentTimeValue, course.checkpointsPassed));

        game.Click("resume");
        game.DriveMission(mission);
        Assert.True(game.Missions is { finished: true, currentTimeValue: > 0 });
    }

    [Fact]
    public void With_recording_switched_off_no_replay_is_offered()
    {
        using TestGame game = Cruising(seconds: 2, new TestOptions { BeforeStart = () => Recorder.Disabled.Value = 1 });
        // Neither the free button nor the one for a card may appear when nothing is recorded.
        Assert.False(game.Sees("ReplayButton") || game.Sees("ReplayForCard"));
    }

    [Fact]
    public void The_cone_corridor_takes_the_place_of_the_tracks_cones_and_gives_it_back()
    {
        using var game = new TestGame();
        game.StartDrive("airfield");
        game.Hold(Key.W);
        game.Seconds(5);
        game.Tap(Key.P);
        game.Click("Views/Cones");
        game.Seconds(1);
        Assert.True(Recorder.generatedCones.Sum(marker => marker.Children.Count) > 20);
        // The track's cones are hidden while the corridor stands, and a second click must remove
        // the corridor and show them again.
        Assert.All(DriftTrackInstance.obj!.cones, cone => Assert.False(cone.Active));

        game.Click("Views/Cones");
        Assert.Empty(Scene.FindAll<ConesAroundCarController>());
        Assert.All(DriftTrackInstance.obj.cones, cone => Assert.True(cone.Active));
    }

    [Fact]
    public void A_loose_object_is_put_back_at_every_jump_even_to_the_oldest_step()
    {
        using var game = new TestGame();
        SceneObject prop = RecordedProp(game);
        // Moved by hand during recording, so older steps hold the origin and newer ones hold One.
        prop.Position = Vector3.One;
        game.Seconds(2);

        game.Tap(Key.P);
        game.Seconds(0.3f);
        // The replay opens at the oldest step. The ring of 300 steps spans six seconds at 50 steps
        // a second, so that step lies about four seconds before the move.
        Assert.Equal(Vector3.Zero, prop.Position);
        game.Click("Replay/Back");
        Assert.Equal(Vector3.One, prop.Position);
    }

    [Fact]
    public void A_jump_to_the_sample_that_a_loose_object_was_last_put_back_to_leaves_it_where_it_is()
    {
        using var game = new TestGame();
        SceneObject prop = RecordedProp(game);

        game.Tap(Key.P);
        game.Slide("Seek", 0.5f);
        // Stands in for a push during playback. The recorded position does not change, so playing
        // on must not pull the object back.
        prop.Position = Vector3.One;
        game.Seconds(1);
        Assert.Equal(Vector3.One, prop.Position);

        // The same sample again: it was already applied, so the object stays at One. The jump to
        // 0.1 reaches another sample and puts it back at the origin.
        game.Slide("Seek", 0.5f);
        Assert.Equal(Vector3.One, prop.Position);
        game.Slide("Seek", 0.1f);
        Assert.Equal(Vector3.Zero, prop.Position);
    }

    [Fact]
    public void Recording_a_step_allocates_nothing()
    {
        using TestGame game = Cruising(seconds: 3);
        long before = GC.GetAllocatedBytesForCurrentThread();
        // The count is well above ten, so the values that are sampled on every tenth step are
        // covered too. The drive before it has already brought the recorder into use.
        for (int i = 0; i < 90; i++) Recorder.CreateNewFrame();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// From 2048 to 4096 a half can hold only every second whole number. 2049 lies midway between
    /// 2048 and 2050 and goes to 2050, where rounding ties to even would give 2048.
    /// </summary>
    [Theory]
    [InlineData(2049, 2050)]
    [InlineData(-2049, -2050)]
    [InlineData(2048.999f, 2048)]
    [InlineData(2051, 2052)]
    [InlineData(0, 0)]
    public void Halves_round_ties_away_from_zero(float value, float stored) =>
        Assert.Equal(stored, new HalfVector3(value, 0, 0).ToVector3().X);

    /// <summary>A loose object at the origin, recorded for seven seconds of a highway drive with a short buffer.</summary>
    static SceneObject RecordedProp(TestGame game)
    {
        // The limit is set before the drive starts. Seven seconds are longer than 300 steps, so
        // the ring has wrapped and each step left in it was recorded with the object present.
        Recorder.frameLimit = 300;
        game.StartStreetDrive("highway");
        SceneObject prop = Scene.Add(new SceneObject("Prop"));
        prop.Add(new RecordableObject { capturePosition = true });
        game.Seconds(7);
        return prop;
    }

    /// <summary>
    /// The caller owns the returned game and must dispose of it.
    /// </summary>
    static TestGame Cruising(float seconds, TestOptions? options = null)
    {
        var game = new TestGame(options);
        game.StartStreetDrive("highway");
        game.Follow(new LaneRoute(kmh: 80));
        game.Seconds(seconds);
        return game;
    }

    /// <summary>
    /// Compares the smallest and the largest move of each object over twelve frames. An object that
    /// stands still in a single frame gives a ratio of 0 and fails, and so does one that never
    /// moves, since 0 / 0 is not in the range.
    /// </summary>
    static void AssertEvenPace(TestGame game, params SceneObject[] objects)
    {
        List<float>[] moves = [.. objects.Select(_ => new List<float>())];
        for (int frame = 0; frame < 12; frame++)
        {
            Vector3[] before = [.. objects.Select(item => item.Position)];
            game.Frame();
            for (int i = 0; i < objects.Length; i++) moves[i].Add(Vector3.Distance(before[i], objects[i].Position));
        }
        Assert.All(moves, move => Assert.InRange(move.Min() / move.Max(), 0.75f, 1));
    }
}
