/*
 * Splits text into paragraphs at line feeds, cuts each paragraph into runs of one typeface and one
 * bidi level, and has HarfBuzz shape each run into glyphs appended to the caller's list. Measures
 * come out as fractions of the type size. The HarfBuzz buffer and the level array are static and
 * overwritten by later calls, so calls must not overlap.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using HarfBuzzSharp;

namespace Strelvora.Engine;

/// <summary>Turns characters into glyphs in reading order, run by run of one font and one direction.</summary>
static class TextShaper
{
    static readonly HarfBuzzSharp.Buffer buffer = new();

    // Digits of one width keep a counting number from shaking.
    static readonly Feature[] evenDigits = [new(new Tag('t', 'n', 'u', 'm'), 1)];
    static byte[] levels = new byte[256];

    public static void Shape(ReadOnlySpan<char> text, bool bold, List<Glyph> glyphs)
    {
        glyphs.Clear();
        foreach (Range range in text.Split('\n'))
        {
            // Each paragraph but the first starts past 0, so "a\n" gives the glyph of a, then a
            // line feed, then an empty paragraph.
            if (range.Start.Value > 0) glyphs.Add(new Glyph { Character = '\n' });
            ShapeParagraph(text[range], bold, glyphs);
        }
    }

    static void ShapeParagraph(ReadOnlySpan<char> text, bool bold, List<Glyph> glyphs)
    {
        if (levels.Length < text.Length) levels = new byte[text.Length];
        Bidi.FindLevels(text, levels);

        Typeface? runFace = null;
        int start = 0;
        for (int i = 0, length; i < text.Length; i += length)
        {
            Rune.DecodeFromUtf16(text[i..], out Rune rune, out length);
            Typeface? face = JoinsPrevious(rune) && runFace is not null ? runFace : Fonts.For(rune.Value, bold);
            // A run ends where face or level changes. At i = 0 a found face differs from null, and
            // the empty run this passes on is dropped by ShapeRun.
            if (face == runFace && levels[i] == levels[start]) continue;
            ShapeRun(text[start..i], runFace, levels[start], glyphs);
            (start, runFace) = (i, face);
        }
        if (start < text.Length) ShapeRun(text[start..], runFace, levels[start], glyphs);
    }

    // The same font feature would widen a hyphen.
    static bool IsFigure(ReadOnlySpan<char> run) => run.ContainsAny("0123456789") && !run.Contains('-');

    // The managed wrapper copies its list of features at every call, and a speed is shaped at nearly every frame.
    [DllImport("libHarfBuzzSharp", EntryPoint = "hb_shape")]
    static extern void ShapeBuffer(nint font, nint buffer, Feature[] features, int count);

    /// <summary>
    /// Marks and format characters stay with the face before them, since a run of their own would
    /// part them from their base letter.
    /// </summary>
    static bool JoinsPrevious(Rune rune) =>
        Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.Format;

    static void ShapeRun(ReadOnlySpan<char> run, Typeface? face, byte level, List<Glyph> glyphs)
    {
        if (face is null || run.IsEmpty) return;
        buffer.ClearContents();
        buffer.AddUtf16(run);
        buffer.Direction = level == 1 ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        ShapeBuffer(face.Shaper.Handle, buffer.Handle, evenDigits, IsFigure(run) ? evenDigits.Length : 0);
        // HarfBuzz returns a right-to-left run in visual order, left to right; reversing it
        // restores reading order.
        if (level == 1) buffer.Reverse();

        ReadOnlySpan<GlyphInfo> infos = buffer.GetGlyphInfoSpan();
        ReadOnlySpan<GlyphPosition> places = buffer.GetGlyphPositionSpan();
        for (int i = 0; i < infos.Length; i++)
        {
            float advance = places[i].XAdvance / (float)Typeface.UnitsPerEm;
            Vector2 offset = new Vector2(places[i].XOffset, places[i].YOffset) / Typeface.UnitsPerEm;
            // Cluster is a UTF-16 index into the run, so it finds the character that a glyph came
            // from.
            glyphs.Add(new Glyph(face, (int)infos[i].Codepoint, run[(int)infos[i].Cluster], advance, offset, level));
        }
    }
}
