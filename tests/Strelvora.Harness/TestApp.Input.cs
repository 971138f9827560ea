namespace Strelvora.Harness;

// A player's hands. Each call runs the frames in which its input is seen.
public partial class TestApp
{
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

    public void ClickAt(Vector2 position)
    {
        PressAt(position);
        ReleaseAt(position);
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10, int pointer = Pointer.MouseId)
    {
        PressAt(from, pointer);
        for (int i = 1; i <= frames; i++) MoveTo(Vector2.Lerp(from, to, (float)i / frames), pointer);
        ReleaseAt(to, pointer);
    }

    void Feed(Action report)
    {
        report();
        Frames();
    }
}
