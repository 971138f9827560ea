/*
 * Turns the cockpit camera on or off and swaps two groups of objects to match. The camera's own
 * Active flag serves as the state.
 */
namespace Strelvora.Game;

/// <summary>Switches the rig test between the garage's view and the driver's.</summary>
public sealed class MenuCarTestChangeCamera : Component
{
    public SceneObject[] interiorCameraActivateObjects = [], interiorCameraDeactivateObjects = [];

    static SceneObject? Cockpit =>
        GameController.obj is { car: var car } && car.Exists() ? car.Get<PlayerCarReferences>()?.gameCarCamera : null;

    /// <summary>
    /// An inactive camera gives true and an active one false; a missing one also gives false, and
    /// the overload then returns early.
    /// </summary>
    public void ChangeCamera() => ChangeCamera(Cockpit is { Active: false });

    public void ChangeCamera(bool state)
    {
        if (Cockpit is not { } cockpit) return;
        cockpit.Active = state;
        GameController.ChangeActiveStateOfObjects(interiorCameraActivateObjects, state);
        GameController.ChangeActiveStateOfObjects(interiorCameraDeactivateObjects, !state);
    }

    protected override void OnDisable() => ChangeCamera(false);
}
