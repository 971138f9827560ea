using SkiaSharp;

namespace Strelvora.Content;

/// <summary>The sheet that <see cref="Textures.Draw"/> draws on. Coordinates are pixels from the top left, y down.</summary>
public sealed class Sketch : IDisposable
{
    // Looked up once, as sheets are drawn on several threads.
    static readonly Lazy<SKTypeface> lettering = new(() => Fonts.Lettering);

    readonly SKBitmap bitmap;
    readonly SKPaint paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round };

    internal Sketch(int width, int height)
    {
        bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        Canvas = new SKCanvas(bitmap);
        Canvas.Clear();
    }

    /// <summary>For what the methods here do not cover.</summary>
    public SKCanvas Canvas { get; }

    public void Fill(Color color) => Canvas.DrawPaint(Brush(color));

    public void Rect(float x, float y, float width, float height, Color color, float corner = 0) =>
        Canvas.DrawRoundRect(x, y, width, height, corner, corner, Brush(color));

    public void Frame(float x, float y, float width, float height, Color color, float thickness, float corner = 0) =>
        Canvas.DrawRoundRect(x, y, width, height, corner, corner, Brush(color, thickness));

    /// <summary>A rectangle that changes colour from its top to its bottom.</summary>
    public void Fade(float x, float y, float width, float height, Color top, Color bottom)
    {
        using var shader =
            SKShader.CreateLinearGradient(new(x, y), new(x, y + height), [ToSkia(top), ToSkia(bottom)], SKShaderTileMode.Clamp);
        Brush(Color.White).Shader = shader;
        Canvas.DrawRect(x, y, width, height, paint);
        paint.Shader = null;
    }

    public void Disc(float x, float y, float radius, Color color) => Canvas.DrawCircle(x, y, radius, Brush(color));

    public void Ring(float x, float y, float radius, Color color, float thickness) =>
        Canvas.DrawCircle(x, y, radius, Brush(color, thickness));

    public void Line(float x0, float y0, float x1, float y1, Color color, float thickness) =>
        Canvas.DrawLine(x0, y0, x1, y1, Brush(color, thickness));

    public void Polygon(Color color, params ReadOnlySpan<(float X, float Y)> corners)
    {
        using var outline = new SKPathBuilder();
        outline.MoveTo(corners[0].X, corners[0].Y);
        foreach ((float x, float y) in corners[1..]) outline.LineTo(x, y);
        using SKPath path = outline.Detach();
        Canvas.DrawPath(path, Brush(color));
    }

    /// <summary>
    /// One line of bold lettering centred on a point, squeezed if it is wider than <paramref name="maxWidth"/>.
    /// </summary>
    public void Text(string text, float x, float y, float size, Color color, float maxWidth = float.PositiveInfinity)
    {
        using var font = new SKFont(lettering.Value, size);
        font.ScaleX = MathF.Min(1, maxWidth / font.MeasureText(text));
        Canvas.DrawText(text, x, y + font.Metrics.CapHeight / 2, SKTextAlign.Center, font, Brush(color));
    }

    /// <summary>Draws inside a part of the sheet, with the origin at that part's top left.</summary>
    public void Within(float x, float y, float width, float height, Action draw)
    {
        Canvas.Save();
        Canvas.ClipRect(SKRect.Create(x, y, width, height));
        Canvas.Translate(x, y);
        draw();
        Canvas.Restore();
    }

    internal void Paste(Sketch other, SKRect place)
    {
        using var image = SKImage.FromBitmap(other.bitmap);
        Canvas.DrawImage(image, place, new SKSamplingOptions(SKFilterMode.Linear));
    }

    public void Dispose()
    {
        paint.Dispose();
        Canvas.Dispose();
        bitmap.Dispose();
    }

    /// <summary>The sheet as a <see cref="Texture"/> keeps it: straight alpha, the bottom row first.</summary>
    internal byte[] ReadPixels()
    {
        ReadOnlySpan<byte> drawn = bitmap.GetPixelSpan();
        var pixels = new byte[drawn.Length];
        int stride = bitmap.RowBytes;
        for (int y = 0; y < bitmap.Height; y++)
            drawn.Slice(y * stride, stride).CopyTo(pixels.AsSpan((bitmap.Height - 1 - y) * stride));
        for (int i = 0; i < pixels.Length; i += 4)
        {
            if (pixels[i + 3] is 0 or 255) continue;
            for (int channel = i; channel < i + 3; channel++)
                pixels[channel] = (byte)Math.Min(255, pixels[channel] * 255 / pixels[i + 3]);
        }
        return pixels;
    }

    static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A).Clamp();

    SKPaint Brush(Color color, float thickness = 0)
    {
        (paint.Color, paint.IsStroke, paint.StrokeWidth) = (ToSkia(color), thickness > 0, thickness);
        return paint;
    }
}
