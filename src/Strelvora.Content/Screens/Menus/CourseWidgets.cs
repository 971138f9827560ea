/*
 * Supplies the pieces with which the race page, the drift card and the loading screen show a
 * generated course. Target and Fact hand their value labels back through out parameters, so that
 * the caller can store them where the texts are set later.
 */
using static Strelvora.Content.UiKit;

namespace Strelvora.Content;

/// <summary>What the screens about a generated course have in common.</summary>
static class CourseWidgets
{
    /// <summary>The view of the map's camera, on squared paper.</summary>
    public static SceneObject Map(float size)
    {
        const int Squares = 8;
        Color rule = Color.White.WithAlpha(0.05f);
        Image sheet = Shape(Color.Hex(0x1B2B2A), Theme.ControlRadius).Named("Map").Sized(size, size).KeepingDirection();
        // Starting at 1 leaves the border without lines: seven each way, from 1/8 to 7/8.
        for (int i = 1; i < Squares; i++)
        {
            float at = (float)i / Squares;
            sheet.Holding(
                Shape(rule, 0).Spanning(new(at, 0), new(at, 1)).Sized(1),
                Shape(rule, 0).Spanning(new(0, at), new(1, at)).Sized(0, 1));
        }
        // Added after the lines, so that the camera's picture lies over the paper.
        return sheet.Holding(Picture(CourseMap.View).Filling()).Owner;
    }

    /// <summary>One cup with its time and its prize.</summary>
    public static SceneObject Target(Cup cup, out Label time, out Label prize)
    {
        (string term, Color color) = cup switch
        {
            Cup.Gold => ("cup_gold", Theme.Gold),
            Cup.Silver => ("cup_silver", Theme.Silver),
            _ => ("cup_bronze", Theme.Bronze),
        };
        // The fixed widths of time and prize line them up from chip to chip, since the cup's name
        // takes the rest.
        return Chip(term,
            Glyph(Icons.Cup, 28).Tinted(color),
            Text(term).Grow(),
            Value().Sized(80).Out(out time),
            Glyph(Icons.Coin, 20).Tinted(Theme.Accent),
            Value().Sized(56).Aligned(Anchor.Right).Out(out prize))
            .Tinted(Color.White.WithAlpha(0.05f)).Gap(12).Sized(0, Theme.ControlHeight);
    }

    public static SceneObject Fact(Icon icon, string term, out Label value) =>
        Row(Glyph(icon).Tinted(Theme.Muted), Text(term).Grow(), Value().Out(out value)).Named(term).Gap(12).Sized(0, 36);
}
