/*
 * Turns held keys, buttons and the stick into at most one menu action per update. An edited text
 * field comes first unless the step is up or down; then, only in a menu, come moving, confirming
 * and going back. Confirm and back act through one shared pointer, pressed at the widget's centre.
 */
namespace Strelvora.Engine;

/// <summary>What keys and pads do in a menu: move the focus, confirm, go back and type.</summary>
static class MenuKeys
{
    const float StickThreshold = 0.55f;
    const double RepeatDelay = 0.4, RepeatInterval = 0.09;
    const int FingerId = -1;

    static UiPointer finger = new(FingerId);
    static Vector2 heldDirection;
    static double nextRepeat;

    static bool ConfirmPressed =>
        Input.WasPressed(Key.Enter) || Input.WasPressed(Key.KeypadEnter) || Input.WasPressed(PadButton.South);
    static bool ConfirmHeld => Input.IsDown(Key.Enter) || Input.IsDown(Key.KeypadEnter) || Input.IsDown(PadButton.South);
    static bool BackPressed =>
        Input.WasPressed(Key.Escape) || Input.WasPressed(PadButton.East) || Input.WasPressed(PadButton.Start);

    public static void Update()
    {
        // Set before NextStep, because Held ignores W, A, S and D while text is wanted.
        Input.WantsText = TextField.Editing is not null;
        Vector2 step = NextStep();
        // Runs ahead of the returns below, so the finger is lifted even if the menu has gone
        // meanwhile.
        if (finger.IsDown && !ConfirmHeld) finger.Release(UiFocus.Current?.Owner);

        if (TextField.Editing is { } field && step.Y == 0) Edit(field);
        else if (!UiFocus.InMenu) return;
        else if (step != default) Navigate(step);
        else if (ConfirmPressed && UiFocus.Current is { } widget and not Slider) Confirm(widget);
        else if (BackPressed && UiFocus.BackButton() is { } back)
        {
            // Pressed and released at once, whereas a confirm stays down until its key is let go.
            finger.Press(back.Owner, back.Rect.ScreenArea.Centre);
            finger.Release(back.Owner);
        }
    }

    public static void Reset() => (finger, heldDirection) = (new UiPointer(FingerId), default);

    static void Edit(TextField field)
    {
        field.Type(Input.Text);
        if (Input.WasStruck(Key.Backspace)) field.Erase();
        if (ConfirmPressed || BackPressed) TextField.Editing = null;
    }

    static void Confirm(Widget widget)
    {
        UiFocus.IsVisible = true;
        finger.Press(widget.Owner, widget.Rect.ScreenArea.Centre);
    }

    /// <summary>
    /// The first step only shows a hidden focus. After that a sideways step is offered to the
    /// widget itself, then to its neighbour; up or down with no neighbour scrolls text.
    /// </summary>
    static void Navigate(Vector2 step)
    {
        if (!UiFocus.IsVisible) UiFocus.MoveTo(UiFocus.Current);
        else if (step.X != 0 && UiFocus.Current is { IsUsable: true } widget && widget.Nudge((int)step.X)) return;
        else if (UiFocus.Neighbour(step) is { } next) UiFocus.MoveTo(next);
        else if (step.Y != 0) UiFocus.ScrollText(-step.Y);
    }

    /// <summary>
    /// A direction when it is first held, and again as it repeats. One held since before the menu opened does not count.
    /// </summary>
    static Vector2 NextStep()
    {
        Vector2 direction = HeldDirection();
        bool changed = direction != heldDirection;
        heldDirection = direction;
        if (!changed && Time.RealNow < nextRepeat) return default;
        // In a menu, a direction held from time 10 steps at 10, about 10.4 and then every 0.09.
        // Outside one, the infinite wait blocks repeats until the direction changes.
        nextRepeat = UiFocus.InMenu ? Time.RealNow + (changed ? RepeatDelay : RepeatInterval) : double.PositiveInfinity;
        return direction;
    }

    /// <summary>
    /// Gives one axis at a time, with up and down tested first: a stick at (0.7, 0.6) means up.
    /// </summary>
    static Vector2 HeldDirection()
    {
        var stick = new Vector2(Input.Axis(PadAxis.LeftX), Input.Axis(PadAxis.LeftY));
        if (Held(Key.Up, Key.W, PadButton.Up, stick.Y)) return Vector2.UnitY;
        if (Held(Key.Down, Key.S, PadButton.Down, -stick.Y)) return -Vector2.UnitY;
        if (Held(Key.Left, Key.A, PadButton.Left, -stick.X)) return -Vector2.UnitX;
        return Held(Key.Right, Key.D, PadButton.Right, stick.X) ? Vector2.UnitX : default;

        static bool Held(Key arrow, Key letter, PadButton button, float push) =>
            Input.IsDown(arrow) || (Input.IsDown(letter) && !Input.WantsText) || Input.IsDown(button) || push > StickThreshold;
    }
}
