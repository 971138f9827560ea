using SkiaSharp;

namespace Strelvora.Content;

/// <summary>
/// Packs many pictures into one texture, so that everything made from them is drawn in one go. Add the pictures, tallest first,
/// before the texture is first shown.
/// </summary>
public sealed class Atlas
{
    // Keeps a picture's neighbours from showing at its edges, in pixels.
    const float Margin = 2;

    readonly List<Entry> entries = [];
    int shelfTop, shelfHeight, shelfFilled;

    public Atlas(string name, int width, int height)
    {
        Picture = Textures.Draw(name, width, height, sketch => DrawEach(sketch, entry => entry.Draw));
        Glow = Textures.Draw($"{name} glow", width / 2, height / 2, sketch =>
        {
            sketch.Fill(Color.Black);
            sketch.Canvas.Scale(0.5f);
            DrawEach(sketch, entry => entry.Glow);
        });
    }

    public Texture Picture { get; }

    /// <summary>The light that the pictures give off, laid out like <see cref="Picture"/>.</summary>
    public Texture Glow { get; }

    /// <summary>A picture as wide as the atlas can be repeated sideways.</summary>
    public UvRect Add(int width, int height, Action<Sketch> draw, Action<Sketch>? glow = null)
    {
        if (shelfFilled + width > Picture.Width) (shelfTop, shelfHeight, shelfFilled) = (shelfTop + shelfHeight, 0, 0);
        if (shelfTop + height > Picture.Height) throw new InvalidOperationException($"{Picture} is full.");

        var entry = new Entry(shelfFilled, shelfTop, width, height, draw, glow);
        entries.Add(entry);
        (shelfFilled, shelfHeight) = (shelfFilled + width, Math.Max(shelfHeight, height));

        Vector2 whole = new(Picture.Width, Picture.Height), margin = new(width == Picture.Width ? 0 : Margin, Margin);
        Vector2 bottomLeft = new(entry.X, Picture.Height - entry.Y - height);
        return new((bottomLeft + margin) / whole, (new Vector2(width, height) - 2 * margin) / whole);
    }

    /// <summary>Draws the pictures on sheets of their own, several at a time.</summary>
    void DrawEach(Sketch sketch, Func<Entry, Action<Sketch>?> drawingOf) => Parallel.ForEach(entries, entry =>
    {
        if (drawingOf(entry) is not { } draw) return;
        using var sheet = new Sketch(entry.Width, entry.Height);
        draw(sheet);
        lock (sketch) sketch.Paste(sheet, SKRect.Create(entry.X, entry.Y, entry.Width, entry.Height));
    });

    sealed record Entry(int X, int Y, int Width, int Height, Action<Sketch> Draw, Action<Sketch>? Glow);
}
