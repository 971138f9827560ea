namespace Strelvora.Game;

// When the automatic gearbox changes. Pedal buttons know only full throttle, so they get fixed shift points; analogue
// pedals move the points down with a light foot.
public sealed partial class Drivetrain
{
    const float QuickestShift = 0.02f, SlowestShift = 0.5f;

    /// <summary>Below this speed, in m/s, a change down goes straight to first gear.</summary>
    const float CrawlingSpeed = 3;

    /// <summary>The clutch counts as gripping while its sides differ by less than this, in rad/s.</summary>
    const float GrippingSpeedDiff = 50;

    public bool automatic = true;

    /// <summary>A second press of the brake at a standstill drives backwards.</summary>
    public bool autoReverse = true;

    /// <summary>A shift-up point of 0 becomes the power peak.</summary>
    public float shiftDownRPM = 2000, shiftUpRPM;

    float smoothThrottleInput;
    bool CanShiftAgain = true;
    double ShiftDelay;

    bool AnalogPedals => !carController.touchThrottleControl;

    void ShiftAutomatically()
    {
        float pedal = carController.throttleInput;
        smoothThrottleInput = Maths.Lerp(smoothThrottleInput, pedal, Time.Step * (pedal > smoothThrottleInput ? 0.3f : 20.3f));
        float leisure = AnalogPedals && pedal < 1 ? (1 - pedal + (1 - rpm / maxRPM)) * 0.5f : 0;
        shiftTime = Maths.Clamp(Maths.Lerp(originalShiftTime, SlowestShift, leisure), QuickestShift, SlowestShift);
        if (electric || Recorder.isPlay) return;

        autoClutch = true;
        CanShiftAgain |= now - ShiftDelay >= 1.5f * shiftTime;
        if (changingGear) return;

        (bool up, bool down) = AnalogPedals ? WishesOfAnalogPedals() : WishesOfButtonPedals();
        if (up) TryShiftUp(immediately: AnalogPedals && down);
        else if (down) TryShiftDown();
    }

    (bool Up, bool Down) WishesOfButtonPedals()
    {
        // The road speed has to agree, or wheelspin would run through the gears.
        float roadLimit = 0.8f * shiftUpRPM;
        bool up = rpm >= shiftUpRPM && CalcRPMAtSpeedInGear(currentspeed, gear) > roadLimit;
        return (up, RpmOneGearDown() < roadLimit && rpm <= shiftDownRPM);
    }

    (bool Up, bool Down) WishesOfAnalogPedals()
    {
        float lightness = 1 - smoothThrottleInput;
        float downAt = shiftDownRPM - lightness * (shiftUpRPM - shiftDownRPM);
        float upAt = shiftUpRPM - lightness * (shiftUpRPM - engageRPM);
        float rpmOneGearUp = CalcRPMAtSpeedInGear(currentspeed, Math.Min(gear + 1, gearRatios.Length - 1));
        return (rpmOneGearUp > downAt && rpm > upAt, RpmOneGearDown() < upAt && rpm < downAt);
    }

    float RpmOneGearDown() => CalcRPMAtSpeedInGear(currentspeed, Math.Max(gear - 1, 1));

    void TryShiftUp(bool immediately)
    {
        if (gear >= gearRatios.Length - 1) return;

        // A jump puts the change off until a moment after the landing. Mere waiting must not, or the wait would never end.
        if (!OnGround()) HoldGear();
        else if (CanShiftAgain) ChangeTo(gearRatios[gear] >= 0 ? gear + 1 : gear - 1, immediately);
    }

    void TryShiftDown()
    {
        if (gear < 1 || gear == first || gear == firstReverse || gear == neutral) return;
        bool clutchAllows = AnalogPedals || (!ClutchIsOpen && MathF.Abs(clutch.speedDiff) < GrippingSpeedDiff);
        if (!clutchAllows || !CanShiftAgain || !OnGround()) return;

        ChangeTo(velo < CrawlingSpeed ? first : gearRatios[gear] > 0 ? gear - 1 : gear + 1, immediately: AnalogPedals);
    }

    void ChangeTo(int target, bool immediately)
    {
        Shift(target, immediately);
        HoldGear();
    }

    void HoldGear() => (CanShiftAgain, ShiftDelay) = (false, now);
}
