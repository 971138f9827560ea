using System.Runtime.InteropServices;

namespace Strelvora.Engine;

/// <summary>Shaped text, broken into lines. Lengths are fractions of the type size.</summary>
sealed class TextBlock
{
    public const float LineHeight = 1.3f;

    const string NeverFirst = "、。，．！？：；）」』ー…っゃゅょッャュョ";

    // Of the search for even lines: it stops once it has narrowed the width to this fraction of the type size.
    const float EvenPrecision = 0.05f;

    readonly List<Glyph> glyphs = [];
    float brokenAt = float.NaN;
    (float Width, float Narrowest) evenlyBroken = (float.NaN, 0);

    public List<Line> Lines { get; } = [];

    /// <summary>Of the widest line.</summary>
    public float Width { get; private set; }

    /// <summary>The width when no line is wrapped.</summary>
    public float NaturalWidth { get; private set; }

    public float Height => Lines.Count * LineHeight;

    /// <summary>Goes by the first glyph: only in such text does it stand above level 0.</summary>
    public bool RunsRightToLeft => glyphs.Count > 0 && glyphs[0].Level > 0;

    public void Shape(ReadOnlySpan<char> text, bool bold)
    {
        TextShaper.Shape(text, bold, glyphs);
        (brokenAt, evenlyBroken) = (float.NaN, (float.NaN, 0));
        Wrap(float.PositiveInfinity);
        NaturalWidth = Width;
    }

    /// <summary>A word that is longer than the width stays whole.</summary>
    public void Wrap(float width)
    {
        if (width == brokenAt) return;
        (brokenAt, Width) = (width, 0);
        Lines.Clear();
        (int start, int chance, float x) = (0, 0, 0);
        for (int i = 0; i < glyphs.Count; i++)
        {
            if (i > start && MayBreakBetween(glyphs[i - 1].Character, glyphs[i].Character)) chance = i;
            x += glyphs[i].Advance;
            if (glyphs[i].Character == '\n')
            {
                AddLine(start, i);
                (start, x) = (i + 1, 0);
            }
            else if (x > width && chance > start && glyphs[i].Character != ' ')
            {
                AddLine(start, chance);
                (start, x) = (chance, WidthOf(chance, i + 1));
            }
        }
        AddLine(start, glyphs.Count);
    }

    /// <summary>
    /// Wraps in as many lines as the width needs, but in the narrowest width that needs no more, so that the lines are of
    /// about even length and no word is left alone on the last.
    /// </summary>
    public void WrapEvenly(float width)
    {
        if (width == evenlyBroken.Width)
        {
            Wrap(evenlyBroken.Narrowest);
            return;
        }
        Wrap(width);
        int count = Lines.Count;
        if (count < 2)
        {
            evenlyBroken = (width, width);
            return;
        }
        (float narrow, float wide) = (NaturalWidth / count, MathF.Min(width, Width));
        while (wide - narrow > EvenPrecision)
        {
            float middle = (narrow + wide) / 2;
            Wrap(middle);
            if (Lines.Count > count) narrow = middle;
            else wide = middle;
        }
        evenlyBroken = (width, wide);
        Wrap(wide);
    }

    public ReadOnlySpan<Glyph> GlyphsOf(Line line) => CollectionsMarshal.AsSpan(glyphs)[line.Start..line.End];

    void AddLine(int start, int end)
    {
        while (end > start && end < glyphs.Count && glyphs[end - 1].Character == ' ') end--;
        Lines.Add(new Line(start, end, WidthOf(start, end)));
        Width = MathF.Max(Width, Lines[^1].Width);
    }

    float WidthOf(int start, int end)
    {
        float width = 0;
        for (int i = start; i < end; i++) width += glyphs[i].Advance;
        return width;
    }

    static bool MayBreakBetween(char before, char after) =>
        after != ' ' && !NeverFirst.Contains(after)
            && (before is ' ' or '-' or '\u200B' || IsUnspaced(before) || IsUnspaced(after));

    static bool IsUnspaced(char c) => c is (>= '\u3000' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFFEF');

    public readonly record struct Line(int Start, int End, float Width);
}
