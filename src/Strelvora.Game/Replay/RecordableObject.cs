namespace Strelvora.Game;

/// <summary>
/// Makes a loose object take part in the replay: a jump puts it back as it was then, and from there the physics moves it.
/// </summary>
public sealed class RecordableObject : Component
{
    const int NoFrame = -1;

    public RecordInterval recordInterval = RecordInterval.Every30;
    public bool capturePosition, captureEulerAngles, captureVelocity, captureAngularVelocity;

    /// <summary>Position and angles are those relative to the parent.</summary>
    public bool recordLocalTransform;

    /// <summary>For a parked car: whether it is a wreck.</summary>
    public bool staticTrafficCarCrashState;

    /// <summary>Samples only while the player is nearer than <see cref="recordDistance"/> metres.</summary>
    public bool recordByDistance;

    public int recordDistance = 150;

    Body? rb;
    TrafficCrash? trafficCrash;
    Vector3[]? recordedPositions;
    HalfVector3[]? recordedEulerAngles, recordedVelocities, recordedAngularVelocities;
    bool[] crashState = [], recordedFrame = [];
    int recordStep;

    // The sample that the object was last put back to. A jump to it again leaves the object where the physics has taken
    // it, however far the replay has played since. Recording forgets it, for the ring then holds new samples.
    int lastPlayedFrame;

    public enum RecordInterval { EveryFrame, Every2, Every10, Every30 }

    public void RecordByInterval(int step, int index)
    {
        if (step != recordStep) return;
        lastPlayedFrame = NoFrame;
        recordedFrame[index] =
            !recordByDistance || Vector3.Distance(GameController.obj.car.Position, Owner.Position) < recordDistance;
        if (!recordedFrame[index]) return;

        recordedPositions?[index] = recordLocalTransform ? Owner.LocalPosition : Owner.Position;
        recordedEulerAngles?[index] = HalfVector3.FromVector3(recordLocalTransform ? Owner.LocalAngles : Owner.Angles);
        recordedVelocities?[index] = HalfVector3.FromVector3(rb!.Velocity);
        recordedAngularVelocities?[index] = HalfVector3.FromVector3(rb!.AngularVelocity);
        if (trafficCrash is not null) crashState[index] = trafficCrash.crashed;
    }

    public void ApplyReplayFrame(bool forced)
    {
        if (!Recorder.isPlay || !Recorder.instance.Exists()) return;
        int index = Recorder.instance.PlayIndex(recordStep);
        if (!forced || index == lastPlayedFrame || !recordedFrame[index]) return;

        RestorePose(index);
        if (rb is { Kinematic: false })
        {
            if (recordedVelocities is not null) rb.Velocity = recordedVelocities[index].ToVector3();
            if (recordedAngularVelocities is not null) rb.AngularVelocity = recordedAngularVelocities[index].ToVector3();
        }
        if (trafficCrash is not null && trafficCrash.crashed != crashState[index])
        {
            if (trafficCrash.crashed) trafficCrash.RepairStaticCar();
            else trafficCrash.MakeStaticTrafficCrashed();
        }
        lastPlayedFrame = index;
    }

    protected override void OnFirstFrame()
    {
        if (!Recorder.recordingReplayEnabled || !Recorder.instance.Exists()) return;
        rb = Get<Body>();
        trafficCrash = staticTrafficCarCrashState ? Require<TrafficCrash>() : null;
        recordStep = recordInterval switch
        {
            RecordInterval.EveryFrame => 1,
            RecordInterval.Every2 => 2,
            RecordInterval.Every10 => 10,
            _ => 30,
        };

        int samples = Recorder.instance.frameLimit / recordStep;
        if (capturePosition) recordedPositions = new Vector3[samples];
        if (captureEulerAngles) recordedEulerAngles = new HalfVector3[samples];
        if (captureVelocity && rb is not null) recordedVelocities = new HalfVector3[samples];
        if (captureAngularVelocity && rb is not null) recordedAngularVelocities = new HalfVector3[samples];
        if (staticTrafficCarCrashState) crashState = new bool[samples];
        recordedFrame = new bool[samples];

        Recorder.recordIntervalCallback += RecordByInterval;
        Recorder.replayFrameLoadedCallback += ApplyReplayFrame;
    }

    protected override void OnDestroy()
    {
        Recorder.recordIntervalCallback -= RecordByInterval;
        Recorder.replayFrameLoadedCallback -= ApplyReplayFrame;
    }

    void RestorePose(int index)
    {
        if (recordedPositions?[index] is { } position)
        {
            if (recordLocalTransform) Owner.LocalPosition = position;
            else Owner.Position = position;
        }
        if (recordedEulerAngles?[index].ToVector3() is { } angles)
        {
            if (recordLocalTransform) Owner.LocalAngles = angles;
            else Owner.Angles = angles;
        }
    }
}
