namespace Strelvora.Tests;

/// <summary>Compares what is drawn in a replay with what was drawn in the drive, step by step.</summary>
public sealed class ReplayFidelityTests : IDisposable
{
    const int ShortRing = 600;
    const float Tolerance = 0.05f, TrafficRange = 90;

    // The clock and the lamps are sampled on every tenth step, and a key that is read in a frame acts in the next step.
    const int SampleLag = 11;

    readonly TestGame game = new(() => CarPrefs.NitroForAll.Value = 1);
    readonly List<Moment> drive = [];

    static Recorder Recorder => Recorder.instance!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Lane_traffic_across_an_origin_shift()
    {
        game.StartDrive("highway");
        game.Follow(new LaneRoute(kmh: 120));
        game.Until(() => game.Car.Position.Length() > 1380, timeout: 150);
        List<Moment> shown = DriveAndReplay(seconds: 10);
        Assert.Contains(shown.Zip(shown.Skip(1)), pair => Vector3.Distance(pair.First.Car, pair.Second.Car) > 1000);
    }

    [Fact]
    public void Lane_traffic_after_the_ring_has_wrapped()
    {
        Recorder.frameLimit = ShortRing;
        game.StartDrive("city");
        game.Follow(new LaneRoute(kmh: 70));
        game.Until(() => Recorder.isOnLoop && Recorder.recordFrameNumber > ShortRing / 2, timeout: 30);
        List<Moment> shown = DriveAndReplay(seconds: 10);
        Assert.True(shown[0].Step > shown[^1].Step);
    }

    [Theory]
    [InlineData("town")]
    [InlineData("harbour")]
    public void Waypoint_traffic_and_a_drift_track(string track)
    {
        game.StartDrive(track);
        game.Hold(Key.W);
        DriveAndReplay(seconds: 6);
    }

    [Fact]
    public void A_race()
    {
        game.StartRace();
        game.FollowCourse();
        game.Seconds(5);
        DriveAndReplay(seconds: 10);
    }

    /// <returns>What the replay showed.</returns>
    List<Moment> DriveAndReplay(float seconds)
    {
        DriveWithLightsAndNitro(seconds);

        // The headlights are switched too late for a sample, and the recording ends with the high beam on.
        game.Tap(Key.L);
        game.Hold(Key.H);
        game.Tap(Key.Escape);
        game.Release(Key.H);
        game.Release(Key.W);
        game.Seconds(0.3f);
        Moment left = Moment.Now();
        var score = (game.Controller.overallPoints, game.Controller.distanceBySession, game.Controller.lifes);
        float speed = game.Car.Require<Body>().Velocity.Length();

        List<Moment> shown = WatchReplay();
        Assert.Equal(drive.Select(moment => moment.Switches).ToHashSet(), shown.Select(moment => moment.Switches).ToHashSet());

        // The drive is taken up at the start of its last step.
        game.Tap(Key.Escape);
        game.Frame();
        Assert.Equal(left.Switches, Moment.Now().Switches);
        Assert.InRange(Vector3.Distance(left.Car, game.Car.Position), 0, speed * Time.Step + Tolerance);
        Assert.Equal(left.Clock, GameTime.timeOfDay, SampleLag * Time.Step);
        Assert.All(Recorder.trafficCars, car => Assert.True(car.Body.Owner.Active));
        Assert.Equal(0, MobileCarController.throttleValue);
        Assert.Equal(score, (game.Controller.overallPoints, game.Controller.distanceBySession, game.Controller.lifes));

        game.Follow(null);
        game.Click("resume");
        game.Frames(3);
        Assert.Equal(speed, game.Car.Require<Body>().Velocity.Length(), 0.7f);
        foreach ((Vector3 before, Vector3 after) in left.Traffic.Zip(Moment.Now().Traffic))
            if (Vector3.Distance(before, left.Car) < TrafficRange) Assert.InRange(Vector3.Distance(before, after), 0, 8);
        return shown;
    }

    void DriveWithLightsAndNitro(float seconds)
    {
        Key[] keys = [Key.L, Key.V, Key.H, Key.LeftShift];
        for (int step = 0; step < seconds / Time.Step; step++)
        {
            // One key after another, each for half of a second.
            for (int i = 0; i < keys.Length; i++) InputFeed.Set(keys[i], step / 25 == 2 * (i + 1));
            FrameOfOneStep();
            drive.Add(Moment.Now());
        }
        Assert.Contains(drive, moment => moment.Switches.Nitro);
        Assert.Contains(drive, moment => moment.Switches.HighBeam);
        Assert.Contains(drive, moment => moment.Switches.Hazard);
        Assert.Contains(drive, moment => moment.Switches.Dipped != drive[0].Switches.Dipped);
    }

    List<Moment> WatchReplay()
    {
        game.Click("Pause/replay");
        game.Seconds(0.3f);
        game.Slide("Seek", 0.9f);
        game.Slide("Seek", 1 - (float)drive.Count / Recorder.RecordedSteps);

        List<Moment> shown = [];
        while (Recorder.PlayedSteps < Recorder.RecordedSteps - 20)
        {
            FrameOfOneStep();
            Moment now = Moment.Now();

            // Where the ring closes, the load is a jump, which is not drawn as travel.
            int index = drive.FindIndex(moment => moment.Step == now.Step);
            if (index < SampleLag || now.Step == 0) continue;
            AssertSame(now, drive[index], drive[(index - SampleLag)..(index + 1)]);
            shown.Add(now);
        }
        Assert.InRange(shown.Count, drive.Count * 0.7f, drive.Count);
        return shown;
    }

    static void AssertSame(Moment now, Moment then, List<Moment> lately)
    {
        AssertNear(then.Car, now.Car, "the car");
        for (int i = 0; i < then.Traffic.Length; i++)
            if (Vector3.Distance(then.Traffic[i], then.Car) < TrafficRange)
                AssertNear(then.Traffic[i], now.Traffic[i], $"car {i}");

        // The drive moves a module at the end of a step, and the replay at the start of the next.
        for (int i = 0; i < then.Road.Length; i++) Assert.Contains(now.Road[i], (Vector3[])[then.Road[i], lately[^2].Road[i]]);
        Assert.Equal(then.Clock, now.Clock, SampleLag * Time.Step);
        Assert.Contains(now.Switches, lately.Select(moment => moment.Switches));
        Assert.Contains(now.Signals, lately.Select(moment => moment.Signals));

        void AssertNear(Vector3 expected, Vector3 actual, string name) =>
            Assert.True(Vector3.Distance(expected, actual) <= Tolerance, $"Step {now.Step}: {name} is {actual - expected} out.");
    }

    /// <summary>A frame that holds one step and ends with it, and so draws the true poses, in slow motion too.</summary>
    void FrameOfOneStep()
    {
        const float JustBeforeNext = 0.995f;
        game.FramesPerSecond = Time.Scale / ((1 + JustBeforeNext - Time.StepFraction) * Time.Step);
        game.Frame();
    }

    readonly record struct Switches(bool Dipped, bool HighBeam, bool Hazard, bool Nitro);

    sealed record Moment(int Step, Vector3 Car, Vector3[] Traffic, Vector3[] Road, float Clock, Switches Switches, string Signals)
    {
        public static Moment Now() => new(
            Recorder.isPlay ? Recorder.playFrameNumber : Maths.Wrap(Recorder.recordFrameNumber - 1, Recorder.frameLimit),
            GameController.obj.car.Position,
            [.. Recorder.trafficCars.Select(car => car.Body.Owner.Position)],
            CreateRoads.obj.Exists() ? [.. CreateRoads.obj.transition.Select(slot => slot.RoadModule.Position)] : [],
            GameTime.timeOfDay,
            new(PlayerLight.nightLight, PlayerLight.highBeamLight, PlayerLight.indicatorStatus == PlayerLight.Hazard,
                GameController.obj.drivetrainScript.nitro),
            string.Concat(Scene.FindAll<RecordObjectsActiveState>()
                .Where(signal => signal.recordingFrequency == RecordObjectsActiveState.Frequency.Every2Frame)
                .SelectMany(signal => signal.recordableObjects).Select(lamp => lamp.recordableObject.Active ? '*' : '.')));
    }
}
