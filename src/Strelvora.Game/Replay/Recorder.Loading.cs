namespace Strelvora.Game;

public sealed partial class Recorder
{
    // Traffic is shown within this many metres, and a little further for each car that is missing from a full crowd there.
    const float CrowdRadius = 100, RadiusPerMissingCar = 10;
    const int FullCrowd = 30;

    int NewestFrame => Maths.Wrap(recordFrameNumber - 1, frameLimit);

    /// <summary>Puts the scene into the state of a recorded step.</summary>
    /// <param name="playBack">A jump, after which wrecks, wheels and loose objects must be put right as well.</param>
    public void LoadFrame(int frame, bool playBack)
    {
        if (frame < 1 || frame >= (isOnLoop ? frameLimit : recordFrameNumber)) frame = 0;
        bool forced = playBack || frame == 0 || frame == recordFrameNumber;
        playFrameNumber = frame;
        var at = new ReplayFrame(frame, PlayIndex(2), PlayIndex(10));

        GameController.obj.ambientLightController.SetTimeOfDay(gameTime[at.Every10]);
        recording.Load(at, forced);
        foreach (Modules module in modules) module.Load(at);
        LoadTraffic(at, forced);

        replayFrameLoadedCallback?.Invoke(forced);
        if (!forced) return;
        playBackCallback?.Invoke();
        Physics.PushPoses();
    }

    /// <summary>
    /// The latest sample at or before a frame, in the ring of every <paramref name="step"/>th step. The first few frames of a
    /// recording have none, and take its oldest.
    /// </summary>
    public int GetSparseFrameIndex(int frame, int step)
    {
        int oldest = isOnLoop ? recordFrameNumber : 0;
        int sample = (oldest + Maths.Wrap(frame - oldest, frameLimit) + 1) / step - 1;
        return Math.Max(sample, oldest / step) % (frameLimit / step);
    }

    void LoadTraffic(ReplayFrame at, bool forced)
    {
        Vector3 player = recording.positions[at.Main];
        int crowd = 0;
        foreach (TrafficCars car in trafficCars)
            if (Vector3.Distance(car.trafficCarsPosition[at.Main], player) < CrowdRadius) crowd++;

        float radius = CrowdRadius + RadiusPerMissingCar * Math.Max(FullCrowd - crowd, 0);
        foreach (TrafficCars car in trafficCars)
            car.Load(at, forced, shown: forced || Vector3.Distance(car.trafficCarsPosition[at.Main], player) < radius);
    }
}
