/*
 * Stores the slider's value in the sensitivity preference, then raises a static event on which
 * SetSensitivity recomputes its car's steering times.
 */
namespace Strelvora.Game;

public sealed class SensitivityController : Component
{
    public Slider sensitivitySlider = null!;

    public static event Action? sensitivityChange;

    protected override void OnCreate() => sensitivitySlider.Changed += Store;

    protected override void OnEnable() => sensitivitySlider.SetSilently(DrivingPrefs.Sensitivity.Value);

    static void Store(float value)
    {
        // Stored before the event, because SetSensitivity's handler takes no argument and reads
        // the preference.
        DrivingPrefs.Sensitivity.Value = value;
        sensitivityChange?.Invoke();
    }
}
