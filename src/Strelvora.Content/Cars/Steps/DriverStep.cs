namespace Strelvora.Content;

/// <summary>The controller, tuned for keys, and its assists.</summary>
static class DriverStep
{
    public static void Add(CarDraft car)
    {
        car.Root.Add(new MobileCarController
        {
            touchControl = true,
            touchThrottleControl = true,
            veloSteerTime = car.Spec.SteeringWeight,
            veloSteerReleaseTime = 0.01f,
            maxThrottleInReverse = 0.7f,

            // A key is full throttle at once, so the assists have to work from walking pace.
            TCSMinVelocity = 3,
            ESPMinVelocity = 25,
            ESPStrength = 3.5f,
        });
        car.Root.Add<SetSensitivity>();
    }
}
