namespace Strelvora.Game;

/// <summary>Turns a driver's input into a car's steering, throttle and brakes, through smoothing and the assists.</summary>
public abstract partial class CarController : Component
{
    /// <summary>Up to this speed, in m/s, the car counts as standing and may change direction.</summary>
    const float StandingSpeed = 0.5f;

    /// <summary>The pedals are buttons, not sliders.</summary>
    public bool touchThrottleControl;

    /// <summary>What the car gets, after smoothing and assists.</summary>
    public float brake, throttle, steering;

    /// <summary>Ramps the inputs, for buttons and keys.</summary>
    public bool smoothInput = true;

    /// <summary>Seconds for a pedal's whole travel.</summary>
    public float throttleTime = 0.1f, throttleReleaseTime = 0.1f, brakesTime = 0.1f, brakesReleaseTime = 0.1f;

    public float maxThrottleInReverse = 1;

    enum StandingBrake { Idle, Pressed, Released, PressedAgain }

    StandingBrake standingBrake;
    float maxThrottle = 1;
    int gameMode;
    CarDynamics cardynamics = null!;
    Axles axles = null!;

    /// <summary>What the driver asks for. In reverse the two pedals have changed places.</summary>
    public float steerInput { get; private set; }

    public float brakeInput { get; private set; }
    public float throttleInput { get; private set; }
    public float handbrakeInput { get; private set; }
    public float clutchInput { get; private set; }

    public bool brakeKey => brakeInput > 0;
    public bool accelKey => throttleInput > 0;

    /// <summary>The automatic gearbox is backing up on the brake pedal.</summary>
    public bool reverse { get; private set; }

    public float velo { get; private set; }
    public float veloKmh => velo * GameUtils.KmhPerMetrePerSecond;

    protected Drivetrain drivetrain { get; private set; } = null!;

    bool AutomaticIsShifting => drivetrain.automatic && drivetrain.changingGear;

    protected abstract DriverInput GetInput();

    /// <summary>Gentle around the centre and quick further out, for a tilt or a mouse.</summary>
    protected static float ShapeSteering(float x) => x * (0.95f + 1.05f * MathF.Abs(x));

    protected int RequestedGear(bool up, bool down) => drivetrain.gear + (up ? 1 : 0) - (down ? 1 : 0);

    protected override void OnFirstFrame()
    {
        cardynamics = Require<CarDynamics>();
        drivetrain = Require<Drivetrain>();
        axles = Require<Axles>();
        gameMode = DrivingPrefs.GameMode.Value;
        UpdateSteeringSettings();
        axles.frontAxle.maxSteeringAngleInitial = axles.frontAxle.maxSteeringAngle;
    }

    protected override void OnStep()
    {
        ReadInput();
        WorkAutomaticReverse();
        velo = cardynamics.velo;
        FollowInput();

        if (steerAssistance && drivetrain.ratio > 0 && veloKmh > SteerAssistanceMinVelocity) SteerAssistance();
        RunAssists();
        LimitThrottle();
        brake = Maths.Clamp01(brake);
        steering = Maths.Clamp(steering, -1, 1);

        CommandWheels();
        drivetrain.throttle = throttle;
        if (clutchInput != 0 || !drivetrain.autoClutch) drivetrain.clutch.SetClutchPosition(1 - clutchInput);
    }

    void ReadInput()
    {
        (throttleInput, brakeInput, steerInput, handbrakeInput, clutchInput, int targetGear) = GetInput();
        if (!drivetrain.changingGear && targetGear != drivetrain.gear) drivetrain.Shift(targetGear, false);
    }

    /// <summary>The press that stops the car does not back it up: the brake has to be let go and pressed again.</summary>
    void WorkAutomaticReverse()
    {
        if (!drivetrain.automatic || !drivetrain.autoReverse || Recorder.isPlay)
        {
            reverse = false;
            return;
        }
        bool standing = velo <= StandingSpeed;
        standingBrake = !standing ? StandingBrake.Idle : (standingBrake, brakeKey) switch
        {
            (StandingBrake.Idle, true) => StandingBrake.Pressed,
            (StandingBrake.Pressed, false) => StandingBrake.Released,
            (StandingBrake.Released, true) => StandingBrake.PressedAgain,
            _ => standingBrake,
        };
        if (standingBrake == StandingBrake.PressedAgain && brakeKey && !accelKey) SetDirection(backwards: true);
        if (standing && accelKey && drivetrain.rpm > 0) SetDirection(backwards: false);
        if (reverse) (throttleInput, brakeInput) = (brakeInput, throttleInput);
    }

    void SetDirection(bool backwards)
    {
        reverse = backwards;
        int gear = backwards ? drivetrain.firstReverse : drivetrain.first;
        if (drivetrain.gear != gear) drivetrain.Shift(gear, false);
    }

    void FollowInput()
    {
        float wantedThrottle = AutomaticIsShifting ? 0 : throttleInput;
        if (!smoothInput)
        {
            (steering, brake, throttle) = (steerInput, brakeInput, wantedThrottle);
            return;
        }
        SmoothSteer();
        throttle = SmoothPedal(throttle, wantedThrottle, throttleTime, throttleReleaseTime);
        brake = SmoothPedal(brake, brakeInput, brakesTime, brakesReleaseTime);
    }

    static float SmoothPedal(float position, float target, float pressTime, float releaseTime) =>
        Maths.MoveTowards(position, target, Time.Step / (target > position ? pressTime : releaseTime));

    void LimitThrottle()
    {
        float most = drivetrain.ratio > 0 ? maxThrottle : maxThrottleInReverse;
        if (drivetrain.revLimiterTriggered) throttle = 0;
        else if (drivetrain.revLimiterReleased) throttle = throttleInput;
        else throttle = Maths.Clamp(throttle, drivetrain.idlethrottleMinRPMDown, most);
    }

    void CommandWheels()
    {
        foreach (Wheel wheel in axles.allWheels) (wheel.steering, wheel.handbrake) = (steering, handbrakeInput);
    }
}
