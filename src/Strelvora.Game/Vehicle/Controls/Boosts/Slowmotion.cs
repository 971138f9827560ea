namespace Strelvora.Game;

/// <summary>Half speed while held; a click latches it, and the next lets it go.</summary>
public sealed class Slowmotion : FlashingButton, IPointerClick
{
    const float SlowScale = 0.5f;

    public static bool slowMotion;

    public AudioClip? audioSlowMotionOn, audioSlowMotionOff;
    public Color activeSMButtonColor = Color.White;

    WidgetColors defaultColorBlock;

    public void EnableSlowMotion()
    {
        Latch(true);
        Slow(true);
    }

    public void DisableSlowMotion()
    {
        Latch(false);
        Slow(false);
    }

    public void OnPointerClick(UiPointer pointer)
    {
        if (slowMotion) DisableSlowMotion();
        else EnableSlowMotion();
    }

    protected override void OnCreate() => defaultColorBlock = Require<Button>().Colors;

    protected override void OnPressed() => Slow(true);

    protected override void OnReleased() => Slow(false);

    // Whatever hides the button owns the time scale from here on.
    protected override void OnDisable()
    {
        base.OnDisable();
        if (slowMotion || hasTouch) Latch(false);
    }

    /// <summary>It sets the time scale in every frame, and would undo the button's.</summary>
    static void HoldOffDynamicSlowMotion(bool held)
    {
        if (DrivingPrefs.DynamicSlowMotion.Value == 1) GameController.dynamicSlowMotion = !held;
    }

    void Latch(bool on)
    {
        slowMotion = on;
        HoldOffDynamicSlowMotion(on);
        Require<Button>().Colors = on ? defaultColorBlock with { Normal = activeSMButtonColor } : defaultColorBlock;
    }

    void Slow(bool on)
    {
        HoldOffDynamicSlowMotion(on || slowMotion);

        // A press that a pause cuts short must not set the game going again.
        if (!Owner.ActiveInScene || Time.Scale == 0) return;
        Time.Scale = on ? SlowScale : 1;
        Flash(on, on ? audioSlowMotionOn : audioSlowMotionOff);
    }
}
