using HarfBuzzSharp;
using SkiaSharp;

namespace Strelvora.Engine;

/// <summary>One weight of one of the system's font families. It lives as long as the process.</summary>
sealed class Typeface : Asset
{
    /// <summary>The shaper measures in this fraction of the type size.</summary>
    public const int UnitsPerEm = 4096;

    readonly Lazy<SKFont> outlines;

    Typeface(Face face, string path, int index)
    {
        outlines = new(() => new SKFont(SKTypeface.FromFile(path, index)) { Hinting = SKFontHinting.None });
        Shaper = new Font(face);
        Shaper.SetScale(UnitsPerEm, UnitsPerEm);
        Shaper.SetFunctionsOpenType();
    }

    public Font Shaper { get; }
    public SKTypeface Source => outlines.Value.Typeface;

    /// <summary>Null if the file holds no font.</summary>
    public static Typeface? Open(string path, int index)
    {
        if (!File.Exists(path)) return null;
        using Blob file = Blob.FromFile(path);
        using var face = new Face(file, index);
        return face.GlyphCount > 0 ? new Typeface(face, path, index) : null;
    }

    public bool Has(int codePoint) => Shaper.TryGetNominalGlyph(codePoint, out _);

    public SKPath? Outline(int glyph, float pixels)
    {
        outlines.Value.Size = pixels;
        return outlines.Value.GetGlyphPath((ushort)glyph);
    }
}
