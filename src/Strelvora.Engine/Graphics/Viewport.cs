namespace Strelvora.Engine;

/// <summary>A rectangle in fractions of a surface, from its bottom left corner.</summary>
public readonly record struct Viewport(float X, float Y, float Width, float Height)
{
    public static readonly Viewport Full = new(0, 0, 1, 1);
}
