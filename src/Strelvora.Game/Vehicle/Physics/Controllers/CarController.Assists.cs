namespace Strelvora.Game;

// Traction control, stability control and anti-lock brakes. Thresholds are in ideal slips, and speeds in km/h.
public abstract partial class CarController
{
    /// <summary>The slide, in radians, that stability control leaves alone.</summary>
    const float ESPDeadZone = 0.1f;

    public bool TCS = true;
    public float TCSThreshold, externalTCSThreshold, TCSMinVelocity = 20;

    public bool ABS = true;
    public float ABSThreshold, ABSMinVelocity = 20;

    public bool ESP = true;
    public float ESPStrength = 2, ESPMinVelocity = 35;

    public bool TCSTriggered { get; private set; }
    public bool ABSTriggered { get; private set; }

    bool BothPedals => brakeKey && accelKey;

    /// <summary>Sets every wheel's brake, and how far the throttle may open.</summary>
    void RunAssists()
    {
        TCSTriggered = ABSTriggered = false;
        maxThrottle = 1;
        foreach (Wheel wheel in axles.allWheels) wheel.brake = BothPedals && !BrakesInBurnout(wheel) ? 0 : Maths.Clamp01(brake);
        if (!drivetrain.OnGround()) return;

        bool forwards = drivetrain.ratio > 0;
        bool pulling = drivetrain.clutch.GetClutchPosition() >= 0.9f && throttle > drivetrain.idlethrottleMinRPMDown;
        if (TCS && forwards && pulling && veloKmh > TCSMinVelocity) DoTCS();
        if (ESP && forwards && veloKmh > ESPMinVelocity) DoESP();
        if (ABS && brake > 0 && veloKmh > ABSMinVelocity && !BothPedals) DoABS();
    }

    bool BrakesInBurnout(Wheel wheel) =>
        drivetrain.transmission == Drivetrain.Transmissions.AWD ? wheel.maxSteeringAngle != 0 : !wheel.isPowered;

    void DoTCS()
    {
        float worst = 0;
        foreach (Wheel wheel in drivetrain.poweredWheels)
            worst = MathF.Max(worst, MathF.Max(wheel.longitudinalSlip, MathF.Abs(wheel.lateralSlip)));

        float allowed = Maths.Clamp01(2 - (worst - TCSThreshold - externalTCSThreshold));
        TCSTriggered = allowed <= 0.9f;
        if (TCSTriggered) maxThrottle = allowed;
    }

    /// <summary>In a slide, closes the throttle and brakes the outer front wheel.</summary>
    void DoESP()
    {
        Vector3 up = Owner.Up, velocity = cardynamics.body.Velocity;
        Vector3 travel = (velocity - velocity.ProjectedOn(up)).Normalized;
        float sine = Maths.Clamp(Vector3.Dot(up, Vector3.Cross(Owner.Forward, travel)), -1, 1);
        float slide = MathF.Asin(sine) * Maths.Clamp01(0.1f * velo);
        if (MathF.Abs(slide) <= ESPDeadZone) return;

        float effort = MathF.Abs(slide) * ESPStrength;
        Wheel? outer = slide < 0 ? axles.frontAxle.leftWheel : axles.frontAxle.rightWheel;
        outer?.brake = Maths.Clamp01(brake + effort);
        maxThrottle = MathF.Max(maxThrottle - effort, drivetrain.idlethrottleMinRPMDown);
    }

    void DoABS()
    {
        foreach (Wheel wheel in axles.allWheels)
        {
            // The rear brakes let go far sooner in a bend, since a locked rear wheel spins the car.
            float slip = MathF.Abs(wheel.longitudinalSlip) + MathF.Abs((wheel.IsFront ? 0.2f : 2) * wheel.lateralSlip);
            ABSTriggered = slip >= ABSThreshold + 1;
            if (ABSTriggered && brakeKey) wheel.brake = 0;
        }
    }
}
