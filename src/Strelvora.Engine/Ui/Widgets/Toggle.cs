/*
 * Holds an on/off state that a click flips while the widget is usable. The mark and knob follow
 * shownOn, which ShowValue moves towards the state.
 */
namespace Strelvora.Engine;

public sealed class Toggle : Widget, IPointerClick
{
    bool isOn;
    float shownOn;

    public event Action<bool>? Changed;

    /// <summary>A change raises <see cref="Changed"/>.</summary>
    public bool IsOn
    {
        get => isOn;
        set
        {
            if (value == isOn) return;
            // Set before the event, so handlers that read IsOn see the new value.
            isOn = value;
            Changed?.Invoke(value);
        }
    }

    /// <summary>Fades in when on.</summary>
    public Graphic? OnMark { get; set; }

    /// <summary>Slides to the right of its parent when on.</summary>
    public UiRect? Knob { get; set; }

    public void SetSilently(bool value) => isOn = value;

    void IPointerClick.OnPointerClick(UiPointer pointer)
    {
        if (IsUsable) IsOn = !IsOn;
    }

    private protected override void ShowValue(float blend)
    {
        // With a blend of 0.25, turning on moves 0 to 0.25, then 0.4375.
        shownOn = Maths.Lerp(shownOn, isOn ? 1 : 0, blend);
        OnMark?.Tint = Color.White.WithAlpha(IsUsable ? shownOn : shownOn / 3);
        if (Knob is not null) Knob.AnchorMin = Knob.AnchorMax = new Vector2(shownOn, 0.5f);
    }
}
