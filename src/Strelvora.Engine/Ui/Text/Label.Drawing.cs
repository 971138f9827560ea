/*
 * Measures, fits and draws a label through one cached TextBlock, whose lengths are fractions of
 * the type size and are multiplied by a size only here. Shaped refreshes the glyphs when the text
 * or its style has changed. FittedSize tries smaller and smaller sizes and leaves the block
 * wrapped for the one it returns. DrawLines relies on that wrapping, so Draw must read FittedSize
 * first, as WantedHeight may have wrapped the same block for another width.
 */
using System.Runtime.InteropServices;

namespace Strelvora.Engine;

public sealed partial class Label : IUiContent
{
    // Text that would have to shrink below this share is wrapped instead, if there is room for another line.
    const float WrapBelow = 0.75f;
    const float SmallestShare = 0.25f, ShrinkStep = 0.95f;
    const float CapitalHeight = 0.73f;
    const float ShadowDrop = 0.05f, ShadowAlpha = 0.55f;

    // Covers rounding, so that text never wraps in the very width that it asked for.
    const float Slack = 0.01f;

    /// <summary>
    /// Scratch space shared by all labels and refilled for each line, which avoids a new list per
    /// line.
    /// </summary>
    static readonly List<Glyph> ordered = [];

    [NotCopied]
    TextBlock? block;

    (int Changes, bool Bold, bool UpperCase) shaped;

    /// <summary>The type size at which the text fits its rectangle.</summary>
    public float FittedSize
    {
        get
        {
            (TextBlock text, Vector2 room) = (Shaped(), Rect.ActualSize);
            // Shares run 1, 0.95, 0.9025 and so on. Without Wraps, the seventh try, at about
            // 0.735, is the first below WrapBelow and so the first that may break lines.
            for (float share = 1; ; share *= ShrinkStep)
            {
                float size = FontSize * share;
                float width = Wraps || share < WrapBelow ? room.X / size + Slack : float.PositiveInfinity;
                if (EvenLines) text.WrapEvenly(width);
                else text.Wrap(width);
                // The last line counts as 1 instead of LineHeight, so two lines need 2.3 type
                // sizes of height, not 2.6.
                bool fits = text.Width <= room.X / size + Slack
                    && text.Height - TextBlock.LineHeight + 1 <= room.Y / size + Slack;
                // The first share below SmallestShare is accepted even if the text still
                // overflows, which ends the loop.
                if (fits || share < SmallestShare) return size;
            }
        }
    }

    float IUiContent.WantedWidth() => Shaped().NaturalWidth * FontSize;

    float IUiContent.WantedHeight(float width)
    {
        TextBlock text = Shaped();
        text.Wrap(Wraps ? width / FontSize + Slack : float.PositiveInfinity);
        return text.Height * FontSize;
    }

    private protected override void Draw(ref Brush brush)
    {
        float pixels = FittedSize * brush.Scale;
        if (HasShadow)
        {
            Brush shadow = brush with { Color = Color.Black.WithAlpha(brush.Color.A * ShadowAlpha) };
            // Drawn first, so that the text covers it. Rounding up keeps the drop at a whole pixel
            // or more: at 14 pixels, 0.7 becomes 1.
            DrawLines(shadow, pixels, MathF.Ceiling(pixels * ShadowDrop));
        }
        DrawLines(brush, pixels, 0);
    }

    void DrawLines(in Brush brush, float pixels, float drop)
    {
        TextBlock text = Shaped();
        float top = brush.Box.Max.Y - (brush.Box.Size.Y - text.Height * pixels) * (1 - Alignment.Y) - drop;
        // Centres the capitals in the line: the baseline lies (1.3 + 0.73) / 2 = 1.015 type sizes
        // below the top, with 0.285 free above and below them.
        float baseline = top - (TextBlock.LineHeight + CapitalHeight) / 2 * pixels;

        // A mirrored screen aligns from the other side. Elsewhere the lines of a paragraph begin on the side where its reader
        // does.
        float side = Rect.State.Mirrored ? 1 - Alignment.X
            : text.RunsRightToLeft && Alignment.X == 0 && (Wraps || text.Lines.Count > 1) ? 1 : Alignment.X;
        foreach (TextBlock.Line line in text.Lines)
        {
            ordered.Clear();
            ordered.AddRange(text.GlyphsOf(line));
            // Reorders the copy only, since the block needs its glyphs in reading order to wrap
            // them again.
            Bidi.Reorder(CollectionsMarshal.AsSpan(ordered));

            var pen = new Vector2(brush.Box.Min.X + (brush.Box.Size.X - line.Width * pixels) * side, MathF.Round(baseline));
            foreach (Glyph glyph in ordered)
            {
                Vector2 at = pen + glyph.Offset * pixels;
                // The atlas gets the fraction of the pixel as a phase, and the quad goes to the
                // whole pixel. With 4 phases, x = 10.6 would draw phase 2 at 10.
                int phase = (int)((at.X - MathF.Floor(at.X)) * MaskAtlas.GlyphPhases);
                brush.Draw(brush.Atlas.Glyph(glyph.Face!, glyph.Id, pixels, phase),
                    new Vector2(MathF.Floor(at.X), MathF.Round(at.Y)));
                pen.X += glyph.Advance * pixels;
            }
            baseline -= TextBlock.LineHeight * pixels;
        }
    }

    TextBlock Shaped()
    {
        Translate();
        // Translate has to run before this test, because a new translation raises changes. Font
        // size and wrapping are not compared, as neither alters the shaped glyphs.
        if (block is not null && shaped == (changes, Bold, UpperCase)) return block;
        shaped = (changes, Bold, UpperCase);
        Span<char> shown = length <= 256 ? stackalloc char[length] : new char[length];
        for (int i = 0; i < length; i++) shown[i] = UpperCase ? Localization.Capital(characters[i]) : characters[i];
        block ??= new TextBlock();
        block.Shape(shown, Bold);
        return block;
    }
}
