namespace Strelvora.Game;

/// <summary>The view straight down on a bay, in a corner of the screen.</summary>
public sealed class ParkingCameraObject : Component
{
    const float Height = 10;

    public Camera parkingCamera = null!;
    public SceneObject parkinggCameraImage = null!;
    public SceneObject? cameraTarget;

    // In a frame and not in a step, since a pause has no steps.
    protected override void OnUpdate()
    {
        parkingCamera.Enabled = parkinggCameraImage.Active = cameraTarget.Exists() && !Recorder.isPlay && !Pause.inPause;
        if (cameraTarget.Exists())
            parkingCamera.Owner.SetPose(cameraTarget.Position + Vector3.Up * Height,
                Quaternion.FromAngles(90, cameraTarget.Angles.Y, 0));
    }
}
