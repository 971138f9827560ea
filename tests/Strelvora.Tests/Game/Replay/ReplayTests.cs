namespace Strelvora.Tests;

public class ReplayTests
{
    static Recorder Recorder => Recorder.instance!;

    [Theory]
    [InlineData("highway", 30000, 130, 22)] // Through an origin shift.
    [InlineData("city", 600, 70, 20)] // Round the ring.
    [InlineData("town", 30000, 40, 6)]
    [InlineData("harbour", 30000, 30, 4)]
    public void A_replay_shows_what_happened_and_gives_the_drive_back(string track, int ring, float kmh, float seconds)
    {
        using var game = new TestGame();
        Recorder.frameLimit = ring;
        game.StartDrive(track);
        if (CreateRoads.obj.Exists()) game.Follow(new LaneRoute(kmh));
        else game.Hold(Key.W);

        // At one frame a step, what is drawn in the drive and in the replay can be compared frame by frame.
        game.FramesPerSecond = 1 / Time.Step;
        Dictionary<int, Moment> seen = [];
        for (int i = 0; i < seconds / Time.Step; i++)
        {
            game.Frame();
            seen[Maths.Wrap(Recorder.recordFrameNumber - 1, ring)] = Moment.Now();
        }
        game.Tap(Key.Escape);
        game.Release(Key.W);
        game.Seconds(0.3f);
        Moment left = Moment.Now();
        var drive = (game.Controller.overallPoints, game.Controller.distanceBySession, game.Controller.lifes);
        float speed = game.Car.Require<Body>().Velocity.Length();

        game.Click("Pause/replay");
        game.Seconds(0.3f);
        game.Slide("Seek", 0.9f);
        game.Slide("Seek", 0.3f);
        int compared = 0;
        while (Recorder.PlayedSteps < Recorder.RecordedSteps - 20)
        {
            game.Frame();
            if (!seen.TryGetValue(Recorder.playFrameNumber, out Moment? then)) continue;
            Moment.Now().AssertMatches(then, NearestOnPath(Recorder.playFrameNumber, game.Car.Position));
            compared++;
        }
        Assert.True(compared > 100);

        game.Tap(Key.Escape);
        Moment.Now().AssertMatches(left, NearestOnPath(Recorder.playFrameNumber, game.Car.Position));
        Assert.All(Recorder.trafficCars, car => Assert.True(car.Body.Owner.Active));
        Assert.Equal(0, MobileCarController.throttleValue);
        Assert.Equal(drive, (game.Controller.overallPoints, game.Controller.distanceBySession, game.Controller.lifes));

        game.Follow(null);
        game.Click("resume");
        game.Frames(5);
        Assert.Equal(speed, game.Car.Require<Body>().Velocity.Length(), 0.7f);
        foreach ((Vector3 before, Vector3 after) in left.Traffic.Zip(Moment.Now().Traffic))
            if (Vector3.Distance(before, left.Car) < 100) Assert.InRange(Vector3.Distance(before, after), 0, 8);
    }

    [Fact]
    public void Wrecks_are_undone_and_redone_and_a_replayed_crash_costs_nothing()
    {
        using var game = new TestGame();
        game.StartStreetDrive("highway");
        game.Hold(Key.W);
        trafic[] Wrecks() => [.. CreateTraffic.obj!.createdTraffic.Where(slot => slot.crash)];
        game.Until(() => Wrecks().Length > 0, timeout: 90);
        game.Seconds(0.5f);
        game.Tap(Key.Escape);
        trafic[] wrecks = Wrecks();
        game.Click("Pause/replay");
        Assert.Empty(Wrecks());
        game.Click("Replay/Back");
        Assert.Equal(wrecks, Wrecks());

        game.Click("resume");
        game.Controller.SetLifes(0);
        game.Until(() => game.Controller.gameOverPanel.Active);
        int balance = Points.Balance;
        game.Click("GameOver/replay");
        game.Slide("Seek", 0.8f);
        game.Seconds(6);
        game.Click("Replay/Back");
        Assert.Equal((balance, 0f), (Points.Balance, Time.Scale));
        Assert.True(game.Sees("GameOver/restart"));
    }

    [Fact]
    public void In_slow_motion_everything_moves_in_every_frame_under_every_camera()
    {
        using TestGame game = Cruising(seconds: 14);
        game.Tap(Key.R);
        game.Seconds(0.3f);
        game.Slide("Seek", 0.7f);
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
            SceneObject distant = Recorder.trafficCars
                .Where(car => car.Body is { Kinematic: true, IsRunning: true }).Select(car => car.Body.Owner)
                .Where(car => Vector3.Distance(car.Position, game.Car.Position) > 70)
                .MinBy(car => Vector3.Distance(car.Position, game.Car.Position))!;
            AssertEvenPace(game, game.Car, camera.Owner, distant);
        }
        Assert.Equal(4, cameras.Count);
    }

    [Fact]
    public void After_the_first_replay_the_next_takes_a_rewarded_card()
    {
        using TestGame game = Cruising(seconds: 2, new TestOptions { RemoteValues = """{"replay_rewarded_disable": false}""" });
        game.Tap(Key.R);
        game.Click("Replay/Back");
        game.Frame();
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
        Assert.InRange(NearestOnPath(Recorder.playFrameNumber, game.Car.Position), 0, 0.05f);
        Assert.True(Vector3.Distance(place, game.Car.Position) > 5);
        game.Click("Replay/Back");
        Assert.Equal(left, CreateTrackTask.obj.trackTimer);
        Assert.InRange(Vector3.Distance(place, game.Car.Position), 0, 1);
    }

    [Fact]
    public void With_recording_switched_off_no_replay_is_offered()
    {
        using TestGame game = Cruising(seconds: 2, new TestOptions { BeforeStart = () => Recorder.Disabled.Value = 1 });
        Assert.False(game.Sees("ReplayButton") || game.Sees("ReplayForCard"));
    }

    [Fact]
    public void The_cone_corridor_takes_the_place_of_the_tracks_cones_and_gives_it_back()
    {
        using var game = new TestGame();
        game.StartDrive("airfield");
        game.Hold(Key.W);
        game.Seconds(5);
        game.Tap(Key.R);
        game.Click("Views/Cones");
        game.Seconds(1);
        Assert.True(Recorder.generatedCones.Sum(marker => marker.Children.Count) > 20);
        Assert.All(DriftTrackInstance.obj!.cones, cone => Assert.False(cone.Active));

        game.Click("Views/Cones");
        Assert.Empty(Scene.FindAll<ConesAroundCarController>());
        Assert.All(DriftTrackInstance.obj.cones, cone => Assert.True(cone.Active));
    }

    [Fact]
    public void A_loose_object_is_put_back_at_every_jump_even_to_the_oldest_step()
    {
        using var game = new TestGame();
        Recorder.frameLimit = 300;
        game.StartStreetDrive("highway");
        SceneObject prop = Scene.Add(new SceneObject("Prop"));
        prop.Add(new RecordableObject { capturePosition = true });
        game.Seconds(7);
        prop.Position = Vector3.One;
        game.Seconds(2);

        game.Tap(Key.R);
        game.Seconds(0.3f);
        Assert.Equal(Vector3.Zero, prop.Position);
        game.Click("Replay/Back");
        Assert.Equal(Vector3.One, prop.Position);
    }

    [Fact]
    public void Recording_a_step_allocates_nothing()
    {
        using TestGame game = Cruising(seconds: 3);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 90; i++) Recorder.CreateNewFrame();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Theory]
    [InlineData(2049, 2050)]
    [InlineData(-2049, -2050)]
    [InlineData(2048.999f, 2048)]
    [InlineData(2051, 2052)]
    [InlineData(0, 0)]
    public void Halves_round_ties_away_from_zero(float value, float stored) =>
        Assert.Equal(stored, new HalfVector3(value, 0, 0).ToVector3().X);

    static TestGame Cruising(float seconds, TestOptions? options = null)
    {
        var game = new TestGame(options);
        game.StartStreetDrive("highway");
        game.Follow(new LaneRoute(kmh: 80));
        game.Seconds(seconds);
        return game;
    }

    /// <summary>How far a place is from the recorded path in the step that follows a frame.</summary>
    static float NearestOnPath(int frame, Vector3 place)
    {
        Vector3[] path = Recorder.recording.positions;
        Vector3 offset = place - path[frame], step = path[(frame + 1) % path.Length] - path[frame];
        return step.Length() is > 0.01f and < 5 ? (offset - offset.ProjectedOn(step)).Length() : 0;
    }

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

    sealed record Moment(Vector3 Car, Vector3[] Traffic, Vector3[] Road, float Clock)
    {
        // Frames fall anywhere between two steps, so a place may be out by a step's travel.
        const float OneStep = 1.2f;

        public static Moment Now() => new(
            GameController.obj.car.Position,
            [.. Recorder.trafficCars.Select(car => car.Body.Owner.Position)],
            CreateRoads.obj.Exists() ? [.. CreateRoads.obj.transition.Select(slot => slot.RoadModule.Position)] : [],
            GameTime.timeOfDay);

        public void AssertMatches(Moment then, float offPath)
        {
            Assert.InRange(offPath, 0, 0.05f);
            Assert.InRange(Vector3.Distance(Car, then.Car), 0, OneStep);
            Assert.Equal(then.Clock, Clock, 0.3f);

            // The drive moves a module within a step, and the replay at the start of the next.
            Assert.InRange(Road.Zip(then.Road).Count(pair => Vector3.Distance(pair.First, pair.Second) > 0.001f), 0, 1);
            foreach ((Vector3 now, Vector3 before) in Traffic.Zip(then.Traffic))
                if (Vector3.Distance(before, then.Car) < 80) Assert.InRange(Vector3.Distance(now, before), 0, 2 * OneStep);
        }
    }
}
