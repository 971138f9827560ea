namespace Strelvora.Game;

/// <summary>Drives a car from the on-screen controls, which keys and pads press too, and from the tilt.</summary>
public sealed class MobileCarController : CarController
{
    /// <summary>The pedals, 0 to 1.</summary>
    public static float throttleValue, brakeValue;

    /// <summary>How far the device, or what stands in for it, leans to the right, in g.</summary>
    public static float tiltValue;

    /// <summary>In the garage: blips the engine between half revs and the limiter.</summary>
    public bool engineSoundPreviewMode;

    public bool throttleForced;

    /// <summary>Steering comes from the buttons, or else from the on-screen wheel, or else from the tilt.</summary>
    public bool touchControl, steeringWheelControl;

    /// <summary>Holds the car until the driver first accelerates.</summary>
    public bool initialBrake;

    public bool handbrakegui;

    /// <summary>Requests that the next step takes and clears.</summary>
    public bool gearupgui, geardowngui;

    /// <summary>From -1 (left) to 1. The buttons and the replay write it; under other steering it reports the input.</summary>
    public float steer;

    bool engineSoundPreviewModeState;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        throttleValue = brakeValue = 0;
        (throttleForced, handbrakegui, initialBrake) = (false, false, true);
    }

    protected override DriverInput GetInput()
    {
        if (!touchControl && !Recorder.isPlay) steer = AnalogSteering();

        float pedal = throttleValue;
        if (engineSoundPreviewMode && PreviewIsRevving()) pedal = PreviewThrottle();
        if (throttleForced) pedal = 1;

        float brakePedal = initialBrake ? 1 : brakeValue;
        initialBrake &= pedal == 0;

        // The handbrake opens the clutch too.
        float lever = handbrakegui ? 1 : 0;
        int targetGear = RequestedGear(gearupgui, geardowngui);
        gearupgui = geardowngui = false;
        return new(pedal, brakePedal, steer, Handbrake: lever, Clutch: lever, targetGear);
    }

    float AnalogSteering() => steeringWheelControl && SteeringWheelController.obj.Exists()
        ? SteeringWheelController.obj.GetClampedValue()
        : ShapeSteering(tiltValue);

    bool PreviewIsRevving()
    {
        if (drivetrain.rpm < 0.5f * drivetrain.maxRPM) engineSoundPreviewModeState = true;
        if (drivetrain.revLimiterReleased) engineSoundPreviewModeState = false;
        return engineSoundPreviewModeState;
    }

    // A strong engine gets less, so that every engine's rise takes long enough to be heard.
    float PreviewThrottle() =>
        drivetrain.rpm < 0.9f * drivetrain.maxRPM ? Maths.Clamp(300 / MathF.Max(drivetrain.maxPower, 100), 0.35f, 1) : 1;
}
