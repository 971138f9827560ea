namespace Strelvora.Game;

/// <summary>One row of the camera settings: a tunable, or without one the speed at which the views are previewed.</summary>
public sealed class CameraSettings : Component
{
    /// <summary>The speed in km/h that the cameras show while the settings are open.</summary>
    public static float cameraSettingsCustomSpeed;

    public Slider slider = null!;
    public CameraTunable? cameraSettingsType;
    public Label? textForValue;

    static float CarSpeed => GameController.obj.car.Exists() ? GameController.obj.car.Require<Body>().Velocity.Length() * 3.6f : 0;

    public void ChangeValue()
    {
        if (cameraSettingsType is null) cameraSettingsCustomSpeed = slider.Value;
        else cameraSettingsType.Value = slider.Value;
        ShowValue();
    }

    public void SetDefault()
    {
        cameraSettingsType?.Value = cameraSettingsType.Default;
        OnEnable();
    }

    protected override void OnEnable()
    {
        slider.SetSilently(cameraSettingsType?.Value ?? (cameraSettingsCustomSpeed = CarSpeed));
        ShowValue();
    }

    protected override void OnDisable()
    {
        if (cameraSettingsType is null) cameraSettingsCustomSpeed = CarSpeed;
    }

    void ShowValue() => textForValue?.Format($"{slider.Value:F1}");
}
