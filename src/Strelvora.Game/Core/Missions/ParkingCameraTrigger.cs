/*
 * Creates an overhead camera for a bay while the player's car is in the trigger, and destroys it
 * when the car leaves or the trigger is disabled.
 */
namespace Strelvora.Game;

/// <summary>Shows a bay from above while the car is near it.</summary>
public sealed class ParkingCameraTrigger : Component, ITriggerListener
{
    public const string CameraTemplate = "ParkingCameraObject";

    SceneObject? createdCameraObject;

    public void OnTriggerStay(Collider other)
    {
        // Tested on every stay, not on entry, so a car already inside gets its camera once a pause
        // ends; the null test keeps it to one.
        if (other.Owner.Tag != Tags.Player || createdCameraObject is not null || Recorder.isPlay || Pause.inPause) return;
        createdCameraObject = Resources.Template(CameraTemplate).Spawn();
        createdCameraObject.Require<ParkingCameraObject>().cameraTarget = Owner;
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Owner.Tag == Tags.Player) OnDisable();
    }

    protected override void OnDisable()
    {
        createdCameraObject?.Destroy();
        // Lets the next visit create a camera again.
        createdCameraObject = null;
    }
}
