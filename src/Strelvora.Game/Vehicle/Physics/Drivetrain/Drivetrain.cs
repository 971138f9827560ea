namespace Strelvora.Game;

/// <summary>A car's engine, clutch, gearbox and differential. Power is in metric horsepower and torque in N·m.</summary>
public sealed partial class Drivetrain : Component, ICarControllerReader
{
    /// <summary>XWD drives whichever axles are marked as powered.</summary>
    public enum Transmissions { RWD, FWD, AWD, XWD }

    public const float angularVelo2RPM = 9.5492964f;
    public const float RPM2angularVelo = 0.10471976f;
    public const float KW2CV = 1.359f;
    public const float CV2KW = 0.7358f;

    /// <summary>Turns a wheel's revolutions per minute times its diameter in metres into km/h.</summary>
    public const float KmhPerRpmMetre = 0.1885f;

    public Transmissions transmission;

    /// <summary>One gear, whose final drive follows the speed up to <see cref="maxSpeed"/>.</summary>
    public bool electric;

    /// <summary>In km/h; limits an electric car.</summary>
    public int maxSpeed;

    Axles axles = null!;
    Body body = null!;

    /// <summary>The game time in whole steps, so that shifts and starts take equally long at any frame rate.</summary>
    double now;

    public CarController carController { get; set; } = null!;
    public Clutch clutch { get; } = new();
    public Wheel[] poweredWheels { get; private set; } = [];

    /// <summary>The speed along the car's length, in m/s and in km/h; never negative.</summary>
    public float velo { get; private set; }

    public float currentspeed => velo * GameUtils.KmhPerMetrePerSecond;

    /// <summary>At least one driven wheel touches the ground.</summary>
    public bool OnGround() => PoweredWheelsOnGround() >= 1;

    /// <summary>Despite its name: at least two driven wheels touch the ground.</summary>
    public bool TwoWheelsNotOnGround() => PoweredWheelsOnGround() >= 2;

    public void SetTransmission(Transmissions transmission)
    {
        axles = Require<Axles>();
        foreach (Axle axle in axles.All)
        {
            axle.powered = transmission switch
            {
                Transmissions.RWD => axle == axles.rearAxle,
                Transmissions.FWD => axle == axles.frontAxle,
                Transmissions.AWD => true,
                _ => axle.powered,
            };
            foreach (Wheel wheel in axle.wheels)
                (wheel.lockingTorqueImpulse, wheel.drivetrainInertia, wheel.isPowered) = (0, 0, axle.powered);
        }
        poweredWheels = [.. axles.allWheels.Where(wheel => wheel.isPowered)];
    }

    /// <summary>Works out again everything that follows from the engine's figures.</summary>
    public void Recalculate()
    {
        CalcValues(1, setMaxPower: false);
        SetTransmission(transmission);
        CalcClutchTorque();
        CalcIdleThrottle();
    }

    protected override void OnCreate()
    {
        (maxTorqueDefault, maxPowerDefault) = (maxTorque, maxPower);
        body = Require<Body>();
        axles = Require<Axles>();
        carController ??= Get<CarController>()!;
        fuelTanks = [.. Owner.GetAllBelow<FuelTank>()];
        poweredWheels = axles.rearAxle.wheels;
    }

    protected override void OnFirstFrame()
    {
        CalcValues(1, setMaxPower: engineTorqueFromFile);
        SetUpGearbox();
        SetTransmission(transmission);
        if (clutchMaxTorque == 0) CalcClutchTorque();
        clutch.maxTorque = clutchMaxTorque;
        SetUpConsumption();
        CalcIdleThrottle();
        DisengageClutch();
    }

    protected override void OnStep()
    {
        now += Time.Step;
        ApplyNitro();
        if (exhaustSmoke) ExhaustController.exhaustIntensity = Maths.Clamp01(rpm / maxRPM * throttle);
        if (shifter) automatic = false;
        ratio = gearRatios[gear] * finalDriveRatio;
        RegulateIdle();
        velo = MathF.Abs(Vector3.Dot(body.Velocity, Owner.Forward));

        WorkAutomaticClutch();
        WorkGearbox();
        if (electric) WorkElectricDrive();

        MeasureWheelSide();
        BurnFuel();
        TurnEngine();
        CoupleEngineToWheels();
        DriveWheels();
        TimeRevLimiter();
    }

    int PoweredWheelsOnGround()
    {
        int count = 0;
        foreach (Wheel wheel in poweredWheels)
            if (wheel.onGroundDown) count++;
        return count;
    }
}
