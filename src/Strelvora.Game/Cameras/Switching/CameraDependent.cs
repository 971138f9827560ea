/*
 * Keeps objects and renderers in step with GameController.cameraType, which ChangeCamera writes
 * when a view is enabled. The first frame applies the state outright, and later frames only
 * compare the type with the last one applied.
 */
namespace Strelvora.Game;

/// <summary>Shows what belongs to the kind of view in use. Something listed for several kinds shows in each of them.</summary>
public sealed class CameraDependent : Component
{
    public SceneObject[] gameObjectsForInteriorCamera = [], gameObjectsForExternalCamera = [], gameObjectsForBothCamera = [];
    public MeshRenderer[] rendererForInteriorCamera = [], rendererForExternalCamera = [], rendererForBothCamera = [];

    /// <summary>
    /// Starts out equal to Exterior, so without the call in OnFirstFrame an initial exterior view
    /// would never be applied.
    /// </summary>
    int lastCameraType;

    protected override void OnFirstFrame() => Apply();

    protected override void OnUpdate()
    {
        if (GameController.cameraType != lastCameraType) Apply();
    }

    void Apply()
    {
        if (!GameController.obj.Exists() || !GameController.obj.gameStarted) GameController.cameraType = ChangeCamera.Both;
        lastCameraType = GameController.cameraType;
        // Switching off comes first, so that an item listed for both Exterior and Interior is
        // turned off for one kind and ends up on for the other.
        for (int kind = ChangeCamera.Exterior; kind <= ChangeCamera.Both; kind++)
            if (kind != lastCameraType) Switch(kind, false);
        Switch(lastCameraType, true);
    }

    void Switch(int kind, bool on)
    {
        (SceneObject[] objects, MeshRenderer[] renderers) = kind switch
        {
            ChangeCamera.Exterior => (gameObjectsForExternalCamera, rendererForExternalCamera),
            ChangeCamera.Interior => (gameObjectsForInteriorCamera, rendererForInteriorCamera),
            _ => (gameObjectsForBothCamera, rendererForBothCamera),
        };
        GameController.ChangeActiveStateOfObjects(objects, on);
        GameController.ChangeRenderStateOfRenderers(renderers, on);
    }
}
