namespace Strelvora.Game;

// The running engine: idle, starter, nitro, rev limiter and fuel.
public sealed partial class Drivetrain
{
    const float StoppedBelowRPM = 20;
    const float CrankingSeconds = 0.35f, SecondsBetweenStarts = 0.2f;
    const float StarterSmoke = 0.3f;

    /// <summary>An engine that is switched off drags this many times harder, so that it stops soon.</summary>
    const float DeadEngineFriction = 5;

    const float MostReactionTorque = 2000;

    /// <summary>The ignition.</summary>
    public bool startEngine;

    /// <summary>While clear, the engine never falls below idle.</summary>
    public bool canStall;

    /// <summary>The throttle that reaches the engine, 0 to 1.</summary>
    public float throttle;

    public bool nitro;
    public float nitroCof = 1.3f;
    public bool exhaustSmoke;

    public bool revLimiter;

    /// <summary>How long the limiter cuts the throttle; at 0 it holds the engine at the limit instead.</summary>
    public float revLimiterTime = 0.1f;

    /// <summary>In kg·m².</summary>
    public float engineInertia = 0.3f;

    /// <summary>The crankshaft's direction in the car; the body is twisted against it.</summary>
    public Vector3 engineOrientation = Vector3.Forward;

    /// <summary>Litres for 100 km at a steady speed in km/h.</summary>
    public float fuelConsumptionAtCostantSpeed = 4.3f, fuelConsumptionSpeed = 130;

    float engineAngularVelo;
    float netTorque, netTorqueImpulse;
    float startTorque, startThrottle;
    double? crankingUntil;
    double nextStartImpulse;
    bool? defaultExhaustSmoke;
    float revLimiterTimer;
    bool fuel = true;
    float RPMAtSpeedInLastGear;

    public float rpm { get; private set; }

    /// <summary>The least throttle allowed: it rises as the engine sinks towards idle.</summary>
    public float idlethrottleMinRPMDown { get; private set; }

    /// <summary>The limiter is cutting the throttle.</summary>
    public bool revLimiterTriggered { get; private set; }

    /// <summary>The cut has ended in this step.</summary>
    public bool revLimiterReleased { get; private set; }

    internal FuelTank[] fuelTanks { get; private set; } = [];

    /// <summary>In litres a second.</summary>
    internal float istantConsumption { get; private set; }

    internal bool IsTurning => rpm >= StoppedBelowRPM;

    void ApplyNitro()
    {
        float gain = nitro ? nitroCof : 1;
        (maxPower, maxTorque) = (maxPowerDefault * gain, maxTorqueDefault * gain);
        ExhaustController.nitroExhaustActive = nitro && !electric;
    }

    void RegulateIdle() => idlethrottleMinRPMDown =
        rpm <= minRPM + 0.05f * maxRPM ? (minRPM + 500 - MathF.Max(rpm, minRPM)) * 0.002f * idlethrottle : 0;

    void SetUpConsumption()
    {
        fuelConsumptionAtCostantSpeed = MathF.Max(fuelConsumptionAtCostantSpeed, 0);
        fuelConsumptionSpeed = MathF.Max(fuelConsumptionSpeed, 1);
        RPMAtSpeedInLastGear = CalcRPMAtSpeedInLastGear(fuelConsumptionSpeed);
    }

    void BurnFuel()
    {
        fuel = fuelTanks.Length == 0;
        foreach (FuelTank tank in fuelTanks) fuel |= tank.currentFuel > 0;
        if (fuelTanks.Length == 0 || RPMAtSpeedInLastGear == 0) return;

        float pace = MathF.Max(currentspeed, 50) / fuelConsumptionSpeed;
        float secondsToCover100Km = 100 / fuelConsumptionSpeed * 3600;
        istantConsumption = pace * pace * rpm * fuelConsumptionAtCostantSpeed / (RPMAtSpeedInLastGear * secondsToCover100Km);
    }

    void TurnEngine()
    {
        bool firing = fuel && startEngine;
        float torque = firing ? CalcEngineTorque(powerMultiplier, rpm) * (throttle + startThrottle) : 0;
        float frictionTorque = CalcEngineFrictionTorque(!firing && rpm < engageRPM ? DeadEngineFriction : powerMultiplier, rpm);
        netTorque = IsTurning ? torque - frictionTorque : 0;

        RunStarter();
        netTorqueImpulse = (netTorque + startTorque) * Time.Step;
        LimitRevs();

        float reaction = Maths.Clamp(netTorque, -MostReactionTorque, MostReactionTorque);
        body.AddTorque(Owner.DirectionToWorld(-engineOrientation) * reaction);
    }

    void RunStarter()
    {
        startTorque = 0;
        startThrottle = rpm < minRPM ? 1 - rpm / minRPM : 0;
        if (rpm >= minRPM || !startEngine || now <= nextStartImpulse)
        {
            exhaustSmoke = defaultExhaustSmoke ?? exhaustSmoke;
            (defaultExhaustSmoke, crankingUntil) = (null, null);
            return;
        }
        defaultExhaustSmoke ??= exhaustSmoke;
        exhaustSmoke = true;
        ExhaustController.exhaustIntensity = StarterSmoke;

        crankingUntil ??= now + CrankingSeconds;
        if (now <= crankingUntil) return;
        canStall = false;
        startThrottle = 1;
        startTorque = fuel ? idleNetTorque * 1.5f : 0;
        nextStartImpulse = now + SecondsBetweenStarts;
    }

    void LimitRevs()
    {
        float limit = maxRPM * RPM2angularVelo;
        if (engineAngularVelo >= limit && revLimiter && revLimiterTime == 0) engineAngularVelo = limit;
        else if (engineAngularVelo >= limit) TriggerRevLimiter();

        // Set in rpm: converted there and back, idle could read a hair too low and call the starter.
        float lowest = canStall ? 0 : minRPM;
        rpm = MathF.Max(engineAngularVelo * angularVelo2RPM, lowest);
        if (rpm == lowest) engineAngularVelo = lowest * RPM2angularVelo;
    }

    void TriggerRevLimiter()
    {
        revLimiterTriggered = true;
        if (!Recorder.isPlay) VibrationController.obj?.PlayRevLimiter();
    }

    void TimeRevLimiter()
    {
        revLimiterReleased = false;
        revLimiterTriggered &= revLimiter;
        if (!revLimiterTriggered) return;

        revLimiterTimer += Time.Step;
        if (revLimiterTimer >= revLimiterTime) (revLimiterTimer, revLimiterTriggered, revLimiterReleased) = (0, false, true);
    }
}
