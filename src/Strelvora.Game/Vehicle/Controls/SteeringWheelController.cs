namespace Strelvora.Game;

/// <summary>The steering wheel on the screen. Angles are degrees, clockwise.</summary>
public sealed class SteeringWheelController : HeldControl, IPointerDrag
{
    // In pixels. Nearer to the hub, a tremble of the finger would be a large angle.
    const float HubRadius = 20;

    // Within this angle the wheel leaves the centre reluctantly.
    const float DampedAngle = 20;

    public static SteeringWheelController? obj;

    /// <summary>A copy that shows the recorded steering.</summary>
    public bool replayMode;

    public Graphic steeringWheelGraphic = null!;
    public float maximumSteeringAngle = 200;

    /// <summary>In degrees a second.</summary>
    public float returnToCenterSpeed = 400;

    public float wheelAngle;

    float wheelPrevAngle;

    // Not kept, since the window can be resized.
    Vector2 centerPoint => steeringWheelGraphic.Rect.ScreenArea.Centre;

    /// <summary>From -1 (left) to 1.</summary>
    public float GetClampedValue() => wheelAngle / maximumSteeringAngle;

    public void UpdateSteeringSettings()
    {
        maximumSteeringAngle = 300 - 100 * DrivingPrefs.Sensitivity.Value;
        returnToCenterSpeed = 600 - 200 * DrivingPrefs.Sensitivity.Value;
    }

    public void OnPointerDrag(UiPointer pointer)
    {
        if (replayMode || !hasTouch || pointer != touch) return;
        Vector2 arm = pointer.Position - centerPoint;
        float angle = TouchAngle(arm);
        if (arm.Length() > HubRadius) Turn(arm.X > 0 ? angle - wheelPrevAngle : wheelPrevAngle - angle);
        wheelPrevAngle = angle;
    }

    protected override void OnCreate()
    {
        if (!replayMode) obj = this;
        UpdateSteeringSettings();
    }

    protected override void OnPressed() => wheelPrevAngle = TouchAngle(touch.Position - centerPoint);

    protected override void OnUpdate()
    {
        if (!hasTouch && !replayMode) wheelAngle = Maths.MoveTowards(wheelAngle, 0, returnToCenterSpeed * Time.Delta);
        VisualSteeringWheel.Show(
            steeringWheelGraphic, replayMode ? SteeringWheel.steeringWheelValueSmoothed : SteeringWheel.steeringWheelValue);
    }

    /// <summary>From straight up, 0 to 180 on either side.</summary>
    static float TouchAngle(Vector2 arm) => MathF.Atan2(MathF.Abs(arm.X), arm.Y) * Maths.RadToDeg;

    void Turn(float step)
    {
        if (MathF.Abs(wheelAngle) < DampedAngle && step * wheelAngle > 0) step *= 0.5f + 0.5f * MathF.Abs(0.025f * wheelAngle);
        wheelAngle = Maths.Clamp(wheelAngle + step, -maximumSteeringAngle, maximumSteeringAngle);
    }
}
