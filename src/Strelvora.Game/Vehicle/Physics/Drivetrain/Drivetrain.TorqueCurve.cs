namespace Strelvora.Game;

// What the engine can do at each speed.
public sealed partial class Drivetrain
{
    const float IdleFrictionShare = 0.1f;
    const float IdleThrottleSteps = 10_000;

    public float maxPower = 210, maxPowerRPM = 5000;
    public float maxTorque = 360, maxTorqueRPM = 2500;
    public float minRPM = 1000, maxRPM = 6000;

    /// <summary>The figures without nitro. Each step sets <see cref="maxPower"/> and <see cref="maxTorque"/> from them.</summary>
    public float maxPowerDefault, maxTorqueDefault;

    public float engineFrictionFactor = 0.25f;
    public float powerMultiplier = 1, externalMultiplier = 1;

    /// <summary>A measured curve by rising engine speed, used in place of the one through the two peaks.</summary>
    public (float Rpm, float Torque)[] torqueRPMValues = [];

    (float Power, float Torque)? unboosted;
    float maxPowerEngineTorque;
    float idleNetTorque;

    public bool engineTorqueFromFile => torqueRPMValues.Length > 0;

    /// <summary>The peak that is left after friction.</summary>
    public float maxNetTorque { get; private set; }

    public float maxNetPower { get; private set; }

    /// <summary>The throttle that just keeps the engine at <see cref="minRPM"/>.</summary>
    public float idlethrottle { get; private set; }

    public float CalcEngineTorque(float factor, float rpm) =>
        factor * (engineTorqueFromFile ? CalcEngineTorqueExt(rpm) : CalcEngineTorqueInt(rpm));

    public float CalcEngineFrictionTorque(float factor, float rpm)
    {
        float still = rpm >= minRPM ? IdleFrictionShare : 1 - (1 - IdleFrictionShare) * rpm / minRPM;
        return factor * maxPowerEngineTorque * engineFrictionFactor * (still + (1 - still) * rpm / maxRPM);
    }

    /// <param name="total">Takes friction off.</param>
    public float CalcEnginePower(float rpm, bool total, float factor)
    {
        float torque = CalcEngineTorque(factor, rpm) - (total ? CalcEngineFrictionTorque(factor, rpm) : 0);
        return torque * rpm * RPM2angularVelo * KW2CV * 0.001f;
    }

    /// <param name="setMaxPower">Also reads the gross peaks off the curve.</param>
    public void CalcValues(float externalFactor, bool setMaxPower)
    {
        maxPowerEngineTorque = CalcEngineTorque(externalFactor, maxPowerRPM);
        maxNetTorque = LastPeak(at => CalcEngineTorque(externalFactor, at) - CalcEngineFrictionTorque(externalFactor, at)).Value;
        maxNetPower = LastPeak(at => CalcEnginePower(at, total: true, externalFactor)).Value;
        if (!setMaxPower) return;

        (maxTorque, maxTorqueRPM) = LastPeak(at => CalcEngineTorque(externalFactor, at));
        (maxPower, maxPowerRPM) = LastPeak(at => CalcEnginePower(at, total: false, externalFactor));
    }

    public void CalcIdleThrottle()
    {
        float friction = CalcEngineFrictionTorque(powerMultiplier, minRPM);
        float torque = CalcEngineTorque(powerMultiplier, minRPM);
        idleNetTorque = torque - friction;
        idlethrottle = torque > friction ? MathF.Ceiling(friction / torque * IdleThrottleSteps) / IdleThrottleSteps : 1;
        idlethrottleMinRPMDown = idlethrottle;
    }

    /// <summary>Strengthens the engine for a driving mode, in place of any earlier boost.</summary>
    internal void Boost(float powerFactor, float torqueFactor)
    {
        RemoveBoost();
        unboosted = (maxPowerDefault, maxTorqueDefault);
        maxPowerDefault *= powerFactor;
        maxTorqueDefault *= torqueFactor;
    }

    /// <summary>Back to the figures of the engine itself, without a mode's boost or nitro.</summary>
    internal void RemoveBoost()
    {
        if (unboosted is { } own) (maxPowerDefault, maxTorqueDefault) = own;
        (maxPower, maxTorque, unboosted) = (maxPowerDefault, maxTorqueDefault, null);
    }

    /// <summary>Two parabolas that meet at the torque peak; the second runs through the power peak.</summary>
    float CalcEngineTorqueInt(float rpm)
    {
        if (rpm <= 0) return 0;
        if (rpm < maxTorqueRPM) return maxTorque * (1 - Squared(rpm / maxTorqueRPM - 1));

        float torqueAtMaxPower = maxPower * CV2KW * 1000 / (maxPowerRPM * RPM2angularVelo);
        float span = MathF.Max(MathF.Abs(maxPowerRPM - maxTorqueRPM), 1);
        return MathF.Max(0, maxTorque - Squared((rpm - maxTorqueRPM) / span) * (maxTorque - torqueAtMaxPower));

        static float Squared(float value) => value * value;
    }

    float CalcEngineTorqueExt(float rpm)
    {
        int right = 0;
        while (right < torqueRPMValues.Length && torqueRPMValues[right].Rpm <= rpm) right++;
        if (right == 0 || right == torqueRPMValues.Length) return 0;

        var (from, to) = (torqueRPMValues[right - 1], torqueRPMValues[right]);
        return float.Lerp(from.Torque, to.Torque, Maths.InverseLerp(from.Rpm, to.Rpm, rpm));
    }

    /// <summary>The highest engine speed up to which a curve rises; idle for one that only falls.</summary>
    (float Value, float Rpm) LastPeak(Func<float, float> curve)
    {
        float previous = curve(minRPM);
        var peak = (previous, minRPM);
        for (float at = minRPM + 1; at <= maxRPM; at++)
        {
            float value = curve(at);
            if (value > previous) peak = (value, at);
            previous = value;
        }
        return peak;
    }
}
