namespace Strelvora.Engine;

public sealed class Slider : Widget, IPointerDrag
{
    const int KeySteps = 20;

    float value;

    public event Action<float>? Changed;

    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public bool WholeNumbers { get; set; }
    public bool Vertical { get; set; }

    /// <summary>Held to the range. A change raises <see cref="Changed"/>.</summary>
    public float Value
    {
        get => Allowed(value);
        set
        {
            float before = Value;
            SetSilently(value);
            if (Value != before) Changed?.Invoke(Value);
        }
    }

    public float Fraction => Maths.InverseLerp(Min, Max, Value);

    /// <summary>The length that the pointer travels; without one, the slider's own rectangle.</summary>
    public UiRect? Track { get; set; }

    public Image? FillImage { get; set; }

    /// <summary>Anchored along its parent at the value, from the side where the screen's reader starts.</summary>
    public UiRect? Handle { get; set; }

    public void SetSilently(float newValue) => value = float.IsNaN(newValue) ? Min : Allowed(newValue);

    void IPointerDrag.OnPointerDrag(UiPointer pointer)
    {
        if (IsUsable) OnPress(pointer);
    }

    internal override bool Nudge(int direction)
    {
        if (RunsFromRight) direction = -direction;
        float step = (Max - Min) / KeySteps;
        Value += direction * (WholeNumbers ? MathF.Max(MathF.Round(step), 1) : step);
        return true;
    }

    private protected override void OnPress(UiPointer pointer)
    {
        float along = (Track ?? Rect).FractionsAt(pointer.Position)[Vertical ? 1 : 0];
        Value = Maths.Lerp(Min, Max, RunsFromRight ? 1 - along : along);
    }

    private protected override void ShowValue(float blend)
    {
        FillImage?.Fill = Fraction;
        if (Handle is not null) Handle.AnchorMin = Handle.AnchorMax = Vertical ? new(0.5f, Fraction) : new(Fraction, 0.5f);
    }

    // A mirrored screen puts the handle's anchor, and so the least value, at the right.
    bool RunsFromRight => !Vertical && (Track ?? Rect).IsMirrored;

    float Allowed(float wanted) => Maths.Clamp(WholeNumbers ? MathF.Round(wanted) : wanted, Min, Max);
}
