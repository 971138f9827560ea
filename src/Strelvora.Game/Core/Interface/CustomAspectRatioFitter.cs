/*
 * Resizes its rectangle after every frame's updates, by the mode chosen. Two modes derive one side
 * from the other, while Fit and Envelop work from the parent's size and also set the offset. With
 * AspectMode.None the rectangle is left as it is.
 */
namespace Strelvora.Game;

/// <summary>Keeps a rectangle at a ratio of width to height. Its anchors are expected to meet.</summary>
public sealed class CustomAspectRatioFitter : UiComponent
{
    const float SmallestRatio = 0.0001f;

    public AspectMode aspectMode;
    public RatioMode ratioMode;
    public float aspectRatio = 1;
    public Vector2 customRatio = new(16, 9);
    public EnvelopeAlignment envelopeAlignment;
    public float aligmentStrength = 1;

    public enum AspectMode { None, WidthControlsHeight, HeightControlsWidth, FitInParent, EnvelopeParent }

    public enum RatioMode { FixedRatio, CustomRatio }

    public enum EnvelopeAlignment { Center, Top, Bottom, Left, Right }

    /// <summary>
    /// The height and the result are both held at 0.0001 or more, because the modes divide by them.
    /// A custom 16 by 9 gives about 1.778.
    /// </summary>
    public float AspectRatio => MathF.Max(
        ratioMode == RatioMode.CustomRatio ? customRatio.X / MathF.Max(customRatio.Y, SmallestRatio) : aspectRatio,
            SmallestRatio);

    /// <summary>
    /// Zero without a parent rectangle, which makes the fitted or enveloping size zero too.
    /// </summary>
    Vector2 ParentSize => Owner.Parent?.Get<UiRect>()?.ActualSize ?? default;

    // Cheaper than watching its own size, its parent's and every field for changes.
    protected override void OnAfterUpdate()
    {
        switch (aspectMode)
        {
            case AspectMode.WidthControlsHeight: Rect.Size = Rect.Size with { Y = Rect.ActualSize.X / AspectRatio }; break;
            case AspectMode.HeightControlsWidth: Rect.Size = Rect.Size with { X = Rect.ActualSize.Y * AspectRatio }; break;
            case AspectMode.FitInParent: Fit(ParentSize); break;
            case AspectMode.EnvelopeParent: Envelop(ParentSize); break;
        }
    }

    void Fit(Vector2 parent)
    {
        // The smaller height fits both ways: 16:9 in a parent of 1000 by 1000 becomes 1000 by
        // 562.5.
        Rect.Size = new Vector2(AspectRatio, 1) * MathF.Min(parent.X / AspectRatio, parent.Y);
        Rect.Offset = Vector2.Zero;
    }

    void Envelop(Vector2 parent)
    {
        // The larger height leaves no gap: 16:9 over 1000 by 1000 becomes about 1778 by 1000.
        Rect.Size = new Vector2(AspectRatio, 1) * MathF.Max(parent.X / AspectRatio, parent.Y);
        // Half the overhang brings the named edge to the parent's when the rectangle is centred:
        // Left moves it right by about 389 of those 778. A strength of 0 keeps it centred.
        Rect.Offset = (Rect.Size - parent) / 2 * aligmentStrength * envelopeAlignment switch
        {
            EnvelopeAlignment.Left => Vector2.UnitX,
            EnvelopeAlignment.Right => -Vector2.UnitX,
            EnvelopeAlignment.Bottom => Vector2.UnitY,
            EnvelopeAlignment.Top => -Vector2.UnitY,
            _ => Vector2.Zero,
        };
    }
}
