namespace Strelvora.Game;

/// <summary>One row of the camera settings: a tunable, or without one the speed at which the views are previewed.</summary>
public sealed class CameraSettings : Component
{
    /// <summary>The speed in km/h that the cameras show while the settings are open.</summary>
    public static float cameraSettingsCustomSpeed;

    public Slider slider = null!;
    public CameraTunable? cameraSettingsType;
    public Label? textForValue;

    public static float PreviewCarSpeed() => cameraSettingsCustomSpeed = GameController.obj.car.Exists()
        ? GameController.obj.car.Require<Body>().Velocity.Length() * GameUtils.KmhPerMetrePerSecond
        : 0;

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
        slider.SetSilently(cameraSettingsType?.Value ?? PreviewCarSpeed());
        ShowValue();
    }

    protected override void OnDisable()
    {
        if (cameraSettingsType is null) PreviewCarSpeed();
    }

    void ShowValue() => textForValue?.Format($"{slider.Value:F1}");
}
