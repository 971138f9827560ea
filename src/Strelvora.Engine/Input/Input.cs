using System.Runtime.InteropServices;

namespace Strelvora.Engine;

/// <summary>
/// Keys, pointers and pads as they stand in this frame. All pads act as one. However short a press is, it is down for at
/// least one frame. The host reports changes to <see cref="InputFeed"/>.
/// </summary>
public static class Input
{
    // Worn sticks and triggers do not return to exactly zero.
    const float StickDeadZone = 0.12f;
    const float TriggerDeadZone = 0.04f;

    /// <summary>The mouse, once it has been over the window, and each finger from its press to its release.</summary>
    public static ReadOnlySpan<Pointer> Pointers => CollectionsMarshal.AsSpan(State.Pointers);

    /// <summary>Notches that the mouse wheel turned in this frame; away from the player is positive.</summary>
    public static float Wheel => State.Wheel;

    /// <summary>What was typed in this frame. A window delivers text only while <see cref="WantsText"/> is set.</summary>
    public static string Text => State.Text;

    /// <summary>Set by a text field while it has the focus.</summary>
    public static bool WantsText { get; set; }

    internal static InputState State { get; private set; } = new();

    public static bool IsDown(Key key) => State.Keys.IsDown((int)key);

    public static bool WasPressed(Key key) => State.Keys.WasPressed((int)key);

    public static bool WasReleased(Key key) => State.Keys.WasReleased((int)key);

    /// <summary>Pressed in this frame, or repeated by the system while it is held.</summary>
    public static bool WasStruck(Key key) => State.Strokes.Contains(key);

    public static bool IsDown(PadButton button) => State.Buttons.IsDown((int)button);

    public static bool WasPressed(PadButton button) => State.Buttons.WasPressed((int)button);

    public static bool WasReleased(PadButton button) => State.Buttons.WasReleased((int)button);

    /// <summary>Zero inside the dead zone, and rising from zero outside it.</summary>
    public static float Axis(PadAxis axis)
    {
        float raw = State.Axes[(int)axis];
        float deadZone = axis >= PadAxis.LeftTrigger ? TriggerDeadZone : StickDeadZone;
        float size = Maths.InverseLerp(deadZone, 1, MathF.Abs(raw));
        return size > 0 ? MathF.CopySign(size, raw) : 0;
    }

    internal static void BeginFrame()
    {
        State.BeginFrame();
        InputFeed.Deliver(State);
    }

    internal static void Reset()
    {
        (State, WantsText) = (new InputState(), false);
        InputFeed.Reset();
        Rumble.Reset();
    }
}
