namespace Strelvora.Game;

public sealed partial class CarDynamics
{
    /// <summary>N/m of anti-roll rate for each metre that the car was raised or lowered.</summary>
    const float AntiRollPerOffset = 100_000;

    /// <summary>Beyond this many degrees between nose and travel the car is spinning or reversing.</summary>
    const float WidestDampedSlide = 65;

    const float SlipSampleSeconds = 0.1f;

    /// <summary>A slide that loses this many degrees between two samples is snapping back.</summary>
    const float SnapBackDegrees = 3;

    bool onceTensor;
    float loadRatio;
    float staticLoadRatio;
    float slipValueOld;
    float slipValueOldTimer;
    float forwardForce;

    /// <summary>The speed along the car's length, in m/s; never negative.</summary>
    public float velo { get; private set; }

    /// <summary>0.25 to 1; falls as the load leaves its resting split, and makes the rear tyres bite sooner.</summary>
    public float factor { get; private set; } = 1;

    /// <summary>The mean aligning torque of the steered wheels.</summary>
    public float forceFeedback { get; private set; }

    /// <summary>The degrees between where the car points and where it goes, 0 to 180.</summary>
    public float SlideAngle => body.Velocity.AngleTo(Owner.Forward);

    protected override void OnStep()
    {
        ScaleInertiaOnce();
        if (axles.updateWheelsParams) SetWheelsParams();
        axles.updateWheelsParams = false;

        velo = MathF.Abs(Vector3.Dot(body.Velocity, Owner.Forward));
        TwistAntiRollBars();
        MeasureLoadSplit();
        forceFeedback = enableForceFeedback ? MeanAligningTorque() : 0;
        DampYaw();
        PitchBody();
    }

    void ScaleInertiaOnce()
    {
        if (onceTensor || body.Frozen != Freeze.None) return;
        body.Inertia *= inertiaFactor;
        onceTensor = true;
    }

    void TwistAntiRollBars()
    {
        Twist(axles.frontAxle, axles.frontAxle.suspensionTravelOffset);
        Twist(axles.rearAxle, axles.rearAxle.suspensionTravelOffset);
        foreach (Axle axle in axles.otherAxles) Twist(axle, travelOffset: 0);

        static void Twist(Axle axle, float travelOffset)
        {
            if (axle is not { leftWheel: { } left, rightWheel: { } right }) return;
            float rate = axle.antiRollBarRate + MathF.Abs(travelOffset * AntiRollPerOffset);
            left.antiRollBarForce = (left.compression - right.compression) * rate;
            right.antiRollBarForce = -left.antiRollBarForce;
        }
    }

    void MeasureLoadSplit()
    {
        float front = axles.frontAxle.MeanNormalForce(), rear = axles.rearAxle.MeanNormalForce();
        if (front + rear != 0) frontRearWeightRepartition = RoundTo(front / (front + rear), 2);

        if (rear != 0) loadRatio = front / rear;
        if (zlocalPosition != 1) staticLoadRatio = (1 + zlocalPosition) / (1 - zlocalPosition);
        float neutralRatio = staticLoadRatio + (1 - staticLoadRatio) * 0.25f;
        factor = Maths.Clamp(neutralRatio - MathF.Abs(neutralRatio - loadRatio), 0.25f, 1);
    }

    float MeanAligningTorque()
    {
        float sum = 0;
        int steered = 0;
        foreach (Wheel wheel in axles.allWheels)
        {
            if (wheel.maxSteeringAngle == 0) continue;
            sum += wheel.Mz;
            steered++;
        }
        return steered == 0 ? 0 : sum / steered;
    }

    /// <summary>Steadies a slide, and catches it when it snaps back, so that it does not swing over to the other side.</summary>
    void DampYaw()
    {
        if (SlideAngle > WidestDampedSlide || carController.handbrakeInput != 0) return;

        float slip = axles.RearSlipAngle;
        slipValueOldTimer += Time.Step;
        if (slipValueOldTimer > SlipSampleSeconds) (slipValueOld, slipValueOldTimer) = (slip, 0);

        bool real = axles.physicsMode == PhysicsModes.Real;
        bool snappingBack = Maths.Sign(slip) == Maths.Sign(slipValueOld)
            && MathF.Abs(slipValueOld) - MathF.Abs(slip) > SnapBackDegrees;
        if (snappingBack)
        {
            float catchGain = real || axles.behaviorMode == BehaviorModes.Drift ? 5 : 10;
            body.AngularDamping = MathF.Min(body.AngularVelocity.Length(), 2) * catchGain;
            return;
        }
        float gain = real ? 0.07f * Maths.Clamp01(velo * 0.1f) : 0.1f;
        float freeDegrees = carController.smoothInput ? 5 : 3;
        body.AngularDamping = Maths.Clamp((MathF.Abs(slip) - freeDegrees) * gain, 0, 4);
    }

    /// <summary>Moves the wheel mounts with the tyres' push: the body squats under power and dives under braking.</summary>
    void PitchBody()
    {
        EaseForwardForce();

        Axle front = axles.frontAxle, rear = axles.rearAxle;
        float rearOffset = rear.suspensionTravelOffset, frontOffset = front.suspensionTravelOffset;
        float rearScale = rearOffset < 0 ? Maths.Clamp01(1 + 7 * rearOffset) : 1 + 3 * rearOffset;
        float frontScale = frontOffset < 0 ? 1 : 1 - 3 * frontOffset;

        float squat = forwardForce * (front.powered ? 0.5f : 1) * rearScale;
        float rise = forwardForce * (front.powered && rear.powered ? 0.5f : 1) * frontScale;
        foreach (Wheel wheel in rear.wheels) wheel.LiftMount(squat);
        foreach (Wheel wheel in front.wheels) wheel.LiftMount(-rise);
    }

    void EaseForwardForce()
    {
        const float MetresPerNewton = 3e-6f;

        Vector3 total = Vector3.Zero;
        foreach (Wheel wheel in axles.allWheels) total += wheel.longForce;
        float push = Vector3.Dot(total, Owner.Forward);

        float strength = Maths.Clamp01((drivetrain.maxPower - 150) * 0.002f);
        float straightness = Maths.Clamp01(1 - MathF.Abs(axles.RearSlipAngle * 0.1f));
        float target = straightness * push * MetresPerNewton * (push < 0 ? 0.3f : (2 - strength) * 0.7f);
        float rate = target < 0 ? 5 : 20 - 7 * (1 - strength);
        forwardForce = drivetrain.changingGear ? 0 : Maths.Lerp(forwardForce, target, Time.Step * rate);
    }
}
