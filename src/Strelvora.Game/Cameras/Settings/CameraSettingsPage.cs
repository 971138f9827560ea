namespace Strelvora.Game;

/// <summary>The camera settings in the pause menu: a tab for each kind of view, with that view showing beside it.</summary>
public sealed class CameraSettingsPage : Component
{
    public ChangeCamera cameras = null!;
    public Button exteriorTab = null!, interiorTab = null!;
    public SceneObject exteriorRows = null!, interiorRows = null!;

    int driveCamera;

    public void ShowExterior() => Show(interior: false);

    public void ShowInterior() => Show(interior: true);

    protected override void OnEnable()
    {
        Pause.PauseSettings(true);
        GameController.obj.odometer.Active = false;
        driveCamera = cameras.currentCamera;
        Show(cameras.cameras[driveCamera].interiorCamera);
    }

    protected override void OnDisable()
    {
        Pause.PauseSettings(false);

        // The page also goes when the scene does.
        if (!GameController.obj.pause.ActiveInScene) return;
        GameController.obj.odometer.Active = true;
        cameras.CutTo(driveCamera);
    }

    void Show(bool interior)
    {
        exteriorRows.Active = interiorTab.Interactable = !interior;
        interiorRows.Active = exteriorTab.Interactable = interior;
        if (interior) cameras.EnableInteriorCamera();
        else cameras.EnableExteriorCamera();
    }
}
