namespace Strelvora.Content;

/// <summary>The camera at the driver's eyes.</summary>
static class SeatViewStep
{
    // A little down, so that the dials are in the picture.
    const float Pitch = 7;

    public static void Add(CarDraft car)
    {
        SceneObject eyes = car.Root.Require<PlayerCarReferences>().gameCarCamera;
        (eyes.LocalPosition, eyes.LocalAngles) = (car.Model.Cabin.Eyes, new(Pitch, 0, 0));
        DriveCameras.AddFadeIn(eyes);
        eyes.Add(new DriverCamera
        {
            camera = DriveCameras.AddLens(eyes, near: 0.08f),
            drivetrain = car.Root.Require<Drivetrain>(),
            horizontalSpeed = 120,
            verticalSpeed = 40,
        });
    }
}
