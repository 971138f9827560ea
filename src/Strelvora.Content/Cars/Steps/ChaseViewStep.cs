namespace Strelvora.Content;

/// <summary>Puts the chase camera where it sees over this car's roof and takes in its whole tail.</summary>
static class ChaseViewStep
{
    // Metres above the roof and behind the tail.
    const float Above = 0.8f, Behind = 4.4f;

    public static void Add(CarDraft car)
    {
        Bounds body = car.Model.Bounds;
        car.Root.Add(new CarBackCameraCorrector { height = body.Max.Y + Above, distance = Behind - body.Min.Z });
    }
}
