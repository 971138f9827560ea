namespace Strelvora.Game;

/// <summary>
/// Makes the keys of a control one more finger on this object: it presses while they are down, and clicks as they rise. It
/// cannot press a hidden object, nor one behind a menu.
/// </summary>
[RunOrder(-100)]
public sealed class KeyFinger : UiComponent
{
    // How far a trigger must be pulled to press a control that is only on or off.
    const float PressingPush = 0.2f;

    public Control control;

    /// <summary>The finger slides up the object as a trigger is pulled.</summary>
    public bool slides;

    [NotCopied]
    UiPointer? finger;

    /// <summary>The ids of these fingers lie below those of all other pointers.</summary>
    UiPointer Finger => finger ??= new UiPointer(-100 - (int)control);

    // Before the physics steps, so that a key reaches the car in the frame in which it went down, as a finger does.
    protected override void OnInput()
    {
        float amount = Amount();
        if (UiFocus.InMenu) Finger.Cancel();
        else if (amount == 0) Finger.Release(Owner);
        else if (Finger.IsDown) Finger.MoveTo(PlaceFor(amount));
        else if (MayPress()) Finger.Press(Owner, PlaceFor(amount));
    }

    protected override void OnDisable() => Finger.Cancel();

    float Amount()
    {
        Binding binding = Bindings.Of(control);

        // The stick steers by degrees, not through the buttons.
        if (control is Control.SteerLeft or Control.SteerRight) return binding.IsDown ? 1 : 0;
        return slides || binding.Amount > PressingPush ? binding.Amount : 0;
    }

    // Pedals and steering take up a key that was already held. The rest do not, or the key that closed a menu would press them.
    bool MayPress() => control <= Control.SteerRight || Bindings.Of(control).WasPressed;

    Vector2 PlaceFor(float amount) => Rect.ScreenArea.At(slides ? new Vector2(0.5f, amount) : Anchor.Centre);
}
