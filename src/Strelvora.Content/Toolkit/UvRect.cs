namespace Strelvora.Content;

/// <summary>A part of a texture, such as one picture of an atlas.</summary>
public readonly record struct UvRect(Vector2 Min, Vector2 Size)
{
    public static readonly UvRect Whole = new(Vector2.Zero, Vector2.One);

    /// <summary>One spot of the texture for the whole shape.</summary>
    public static UvRect Point(float u, float v) => new(new(u, v), Vector2.Zero);

    /// <summary>A cell of an even grid, counted from the bottom left.</summary>
    public static UvRect Cell(int column, int row, int columns, int rows) =>
        new(new((float)column / columns, (float)row / rows), new(1f / columns, 1f / rows));

    public Vector2 At(Vector2 uv) => Min + uv * Size;
}
