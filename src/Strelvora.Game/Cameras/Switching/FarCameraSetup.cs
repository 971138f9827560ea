namespace Strelvora.Game;

/// <summary>Keeps the far plane of the camera on this object at the view distance of the graphics settings.</summary>
public sealed class FarCameraSetup : Component
{
    protected override void OnEnable()
    {
        Apply();
        GameController.changedCameraFar += Apply;
    }

    protected override void OnDisable() => GameController.changedCameraFar -= Apply;

    void Apply() => Require<Camera>().Far = GraphicsPrefs.ViewDistance.Value;
}
