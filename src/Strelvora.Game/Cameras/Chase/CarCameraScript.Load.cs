namespace Strelvora.Game;

// The camera drops back and sinks as the car pulls, and closes in and rises as it brakes.
public sealed partial class CarCameraScript
{
    Accelerometer accelerometer;
    float previousTargetForwardForce;

    /// <summary>The smoothed load along the car, roughly -0.5 to 0.5.</summary>
    float forwardForce;

    float RiseForLoad => Maths.Clamp(forwardForce, -0.2f, 0.15f)
        * (forwardForce >= 0 ? -2 * static_ExteriorHeightByAcceleration.Value : -2.5f * static_ExteriorHeightByBrake);

    float PullBackForLoad => Maths.Clamp(forwardForce, -0.5f, 0.3f)
        * (forwardForce >= 0 ? 3.5f * static_ExteriorDistanceByAcceleration : 5 * static_ExteriorDistanceByBrake.Value);

    void FeelForwardLoad(float speed, float alignment)
    {
        float acceleration = accelerometer.Reading.Z;
        bool pulling = acceleration >= 0;
        int gears = drivetrain.gearRatios.Length, gearsAboveFirst = Math.Max(drivetrain.gear - 2, 0);

        // Weak cars and high gears pull little, so their load counts for more.
        float load = Maths.Clamp(acceleration / CameraLaws.OneG * (pulling ? 0.25f : 0.1f), -0.15f, 0.15f);
        float powerFactor = 0.5f + 0.5f * Maths.Clamp01(drivetrain.maxPower / 500);
        float gearTerm = pulling ? 2f / Math.Max(gears - 1, 1) * gearsAboveFirst : 0;
        float target = MathF.Min(speed, 1) * load / powerFactor * (gearTerm + 1) * Maths.Clamp(alignment, -0.5f, 1);

        float firstRate = pulling ? static_ExteriorAccelerationForceSmooth.FollowRate(14)
            : static_ExteriorBrakeForceSmooth.FollowRate(4);
        previousTargetForwardForce = Maths.Lerp(previousTargetForwardForce, target, firstRate * Time.Delta);

        (float felt, float secondRate) = (previousTargetForwardForce, pulling ? 3 : 1);
        if (pulling && drivetrain.changingGear)
        {
            float relief = static_ExteriorGearShiftModificator;
            felt *= Maths.Clamp01(1 - relief);
            secondRate += relief * gearsAboveFirst / Math.Max(gears - 2, 1);
        }
        forwardForce = Maths.Lerp(forwardForce, felt, secondRate * Time.Delta);
    }
}
