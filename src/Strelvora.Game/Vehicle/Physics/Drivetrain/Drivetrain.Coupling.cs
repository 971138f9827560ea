namespace Strelvora.Game;

// From the engine through the clutch and the differential to the wheels.
public sealed partial class Drivetrain
{
    /// <summary>How much more than the engine's best torque the clutch holds.</summary>
    const float ClutchReserve = 1.6f;

    const float QuickEngageSeconds = 0.1f;

    /// <summary>In kg·m².</summary>
    public float drivetrainInertia = 0.02f;

    /// <summary>The N·m with which a wheel is pulled towards the others' speed, for each rad/s of difference.</summary>
    public float differentialLockCoefficient = 80.44f;

    /// <summary>0 sizes the clutch to the engine.</summary>
    public float clutchMaxTorque;

    public bool autoClutch = true;
    public float engageRPM = 1500, disengageRPM = 1000;

    float clutchPosition;
    bool engaging;
    float clutchDragImpulse;

    // The driven wheels, taken together.
    float wheelImpulse, rotationalInertia, meanWheelSpin;

    /// <summary>In rad/s, on the wheels' side.</summary>
    public float differentialSpeed { get; private set; }

    /// <summary>The mean tread speed of the driven wheels, in m/s.</summary>
    public float wheelTireVelo { get; private set; }

    /// <summary>A gear is in and the clutch carries something.</summary>
    internal bool IsCoupled => ratio != 0 && !ClutchIsOpen;

    bool ClutchIsOpen => clutch.clutch_position == 0;
    float drivetrainFraction => 1f / Math.Max(poweredWheels.Length, 1);
    float InertiaScale => powerMultiplier * externalMultiplier;

    public void CalcClutchTorque() =>
        clutch.maxTorque = clutchMaxTorque = MathF.Round(maxNetTorque * ClutchReserve) * powerMultiplier;

    void WorkAutomaticClutch()
    {
        if (!autoClutch) return;
        bool free = carController.clutchInput == 0 && carController.handbrakeInput == 0 && ratio != 0 && now > nextStartImpulse;
        if ((rpm >= engageRPM || engaging) && free && clutch.clutch_position != 1) EngageClutch();
        if (rpm <= disengageRPM && !engaging) DisengageClutch();
    }

    /// <summary>At low revs, feeds the clutch in no faster than the engine can bear.</summary>
    void EngageClutch()
    {
        float seconds = QuickEngageSeconds, direction = 1;
        if (rpm < maxPowerRPM / 2)
        {
            seconds = netTorqueImpulse == 0 ? 1 : Maths.Clamp(clutchDragImpulse / netTorqueImpulse, 2 * Time.Step, 1);
            if (clutchDragImpulse >= netTorqueImpulse && netTorque >= 1) direction = -1;
        }
        clutch.clutch_position = clutchPosition = Maths.Clamp01(clutchPosition + direction * Time.Step / seconds);
        engaging = clutchPosition < 1;
        changingGear &= engaging;
    }

    void DisengageClutch() => clutch.clutch_position = clutchPosition = 0;

    void MeasureWheelSide()
    {
        wheelImpulse = rotationalInertia = wheelTireVelo = meanWheelSpin = 0;
        foreach (Wheel wheel in poweredWheels)
        {
            wheelImpulse += wheel.wheelImpulse;

            // Lighter at high revs and low speed, so that a launch can spin the wheels.
            rotationalInertia += 10 - 8 * Maths.Clamp01(rpm / maxPowerRPM - 0.05f * MathF.Abs(wheel.angularVelocity));
            wheelTireVelo += drivetrainFraction * wheel.wheelTireVelo;
            meanWheelSpin += drivetrainFraction * wheel.angularVelocity;
        }
        if (!IsTurning && startTorque == 0) differentialSpeed = wheelImpulse = 0;
    }

    void CoupleEngineToWheels()
    {
        float engineSide = engineInertia * InertiaScale, wheelSide = drivetrainInertia * InertiaScale + rotationalInertia;
        if (IsCoupled)
        {
            float clutchSpeed = differentialSpeed * ratio;
            clutchDragImpulse = clutch.GetDragImpulse(
                engineAngularVelo, clutchSpeed, engineSide, wheelSide, ratio, wheelImpulse, netTorqueImpulse);
        }
        else
        {
            (clutchDragImpulse, differentialSpeed) = (0, meanWheelSpin);
            if (autoClutch) DisengageClutch();
        }
        differentialSpeed += (wheelImpulse + clutchDragImpulse * ratio) / wheelSide;
        if (!float.IsFinite(differentialSpeed)) differentialSpeed = 0;
        engineAngularVelo += (netTorqueImpulse - clutchDragImpulse) / engineSide;
    }

    void DriveWheels()
    {
        float fastestSpin = revLimiter && ratio != 0 ? maxRPM / (MathF.Abs(ratio) * angularVelo2RPM) : float.PositiveInfinity;
        float inertiaPerWheel = drivetrainFraction * ratio * ratio * drivetrainInertia * InertiaScale * clutch.clutch_position;
        for (int i = 0; i < poweredWheels.Length; i++)
        {
            Wheel wheel = poweredWheels[i];

            // With all wheels driven, the front ones get less the more they slide, which leaves them grip to steer with.
            float share = poweredWheels.Length >= 3 && i < 2 ? 0.9f / Maths.Clamp(2 * MathF.Abs(wheel.lateralSlip), 1, 3) : 1;
            wheel.angularVelocity = MathF.Min(wheel.angularVelocity, fastestSpin);
            float lag = meanWheelSpin - wheel.angularVelocity;
            wheel.lockingTorqueImpulse = lag * differentialLockCoefficient * Time.Step * share;
            wheel.drivetrainInertia = inertiaPerWheel;
            wheel.angularVelocity += (differentialSpeed - meanWheelSpin) * share;
        }
    }
}
