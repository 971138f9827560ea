/*
 * Passes one choice of steering, pedals and gearbox to the car, the dashboard and the screen.
 * SetControls is the common path: SetupCarForGame calls it with resolved arguments, and
 * ChangeControlsSettingsInGame with the stored settings. It writes the static fields and the car's
 * flags first, then has SetupControlButtons show the matching widgets. The car must have been
 * taken over before either is called.
 */
namespace Strelvora.Game;

// Matches the car and the on-screen controls to the steering source, the pedal style and the gearbox.
public sealed partial class GameController
{
    public const int SteerByButtons = 0, SteerByTilt = 1, SteerByWheel = 2;

    // How far a slow-motion button moves aside for a neighbour, in canvas units.
    const float ButtonPitch = 164;

    /// <summary>The steering source.</summary>
    public static int controlsOfCar;

    /// <summary>
    /// True for pedal style 1, the sliders; style 0 is the buttons.
    /// </summary>
    public static bool sliderThrottleOfCar;

    /// <summary>The steering buttons, and the on-screen wheel.</summary>
    public SceneObject controls = null!, steeringWheelContoller = null!;

    /// <summary>The gear buttons for tilt steering, and for the other sources.</summary>
    public SceneObject transmission = null!, transmissionTouch = null!;

    public SceneObject throttleButton = null!, brakeButton = null!, throttleSlider = null!, brakeSlider = null!;
    public SceneObject slowmotionleft = null!, slowmotionright = null!;

    /// <summary>
    /// For a change of settings during a drive. The car and the on-screen wheel refresh their own
    /// steering settings after the new source is set.
    /// </summary>
    public void ChangeControlsSettingsInGame()
    {
        SetControls(DrivingPrefs.Controls.Value, DrivingPrefs.Pedals.Value, automatic: DrivingPrefs.Gearbox.Value == 0);
        mobilecarcontroller.UpdateSteeringSettings();
        steeringWheelContoller.Get<SteeringWheelController>()?.UpdateSteeringSettings();
    }

    /// <param name="transmissionState">1 for a manual gearbox.</param>
    public void SetupControlButtons(int controlsState, int pedalsState, int transmissionState)
    {
        // An unknown source leaves the steering widgets as they were; the pedals are still
        // updated.
        if (IsSteeringSource(controlsState)) ShowSteering(controlsState, manual: transmissionState == 1);
        throttleSlider.Active = brakeSlider.Active = pedalsState == 1;
        // The pedal buttons stay active in both styles, and the sliders come in addition.
        throttleButton.Active = brakeButton.Active = true;

        bool hasNitro = CarPrefs.Selected.NitroLevel.Value > 0 || CarPrefs.NitroForAll.Value == 1 || testDrive;
        // Sets the position rather than adding to it, so repeated calls leave the button at -164.
        if (hasNitro) slowmotionright.LocalPosition = slowmotionright.LocalPosition.WithX(-ButtonPitch);
    }

    static bool IsSteeringSource(int source) => source is >= SteerByButtons and <= SteerByWheel;

    /// <summary>
    /// The enum has Prefs at 0, so one is taken off to reach the SteerBy numbers: Wheel is 3 and
    /// becomes 2.
    /// </summary>
    internal static int ResolveSteering(ControlMode mode) =>
        mode is >= ControlMode.Buttons and <= ControlMode.Wheel ? (int)mode - 1 : DrivingPrefs.Controls.Value;

    internal static int ResolvePedals(PedalsMode mode) =>
        mode is PedalsMode.Buttons or PedalsMode.Slider ? (int)mode - 1 : DrivingPrefs.Pedals.Value;

    void SetControls(int steering, int pedals, bool automatic)
    {
        controlsOfCar = steering;
        sliderThrottleOfCar = pedals == 1;
        mobilecarcontroller.touchThrottleControl = pedals == 0;
        if (IsSteeringSource(steering))
        {
            // Tilt has no flag of its own: it is what remains when the button and wheel flags are
            // all false.
            mobilecarcontroller.touchControl = mobilecarcontroller.smoothInput = steering == SteerByButtons;
            mobilecarcontroller.steeringWheelControl = steering == SteerByWheel;
        }

        drivetrainScript.automatic = automatic;
        var dashboard = car.Require<PlayerCarReferences>().dashboard.Require<DashBoard>();
        // With an automatic gearbox the speedometer follows the body of the car, with a manual one
        // its wheels.
        dashboard.speedoMeterType = automatic ? DashBoard.SpeedoMeterType.RigidBody : DashBoard.SpeedoMeterType.Wheel;
        dashboard.RPMsmooth = automatic;

        SetupControlButtons(steering, pedals, automatic ? 0 : 1);
    }

    /// <summary>
    /// Shows the widgets of one source and hides those of the others. The gear buttons appear only
    /// with a manual gearbox, in the set that suits the source.
    /// </summary>
    void ShowSteering(int source, bool manual)
    {
        bool tilt = source == SteerByTilt;
        controls.Active = source == SteerByButtons;
        steeringWheelContoller.Active = source == SteerByWheel;
        transmission.Active = manual && tilt;
        transmissionTouch.Active = manual && !tilt;
        slowmotionleft.Active = tilt;
        slowmotionright.Active = !tilt;
        // Tilt with a manual gearbox moves the button to 164, beside the gear buttons; with an
        // automatic it returns to 0.
        if (tilt) slowmotionleft.LocalPosition = slowmotionleft.LocalPosition.WithX(manual ? ButtonPitch : 0);
    }
}
