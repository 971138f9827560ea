namespace Strelvora.Game;

/// <summary>Shows the slow-motion button to a driver who has slow motion.</summary>
public sealed class ActivateSlowMotion : Component
{
    public SceneObject slowMotion = null!;

    protected override void OnEnable() =>
        slowMotion.Active = CarPrefs.Selected.SlowMotion.Value > 0 || CarPrefs.SlowMotionForAll.Value > 0
            || GameController.obj.testDrive || GameController.gameMode == GameModes.Missions;
}
