/*
 * Applies its presets whenever the panel is enabled, and does not undo them when it is disabled.
 */
namespace Strelvora.Game;

/// <summary>Changes a panel for test drives and for missions.</summary>
public sealed class ActivateOnMode : Component
{
    public ActivateOnModePreset testDrive = new(), missions = new();

    protected override void OnEnable()
    {
        if (GameController.obj.testDrive) testDrive.Apply();
        // Not an alternative to the test drive: both presets can apply, and this one, coming last,
        // decides for objects they share.
        if (GameController.gameMode == GameModes.Missions) missions.Apply();
    }

    public sealed class ActivateOnModePreset
    {
        public SceneObject[] activate = [], deactivate = [];

        public void Apply()
        {
            GameController.ChangeActiveStateOfObjects(activate, true);
            // Runs second, so an object in both lists ends up hidden.
            GameController.ChangeActiveStateOfObjects(deactivate, false);
        }
    }
}
