/*
 * Loads the volume picked by volumeType into the slider on enabling, and stores the slider's value
 * when ChangeVolume is called.
 */
namespace Strelvora.Game;

/// <summary>Keeps a slider and one of the volumes in step.</summary>
public sealed class VolumeController : Component
{
    public enum VolumeType { global, engine, tires, exhaust, collision, traffic, overtake }

    public Slider volumeSlider = null!;
    public VolumeType volumeType;

    /// <summary>
    /// The global type has no case of its own and reaches Master through the default.
    /// </summary>
    FloatPref Stored => volumeType switch
    {
        VolumeType.engine => VolumePrefs.Engine,
        VolumeType.tires => VolumePrefs.Tires,
        VolumeType.exhaust => VolumePrefs.Exhaust,
        VolumeType.collision => VolumePrefs.Collision,
        VolumeType.traffic => VolumePrefs.Traffic,
        VolumeType.overtake => VolumePrefs.Overtake,
        _ => VolumePrefs.Master,
    };

    public void ChangeVolume()
    {
        Stored.Value = volumeSlider.Value;
        // Read back through the preference, so the audio gets a level already limited to 0 to 1.
        if (volumeType == VolumeType.global) Audio.MasterVolume = VolumePrefs.Master.Value;
    }

    protected override void OnEnable() => volumeSlider.SetSilently(Stored.Value);
}
