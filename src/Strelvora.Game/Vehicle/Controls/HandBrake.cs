namespace Strelvora.Game;

/// <summary>The handbrake, which keeps the revs up for the launch: by itself at speed, and at rest when slid upwards.</summary>
public sealed class HandBrake : HeldControl
{
    // In km/h.
    const float SelfRevvingSpeed = 20;

    // Three tenths of the button's height above its centre.
    const float RevvingHeight = 0.8f;

    /// <summary>A copy that shows the recorded handbrake.</summary>
    public bool replayMode;

    static float rpmLaunch => Drivetrain.maxTorqueRPM + (Drivetrain.maxPowerRPM - Drivetrain.maxTorqueRPM) * 0.5f;

    protected override void OnPressed() => Car.handbrakegui = true;

    protected override void OnReleased() => Car.handbrakegui = Car.throttleForced = false;

    protected override void OnUpdate()
    {
        if (replayMode) Require<Button>().Interactable = Car.handbrakegui;
        else if (hasTouch)
            Car.throttleForced = Drivetrain.rpm < rpmLaunch
                && (Drivetrain.currentspeed > SelfRevvingSpeed || TouchHeight > RevvingHeight);
    }
}
