namespace Strelvora.Game;

/// <summary>Drives a car by keys and by a pad's stick and triggers.</summary>
public sealed class AxisCarController : KeyboardCarController
{
    public Key leftKey = Key.A, rightKey = Key.D;

    /// <summary>With a gear lever: the key that holds each gear in, from reverse up.</summary>
    public Key[] gearKeys = [Key.R, Key.T, Key.Y, Key.U, Key.I, Key.O, Key.P, Key.K];

    protected override DriverInput GetInput()
    {
        // The handbrake revs the engine and opens the clutch, ready to kick the tail out.
        float handbrake = Held(handbrakeKey);
        return new(
            Throttle: MathF.Max(Held(throttleKey), Input.Axis(PadAxis.RightTrigger)) + handbrake,
            Brake: MathF.Max(Held(brakePedalKey), Input.Axis(PadAxis.LeftTrigger)),
            Steer: Maths.Clamp(Held(rightKey) - Held(leftKey) + Input.Axis(PadAxis.LeftX), -1, 1),
            handbrake,
            Clutch: Maths.Clamp01(Held(clutchKey) + handbrake),
            drivetrain.shifter ? LeverGear() : SequentialGear());
    }

    int LeverGear() => Array.FindIndex(gearKeys, Input.IsDown) is >= 0 and var held ? held : drivetrain.neutral;
}
