namespace Strelvora.Game;

/// <summary>
/// Keeps the far plane of the camera on this object at the view distance of the graphics settings, and the distances at which
/// its layers are culled with it.
/// </summary>
public sealed class FarCameraSetup : Component
{
    protected override void OnEnable()
    {
        Apply();
        GameController.changedCameraFar += Apply;
    }

    protected override void OnDisable() => GameController.changedCameraFar -= Apply;

    void Apply()
    {
        int distance = GraphicsPrefs.ViewDistance.Value;
        Require<Camera>().Far = distance;
        if (Get<LayerCulling>() is not { } culling) return;
        culling.DefaultDistance = distance;
        culling.ApplyDistances();
    }
}
