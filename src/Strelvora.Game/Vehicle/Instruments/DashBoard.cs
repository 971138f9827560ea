using System.Globalization;

namespace Strelvora.Game;

/// <summary>
/// On a child of the car's root: moves the cockpit's needles and read-outs, and reports the gear to the screen.
/// </summary>
public sealed class DashBoard : Component, ICarControllerReader
{
    const float KmhPerMetrePerSecond = 3.6f, MphPerMetrePerSecond = 2.237f;
    const float LongestNeedleJump = 120;
    const float ShiftWarningRevs = 150;

    static readonly string[] gearNumbers =
        [.. Enumerable.Range(0, 20).Select(gear => gear.ToString(CultureInfo.InvariantCulture))];

    public enum SpeedoMeterType { RigidBody, Wheel }

    public enum Unit { Kmh, Mph }

    /// <summary>Degrees of needle per unit of speed, from that speed on.</summary>
    public sealed record SpeedometerFactor(float value, float speed);

    public bool RPMsmooth;
    public float RPMsmoothing;

    /// <summary>Degrees of needle per ten revolutions a minute.</summary>
    public float RPMFactor = 3.5714f;

    /// <summary>Where the needles rest, in degrees.</summary>
    public float tachoMeterNeedleAngle, speedoMeterNeedleAngle;

    /// <summary>
    /// Degrees of needle per unit of speed, unless <see cref="speedoMeterFactorDynamic"/> gives an uneven scale.
    /// </summary>
    public float speedoMeterFactor;
    public SpeedometerFactor[] speedoMeterFactorDynamic = [];

    /// <summary>The speed at which the needle starts over; 0 for never.</summary>
    public float speedNeedleMaxSpeed;

    public SpeedoMeterType speedoMeterType;
    public Unit digitalSpeedoUnit;
    public MeshLabel? digitalSpeedoOnBoard, digitalGearOnBoard;
    public Needle? tachoMeterNeedleOnBoard, speedoMeterNeedleOnBoard;

    /// <summary>Gauges drawn over the screen.</summary>
    public GaugeOverlay? gaugeOverlay;
    public bool showGUIDashboard = true;

    Drivetrain drivetrain = null!;
    float lastRMPangle;

    public CarController carController { get; set; } = null!;

    protected override void OnFirstFrame()
    {
        drivetrain = Owner.Parent!.Require<Drivetrain>();
        lastRMPangle = tachoMeterNeedleAngle;
    }

    protected override void OnAfterUpdate()
    {
        bool miles = GameController.imperialSystem || digitalSpeedoUnit == Unit.Mph;
        float speed = MathF.Abs(speedoMeterType == SpeedoMeterType.Wheel ? drivetrain.wheelTireVelo : drivetrain.velo)
            * (miles ? MphPerMetrePerSecond : KmhPerMetrePerSecond);
        float revAngle = lastRMPangle = RevNeedleAngle(), speedAngle = SpeedNeedleAngle(speed);

        gaugeOverlay?.Owner.Active = showGUIDashboard;
        gaugeOverlay?.Show(revAngle, speedAngle);
        digitalSpeedoOnBoard?.SetNumber(Maths.RoundToInt(speed));
        tachoMeterNeedleOnBoard?.TurnTo(revAngle);
        speedoMeterNeedleOnBoard?.TurnTo(speedAngle);
        ShowGear();
    }

    float RevNeedleAngle()
    {
        bool running = drivetrain.startEngine;
        float revs = !drivetrain.electric ? drivetrain.rpm : running ? drivetrain.maxRPM * carController.throttleInput : 0;
        revs = Maths.Clamp(revs, running ? drivetrain.minRPM : 0, drivetrain.maxRPM);
        float target = tachoMeterNeedleAngle + MathF.Max(RPMFactor, 0) / 10 * revs;
        if (!RPMsmooth) return target;

        // Held within reach, so that the shorter way round the dial is never the wrong one.
        target = Maths.Clamp(MathF.Max(target, lastRMPangle - LongestNeedleJump), tachoMeterNeedleAngle,
            lastRMPangle + LongestNeedleJump);
        return Maths.LerpAngle(lastRMPangle, target, Time.Delta * RPMsmoothing);
    }

    float SpeedNeedleAngle(float speed)
    {
        for (int sweep = 0; sweep < 2 && speedNeedleMaxSpeed != 0 && speed > speedNeedleMaxSpeed; sweep++)
            speed -= speedNeedleMaxSpeed;
        return speed * DegreesPerUnitAt(speed) + speedoMeterNeedleAngle;
    }

    float DegreesPerUnitAt(float speed)
    {
        SpeedometerFactor[] scale = speedoMeterFactorDynamic;
        if (scale.Length == 0) return MathF.Max(speedoMeterFactor, 0.5f);
        for (int i = scale.Length - 1; i >= 0; i--)
        {
            SpeedometerFactor lower = scale[i], upper = scale[Math.Min(i + 1, scale.Length - 1)];
            if (lower.speed <= speed)
                return Maths.Lerp(lower.value, upper.value, (speed - lower.speed) / MathF.Max(1, upper.speed - lower.speed));
        }
        return scale[0].value;
    }

    void ShowGear()
    {
        int gear = drivetrain.gear - drivetrain.neutral;
        string text = gear switch { < 0 => "R", 0 => "N", _ => gearNumbers[gear] };
        digitalGearOnBoard?.Text = gear == 0 && drivetrain.automatic ? "" : text;
        GearMonitor.gearMonitorString = text;
        GearMonitor.gearMonitorColor = drivetrain.rpm > drivetrain.shiftUpRPM - ShiftWarningRevs ? Color.Red : Color.White;
    }
}
