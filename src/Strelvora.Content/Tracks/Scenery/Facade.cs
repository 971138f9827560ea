/*
 * Defines the ready-made building styles as static values, pairing each wall picture with a trim
 * colour, a relief and a set of tints. Each style hands AddBand a window and a delegate that
 * paints one bay of one floor, in pixels from the bay's top left. The window goes on after the
 * wall, so the delegate may paint across its place. The UvRect that comes back is the style's band
 * on the shared sheet.
 */
using static Strelvora.Content.FacadePictures;

namespace Strelvora.Content;

/// <summary>A style of building: its wall, the colour of its cornices and the tints that it comes in.</summary>
public sealed record Facade(UvRect Band, Color Trim, Relief Relief, params uint[] Tints)
{
    /// <summary>
    /// Static fields are set in the order they are written, so these colours must stay above the
    /// styles that use them.
    /// </summary>
    static readonly Color homeGlass = Color.Hex(0x86A6C0), joinery = Color.Hex(0xEEEAE0), stone = Color.Hex(0xDCD3C0);
    static readonly Color officeGlass = Color.Hex(0x6C94AC), metal = Color.Hex(0x383A3C), shade = Color.Black.WithAlpha(0.2f);

    public static readonly Facade Brick = new(AddBand(new(36, 28, 56, 72, 2, homeGlass, joinery, true), sketch =>
    {
        sketch.Fill(Color.Hex(0xB8A08E));
        for (int course = 0; course < 21; course++)
        {
            // Odd courses start 8 pixels to the left, so brick 8 spans the right edge from x 120.
            // Taking its shade from column 8 % 8 = 0 makes it match the half brick that opens the
            // next bay.
            for (int brick = 0; brick <= 8; brick++)
            {
                Color clay = Color.Hex(0xBC7054).Shaded(0.82f + 0.3f * Noise.White(brick % 8, course));
                sketch.Rect(brick * 16 - course % 2 * 8, course * 6.1f, 15, 5.1f, clay);
            }
        }
        sketch.Rect(30, 15, 68, 11, stone);
        DrawSill(sketch, 30, 102, 68, stone);
    }), stone, Relief.Cornices, 0xFFFFFF, 0xD8D0D0, 0xFFF0D0, 0xB8B4BC);

    public static readonly Facade Stucco = new(AddBand(new(39, 32, 50, 72, 2, homeGlass, joinery, true), sketch =>
    {
        sketch.Fade(0, 0, Cell, Cell, Color.Grey(0.84f), Color.Grey(0.89f));
        sketch.Rect(32, 26, 64, 80, Color.White);
        sketch.Polygon(Color.White, (26, 22), (64, 8), (102, 22));
        sketch.Rect(28, 22, 72, 4, shade);
        DrawSill(sketch, 28, 106, 72, Color.White);
        // The ledge ends at 119 + 5 + 4 = 128, just on the lower edge of the cell.
        DrawSill(sketch, 0, 119, Cell, Color.Grey(0.96f));
    }), joinery, Relief.Cornices, 0xF7E2B4, 0xF2C4A8, 0xD4E0D0, 0xF5F0E4, 0xC8D8E8, 0xF0CC84);

    public static readonly Facade Flats = new(AddBand(new(20, 28, 88, 60, 3, homeGlass, joinery, true), sketch =>
    {
        sketch.Fill(Color.Grey(0.88f));
        sketch.Frame(0, 0, Cell, Cell, Color.Grey(0.7f), 3);
        sketch.Rect(18, 92, 92, 26, Color.Hex(0xB9A48C));
    }), Color.Grey(0.85f), Relief.Balconies, 0xFFFFFF, 0xF4E6CC, 0xDCE4EA, 0xEED2BC);

    public static readonly Facade Ribbon = new(AddBand(new(0, 30, Cell, 62, 3, officeGlass, metal, false), sketch =>
    {
        sketch.Fill(Color.Grey(0.9f));
        // The window is as wide as the bay and covers this joint from y 30 to 92, so it shows on
        // the wall alone.
        sketch.Rect(0, 0, 2, Cell, shade);
        DrawSill(sketch, 0, 94, Cell, Color.White);
    }), Color.Grey(0.8f), Relief.None, 0xFFFFFF, 0xE8DCC8, 0xC8D0D8);

    public static readonly Facade Glass = new(AddBand(new(0, 0, Cell, 98, 2, Color.Hex(0x98C6E8), Color.Hex(0x4A6072), false),
        sketch => sketch.Fill(Color.Hex(0x6890B0))), Color.Hex(0xAAB4BC), Relief.Piers, 0xFFFFFF, 0xC0F0E0, 0xB0BCD0, 0xE0F0FF);

    public static readonly Facade Granite = new(AddBand(new(26, 14, 76, 82, 2, officeGlass, metal, false), sketch =>
    {
        sketch.Fill(Color.Hex(0xD2C6B2));
        // Runs the full height of the cell, so that windows above each other join into one dark
        // strip.
        sketch.Rect(24, 0, 80, Cell, Color.Hex(0x6E665C));
        sketch.Rect(20, 0, 4, Cell, shade);
    }), Color.Hex(0xC8BCA8), Relief.Piers, 0xFFFFFF, 0xE0C4B4, 0xB4B8C0);

    public static readonly Facade Cottage = new(AddBand(new(43, 36, 42, 56, 2, homeGlass, joinery, true), sketch =>
    {
        sketch.Fill(Color.Grey(0.93f));
        // Shutters cover x 21 to 39 and 89 to 107, which leaves 4 pixels on either side of the
        // window at 43 to 85.
        foreach (int x in (int[])[21, 89]) sketch.Rect(x, 34, 18, 60, Color.Hex(0x4C6A54));
        DrawSill(sketch, 37, 94, 54, stone);
    }), joinery, Relief.None, 0xFFFFFF, 0xFAE8BC, 0xF4D0B4, 0xE4E8DC);

    static void DrawSill(Sketch sketch, float x, float y, float width, Color color)
    {
        sketch.Rect(x, y, width, 5, color);
        sketch.Rect(x, y + 5, width, 4, shade);
    }
}
