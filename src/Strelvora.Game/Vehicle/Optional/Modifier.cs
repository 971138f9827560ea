namespace Strelvora.Game;

/// <summary>A handling aid that comes in with speed, and works harder the more the tyres slide.</summary>
public abstract class Modifier : Component
{
    /// <summary>In km/h.</summary>
    public float minVelocity = 35;

    public float overallStrength = 0.5f, COGHelperStrength = 1, torqueHelperStrength = 1, gripHelperStrength = 1;

    protected CarDynamics carDynamics => Require<CarDynamics>();
    protected float veloKmh => carDynamics.velo * GameUtils.KmhPerMetrePerSecond;

    protected abstract void COGHelper(float absLateralSlip, float strength);

    protected abstract void TorqueHelper(float absLateralSlip, float lateralSlip, float strength);

    protected abstract void GripHelper(float absLateralSlip, float strength);

    protected abstract void ResetParameters();

    protected override void OnStep()
    {
        overallStrength = Maths.Clamp01(overallStrength);
        if (veloKmh <= minVelocity)
        {
            ResetParameters();
            return;
        }
        float lateralSlip = MaxLateralSlip(), absLateralSlip = MathF.Abs(lateralSlip);
        COGHelper(absLateralSlip, overallStrength);
        TorqueHelper(absLateralSlip, lateralSlip, overallStrength);
        GripHelper(absLateralSlip, overallStrength);
    }

    protected override void OnDisable() => ResetParameters();

    // The comparison keeps the sign, so any later wheel replaces a slip to the left.
    float MaxLateralSlip()
    {
        float slip = 0;
        foreach (Wheel wheel in carDynamics.axles.allWheels)
            if (MathF.Abs(wheel.lateralSlip) > slip) slip = wheel.lateralSlip;
        return slip;
    }
}
