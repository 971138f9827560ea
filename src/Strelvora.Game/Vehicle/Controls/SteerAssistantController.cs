/*
 * Ties the slider to the steer assistant preference: enabling shows the stored value, and a change
 * writes it back.
 */
namespace Strelvora.Game;

public sealed class SteerAssistantController : Component
{
    public Slider steerAssistantSlider = null!;

    protected override void OnCreate() => steerAssistantSlider.Changed += value => DrivingPrefs.SteerAssistant.Value = value;

    protected override void OnEnable() => steerAssistantSlider.SetSilently(DrivingPrefs.SteerAssistant.Value);
}
