/*
 * Paints one atlas of building fronts, mostly as a pair of pictures for each band: the wall by day
 * and what glows at night. Shops and sheds are added when the class is initialised, and AddBand
 * adds a band of windowed floors for each call. The two pictures of a band share their
 * coordinates, so a window, sign or pane must keep its place in both. Random choices come from
 * generators with fixed seeds, which makes the order of the draws part of the result.
 */
namespace Strelvora.Content;

/// <summary>
/// Walls with windows and shop fronts on one sheet. Each is a band right across it, so that it repeats along a wall; a tall wall
/// is several bands above each other.
/// </summary>
public static class FacadePictures
{
    public const int Bays = 8, Floors = 4;

    /// <summary>The side of one bay of one floor, in pixels.</summary>
    public const int Cell = 128;

    /// <summary>
    /// Must stay above Shops and Shed, whose initialisers add to it. The seven styles of Facade
    /// take 7 * 4 = 28 cells of height, the shops 3 and the shed 1, which uses up the 32.
    /// </summary>
    public static readonly Atlas Atlas = new("Facades", Bays * Cell, 32 * Cell);

    static readonly Color[] lampLight = [Color.Hex(0xFFD08A), Color.Hex(0xFFE2B0), Color.Hex(0xF5B468), Color.Hex(0xD5E6FF)];
    static readonly Color[] shopPaint =
        [.. new uint[] { 0xA63A34, 0x2F7058, 0x365A8C, 0x3A3C42, 0xC99240, 0x8A7868, 0x5A8A94 }.Select(rgb => Color.Hex(rgb))];

    static readonly string[][] shopNames =
    [
        ["Pellino", "MARVETTE", "Oak & Ossa", "LUMBRA"],
        ["Tavrona", "NORDVIK 24", "Belqui", "HALDEN & CO"],
        ["Sumiko-ya", "FERRUM", "Dolvetta", "QUILLBY"],
    ];

    /// <summary>Rows of shops, each two bays wide and one floor high.</summary>
    public static readonly UvRect[] Shops =
    [
        .. shopNames.Select((names, row) => Atlas.Add(Bays * Cell, Cell,
            sketch => DrawShops(sketch, names, row, night: false), sketch => DrawShops(sketch, names, row, night: true))),
    ];

    /// <summary>Ribbed sheeting with roller doors, one floor high.</summary>
    public static readonly UvRect Shed = Atlas.Add(Bays * Cell, Cell, sketch =>
    {
        sketch.Fade(0, 0, Bays * Cell, Cell, Color.Grey(0.92f), Color.Grey(0.78f));
        for (int x = 0; x < Bays * Cell; x += 8) sketch.Rect(x, 0, 2, Cell, Color.Black.WithAlpha(0.13f));
        for (int x = 0; x < Bays * Cell; x += 2 * Cell)
        {
            // The door spans y 52 to 128 and so reaches the ground.
            sketch.Rect(x + 30, 52, 80, 76, Color.Grey(0.42f));
            sketch.Rect(x + 140, 26, 96, 16, Color.Hex(0x3C5060));
        }
    }, sketch =>
    {
        // Repeats the rectangle of the window strip drawn by day; move both together.
        for (int x = 0; x < Bays * Cell; x += 2 * Cell) sketch.Rect(x + 140, 26, 96, 16, lampLight[^1].Shaded(0.7f));
    });

    /// <summary>
    /// Adds a band of <see cref="Floors"/> floors. <paramref name="wall"/> draws what surrounds the window of one bay.
    /// </summary>
    public static UvRect AddBand(Window window, Action<Sketch> wall) => Atlas.Add(Bays * Cell, Floors * Cell,
        sketch => EachBay(sketch, window, rng =>
        {
            wall(sketch);
            DrawWindow(sketch, window, rng);
        }),
        sketch => EachBay(sketch, window, rng =>
        {
            // About a third of the windows are lit. An early return takes just one draw from the
            // generator, so changing the chance also changes the bays that follow.
            if (!rng.Chance(0.36f)) return;
            // Homes pick from all the lamp colours; offices take the bluish one six times in ten
            // and otherwise a warm white.
            Color light = (window.Curtains ? rng.Pick(lampLight) : lampLight[rng.Chance(0.6f) ? 3 : 1])
                .Shaded(rng.Range(0.45f, 0.95f));
            sketch.Fade(window.X, window.Y, window.Width, window.Height, light, light.Shaded(0.62f));
            // Black gives off no light, so the bars stand out dark against the lit pane.
            DrawBars(sketch, window, Color.Black);
        }));

    static void EachBay(Sketch sketch, Window window, Action<Rng> draw)
    {
        // One generator serves all 32 bays in turn, so they differ, yet a window of the same size
        // gets the same sequence again. The night picture starts from the same seed but draws
        // other things from it, so its lit windows have no tie to the curtains.
        var rng = new Rng(window.Width * Cell + window.Height);
        for (int i = 0; i < Bays * Floors; i++) sketch.Within(i % Bays * Cell, i / Bays * Cell, Cell, Cell, () => draw(rng));
    }

    static void DrawWindow(Sketch sketch, Window window, Rng rng)
    {
        (float x, float y, float width, float height) = (window.X, window.Y, window.Width, window.Height);
        Color glass = window.Glass.Shaded(rng.Range(0.82f, 1.12f));
        sketch.Fade(x, y, width, height, glass, glass.Shaded(window.Curtains ? 0.45f : 0.78f));
        if (window.Curtains && rng.Chance(0.5f))
        {
            Color cloth = rng.Pick(lampLight).Shaded(0.72f).WithAlpha(0.8f);
            // Either a blind let down over 20 to 60 % of the height, or two drapes of 22 % of the
            // width at the sides.
            if (rng.Chance(0.5f)) sketch.Rect(x, y, width, height * rng.Range(0.2f, 0.6f), cloth);
            else foreach (float left in (float[])[x, x + width * 0.78f]) sketch.Rect(left, y, width * 0.22f, height, cloth);
        }
        // Laid after the cloth, so that the shadow of the reveal falls on blinds and drapes too.
        sketch.Fade(x, y, width, 14, Color.Black.WithAlpha(0.45f), Color.Clear);
        DrawBars(sketch, window, window.Frame);
    }

    static void DrawBars(Sketch sketch, Window window, Color color)
    {
        sketch.Frame(window.X, window.Y, window.Width, window.Height, color, 4);
        // Bars stand between panes, so one pane gets none. Two panes in a window 56 wide at x 36
        // put the bar at 62.5 to 65.5, the middle of the bay.
        for (int pane = 1; pane < window.Panes; pane++)
            sketch.Rect(window.X + window.Width * pane / window.Panes - 1.5f, window.Y, 3, window.Height, color);
        if (window.Curtains) sketch.Rect(window.X, window.Y + window.Height * 0.3f, window.Width, 3, color);
    }

    static void DrawShops(Sketch sketch, string[] names, int row, bool night)
    {
        const int Width = 2 * Cell;
        float[] dimming = [0.3f, 0.5f, 0.82f, 0.38f, 0.62f];
        // Day and night both start from the row number and must take the same draws in the same
        // order, or the goods would change at dusk.
        var rng = new Rng(row);
        foreach (var (i, name) in names.Index())
        {
            sketch.Within(i * Width, 0, Width, Cell, () =>
            {
                // Steps of 3 through seven paints keep the four shops of a row apart: row 0 takes
                // 0, 3, 6 and 2.
                Color paint = shopPaint[(row * names.Length + i * 3) % shopPaint.Length], frame = night ? Color.Black : paint;
                sketch.Fill(night ? Color.Black : Color.Hex(0xDCD5C8));
                sketch.Rect(12, 8, Width - 24, Cell - 8, frame);
                sketch.Rect(12, 8, Width - 24, 28, paint.Shaded(night ? 0.4f : 1));
                sketch.Text(name, Width / 2f, 22, 22, Color.Hex(0xFFF3D6), maxWidth: Width - 50);
                sketch.Fade(20, 42, Width - 40, 72, night ? lampLight[i % 4] : Color.Hex(0xA9C2D0),
                    lampLight[2].Shaded(night ? 0.55f : 0.4f));
                DrawGoods(sketch, rng, night);
                // Starts at y 40, below the sign, which keeps its full glow while the shop behind
                // the glass is dimmed by its own amount.
                if (night) sketch.Rect(12, 40, Width - 24, Cell, Color.Black.WithAlpha(dimming[(row + i) % dimming.Length]));
                else sketch.Polygon(Color.White.WithAlpha(0.16f), (70, 42), (120, 42), (80, 114), (30, 114));
                foreach (int x in (int[])[96, 176]) sketch.Rect(x, 40, 5, 76, frame);
                sketch.Frame(188, 46, 42, 80, frame, 5);
            });
        }
    }

    /// <summary>Stocked shelves behind one pane, and a poster behind the other.</summary>
    static void DrawGoods(Sketch sketch, Rng rng, bool night)
    {
        Color Packet() => Color.Lerp(rng.Pick(shopPaint), Color.White, rng.Range(0.1f, 0.6f)).Shaded(night ? 0.75f : 1);
        // The shelves fill the left pane from x 24 or the right one from 104.
        int left = rng.Chance(0.5f) ? 24 : 104;
        foreach (int shelf in (int[])[74, 92, 110])
        {
            sketch.Rect(left, shelf, 70, 2, Color.Grey(0.2f));
            for (int x = left + 2; x < left + 66; x += 8)
            {
                // Shelves are 18 apart and 2 thick, so packets of up to 13 stay clear of the one
                // above.
                float height = rng.Range(5f, 13f);
                sketch.Rect(x, shelf - height, 6, height, Packet());
            }
        }
        // Subtracting from 146 puts the poster in the other pane: at x 122 when the shelves start
        // at 24, at 42 when they start at 104.
        sketch.Fade(146 - left, 56, 34, 46, Packet(), Packet());
        sketch.Disc(163 - left, 74, 10, Color.White.WithAlpha(0.7f));
    }

    /// <summary>
    /// A window within its bay, in pixels from the top left. Homes have curtains and a transom; offices have neither.
    /// </summary>
    public sealed record Window(int X, int Y, int Width, int Height, int Panes, Color Glass, Color Frame, bool Curtains);
}
