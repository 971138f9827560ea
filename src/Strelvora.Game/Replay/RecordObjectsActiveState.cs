/*
 * Keeps one flag for each captured object and sample, in arrays that share the Recorder's index.
 * OnFirstFrame allocates them and takes the first sample; after that OnStep records or replays
 * whenever the index for its step changes. PlayBack also runs from the Recorder's callback.
 * Without a recorder the component stays idle.
 */
namespace Strelvora.Game;

/// <summary>Records which of some objects are active, such as the lamps of a traffic light, and replays it.</summary>
public sealed class RecordObjectsActiveState : Component
{
    public RecordableObject[] recordableObjects = [];
    public Frequency recordingFrequency;

    Recorder? recorder;
    int lastRecordedFrame, lastPlayingFrame;

    public enum Frequency { Every2Frame, Every10Frame, Every30Frame }

    int Step => recordingFrequency switch { Frequency.Every2Frame => 2, Frequency.Every10Frame => 10, _ => 30 };

    /// <summary>A component for all of these objects.</summary>
    public static RecordObjectsActiveState Of(IEnumerable<SceneObject> objects, Frequency frequency) => new()
    {
        recordableObjects = [.. objects.Select(item => new RecordableObject { recordableObject = item })],
        recordingFrequency = frequency,
    };

    public void PlayBack()
    {
        lastPlayingFrame = recorder!.PlayIndex(Step);
        foreach (RecordableObject entry in recordableObjects)
            if (entry.IsCaptured) entry.recordableObject.Active = entry.recordableObjectActiveState[lastPlayingFrame];
    }

    protected override void OnFirstFrame()
    {
        if (!Recorder.recordingReplayEnabled || !Recorder.instance.Exists()) return;
        recorder = Recorder.instance;
        // With a frameLimit of 3000 and a step of 10, each array holds 300 samples. Objects not
        // captured at this moment get no array, so captureActiveState and the frequency must be
        // set before the first frame.
        foreach (RecordableObject entry in recordableObjects)
            if (entry.IsCaptured) entry.recordableObjectActiveState = new bool[recorder.frameLimit / Step];
        Record();
        Recorder.playBackCallback += PlayBack;
    }

    protected override void OnStep()
    {
        if (recorder is null) return;
        // Comparing indices gives one sample per interval, so a lamp that flashes between two
        // samples leaves no trace.
        if (!Recorder.isPlay && recorder.WriteIndex(Step) != lastRecordedFrame) Record();
        else if (Recorder.isPlay && recorder.PlayIndex(Step) != lastPlayingFrame) PlayBack();
    }

    /// <summary>
    /// The callback is static and would otherwise keep calling a destroyed component.
    /// </summary>
    protected override void OnDestroy() => Recorder.playBackCallback -= PlayBack;

    void Record()
    {
        lastRecordedFrame = recorder!.WriteIndex(Step);
        foreach (RecordableObject entry in recordableObjects)
            if (entry.IsCaptured) entry.recordableObjectActiveState[lastRecordedFrame] = entry.recordableObject.Active;
    }

    /// <summary>
    /// Inside this class the name means this entry, not the component RecordableObject of the
    /// namespace.
    /// </summary>
    public sealed class RecordableObject
    {
        public SceneObject recordableObject = null!;
        public bool captureActiveState = true;
        public bool[] recordableObjectActiveState = [];

        public bool IsCaptured => captureActiveState && recordableObject.Exists();
    }
}
