/*
 * Paints two textures for the cockpit: a 512 by 512 sheet with both dial faces, the centre
 * screen's map and a white patch, and a strip of characters for the read-outs. The UvRect fields
 * say where on the sheet a mesh finds its picture, so they must change together with the drawing.
 * Rest, Sweep and the two tops also set the needle factors in Instruments, which keeps needles and
 * printed numbers in step.
 */
using System.Globalization;

namespace Strelvora.Content;

/// <summary>The faces of the dials and of the centre screen, and the characters of the read-outs.</summary>
static class InstrumentPictures
{
    /// <summary>A needle's degrees clockwise from the top when it rests, and from there to the end of its scale.</summary>
    public const float Rest = -135, Sweep = 270;

    /// <summary>The ends of the scales. They suit any engine that can be bought, in either unit of speed.</summary>
    public const int TopRevs = 10_000, TopSpeed = 400;

    public const string Characters = "0123456789RN";

    const int Cell = 256, Marks = 10;

    /// <summary>
    /// Pixel rows count down from the top, but v counts up from the bottom. The map's rows 256 to
    /// 448 therefore span v from 0.5 down to 0.125, written here as a corner and a size; likewise
    /// Glow lands near pixel (456, 384), inside the white patch.
    /// </summary>
    public static readonly UvRect RevCounter = UvRect.Cell(0, 1, 2, 2), Speedometer = UvRect.Cell(1, 1, 2, 2);
    public static readonly UvRect CentreScreen = new(new(0, 0.125f), new(0.75f, 0.375f));

    /// <summary>Plain white, for what glows in the colour of its mesh.</summary>
    public static readonly UvRect Glow = UvRect.Point(0.89f, 0.25f);

    public static readonly Color Face = Color.Hex(0x07090d);
    static readonly Color ink = Color.Hex(0xeaf1fa), faint = Color.Hex(0x2b3a52), warning = Color.Hex(0xff4633);

    public static Texture Sheet { get; } = Textures.Draw("Instruments", 2 * Cell, 2 * Cell, sheet =>
    {
        sheet.Fill(Face);
        sheet.Within(0, 0, Cell, Cell, () => Dial(sheet, step: TopRevs / 1000 / Marks, labelEvery: 1, redFrom: 8));
        // The step is 400 / 10 = 40, with a number at every second mark: 0, 80 and so on to 400.
        // Marks + 1 lies past the last mark, so no tick turns red.
        sheet.Within(Cell, 0, Cell, Cell, () => Dial(sheet, step: TopSpeed / Marks, labelEvery: 2, redFrom: Marks + 1));
        sheet.Within(0, Cell, 384, 192, () => Map(sheet));
        sheet.Rect(400, 280, 112, 232, Color.White);
    }, repeats: false);

    public static Texture Digits { get; } = Textures.Draw("Digits", 40 * Characters.Length, 64, sheet =>
    {
        for (int i = 0; i < Characters.Length; i++)
            sheet.Text(Characters[i..(i + 1)], 40 * i + 20, 32, 58, Color.White, maxWidth: 36);
    }, repeats: false);

    static void Dial(Sketch sheet, int step, int labelEvery, int redFrom)
    {
        const int Centre = Cell / 2, TicksPerMark = 4;
        sheet.Disc(Centre, Centre, 126, Color.Hex(0x101826));
        sheet.Disc(Centre, Centre, 52, Face);
        sheet.Ring(Centre, Centre, 52, faint, 4);
        // Forty steps need 41 ticks, since both ends of the scale get one. Tick 32 is mark 8, at
        // -135 + 270 * 32 / 40 = 81 degrees; x takes the sine and y the cosine, so angles run
        // clockwise from the top.
        for (int tick = 0; tick <= Marks * TicksPerMark; tick++)
        {
            (int mark, int between) = Math.DivRem(tick, TicksPerMark);
            (float x, float y) = MathF.SinCos((Rest + Sweep * tick / (Marks * TicksPerMark)) * Maths.DegToRad);
            Color color = mark >= redFrom ? warning : ink;
            float inner = between == 0 ? 106 : 115;
            sheet.Line(Centre + inner * x, Centre - inner * y, Centre + 122 * x, Centre - 122 * y, color, between == 0 ? 6 : 3);
            if (between != 0 || mark % labelEvery != 0) continue;
            sheet.Text((mark * step).ToString(CultureInfo.InvariantCulture), Centre + 80 * x, Centre - 82 * y, 32, color,
                maxWidth: 50);
        }
    }

    static void Map(Sketch sheet)
    {
        sheet.Fade(0, 0, 384, 192, Color.Hex(0x0d1626), Color.Hex(0x1a2940));
        sheet.Polygon(Color.Hex(0x173a34), (290, 62), (384, 40), (384, 130), (312, 128));
        sheet.Polygon(Color.Hex(0x14335a), (64, 0), (150, 0), (118, 56), (64, 84));
        for (int street = 0; street < 5; street++)
        {
            sheet.Line(130 + 52 * street, 0, 60 + 84 * street, 192, faint, 4);
            sheet.Line(64, 30 + 42 * street, 384, 6 + 46 * street, faint, 3);
        }
        sheet.Line(228, 160, 232, 60, Theme.Accent, 8);
        sheet.Line(232, 60, 286, 18, Theme.Accent, 8);
        sheet.Polygon(Color.White, (228, 136), (245, 174), (228, 165), (211, 174));
        // Painted after the streets, because the first of them ends at x = 60 and would otherwise
        // show in this 64 pixel strip of keys.
        sheet.Rect(0, 0, 64, 192, Face);
        for (int key = 0; key < 4; key++)
            sheet.Frame(20, 18 + 44 * key, 24, 24, key == 0 ? Theme.Accent : ink.Shaded(0.6f), 4, corner: 7);
    }
}
