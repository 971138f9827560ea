using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Strelvora.Engine;

/// <summary>One weight of one of the system's font families. It lives as long as the process.</summary>
sealed class Typeface : Asset
{
    /// <summary>The shaper measures in this fraction of the type size.</summary>
    public const int UnitsPerEm = 4096;

    readonly SKFont outlines;

    public Typeface(SKTypeface source)
    {
        outlines = new SKFont(source) { Hinting = SKFontHinting.None };
        using Blob file = source.OpenStream(out int index).ToHarfBuzzBlob();
        using var face = new Face(file, index);
        Shaper = new Font(face);
        Shaper.SetScale(UnitsPerEm, UnitsPerEm);
        Shaper.SetFunctionsOpenType();
    }

    public Font Shaper { get; }

    public bool Has(int codePoint) => Shaper.TryGetNominalGlyph(codePoint, out _);

    public SKPath? Outline(int glyph, float pixels)
    {
        outlines.Size = pixels;
        return outlines.GetGlyphPath((ushort)glyph);
    }
}
