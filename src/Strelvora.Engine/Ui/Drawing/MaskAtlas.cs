using System.Runtime.InteropServices;
using SkiaSharp;

namespace Strelvora.Engine;

/// <summary>
/// Coverage masks of glyphs, icons and rounded corners, each made at the size at which it is shown. One byte a pixel.
/// </summary>
public sealed class MaskAtlas : IDisposable
{
    public const int Size = 2048;

    /// <summary>Glyphs are placed to this fraction of a pixel along the line.</summary>
    internal const int GlyphPhases = 3;

    readonly Dictionary<(object? Source, int A, int B, int C), Sprite> sprites = [];
    readonly List<(int Top, int Height, int Used)> shelves = [];
    readonly SKPaint paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    readonly SKSurface surface;
    (int First, int End) changedRows = (Size, 0);

    public MaskAtlas() =>
        surface =
            SKSurface.Create(new SKImageInfo(Size, Size, SKColorType.Alpha8), Marshal.UnsafeAddrOfPinnedArrayElement(Pixels, 0));

    public byte[] Pixels { get; } = GC.AllocateArray<byte>(Size * Size, pinned: true);

    /// <summary>A mask found no room. What is in use fits again after <see cref="Clear"/>.</summary>
    internal bool IsFull { get; private set; }

    /// <summary>The rows that changed since the last call; none if the end is not beyond the first.</summary>
    public (int First, int End) TakeChangedRows()
    {
        (int, int) rows = changedRows;
        changedRows = (Size, 0);
        return rows;
    }

    public void Dispose()
    {
        surface.Dispose();
        paint.Dispose();
    }

    internal void Clear()
    {
        sprites.Clear();
        shelves.Clear();
        Array.Clear(Pixels);
        (IsFull, changedRows) = (false, (0, Size));
    }

    /// <summary>Its origin is on the baseline. Sizes count in half pixels.</summary>
    internal Sprite Glyph(Typeface face, int glyph, float pixels, int phase)
    {
        int halves = Maths.RoundToInt(pixels * 2);
        if (sprites.TryGetValue((face, glyph, halves, phase), out Sprite sprite)) return sprite;
        using SKPath? outline = face.Outline(glyph, halves / 2f);
        outline?.Transform(SKMatrix.CreateTranslation(phase / (float)GlyphPhases, 0));
        return sprites[(face, glyph, halves, phase)] =
            outline is { IsEmpty: false } ? Paint(SKRectI.Ceiling(outline.Bounds, outwards: true), 1, outline, null) : default;
    }

    /// <summary>Its origin is the top left corner.</summary>
    internal Sprite Icon(Icon icon, int width)
    {
        if (sprites.TryGetValue((icon, width, 0, 0), out Sprite sprite)) return sprite;
        float scale = width / icon.Size.X;
        using SKPath? fill = SKPath.ParseSvgPathData(icon.Fill), stroke = SKPath.ParseSvgPathData(icon.Stroke);
        fill?.FillType = SKPathFillType.EvenOdd;
        paint.StrokeWidth = icon.PenWidth;
        return sprites[(icon, width, 0, 0)] =
            Paint(new SKRectI(0, 0, width, (int)MathF.Ceiling(icon.Size.Y * scale)), scale, fill, stroke);
    }

    /// <summary>
    /// The smallest rounded square with these corners, about its centre. Its middle row and column can be stretched.
    /// </summary>
    internal Sprite Corners(int radius, int outline, int softness)
    {
        if (sprites.TryGetValue((null, radius, outline, softness), out Sprite sprite)) return sprite;
        int half = Math.Max(radius, outline) + softness + 1, reach = half + softness + 1;
        if (Reserve(new SKRectI(-reach, -reach, reach, reach), out SKPointI centre) is not { } reserved) return default;

        for (int y = -reach; y < reach; y++)
        {
            for (int x = -reach; x < reach; x++)
            {
                Vector2 corner = Vector2.Abs(new Vector2(x + 0.5f, y + 0.5f)) - new Vector2(half - radius);
                float outside = Vector2.Max(corner, Vector2.Zero).Length() + MathF.Min(MathF.Max(corner.X, corner.Y), 0) - radius;
                if (outline > 0) outside = MathF.Max(outside, -outside - outline);
                float cover = softness > 0 ? Maths.SmoothStep(softness, -softness, outside) : Maths.Clamp01(0.5f - outside);
                Pixels[(centre.Y + y) * Size + centre.X + x] = (byte)(cover * 255 + 0.5f);
            }
        }
        return sprites[(null, radius, outline, softness)] = reserved;
    }

    Sprite Paint(SKRectI bounds, float scale, SKPath? fill, SKPath? stroke)
    {
        // An empty rim keeps the edge smooth when the mask is drawn turned or scaled.
        bounds.Inflate(1, 1);
        if (Reserve(bounds, out SKPointI origin) is not { } sprite) return default;
        SKCanvas canvas = surface.Canvas;
        canvas.Save();
        canvas.Translate(origin.X, origin.Y);
        canvas.ClipRect(bounds);
        canvas.Scale(scale);
        paint.IsStroke = false;
        if (fill is not null) canvas.DrawPath(fill, paint);
        paint.IsStroke = true;
        if (stroke is not null) canvas.DrawPath(stroke, paint);
        canvas.Restore();
        return sprite;
    }

    /// <summary>Finds room for pixels given y down about an origin, and tells where that origin lies in the atlas.</summary>
    Sprite? Reserve(SKRectI bounds, out SKPointI origin)
    {
        origin = default;
        int index = ShelfFor(bounds.Width, bounds.Height);
        IsFull |= index < 0;
        if (index < 0) return null;

        (int top, int height, int left) = shelves[index];
        shelves[index] = (top, height, left + bounds.Width);
        changedRows = (Math.Min(changedRows.First, top), Math.Max(changedRows.End, top + bounds.Height));
        origin = new SKPointI(left - bounds.Left, top - bounds.Top);
        return new Sprite(
            new Area(new Vector2(bounds.Left, -bounds.Bottom), new Vector2(bounds.Right, -bounds.Top)),
            new Area(new Vector2(left, top + bounds.Height) / Size, new Vector2(left + bounds.Width, top) / Size));
    }

    int ShelfFor(int width, int height)
    {
        for (int i = 0; i < shelves.Count; i++)
            if (shelves[i].Height >= height && shelves[i].Height <= height * 3 / 2 + 4 && shelves[i].Used + width <= Size)
                return i;
        int top = shelves.Count > 0 ? shelves[^1].Top + shelves[^1].Height : 0;
        if (top + height > Size || width > Size) return -1;
        shelves.Add((top, height, 0));
        return shelves.Count - 1;
    }
}
