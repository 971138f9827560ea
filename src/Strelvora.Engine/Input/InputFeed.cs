namespace Strelvora.Engine;

/// <summary>
/// Where a window or a test reports input. Reports take effect in order at the start of the next frame; a second change of
/// one control, and all that follows it, waits a frame more, so that no press is lost.
/// </summary>
public static class InputFeed
{
    static readonly Queue<Report> queue = [];

    enum Kind { Key, Button, Axis, PointerMove, PointerButton, Wheel, Text, PadRemoved, FocusLost }

    /// <summary>Pressing a key that is already down is a repeat.</summary>
    public static void Set(Key key, bool down) => queue.Enqueue(new(Kind.Key, (int)key, down));

    public static void Set(PadButton button, bool down) => queue.Enqueue(new(Kind.Button, (int)button, down));

    public static void Set(PadAxis axis, float value) => queue.Enqueue(new(Kind.Axis, (int)axis, Amount: value));

    public static void MovePointer(Vector2 position, int id = Pointer.MouseId) =>
        queue.Enqueue(new(Kind.PointerMove, id, Position: position));

    /// <summary>A press or release of the mouse's main button, or a finger's touch or lift.</summary>
    public static void SetPointer(Vector2 position, bool down, int id = Pointer.MouseId) =>
        queue.Enqueue(new(Kind.PointerButton, id, down, Position: position, Frame: Time.FrameCount, Seconds: Time.RealNow));

    public static void TurnWheel(float notches) => queue.Enqueue(new(Kind.Wheel, Amount: notches));

    public static void Type(string text) => queue.Enqueue(new(Kind.Text, Text: text));

    public static void RemovePad() => queue.Enqueue(new(Kind.PadRemoved));

    /// <summary>Releases every control.</summary>
    public static void LoseFocus() => queue.Enqueue(new(Kind.FocusLost));

    internal static void Deliver(InputState state)
    {
        while (queue.TryPeek(out Report report) && TryApply(report, state)) queue.Dequeue();
    }

    internal static void Reset() => queue.Clear();

    static bool TryApply(in Report report, InputState state)
    {
        switch (report.Kind)
        {
            case Kind.Key: return state.TrySetKey((Key)report.Code, report.Down);
            case Kind.Button: return state.Buttons.TrySet(report.Code, report.Down);
            case Kind.PointerMove: return state.TrySetPointer(report.Code, report.Position, null);
            case Kind.PointerButton:
                return state.TrySetPointer(report.Code, report.Position, report.Down, new(report.Frame, report.Seconds));
            case Kind.Axis: state.Axes[report.Code] = report.Amount; break;
            case Kind.Wheel: state.Wheel += report.Amount; break;
            case Kind.Text: state.Text += report.Text; break;
            case Kind.PadRemoved: state.ReleasePad(); break;
            case Kind.FocusLost: state.ReleaseAll(); break;
        }
        return true;
    }

    /// <param name="Frame">The count of frames that had run when it came.</param>
    /// <param name="Seconds">The real time of the last of them.</param>
    readonly record struct Report(Kind Kind, int Code = 0, bool Down = false, float Amount = 0, Vector2 Position = default,
        string? Text = null, long Frame = 0, double Seconds = 0);
}
