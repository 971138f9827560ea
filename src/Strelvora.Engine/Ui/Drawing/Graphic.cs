namespace Strelvora.Engine;

/// <summary>Something drawn in a rectangle. A disabled one is not drawn.</summary>
public abstract class Graphic : UiComponent
{
    const float Invisible = 0.002f;

    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies the colour; a widget shows its state with it.</summary>
    internal Color Tint { get; set; } = Color.White;

    internal void Draw(UiDrawList list)
    {
        Color color = Color * Tint * Color.White.WithAlpha(Rect.State.Alpha);
        if (color.A < Invisible) return;
        var brush = new Brush(list, Rect, color);
        if (!brush.Box.IsEmpty) Draw(ref brush);
    }

    private protected abstract void Draw(ref Brush brush);
}
