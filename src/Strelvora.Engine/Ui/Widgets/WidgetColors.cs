namespace Strelvora.Engine;

/// <summary>The tints of a widget's states.</summary>
public readonly record struct WidgetColors(Color Normal, Color Hovered, Color Pressed, Color Disabled)
{
    public static WidgetColors All(Color color) => new(color, color, color, color);
}
