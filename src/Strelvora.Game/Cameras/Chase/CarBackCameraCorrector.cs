namespace Strelvora.Game;

/// <summary>On a car that needs the chase camera higher or farther than others do. 0 leaves the camera's own value.</summary>
public sealed class CarBackCameraCorrector : Component
{
    public float height, distance;

    CarCameraScript? corrected;
    float originalHeight, originalDistance;

    // The car is set up a moment before its drive counts as started, so the values are written once that has happened.
    protected override void OnUpdate()
    {
        if (corrected is not null || !GameController.obj.Exists() || !GameController.obj.gameStarted) return;
        corrected = GameController.obj.backCamera.Require<CarCameraScript>();
        (originalHeight, originalDistance) = (corrected.height, corrected.distance);
        corrected.SetRestingPlace(height != 0 ? height : originalHeight, distance != 0 ? distance : originalDistance);
        CarCameraScript.cameraToInitialPosition = true;
    }

    protected override void OnDisable()
    {
        corrected?.SetRestingPlace(originalHeight, originalDistance);
        corrected = null;
    }
}
