namespace Strelvora.Game;

/// <summary>Records a drive and plays it back.</summary>
public sealed partial class Recorder : Component
{
    /// <summary>Anything but 0 switches recording off.</summary>
    public static readonly IntPref Disabled = new("RecordingReplayDisabled");

    /// <summary>A replay is playing: the recorder moves the objects, and their own logic rests.</summary>
    public static bool isPlay;

    public static bool recordingReplayEnabled;
}
