namespace Strelvora.Harness;

// A player's hands. Each call runs the frames in which its input is seen.
public partial class TestApp
{
    (double At, Vector2 Position) lastClick = (double.NegativeInfinity, default);

    public void Hold(Key key) => Feed(() => InputFeed.Set(key, true));

    public void Release(Key key) => Feed(() => InputFeed.Set(key, false));

    public void Tap(Key key)
    {
        Hold(key);
        Release(key);
    }

    public void Hold(PadButton button) => Feed(() => InputFeed.Set(button, true));

    public void Release(PadButton button) => Feed(() => InputFeed.Set(button, false));

    public void Tap(PadButton button)
    {
        Hold(button);
        Release(button);
    }

    public void Push(PadAxis axis, float value) => Feed(() => InputFeed.Set(axis, value));

    public void Type(string text) => Feed(() => InputFeed.Type(text));

    public void TurnWheel(float notches) => Feed(() => InputFeed.TurnWheel(notches));

    public void MoveTo(Vector2 position, int pointer = Pointer.MouseId) => Feed(() => InputFeed.MovePointer(position, pointer));

    public void PressAt(Vector2 position, int pointer = Pointer.MouseId) =>
        Feed(() => InputFeed.SetPointer(position, true, pointer));

    public void ReleaseAt(Vector2 position, int pointer = Pointer.MouseId) =>
        Feed(() => InputFeed.SetPointer(position, false, pointer));

    /// <summary>A click as a player makes it: one at the place of the last waits until the two make no double click.</summary>
    public void ClickAt(Vector2 position)
    {
        WaitOutDoubleClick(position);
        PressAt(position);
        ReleaseAt(position);
    }

    /// <summary>
    /// Plays a hand on the mouse's button: 'D' presses, 'U' lets go and '.' is a frame without either. Presses and releases
    /// between two frames come together, as a quick click or a touchpad's tap does.
    /// </summary>
    public void Clicks(Vector2 position, string hand)
    {
        foreach (char step in hand)
        {
            if (step == '.') Frames();
            else InputFeed.SetPointer(position, down: step == 'D');
        }

        // Each press and release of the pointer waits for a frame of its own.
        Frames(hand.Count(step => step != '.'));
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10, int pointer = Pointer.MouseId)
    {
        WaitOutDoubleClick(from);
        PressAt(from, pointer);
        for (int i = 1; i <= frames; i++) MoveTo(Vector2.Lerp(from, to, (float)i / frames), pointer);
        ReleaseAt(to, pointer);
    }

    void WaitOutDoubleClick(Vector2 position)
    {
        if (Vector2.Distance(position, lastClick.Position) <= Pointer.SeriesReach)
            while (Time.RealNow - lastClick.At <= Pointer.SeriesSeconds) Frames();
        lastClick = (Time.RealNow, position);
    }

    void Feed(Action report)
    {
        report();
        Frames();
    }
}
