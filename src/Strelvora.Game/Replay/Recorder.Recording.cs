namespace Strelvora.Game;

public sealed partial class Recorder
{
    const int LittleMemoryMegabytes = 4500, ShortRing = 15000, LongRing = 30000;

    // With no more steps than this, the slowest ring may still be empty.
    const int ShortestRecording = 30;

    /// <summary>There is enough to replay.</summary>
    public static bool recorded;

    float[] gameTime = [];
    Modules[] modules = [];

    // Game seconds from the last frame to this step. What moves by frames is recorded where it would be by now.
    float stepLead;

    public bool recordInit { get; private set; }

    /// <summary>The main ring is full, and its oldest steps are being overwritten.</summary>
    public bool isOnLoop { get; private set; }

    public MainCar recording { get; private set; } = null!;

    /// <summary>In the order of their spawner's list.</summary>
    public TrafficCars[] trafficCars { get; private set; } = [];

    static bool DriveIsReady =>
        GameController.obj.gameStarted
        && (LevelGenerator.Instance is null || (LevelGenerator.Instance.IsReady && GeneratedTrackPlayer.once))
        && (!CreateRoads.obj.Exists() || CreateTraffic.obj.Exists())
        && (!AITrafficController.obj.Exists() || AITrafficController.obj.trafficCarsCreated);

    protected override void OnFirstFrame()
    {
        instance = this;
        recorded = isPlay = false;
        timeScaleSlider.SetSilently(NormalSpeed);
        TimeScaleSliderChangeValue();
        frameLimit = App.Device.MemoryMegabytes <= LittleMemoryMegabytes ? ShortRing : LongRing;
    }

    protected override void OnStep()
    {
        stepLead += Time.Step;
        createConesButton.Active = DriftTrackInstance.obj.Exists() && GameController.gameMode != GameModes.Missions;
        if (recordingReplayEnabled && !recordInit && DriveIsReady) Allocate();
        if (recordingReplayEnabled && recordInit) CreateNewFrame();
        if (play) PlayNextStep();
    }

    protected override void OnUpdate()
    {
        stepLead = -Time.StepFraction * Time.Step;
        if (isPlay) FollowPlayback();
    }

    /// <summary>All rings get their full size at once, so that no step allocates.</summary>
    void Allocate()
    {
        gameTime = new float[frameLimit / 10];
        recording = new MainCar(GameController.obj.car, frameLimit);
        if (CreateTraffic.obj.Exists())
            trafficCars = [.. CreateTraffic.obj.createdTraffic.Select(slot => new LaneCar(slot, frameLimit))];
        else if (AITrafficController.obj.Exists())
            trafficCars = [.. AITrafficController.obj.CreatedAiTrafficCars.Select(car => new WaypointCar(car, frameLimit))];
        if (CreateRoads.obj.Exists())
            modules = [.. CreateRoads.obj.transition.Select(slot => new Modules(slot.RoadModule, frameLimit))];
        recordInit = true;
    }

    public void CreateNewFrame()
    {
        var frame = new ReplayFrame(recordFrameNumber, SampleIndex(2), SampleIndex(10));
        if (frame.Samples10) gameTime[frame.Every10] = GameTime.timeOfDay;
        recording.Record(frame);
        foreach (TrafficCars car in trafficCars) car.Record(frame, stepLead);
        foreach (Modules module in modules) module.Record(frame);

        foreach (int step in (ReadOnlySpan<int>)[1, 2, 10, 30])
            if (SampleIndex(step) is var index and not ReplayFrame.None) recordIntervalCallback?.Invoke(step, index);

        recordFrameNumber = (recordFrameNumber + 1) % frameLimit;
        isOnLoop |= recordFrameNumber == 0;
        recorded |= recordFrameNumber > ShortestRecording;
    }

    int SampleIndex(int step) => (recordFrameNumber + 1) % step == 0 ? WriteIndex(step) : ReplayFrame.None;
}
