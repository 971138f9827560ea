using System.Runtime.InteropServices;

namespace Strelvora.Engine;

/// <summary>All that <see cref="Input"/> reports. A method that returns false asks to be called again next frame.</summary>
sealed class InputState
{
    const int KeyCount = 256;

    // The last press: when and where it came, and the frame after which its series began.
    (PointerArrival At, Vector2 Position, long SeriesFrame)? lastPress;

    public Switches Keys { get; } = new(KeyCount);
    public List<Key> Strokes { get; } = [];
    public Switches Buttons { get; } = new(Enum.GetValues<PadButton>().Length);
    public float[] Axes { get; } = new float[Enum.GetValues<PadAxis>().Length];
    public List<Pointer> Pointers { get; } = [];
    public float Wheel { get; set; }
    public string Text { get; set; } = "";

    public void BeginFrame()
    {
        Keys.BeginFrame();
        Buttons.BeginFrame();
        Strokes.Clear();
        (Wheel, Text) = (0, "");
        Pointers.RemoveAll(static pointer => !pointer.IsMouse && !pointer.IsDown);
        foreach (ref Pointer pointer in CollectionsMarshal.AsSpan(Pointers))
            pointer = new Pointer(pointer.Id, pointer.Position)
            {
                IsDown = pointer.IsDown,
                SeriesBeganAfter = pointer.IsDown ? pointer.SeriesBeganAfter : 0,
            };
    }

    public bool TrySetKey(Key key, bool down)
    {
        if (!Keys.TrySet((int)key, down)) return false;
        if (down) Strokes.Add(key);
        return true;
    }

    /// <summary>Moves a pointer, and presses or releases it unless <paramref name="down"/> is null.</summary>
    public bool TrySetPointer(int id, Vector2 position, bool? down, PointerArrival arrival = default)
    {
        int index = IndexOf(id);
        if (index < 0)
        {
            if (id != Pointer.MouseId && down != true) return true;
            index = Pointers.Count;
            Pointers.Add(new Pointer(id, position));
        }

        // A press or a release is seen where it happened.
        Pointer before = Pointers[index];
        if (before.WasPressed || before.WasReleased) return false;

        bool isDown = down ?? before.IsDown;
        bool pressed = isDown && !before.IsDown;
        var next = new Pointer(id, position)
        {
            Delta = pressed ? Vector2.Zero : before.Delta + position - before.Position,
            IsDown = isDown,
            WasPressed = pressed,
            WasReleased = before.IsDown && !isDown,
            SeriesBeganAfter = before.SeriesBeganAfter,
        };
        Pointers[index] = pressed ? JoinSeries(next, arrival) : next;
        return true;
    }

    /// <summary>Makes a press the next of a double click, or the first of a new series.</summary>
    Pointer JoinSeries(Pointer press, PointerArrival arrival)
    {
        bool continues = lastPress is { } last && arrival.Seconds - last.At.Seconds <= Pointer.SeriesSeconds
            && Vector2.Distance(press.Position, last.Position) <= Pointer.SeriesReach;
        long series = continues ? lastPress!.Value.SeriesFrame : arrival.Frame;
        lastPress = (arrival, press.Position, series);
        return press with { SeriesBeganAfter = series };
    }

    public void ReleasePad()
    {
        Buttons.ReleaseAll();
        Array.Clear(Axes);
    }

    public void ReleaseAll()
    {
        Keys.ReleaseAll();
        ReleasePad();
        foreach (ref Pointer pointer in CollectionsMarshal.AsSpan(Pointers))
            if (pointer.IsDown) pointer = new Pointer(pointer.Id, pointer.Position) { WasReleased = true, WasCancelled = true };
    }

    int IndexOf(int id)
    {
        for (int i = 0; i < Pointers.Count; i++)
            if (Pointers[i].Id == id) return i;
        return -1;
    }
}

/// <summary>When a press or release reached the game: after how many frames, and at what real time.</summary>
readonly record struct PointerArrival(long Frame, double Seconds);
