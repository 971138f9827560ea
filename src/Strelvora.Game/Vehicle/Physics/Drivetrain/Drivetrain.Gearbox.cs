namespace Strelvora.Game;

// The gears, and the course of a change: clutch out, neutral, the new gear, clutch in.
public sealed partial class Drivetrain
{
    const float HighestElectricFinalDrive = 20;

    /// <summary>An electric motor would reach its power peak this many km/h above the present speed.</summary>
    const float ElectricSpeedLead = 40;

    /// <summary>Reverse, neutral (0) and the forward gears.</summary>
    public float[] gearRatios = [-2.66f, 0, 2.66f, 1.91f, 1.39f, 1, 0.71f];

    public float finalDriveRatio = 6.09f;

    /// <summary>An index into <see cref="gearRatios"/>.</summary>
    public int gear = 1;

    /// <summary>A gear lever: always manual, and changes take no time.</summary>
    public bool shifter;

    /// <summary>In seconds: for the next change, and as the car was built.</summary>
    public float shiftTime = 0.5f, originalShiftTime = 0.5f;

    /// <summary>A shift's click is due, and has been played. The car's sound clears the one and sets the other.</summary>
    public bool shiftTriggered, soundPlayed;

    int nextGear;
    bool shiftImmediately;
    double? lastShiftTime;

    public int neutral { get; private set; } = 1;
    public int first => neutral + 1;
    public int firstReverse => neutral - 1;
    public bool changingGear { get; private set; }

    /// <summary>The gear that is in, or that is being changed to.</summary>
    public int IntendedGear => changingGear ? nextGear : gear;

    /// <summary>Engine turns for one turn of the wheels: in this gear, and in top gear.</summary>
    public float ratio { get; private set; }

    public float lastGearRatio { get; private set; }

    float WheelDiameter => 2 * axles.frontAxle.wheels[0].radius;

    /// <param name="speed">In km/h.</param>
    public float CalcRPMAtSpeedInGear(float speed, int gear) =>
        speed <= 0 ? 0 : speed * MathF.Abs(gearRatios[gear]) * finalDriveRatio / (WheelDiameter * KmhPerRpmMetre);

    public float CalcRPMAtSpeedInLastGear(float speed) => CalcRPMAtSpeedInGear(speed, gearRatios.Length - 1);

    public void Shift(int m_gear, bool forceShiftImmediately)
    {
        if (m_gear < 0 || m_gear >= gearRatios.Length || changingGear) return;
        if (autoClutch || ClutchIsOpen)
        {
            bool pullingAway = gear == neutral && (m_gear == first || m_gear == firstReverse);
            shiftImmediately = forceShiftImmediately || m_gear == neutral || pullingAway || shifter;
            (soundPlayed, changingGear, nextGear) = (false, true, m_gear);
        }
        if (!Recorder.isPlay) VibrationController.obj?.PlayShiftChange();
    }

    /// <summary>After a jump to another speed: the gear is in at once, and the engine turns to match.</summary>
    public void JumpToGear(int newGear)
    {
        (gear, changingGear) = (newGear, false);
        if (rpm < minRPM / 2) return;
        float kmh = Require<Body>().Velocity.Length() * GameUtils.KmhPerMetrePerSecond;
        rpm = Maths.Clamp(CalcRPMAtSpeedInGear(kmh, gear), minRPM, maxRPM);
        engineAngularVelo = rpm * RPM2angularVelo;
    }

    void SetUpGearbox()
    {
        if (shiftUpRPM == 0) shiftUpRPM = maxPowerRPM;
        if (Array.LastIndexOf(gearRatios, 0) is >= 0 and var found) neutral = found;
        else Log.Error("Velkanor: Neutral gear (a gear with value 0) is missing in gearRatios array. "
            + $"Neutral gear is mandatory ({Owner.Name})");

        if (shiftTime == 0) shiftTime = 0.1f;
        originalShiftTime = shiftTime;
        lastGearRatio = gearRatios[^1] * finalDriveRatio;
    }

    void WorkGearbox()
    {
        if (changingGear) DoGearShifting();
        else lastShiftTime = null;

        if (automatic) ShiftAutomatically();
        else shiftTime = QuickestShift;
    }

    void DoGearShifting()
    {
        if (shiftImmediately)
        {
            (gear, changingGear) = (nextGear, false);
            shiftTriggered |= nextGear != neutral;
            return;
        }
        // The controller lifts the throttle first.
        if (automatic && throttle > 1.1f * MathF.Max(idlethrottleMinRPMDown, 0)) return;

        lastShiftTime ??= now;
        double progress = (now - lastShiftTime.Value) / shiftTime;
        if (progress < 1) DisengageClutch();
        if (progress >= 0.33) gear = neutral;
        if (progress >= 0.66) (gear, shiftTriggered) = (nextGear, shiftTriggered || !soundPlayed);
        bool clutchIsDone = rpm < engageRPM || carController.clutchInput != 0 || clutch.clutch_position == 1;
        if (progress >= 1 && clutchIsDone) changingGear = false;
    }

    void WorkElectricDrive()
    {
        float driveAtOneKmh = maxPowerRPM * WheelDiameter * KmhPerRpmMetre / gearRatios[^1];
        float wanted = MathF.Min(driveAtOneKmh / (currentspeed + ElectricSpeedLead), HighestElectricFinalDrive);
        finalDriveRatio = MathF.Max(wanted, driveAtOneKmh / (maxSpeed + ElectricSpeedLead));
        if (currentspeed > maxSpeed) throttle = 0;
    }
}
