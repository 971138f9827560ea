namespace Strelvora.Engine;

/// <summary>Something drawn in a rectangle. A disabled one is not drawn.</summary>
public abstract partial class Graphic : UiComponent
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies the colour; a widget shows its state with it.</summary>
    internal Color Tint { get; set; } = Color.White;
}
