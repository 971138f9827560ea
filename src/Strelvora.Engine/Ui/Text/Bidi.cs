namespace Strelvora.Engine;

/// <summary>
/// The directions within a paragraph, without explicit embeddings. Level 0 runs left to right, 1 right to left, and 2 is
/// numbers and Latin words inside right-to-left text.
/// </summary>
static class Bidi
{
    enum Kind : byte { Neutral, LeftToRight, RightToLeft, Number }

    public static void FindLevels(ReadOnlySpan<char> text, Span<byte> levels)
    {
        levels.Clear();
        if (!HasRightToLeft(text)) return;

        Kind paragraph = Kind.Neutral;
        for (int i = 0; paragraph is Kind.Neutral or Kind.Number && i < text.Length; i++) paragraph = KindAt(text, i);
        bool mirrored = paragraph == Kind.RightToLeft;

        Kind before = mirrored ? Kind.RightToLeft : Kind.LeftToRight;
        for (int i = 0; i < text.Length; i++)
        {
            Kind kind = KindAt(text, i);
            if (kind is Kind.LeftToRight or Kind.RightToLeft) before = kind;
            else if (kind == Kind.Neutral) kind = NextDirection(text, i, before) == before ? before : paragraph;
            bool nested = mirrored || (kind == Kind.Number && before == Kind.RightToLeft);
            levels[i] = (byte)(kind == Kind.RightToLeft ? 1 : nested ? 2 : 0);
        }
    }

    /// <summary>Puts one line from reading order into the order in which it stands from left to right.</summary>
    public static void Reorder(Span<Glyph> line)
    {
        for (int level = 2; level > 0; level--)
        {
            for (int start = 0, end = 0; start < line.Length; start = ++end)
            {
                while (end < line.Length && line[end].Level >= level) end++;
                line[start..end].Reverse();
            }
        }
    }

    static bool HasRightToLeft(ReadOnlySpan<char> text)
    {
        for (int i = 0; i < text.Length; i++)
            if (KindAt(text, i) == Kind.RightToLeft) return true;
        return false;
    }

    // A number goes with the words before it.
    static Kind NextDirection(ReadOnlySpan<char> text, int index, Kind before)
    {
        for (int i = index; i < text.Length; i++)
            if (KindAt(text, i) is var kind and not Kind.Neutral) return kind == Kind.Number ? before : kind;
        return Kind.Neutral;
    }

    static Kind KindAt(ReadOnlySpan<char> text, int i)
    {
        bool digitBefore = i > 0 && char.IsDigit(text[i - 1]), digitAfter = i + 1 < text.Length && char.IsDigit(text[i + 1]);
        return text[i] switch
        {
            var c when char.IsDigit(c) => Kind.Number,
            '.' or ',' or ':' or '/' or '\u2006' when digitBefore && digitAfter => Kind.Number,
            '%' when digitBefore => Kind.Number,
            >= '\u0590' and <= '\u08FF' => Kind.RightToLeft,
            var c => char.IsLetter(c) ? Kind.LeftToRight : Kind.Neutral,
        };
    }
}
