namespace Strelvora.Content;

/// <summary>The stock engine, and the means to swap it for a bought one.</summary>
static class PowertrainStep
{
    // The clutch opens above every engine's idle, whichever is fitted.
    const float ClutchOpensRPM = 1100, ClutchClosesRPM = 1500;

    public static void Add(CarDraft car)
    {
        Drivetrain drivetrain = car.Root.Add(new Drivetrain
        {
            transmission = car.Spec.Drive,
            shiftTime = car.Spec.ShiftTime,
            revLimiter = true,
            disengageRPM = ClutchOpensRPM,
            engageRPM = ClutchClosesRPM,

            // Across the car, so that the engine's twist lifts the nose instead of making it pull to one side.
            engineOrientation = Vector3.Right,
        });
        car.Spec.Engine.FitInto(drivetrain);
        car.Root.Add<CarEngineType>();
    }
}
