namespace Strelvora.Game;

// From the speeds at the contact patch to the slips, and from the slips to the forces.
public sealed partial class Wheel
{
    /// <summary>The tyre data hold up to this load, in kN; more load scales the grip instead.</summary>
    const float HighestTabledLoad = 20;

    /// <summary>The metres that a tyre rolls before its slip has built up, at speeds up to 50 km/h.</summary>
    const float RatioRelaxation = 0.35f * CarDynamics.invFixedTimeStepScalar,
        AngleRelaxation = 0.5f * CarDynamics.invFixedTimeStepScalar;

    /// <summary>Grip that handling aids add to the surface's.</summary>
    public float gripSlip, gripVelo;

    float wheelRoadVelo, wheelRoadVeloLat, inclination;
    float differentialSlipRatio, tanSlipAngle;

    /// <summary>The force along the heading and to the right, in newtons.</summary>
    public float Fx { get; private set; }

    public float Fy { get; private set; }

    /// <summary>The aligning torque; 0 unless force feedback is on.</summary>
    public float Mz { get; private set; }

    /// <summary>The speed of the tread, in m/s.</summary>
    public float wheelTireVelo { get; private set; }

    public float slipRatio { get; private set; }

    /// <summary>In degrees; positive while the tyre slides to its left.</summary>
    public float slipAngle { get; private set; }

    /// <summary>The slips as multiples of the ideal ones: beyond 1 the tyre is past its best grip.</summary>
    public float longitudinalSlip { get; private set; }

    public float lateralSlip { get; private set; }

    /// <param name="Fz">The load in newtons.</param>
    public void CalcForces(float Fz)
    {
        float overload = Maths.Clamp(Fz * 0.001f / HighestTabledLoad, 1, 2);
        float load = MathF.Min(Fz * 0.001f, HighestTabledLoad);
        LookupIdealSlipRatioIdealSlipAngle(load);
        RelaxSlips();

        m_gripMaterial = overload * (surface.grip + gripSlip + gripVelo) * gripPressure;
        CombineSlips(load);
        ApplyHandlingAids();

        Mz = cardynamics.enableForceFeedback && maxSteeringAngle != 0 ? CalcAligningForce(load, slipAngle, inclination) : 0;
        if (!float.IsFinite(Fx)) Fx = 0;
        if (!float.IsFinite(Fy)) Fy = 0;
    }

    void RelaxSlips()
    {
        wheelTireVelo = angularVelocity * radiusLoaded;
        float roadSpeed = MathF.Max(MathF.Abs(wheelRoadVelo), cardynamics.dampAbsRoadVelo);
        float stretch = MathF.Max(1, cardynamics.velo * GameUtils.KmhPerMetrePerSecond * 0.02f);

        float sliding = wheelTireVelo - wheelRoadVelo;
        differentialSlipRatio += Time.Step * (sliding - differentialSlipRatio * roadSpeed) / (RatioRelaxation * stretch);
        slipRatio = Maths.Clamp(differentialSlipRatio, -1.5f, 1.5f);

        float half = 0.5f * idealSlipAngle, size = MathF.Abs(slipAngle);
        float loadFactor = !IsFront && size < half ? float.Lerp(cardynamics.factor, 1, size / half) : 1;
        tanSlipAngle += Time.Step * (wheelRoadVeloLat - roadSpeed * tanSlipAngle) / (AngleRelaxation * stretch);
        slipAngle = Maths.Clamp(-Maths.RadToDeg * PseudoAtan(tanSlipAngle) / loadFactor, -90, 90);
    }

    /// <summary>Both directions draw on one budget of grip, in proportion to their slips.</summary>
    void CombineSlips(float load)
    {
        longitudinalSlip = idealSlipRatio == 0 ? 0 : slipRatio / idealSlipRatio;
        lateralSlip = idealSlipAngle == 0 ? 0 : slipAngle / idealSlipAngle;
        float slip = MathF.Max(float.Hypot(longitudinalSlip, lateralSlip), 0.0001f);

        Fx = CalcLongitudinalForce(load, idealSlipRatio * slip) * longitudinalSlip / slip;
        Fy = CalcLateralForce(load, idealSlipAngle * slip, inclination) * lateralSlip / slip;
    }

    void ReleaseTire() =>
        Fx = Fy = Mz = slipRatio = slipAngle = longitudinalSlip = lateralSlip = differentialSlipRatio = tanSlipAngle = 0;
}
