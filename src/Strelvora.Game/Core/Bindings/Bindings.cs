/*
 * Holds one fixed table from each control to the keys, pad button and pad axis that work it. The
 * table is filled once, when the class is first used, and only read through Of afterwards.
 * KeyFinger looks its control up there each frame and asks the binding how far it is pushed.
 */
namespace Strelvora.Game;

/// <summary>The one table of the keys and pad buttons of a drive. Keys go by their place on the keyboard.</summary>
public static class Bindings
{
    /// <summary>
    /// Left and right steering share one axis and differ by sign: at -0.6 the left binding gives a
    /// push of 0.6 and the right one 0. An entry without a caption shows the name of its first key.
    /// </summary>
    static readonly Dictionary<Control, Binding> table = new()
    {
        [Control.Throttle] = new(Key.W, Key.Up, Axis: PadAxis.RightTrigger) { Caption = "W  ↑" },
        [Control.Brake] = new(Key.S, Key.Down, Axis: PadAxis.LeftTrigger) { Caption = "S  ↓" },
        [Control.SteerLeft] = new(Key.A, Key.Left, Axis: PadAxis.LeftX, AxisSign: -1) { Caption = "A  ←" },
        [Control.SteerRight] = new(Key.D, Key.Right, Axis: PadAxis.LeftX) { Caption = "D  →" },
        [Control.Handbrake] = new(Key.Space, Button: PadButton.South),
        [Control.Nitro] = new(Key.LeftShift, Key.RightShift, PadButton.West) { Caption = "Shift" },
        [Control.SlowMotion] = new(Key.F, Button: PadButton.North),
        [Control.GearUp] = new(Key.E, Button: PadButton.RightShoulder),
        [Control.GearDown] = new(Key.Q, Button: PadButton.LeftShoulder),
        [Control.Engine] = new(Key.I, Button: PadButton.LeftStick),
        [Control.Camera] = new(Key.C, Button: PadButton.Select),
        [Control.RearView] = new(Key.B, Button: PadButton.RightStick),
        [Control.CameraMode] = new(Key.M),
        [Control.Replay] = new(Key.P),
        [Control.Lights] = new(Key.L, Button: PadButton.Up),
        [Control.HighBeam] = new(Key.H, Button: PadButton.Down),
        [Control.GiveWay] = new(Key.G, Button: PadButton.East),
        [Control.IndicatorLeft] = new(Key.Z, Button: PadButton.Left),
        [Control.IndicatorRight] = new(Key.X, Button: PadButton.Right),
        [Control.Hazard] = new(Key.V),

        // Shares its button with giving way: there is no traffic on a drag strip.
        [Control.StartRace] = new(Key.Enter, Button: PadButton.East),
        [Control.Pause] = new(Key.Escape, Button: PadButton.Start) { Caption = "Esc" },
    };

    /// <summary>
    /// Throws for a control without an entry, so a new member of Control needs a row in the table.
    /// </summary>
    public static Binding Of(Control control) => table[control];
}
