namespace Strelvora.Game;

// A steering key is all or nothing. These ramps and limits make it a hand on the wheel, which also catches a slide.
public abstract partial class CarController
{
    /// <summary>Seconds from the centre to full lock, and back, at a standstill.</summary>
    public float steerTime = 0.1f, steerReleaseTime = 0.1f;

    /// <summary>The seconds added to those for each m/s of speed.</summary>
    public float veloSteerTime = 0.05f, veloSteerReleaseTime = 0.05f;

    /// <summary>Quickens the steering when the driver changes sides.</summary>
    public float steerCorrectionFactor;

    public bool steerAssistance = true;

    /// <summary>In km/h.</summary>
    public float SteerAssistanceMinVelocity = 20;

    public float steerAssistantValue { get; private set; }
    public float sensitivityLevel { get; private set; }

    float RearLateralSlip => (axles.allWheels[2].lateralSlip + axles.allWheels[3].lateralSlip) / 2;

    /// <summary>The driver steers the way that the tail slides, out of the turn.</summary>
    bool CounterSteering => steerInput != 0 && Maths.Sign(steerInput) != Maths.Sign(RearLateralSlip);

    public void UpdateSteeringSettings() =>
        (steerAssistantValue, sensitivityLevel) = (DrivingPrefs.SteerAssistant.Value, DrivingPrefs.Sensitivity.Value);

    void SmoothSteer()
    {
        if (steerInput == 0)
        {
            float centring = MathF.Abs(steering * (7 + Maths.Clamp(0.07f * velo, 0, 5))) + 1;
            steering = Maths.MoveTowards(steering, 0, centring * Time.Step);
            return;
        }
        float slip = MeanLateralSlip();
        steering = Maths.MoveTowards(steering, steerInput, SteerRate(slip) * Time.Step);
        if (CounterSteering) return;

        float maxSteer = UsefulLock(slip * steerAssistantValue, MathF.Min(0.05f * velo, 0.5f));
        steering = Maths.Clamp(steering, -maxSteer, maxSteer);
    }

    /// <summary>In full locks a second.</summary>
    float SteerRate(float slip)
    {
        bool returning = (steerInput - steering) * steering < 0;
        float rate = 1 / (returning ? steerReleaseTime + veloSteerReleaseTime * velo : steerTime + veloSteerTime * velo);
        if (CounterSteering) rate *= 2 * Maths.Clamp(slip, 1, 2);
        float crossing = steerInput * steering < 0 ? MathF.Abs(steering + steerInput) : 0;
        return rate * (1 + crossing * steerCorrectionFactor * Maths.Clamp01(0.1f * velo));
    }

    void SteerAssistance()
    {
        if (!smoothInput) NarrowLockWithSpeed();
        float slip = MeanLateralSlip(), pace = Maths.Clamp01(0.02f * velo);

        if (!smoothInput)
        {
            float limit = CounterSteering ? 2 : 1.5f * UsefulLock(slip, pace);
            float help = SlideCorrection() * (gameMode == GameModes.Drift ? 0.3f : 0.2f);
            steering = Maths.Clamp(steerInput + help, -limit, limit);
        }
        else if (steerInput == 0)
        {
            steering = Maths.Lerp(steering, SlideCorrection(), 5 * Time.Step);
        }
        else if (!CounterSteering)
        {
            float maxSteer = UsefulLock(slip * steerAssistantValue, pace);
            steering = Maths.Lerp(steering, Maths.Clamp(steering, -maxSteer, maxSteer), 0.05f * Time.Step);
        }
    }

    /// <summary>The steering that would catch the tail.</summary>
    float SlideCorrection()
    {
        float offset = cardynamics.steerAssistantOffset * Maths.InverseLerp(50, 100, veloKmh);
        float slide = MathF.Abs(RearLateralSlip / 2 + axles.RearSlipAngle);
        float degrees = Maths.Clamp((offset + 1) * (slide * cardynamics.steerAssistant - 30 * offset), 0, 30);
        return steerAssistantValue * -Maths.Sign(RearLateralSlip) * MathF.Min(degrees * 0.07f, 2);
    }

    /// <summary>The share of the lock beyond which tyres that already slip would only scrub.</summary>
    float UsefulLock(float slip, float pace) =>
        MathF.Max(1 - Maths.Clamp01(slip) * pace, 1 - Maths.Clamp(0.025f * axles.frontAxle.maxSteeringAngle, 0, 0.9f));

    void NarrowLockWithSpeed()
    {
        Axle front = axles.frontAxle;
        float calmness = 1 - sensitivityLevel;
        float most = MathF.Min(0.025f * front.maxSteeringAngleInitial, 0.5f * calmness);
        front.maxSteeringAngle = front.maxSteeringAngleInitial * (1 - Maths.Clamp01(MathF.Min(0.01f * velo * calmness, most)));
        foreach (Wheel wheel in front.wheels) wheel.maxSteeringAngle = front.maxSteeringAngle;
    }

    /// <summary>Without its sign.</summary>
    float MeanLateralSlip()
    {
        float sum = 0;
        foreach (Wheel wheel in axles.allWheels) sum += wheel.lateralSlip;
        return MathF.Abs(sum / axles.allWheels.Length);
    }
}
