namespace Strelvora.Game;

// The spring, the damper and the bump stop, with the tyre's own give in series.
public sealed partial class Wheel
{
    const float PuncturedGrip = 0.1f;
    const float RadialDampingRatio = 0.6f;

    public float suspensionTravel = 0.2f, suspensionRate = 20000;
    public float bumpRate = 4000, reboundRate = 4000, fastBumpFactor = 0.3f, fastReboundFactor = 0.3f;

    /// <summary>The bump stop pushes the body back, besides loading the tyre.</summary>
    public bool OverTravelBumpStopForce;

    public float antiRollBarForce;
    public int axleWheelsLength = 2, axlesNumber = 2;

    /// <summary>In kPa.</summary>
    public float pressure = 200, optimalPressure = 200;

    public bool tirePressureEnabled = true;
    public bool tirePuncture;

    float tireDampingRate, tireDeflection, deflectionVelocity;
    float radiusLoaded;
    float gripPressure = 1;
    float suspensionForce;

    /// <summary>How squarely the wheel stands on the road.</summary>
    float cos;

    /// <summary>The speed towards the road, and its change since the last step.</summary>
    float normalVelocity, deltaVelocity;

    /// <summary>Metres, from 0 (hanging) to the travel.</summary>
    public float compression { get; private set; }

    /// <summary>The load on the tyre, in newtons.</summary>
    public float normalForce { get; private set; }

    public bool rimScraping { get; private set; }

    /// <summary>In N/m.</summary>
    public float verticalTireStiffness { get; private set; }

    bool ModelsPressure => pressure != 0 && tirePressureEnabled;
    float SidewallHeight => radius - rimRadius;

    public void SetTireStiffness()
    {
        bool hasSidewall = rimRadius > 0 && SidewallHeight > 0;
        verticalTireStiffness = hasSidewall ? radius / rimRadius * 0.25f * width * pressure * 1000 / SidewallHeight : 0;
        tireDampingRate = RadialDampingRatio * 2 * MathF.Sqrt(mass * verticalTireStiffness);
    }

    public float SuspensionForce(float compression)
    {
        float speed = normalVelocity - 0.05f * deltaVelocity - deflectionVelocity;
        float damping = DamperForce(speed, cardynamics.transitionDamperVelo);
        return MathF.Max(0, suspensionRate * compression + damping + antiRollBarForce);
    }

    public float BumpStopForce(float overtravel)
    {
        const float Scalar = CarDynamics.fixedTimeStepScalar;
        float carried = body.Mass / axlesNumber / axleWheelsLength;
        float stiffness = -32 * carried * Physics.Gravity.Y * Maths.Clamp01(2 * Scalar) * axleWheelsLength;
        float speedAway = Vector3.Dot(wheelVelo, cos < 0.8f ? up : hitDown.Normal);
        return stiffness * (overtravel + 0.01f) - 2 * MathF.Sqrt(carried * stiffness) * Scalar * speedAway;
    }

    /// <summary>Lets the tyre give under the suspension's force.</summary>
    public void TireForce()
    {
        if (verticalTireStiffness <= 0) return;

        // Solved for the new speed, damper included: a tyre is too stiff to be stepped forwards at this rate.
        float damper = MathF.Max(bumpRate, reboundRate);
        float unbalanced = suspensionForce + damper * deflectionVelocity - verticalTireStiffness * tireDeflection;
        float speed = unbalanced / (tireDampingRate + damper + verticalTireStiffness * Time.Step);
        float deflection = Maths.Clamp(tireDeflection + speed * Time.Step, 0, SidewallHeight);

        deflectionVelocity = (deflection - tireDeflection) / Time.Step;
        tireDeflection = deflection;
        radiusLoaded = radius - deflection;
    }

    /// <summary>The part of the car's mass that rests on this wheel.</summary>
    public float CalculateFractionalMass()
    {
        float frontShare = cardynamics.frontRearWeightRepartition is > 0 and < 1 and var measured ? measured : 0.5f;
        return (IsFront ? frontShare : 1 - frontShare) / OwnAxle.wheels.Length * body.Mass;
    }

    internal float DamperForce(float speed, float fastFrom)
    {
        float slow = Maths.Clamp(speed, -fastFrom, fastFrom), fast = speed - slow;
        return speed > 0 ? (slow + fast * fastBumpFactor) * bumpRate : (slow + fast * fastReboundFactor) * reboundRate;
    }

    void LoadSuspension()
    {
        cos = Vector3.Dot(hitDown.Normal, up);
        float approach = cos >= 0.99f ? -Vector3.Dot(wheelVelo, hitDown.Normal) * cos : -Vector3.Dot(wheelVelo, up);
        (deltaVelocity, normalVelocity) = (approach - normalVelocity, approach);
        ApplyPressure();

        float roadDistance = hitDown.Distance - radius;
        float squeeze = suspensionTravel - (roadDistance - radiusLoaded);
        compression = Maths.Clamp(squeeze, 0, suspensionTravel);
        suspensionForce = SuspensionForce(compression);
        if (ModelsPressure && !tirePuncture) TireForce();

        normalForce = suspensionForce + HitBumpStop(squeeze - suspensionTravel, aboveRoad: roadDistance > 0);
    }

    void UnloadSuspension()
    {
        compression = normalForce = suspensionForce = tireDeflection = deflectionVelocity = 0;
        radiusLoaded = radius;
        rimScraping = false;
    }

    void ApplyPressure()
    {
        if (!ModelsPressure) return;
        float pressureFactor = optimalPressure > 0 ? MathF.Max(pressure / optimalPressure, 0.5f) : 1;
        gripPressure = MathF.Min(MathF.Sqrt(pressureFactor), 1);

        rimScraping = tirePuncture;
        if (tirePuncture) (gripPressure, radiusLoaded, deflectionVelocity) = (PuncturedGrip, rimRadius, 0);
    }

    /// <summary>The load that the bump stop adds to the tyre.</summary>
    float HitBumpStop(float overTravel, bool aboveRoad)
    {
        float nextCompression = compression + (normalVelocity + deltaVelocity) * Time.Step;
        if (overTravel < 0 && nextCompression < suspensionTravel) return 0;

        float force = BumpStopForce(overTravel);
        if (OverTravelBumpStopForce && aboveRoad) body.AddForceAt(up * MathF.Max(0, 0.3f * force - suspensionForce), pos);
        return MathF.Max(0, force - suspensionForce);
    }
}
