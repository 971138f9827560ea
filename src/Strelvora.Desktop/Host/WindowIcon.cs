/*
 * Paints the icon in code, from back to front: a rounded tile with a gradient, a thick dark road,
 * then thin white dashes along the same path.
 */
using SkiaSharp;

namespace Strelvora.Desktop;

/// <summary>A road that winds in an S through a sunset.</summary>
static class WindowIcon
{
    const int Size = 128;
    const string Road = "M100 30 H56 C26 30 26 64 56 64 H72 C102 64 102 98 72 98 H28";

    public static SKBitmap Draw()
    {
        var icon = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(icon);
        canvas.Clear();

        using var sunset = SKShader.CreateLinearGradient(
            new(0, 0), new(0, Size), [new SKColor(0xFFFFC53D), new SKColor(0xFFFF5A1F)], SKShaderTileMode.Clamp);
        using var tile = new SKPaint { IsAntialias = true, Shader = sunset };
        // Leaves a transparent margin of 4 pixels on each side.
        canvas.DrawRoundRect(4, 4, Size - 8, Size - 8, 26, 26, tile);

        using SKPath road = SKPath.ParseSvgPathData(Road);
        using var pen = new SKPaint { IsAntialias = true, IsStroke = true, StrokeCap = SKStrokeCap.Round };
        (pen.Color, pen.StrokeWidth) = (new SKColor(0xFF161B24), 24);
        canvas.DrawPath(road, pen);

        // Round caps add 1.5 pixels to both ends, so a dash of 9 shows as 12 and a gap of 11 as 8.
        using var dashes = SKPathEffect.CreateDash([9, 11], 0);
        (pen.Color, pen.StrokeWidth, pen.PathEffect) = (SKColors.White, 3, dashes);
        canvas.DrawPath(road, pen);
        return icon;
    }
}
