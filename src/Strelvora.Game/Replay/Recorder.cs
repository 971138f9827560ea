namespace Strelvora.Game;

/// <summary>
/// Records a drive into rings of one entry per physics step, and plays it back. What changes slowly is sampled only on every
/// 2nd, 10th or 30th step: entry i of such a ring belongs to step (i + 1) * n - 1 of the main ring.
/// </summary>
/// <remarks>Steps after an origin shift, and before the cars work out their forces.</remarks>
[RunOrder(-90)]
public sealed partial class Recorder : Component
{
    /// <summary>Anything but 0 switches recording off.</summary>
    public static readonly IntPref Disabled = new("RecordingReplayDisabled");

    public static Recorder? instance;

    /// <summary>A replay is playing: the recorder moves the objects, and their own logic rests.</summary>
    public static bool isPlay;

    /// <summary>Recording is allowed, and not interrupted by a replay.</summary>
    public static bool recordingReplayEnabled;

    /// <summary>The length of the main ring in steps; a multiple of every sampling interval.</summary>
    public int frameLimit = ShortRing;

    public delegate void PlayBackCallback();

    /// <summary>After a step is recorded, once for each ring that was written: its interval in steps, and the index.</summary>
    public static event Action<int, int>? recordIntervalCallback;

    /// <summary>After a step is loaded. True when the load was a jump: the start, a seek, a new lap or the end.</summary>
    public static event Action<bool>? replayFrameLoadedCallback;

    /// <summary>After a jump only, and after <see cref="replayFrameLoadedCallback"/>.</summary>
    public static event PlayBackCallback? playBackCallback;

    /// <summary>Where the main ring is written next.</summary>
    public int recordFrameNumber { get; private set; }

    /// <summary>Where the loaded step lies in the main ring.</summary>
    public int playFrameNumber { get; private set; }

    /// <summary>Where the ring that is sampled on every <paramref name="step"/>th step is written next.</summary>
    public int WriteIndex(int step) => recordFrameNumber / step;

    /// <summary>Where the loaded step lies in that ring.</summary>
    public int PlayIndex(int step) => GetSparseFrameIndex(playFrameNumber, step);
}
