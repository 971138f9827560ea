/*
 * Update runs over the input's pointers and keeps one UiPointer per id, so that a press is
 * remembered between updates. Route turns each input into calls on that UiPointer, which sends the
 * events to handlers, and moves the text editing and focus along with a press. Only the mouse goes
 * on to PointAt, for hovering and the wheel.
 */
namespace Strelvora.Engine;

/// <summary>Turns the mouse and fingers into presses, drags, clicks, hovering and scrolling.</summary>
static class PointerRouter
{
    static readonly Dictionary<int, UiPointer> pointers = [];
    static Widget? hovered;

    public static void Update()
    {
        foreach (Pointer input in Input.Pointers)
        {
            if (!pointers.TryGetValue(input.Id, out UiPointer? pointer)) pointers[input.Id] = pointer = new UiPointer(input.Id);
            if (input.WasPressed || input.Delta != default) UiFocus.IsVisible = false;
            Route(input, pointer);
            // A finger is forgotten only after Route, so its release or cancellation still reaches
            // the pressed object.
            if (input.IsMouse) PointAt(Ui.ObjectAt(input.Position));
            else if (!input.IsDown) pointers.Remove(input.Id);
        }
    }

    public static void Reset()
    {
        pointers.Clear();
        hovered = null;
    }

    static void Route(Pointer input, UiPointer pointer)
    {
        if (input.WasPressed)
        {
            SceneObject? hit = Ui.ObjectAt(input.Position);

            // A click that began before its widget was there was meant for what lay there before, and presses nothing.
            if (hit?.Require<UiRect>().ShownSince > input.SeriesBeganAfter) hit = null;
            Widget? widget = hit?.GetAbove<Widget>();
            // A press on anything else ends editing, even one that hits nothing, as widget is null
            // then.
            if (widget != TextField.Editing) TextField.Editing = null;
            if (widget is { Focusable: true }) UiFocus.Current = widget;
            pointer.Press(hit, input.Position);
            return;
        }
        // Moving comes before releasing, so a last move can still turn the press into a drag,
        // which then decides whether the release clicks.
        if (pointer.IsDown) pointer.MoveTo(input.Position);
        if (input.WasCancelled) pointer.Cancel();
        else if (input.WasReleased) pointer.Release(Ui.ObjectAt(input.Position));
    }

    static void PointAt(SceneObject? hit)
    {
        // Cleared before the new widget is set, so one that stays under the mouse ends up hovered.
        hovered?.IsHovered = false;
        hovered = UiFocus.IsVisible && UiFocus.InMenu ? null : hit?.GetAbove<Widget>();
        hovered?.IsHovered = true;
        if (Input.Wheel != 0) hit?.GetAbove<ScrollView>()?.ScrollBy(-Input.Wheel);
    }
}
