namespace Strelvora.Content;

/// <summary>The camera at the driver's eyes.</summary>
static class SeatViewStep
{
    // A little down, so that the dials are in the picture.
    const float Pitch = 8;

    // A head turned round comes up close to the rear window, or a low car would be looked out of through a slit.
    const float RearViewBehindEyes = 0.05f, RearViewFromGlass = 0.06f;

    public static void Add(CarDraft car)
    {
        SceneObject eyes = car.Root.Require<PlayerCarReferences>().gameCarCamera;
        Vector3 seat = car.Model.Cabin.Eyes;

        // The rear view is taken from above the origin of the camera's parent.
        float rearView = MathF.Min(car.Model.Cabin.RearGlass + RearViewFromGlass, seat.Z - RearViewBehindEyes);
        eyes.SetParent(car.Root.AddChild("Seats", Vector3.Forward * rearView));
        (eyes.LocalPosition, eyes.LocalAngles) = (seat.WithZ(seat.Z - rearView), new(Pitch, 0, 0));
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
