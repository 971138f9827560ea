namespace Strelvora.Game;

/// <summary>The button that looks back.</summary>
public sealed class CameraModeButton : Component
{
    public SceneObject backCamera = null!;

    public void OnClick()
    {
        ChangeCamera.rearView = !ChangeCamera.rearView;
        if (ChangeCamera.rearView) return;
        backCamera.Require<CarCameraScript>().defaultAngle = 0;
        CarCameraScript.cameraToInitialPosition = true;
    }
}
