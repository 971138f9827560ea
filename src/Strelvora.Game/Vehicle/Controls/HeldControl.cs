namespace Strelvora.Game;

/// <summary>An on-screen control that is held for as long as any finger, or key, is on it.</summary>
public abstract class HeldControl : UiComponent, IPointerDown, IPointerUp
{
    [NotCopied]
    readonly List<UiPointer> fingers = [];

    public bool hasTouch => fingers.Count > 0;

    /// <summary>The finger that came last.</summary>
    protected UiPointer touch => fingers[^1];

    /// <summary>0 at the control's lower edge and 1 at its upper one; not clamped.</summary>
    protected float TouchHeight => Rect.FractionsAt(touch.Position).Y;

    protected static MobileCarController Car => GameController.obj.mobilecarcontroller;
    protected static Drivetrain Drivetrain => GameController.obj.drivetrainScript;

    public void OnPointerDown(UiPointer pointer)
    {
        fingers.Add(pointer);
        if (fingers.Count == 1) OnPressed();
    }

    public void OnPointerUp(UiPointer pointer)
    {
        if (fingers.Remove(pointer) && !hasTouch) OnReleased();
    }

    protected abstract void OnPressed();

    protected virtual void OnReleased() { }
}
