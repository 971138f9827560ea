namespace Strelvora.Game;

/// <summary>A pair of wheels and the tuning that they share. <see cref="CarDynamics"/> copies it into the wheels.</summary>
public sealed class Axle
{
    public Wheel? leftWheel;
    public Wheel? rightWheel;

    /// <summary>The wheels that are fitted, left first.</summary>
    public Wheel[] wheels = [];

    public bool powered;

    /// <summary>In metres. The offset is the ride height chosen in the garage.</summary>
    public float suspensionTravel = 0.2f, suspensionTravelOffset;

    // How the wheels tilt, and tuck into their arches, near the end of their travel.
    public float camberNearbyBump_DistanceFromTop = 0.3f;
    public float camberNearbyBump_PositiveIntensity = 1;
    public float camberNearbyBump_NegativeIntensity = 1;
    public float narrowAxleNearbyBump_Intensity;
    public float narrowAxleNearbyBump_MaxXValue;
    public float narrowAxleNearbyBump_DistanceFromTop = 0.1f;

    /// <summary>In N/m.</summary>
    public float suspensionRate = 20000, antiRollBarRate = 10000;

    /// <summary>In N·s/m.</summary>
    public float bumpRate = 4000, reboundRate = 4000;

    /// <summary>The share of the damping that is left when the damper moves fast.</summary>
    public float fastBumpFactor = 0.3f, fastReboundFactor = 0.3f;

    /// <summary>In N·m.</summary>
    public float brakeFrictionTorque = 1500, handbrakeFrictionTorque;

    /// <summary>The lock in degrees: as it is now, and as tuned, before speed narrows it.</summary>
    public float maxSteeringAngle, maxSteeringAngleInitial;

    public float forwardGripFactor = 1, sidewaysGripFactor = 1;

    /// <summary>In degrees, for the left wheel; the right one mirrors it.</summary>
    public float camber;

    public CarDynamics.Tires tires;

    /// <summary>In kPa.</summary>
    public float tiresPressure = 200, optimalTiresPressure = 200;

    internal void CollectWheels() => wheels = [.. new[] { leftWheel, rightWheel }.OfType<Wheel>()];

    internal float MeanNormalForce()
    {
        float sum = 0;
        foreach (Wheel wheel in wheels) sum += wheel.normalForce;
        return wheels.Length == 0 ? 0 : sum / wheels.Length;
    }
}
