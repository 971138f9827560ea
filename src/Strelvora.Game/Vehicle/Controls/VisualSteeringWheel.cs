namespace Strelvora.Game;

/// <summary>A wheel that only shows the steering, for players who ask for it and do not steer by the wheel.</summary>
public sealed class VisualSteeringWheel : Component
{
    const float DegreesAtFullLock = 270;

    /// <summary>1 is on.</summary>
    public static readonly IntPref Wanted = new("visualize_steering_wheel");

    public Graphic steeringWheelGraphic = null!;

    /// <summary>Turns the picture of a wheel, clockwise for steering to the right.</summary>
    public static void Show(Graphic wheel, float steering) =>
        wheel.Owner.LocalAngles = new Vector3(0, 0, -DegreesAtFullLock * steering);

    protected override void OnEnable() =>
        steeringWheelGraphic.Enabled = Wanted.Value == 1 && DrivingPrefs.Controls.Value != GameController.SteerByWheel;

    protected override void OnUpdate() => Show(steeringWheelGraphic, SteeringWheel.steeringWheelValueSmoothed);
}
