namespace Strelvora.Game;

/// <summary>Makes a car forgiving: in a slide its weight sinks, its tyres grip harder and it is turned back.</summary>
public sealed class Arcader : Modifier
{
    // Metres, newton-metres for each unit of slip beyond the tyre's best, and grip for each km/h.
    const float DeepestShift = 0.35f, TorquePerSlip = 10_000, GripPerKmh = 0.0015f;

    float? configuredHeight;

    public float COGYShift { get; private set; }

    protected override void COGHelper(float absLateralSlip, float strength)
    {
        COGYShift = Maths.Clamp01(absLateralSlip) * DeepestShift * strength * COGHelperStrength;
        if (strength == 0 || carDynamics.centerOfMass is not { } marker) return;
        configuredHeight ??= marker.LocalPosition.Y;
        carDynamics.SetCOGYPosition(configuredHeight.Value - COGYShift);
    }

    protected override void TorqueHelper(float absLateralSlip, float lateralSlip, float strength)
    {
        float torque = (absLateralSlip - 1) * TorquePerSlip * strength * torqueHelperStrength * Maths.Sign(lateralSlip);
        if (absLateralSlip > 1) carDynamics.body.AddTorque(Owner.Up * -torque);
    }

    protected override void GripHelper(float absLateralSlip, float strength)
    {
        foreach (Wheel wheel in Require<Axles>().allWheels)
        {
            float share = MathF.Min(MathF.Abs(wheel.lateralSlip), 1) * strength;
            wheel.gripSlip = Maths.Clamp01(absLateralSlip) * share;
            wheel.gripVelo = (veloKmh - minVelocity) * GripPerKmh * gripHelperStrength * share;
        }
    }

    protected override void ResetParameters()
    {
        if (COGYShift != 0) COGHelper(0, strength: 1);
        GripHelper(0, 0);
    }
}
