namespace Strelvora.Tests;

public sealed class InputTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void Taps_within_one_frame_are_each_seen()
    {
        bool[] twoTaps = [true, false, true, false];
        foreach (bool down in twoTaps) InputFeed.Set(Key.E, down);

        foreach (bool down in twoTaps)
        {
            app.Frames();
            Assert.Equal((down, down, !down), (Input.IsDown(Key.E), Input.WasPressed(Key.E), Input.WasReleased(Key.E)));
        }
    }

    [Fact]
    public void A_quick_touch_is_pressed_and_released_where_it_happened()
    {
        InputFeed.SetPointer(new(10, 10), down: true, id: 3);
        InputFeed.MovePointer(new(30, 10), id: 3);
        InputFeed.SetPointer(new(50, 10), down: false, id: 3);

        app.Frames();
        Assert.Equal([new Pointer(3, new(10, 10)) { IsDown = true, WasPressed = true }], Input.Pointers.ToArray());
        app.Frames();
        Assert.Equal([new Pointer(3, new(50, 10)) { Delta = new(40, 0), WasReleased = true }], Input.Pointers.ToArray());
        app.Frames();
        Assert.True(Input.Pointers.IsEmpty);
    }

    [Fact]
    public void Losing_the_focus_releases_everything_without_a_click()
    {
        app.Hold(Key.W);
        app.Hold(PadButton.South);
        app.Push(PadAxis.RightTrigger, 1);
        app.PressAt(new(5, 5));

        InputFeed.LoseFocus();
        app.Frames();

        Assert.True(Input.WasReleased(Key.W) && Input.WasReleased(PadButton.South));
        Assert.Equal(0, Input.Axis(PadAxis.RightTrigger));
        Assert.True(Input.Pointers[0] is { IsDown: false, WasCancelled: true });
    }
}
