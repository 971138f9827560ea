namespace Strelvora.Game;

/// <summary>Shows the nitro button to a driver who has nitro.</summary>
public sealed class ActivateNitro : Component
{
    public SceneObject nitro = null!;

    protected override void OnEnable() =>
        nitro.Active = CarPrefs.Selected.NitroLevel.Value > 0 || CarPrefs.NitroForAll.Value > 0 || GameController.obj.testDrive;
}
