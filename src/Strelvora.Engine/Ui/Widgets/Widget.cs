namespace Strelvora.Engine;

/// <summary>Something that the player operates, and that shows whether it is hovered, pressed, focused or disabled.</summary>
public abstract class Widget : UiComponent, IPointerDown, IPointerUp
{
    const float FadeRate = 22;

    int presses;
    bool shownBefore;

    public bool Interactable { get; set; } = true;

    /// <summary>Whether keys and pads can move the focus here.</summary>
    public bool Focusable { get; set; } = true;

    public Graphic? Background { get; set; }
    public WidgetColors Colors { get; set; } = WidgetColors.All(Color.White);

    /// <summary>Captions and icons.</summary>
    public Graphic[] Foreground { get; set; } = [];

    public WidgetColors ForegroundColors { get; set; } = WidgetColors.All(Color.White);

    /// <summary>Shown while keys or a pad have the focus here.</summary>
    public SceneObject? FocusMark { get; set; }

    /// <summary>Interactable itself, and in no group that is not.</summary>
    public bool IsUsable => Interactable && Enabled && (!Rect.IsShown || Rect.State.Interactable);

    public bool IsPressed => presses > 0;

    internal bool IsHovered { get; set; }
    internal bool ShowsFocus { get; set; }

    void IPointerDown.OnPointerDown(UiPointer pointer)
    {
        presses++;
        if (IsUsable) OnPress(pointer);
    }

    void IPointerUp.OnPointerUp(UiPointer pointer) => presses = Math.Max(presses - 1, 0);

    /// <summary>Offers the focused widget a step to the left (-1) or right (1). If it declines, the focus moves.</summary>
    internal virtual bool Nudge(int direction) => false;

    private protected virtual void OnPress(UiPointer pointer) { }

    /// <summary>Brings the parts below the widget in line with its value, by a share of the way that is left.</summary>
    private protected virtual void ShowValue(float blend) { }

    protected override void OnEnable() => shownBefore = false;

    protected override void OnAfterUpdate()
    {
        float blend = shownBefore ? Maths.Clamp01(FadeRate * Time.RealDelta) : 1;
        shownBefore = true;
        bool usable = IsUsable;
        Background?.Tint = Color.Lerp(Background.Tint, Pick(Colors, usable), blend);
        foreach (Graphic graphic in Foreground) graphic.Tint = Color.Lerp(graphic.Tint, Pick(ForegroundColors, usable), blend);
        FocusMark?.Active = ShowsFocus;
        ShowValue(blend);
    }

    Color Pick(WidgetColors colors, bool usable) =>
        !usable ? colors.Disabled : IsPressed ? colors.Pressed : IsHovered || ShowsFocus ? colors.Hovered : colors.Normal;
}
