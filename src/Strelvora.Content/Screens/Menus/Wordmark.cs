/*
 * Draws the word as a vector icon made of pen strokes. The letter table feeds Trace, which turns
 * the word into one path string when the class is initialised, and Build scales the finished
 * drawing to a wanted width.
 */
using System.Text;

namespace Strelvora.Content;

/// <summary>The game's name in its own slanted, chamfered letters.</summary>
static class Wordmark
{
    const float LetterHeight = 24, Margin = 3, Slant = 0.24f, Width = 246;

    // Each letter is its advance, then pen strokes as x, y pairs with y down.
    static readonly Dictionary<char, (float Advance, float[][] Strokes)> letters = new()
    {
        ['S'] = (26, [[18, 0, 4, 0, 0, 4, 0, 8, 4, 12, 14, 12, 18, 16, 18, 20, 14, 24, 0, 24]]),
        ['T'] = (27, [[0, 0, 18, 0], [9, 0, 9, 24]]),
        ['R'] = (27, [[0, 24, 0, 0, 14, 0, 18, 4, 18, 9, 14, 13, 0, 13], [10, 13, 18, 24]]),
        ['E'] = (26, [[17, 0, 0, 0, 0, 24, 17, 24], [0, 12, 13, 12]]),
        ['L'] = (18, [[0, 0, 0, 24, 16, 24]]),
        ['V'] = (28, [[0, 0, 10, 24, 20, 0]]),
        ['O'] = (29, [[4, 0, 15, 0, 19, 4, 19, 20, 15, 24, 4, 24, 0, 20, 0, 4, 4, 0]]),
        ['A'] = (20, [[0, 24, 10, 0, 20, 24], [7, 18, 17, 18]]),
    };

    /// <summary>
    /// Must stay below the letter table: static fields are initialised in textual order, and Trace
    /// reads the table. A letter without an entry there throws.
    /// </summary>
    static readonly Icon drawing = new(Trace("STRELVORA")) { PenWidth = 4.2f, Size = new(Width, LetterHeight + 2 * Margin) };

    /// <summary>
    /// Height follows the drawing's proportions of 246 by 30, so a width of 492 gives a height of
    /// 60.
    /// </summary>
    public static Image Build(float width) => UiKit.Glyph(drawing, width).Sized(width, width * drawing.Size.Y / Width);

    static string Trace(string word)
    {
        var path = new StringBuilder();
        float left = Margin;
        foreach ((float advance, float[][] strokes) in word.Select(letter => letters[letter]))
        {
            foreach (float[] stroke in strokes)
            {
                for (int i = 0; i < stroke.Length; i += 2)
                {
                    // Points lean right in proportion to their height above the baseline: at y 0
                    // the shift is 24 * 0.24 = 5.76, at y 24 it is none. The first point of S, 18
                    // and 0, becomes 3 + 18 + 5.76 = 26.76 across and 3 down.
                    float x = left + stroke[i] + (LetterHeight - stroke[i + 1]) * Slant;
                    path.Append($"{(i == 0 ? 'M' : 'L')}{x:0.##} {stroke[i + 1] + Margin}");
                }
            }
            left += advance;
        }
        return path.ToString();
    }
}
