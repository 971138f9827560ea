namespace Strelvora.Engine;

/// <summary>A position in pixels, and an sRGB colour with its alpha multiplied in.</summary>
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, Color Color)
{
    internal static UiVertex Lerp(in UiVertex a, in UiVertex b, float t) =>
        new(Vector2.Lerp(a.Position, b.Position, t), Vector2.Lerp(a.Uv, b.Uv, t), Color.LerpUnclamped(a.Color, b.Color, t));
}
