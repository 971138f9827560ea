/*
 * Serves two kinds of button, told apart by which reference is set: backCamera toggles the shared
 * rear view flag, and cinematicCamera flips its static mode and swaps the icons.
 */
namespace Strelvora.Game;

/// <summary>The button that looks back or, given a cinematic camera, the one that switches that camera's mode.</summary>
public sealed class CameraModeButton : Component
{
    public SceneObject? backCamera;
    public CinematicCamera? cinematicCamera;
    public SceneObject? dynamicModeIcon, staticModeIcon;

    public void OnClick()
    {
        if (backCamera is not null) ToggleRearView(backCamera.Require<CarCameraScript>());
        cinematicCamera?.staticCameraMode = !cinematicCamera.staticCameraMode;
        ShowMode();
    }

    /// <summary>
    /// The mode may have changed while the button was inactive, so the icons are refreshed here.
    /// </summary>
    protected override void OnEnable() => ShowMode();

    static void ToggleRearView(CarCameraScript chase)
    {
        ChangeCamera.rearView = !ChangeCamera.rearView;
        // Only the return to the forward view resets the chase camera; looking back leaves its
        // angle alone.
        if (ChangeCamera.rearView) return;
        chase.defaultAngle = 0;
        CarCameraScript.cameraToInitialPosition = true;
    }

    void ShowMode()
    {
        if (cinematicCamera is null) return;
        staticModeIcon?.Active = cinematicCamera.staticCameraMode;
        dynamicModeIcon?.Active = !cinematicCamera.staticCameraMode;
    }
}
