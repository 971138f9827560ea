/*
 * Draws flat artwork for boards, signs and lamps into one atlas while the class is initialised.
 * Most pictures go through Lit, which runs one drawing callback for the day and again, darkened,
 * for the night; Reflector and LampLens give a separate night drawing. Posters, adverts and
 * emblems vary with the position of a brand in the table. Static fields are initialised in the
 * order of the text, so the atlas, the colours and the brands must stay above the pictures that
 * use them.
 */
namespace Strelvora.Content;

/// <summary>Adverts, road signs and lamp glass on one sheet. All names are invented.</summary>
public static class SignPictures
{
    public static readonly Atlas Atlas = new("Signs", 2048, 1024);

    static readonly Color motorway = Color.Hex(0x17694A), route = Color.Hex(0x1C56A8), alarm = Color.Hex(0xD12A28);
    static readonly Color ink = Color.Hex(0x1C1E22);

    /// <summary>
    /// The position in this table is also the motif for DrawEmblem, so reordering changes the
    /// emblems. DrawEmblem's sums suit motifs 0 to 5: at 7 the radius of the last ring would be
    /// negative, and at 10 the number of spokes.
    /// </summary>
    static readonly Brand[] brands =
    [
        new("ZESTRIO", Color.Hex(0xFF9A1F), Color.Hex(0xE2381F), Color.Hex(0xFFF1B8)),
        new("Aquvenna", Color.Hex(0x4CC7EE), Color.Hex(0x1456B0), Color.White),
        new("GRIPMARK", Color.Hex(0x33373F), Color.Hex(0x111318), Color.Hex(0xFFD12E)),
        new("Orbelune", Color.Hex(0xD8489C), Color.Hex(0x45218C), Color.Hex(0xFFE3F3)),
        new("VELDORIA", Color.Hex(0x8FD04A), Color.Hex(0x167A4A), Color.Hex(0xF6FFD8)),
        new("Kaffrino", Color.Hex(0xB9783F), Color.Hex(0x4A2616), Color.Hex(0xFFE6C2)),
    ];

    /// <summary>
    /// The size given here must agree with the coordinates written into DrawPoster.
    /// </summary>
    public static readonly UvRect[] Posters =
        [.. brands.Select((brand, i) => Lit(160, 256, 0.9f, sketch => DrawPoster(sketch, brand, i)))];
    public static readonly UvRect[] Adverts =
        [.. brands.Select((brand, i) => Lit(512, 192, 0.8f, sketch => DrawAdvert(sketch, brand, i)))];

    public static readonly UvRect[] Directions =
    [
        Direction(motorway, "S7", "Varnmouth", 42, "Ostrevia", 118),
        Direction(route, "31", "Keldwick", 3, "Lunmere", 16),
        Direction(motorway, "S2", "Port Halvern", 27, "Dravenne", 85),
        Direction(route, "58", "Torsby Vale", 6, "Ambrelow", 21),
    ];

    public static readonly UvRect LanesOpen = Lit(512, 96, 1, sketch =>
    {
        sketch.Fill(ink);
        // The negative size turns the arrows downwards, each at the lane it stands over.
        foreach (int x in (int[])[86, 256, 426]) DrawArrow(sketch, x, 48, -30, Color.Hex(0x46F08A));
    });

    public static readonly RoadSign Limit50 = Limit(50), Limit90 = Limit(90), Limit130 = Limit(130);

    /// <summary>
    /// The red fills the whole square, and the triangular outline cuts the plate from it. What
    /// shows round the white triangle is the rim. Outline coordinates have Y up, while the sketch
    /// has Y down.
    /// </summary>
    public static readonly RoadSign Warning = new(Lit(128, 128, 0.45f, sketch =>
    {
        sketch.Fill(alarm);
        sketch.Polygon(Color.White, (64, 28), (108, 115), (20, 115));
        sketch.Text("!", 64, 84, 62, ink);
    }), [new(-0.55f, -0.5f), new(0, 0.5f), new(0.55f, -0.5f)]);

    public static readonly RoadSign Parking = new(Lit(128, 128, 0.45f, sketch =>
    {
        DrawPlate(sketch, 128, 128, route);
        sketch.Text("P", 64, 64, 96, Color.White);
    }), Outlines.Rectangle(0.85f, 0.85f));

    /// <summary>
    /// At night only the band turns black. The orange keeps its full colour, unlike pictures from
    /// Lit, which darken as a whole.
    /// </summary>
    public static readonly UvRect Reflector =
        Atlas.Add(64, 128, sketch => DrawReflector(sketch, ink), sketch => DrawReflector(sketch, Color.Black));

    public static readonly UvRect LampLens =
        Atlas.Add(128, 128, sketch => sketch.Fill(Color.Hex(0xE6E4DA)), sketch => sketch.Fill(Color.Hex(0xFFF0D0)));

    /// <summary>A picture that shows at night with a part of its brightness.</summary>
    static UvRect Lit(int width, int height, float brightness, Action<Sketch> draw) => Atlas.Add(width, height, draw, sketch =>
    {
        // The callback runs for both the day and the night picture, so it must draw the same thing
        // each time and keep no state between runs.
        draw(sketch);
        // Black is laid over the drawing with the opacity that is left: brightness 0.45 gives
        // 0.64, so 36% of the light remains, and brightness 1 keeps 80%.
        sketch.Fill(Color.Black.WithAlpha(1 - brightness * 0.8f));
    });

    /// <summary>
    /// The disc of radius 47 in a square of 128 leaves a red ring 17 pixels wide, which the round
    /// outline trims. The width limit lets three digits fit inside the disc.
    /// </summary>
    static RoadSign Limit(int speed) => new(Lit(128, 128, 0.45f, sketch =>
    {
        sketch.Fill(alarm);
        sketch.Disc(64, 64, 47, Color.White);
        sketch.Text($"{speed}", 64, 64, 56, ink, maxWidth: 76);
    }), Outlines.Circle(0.5f, 14));

    static UvRect Direction(Color color, string road, string near, int nearKm, string far, int farKm) =>
        Lit(384, 192, 0.7f, sketch =>
    {
        DrawPlate(sketch, 384, 192, color);
        // Two rows, the nearer place above. Names are held to 250 pixels so that a long one does
        // not run into the distance at x = 326.
        foreach (var (name, km, y) in (ReadOnlySpan<(string, int, int)>)[(near, nearKm, 44), (far, farKm, 94)])
        {
            sketch.Text(name, 150, y, 42, Color.White, maxWidth: 250);
            sketch.Text($"{km}", 326, y, 38, Color.White);
        }
        // The box spans x from 28 to 104 and y from 130 to 170, so its centre is the point (66,
        // 150) where the road number is written.
        sketch.Rect(28, 130, 76, 40, Roadway.YellowPaint, 6);
        sketch.Text(road, 66, 150, 32, ink);
        DrawArrow(sketch, 192, 150, 24, Color.White);
    });

    /// <summary>
    /// Width and height must be those of the picture, because the white frame is set 8 pixels in
    /// from each edge.
    /// </summary>
    static void DrawPlate(Sketch sketch, int width, int height, Color color)
    {
        sketch.Fill(color);
        sketch.Frame(8, 8, width - 16, height - 16, Color.White, 4, 10);
    }

    /// <summary>Points up, or down when <paramref name="size"/> is negative.</summary>
    static void DrawArrow(Sketch sketch, float x, float y, float size, Color color) => sketch.Polygon(color,
        (x, y - size), (x + size, y), (x + size / 3, y), (x + size / 3, y + size),
        (x - size / 3, y + size), (x - size / 3, y), (x - size, y));

    static void DrawReflector(Sketch sketch, Color band)
    {
        sketch.Fill(band);
        sketch.Rect(14, 20, 36, 88, Color.Hex(0xFFA030));
    }

    /// <summary>
    /// Coordinates assume the 512 by 192 picture of Adverts. Raceway sizes its boards by the same
    /// proportion, 0.375, so a change of shape here would stretch them there.
    /// </summary>
    static void DrawAdvert(Sketch sketch, Brand brand, int motif)
    {
        sketch.Fade(0, 0, 512, 192, brand.Top, brand.Bottom);
        // A slanted pale sheen, painted before the emblem and the name so that it lies under them.
        sketch.Polygon(Color.White.WithAlpha(0.14f), (0, 0), (215, 0), (150, 192), (0, 192));
        DrawEmblem(sketch, brand, motif, 92, 96, 68);
        sketch.Text(brand.Name, 345, 84, 72, brand.Accent, maxWidth: 290);
        sketch.Rect(205, 132, 190, 9, Color.White.WithAlpha(0.85f), 4);
        sketch.Rect(405, 132, 80, 9, brand.Accent, 4);
    }

    static void DrawPoster(Sketch sketch, Brand brand, int motif)
    {
        sketch.Fade(0, 0, 160, 256, brand.Top, brand.Bottom);
        DrawEmblem(sketch, brand, motif, 80, 95, 56);
        sketch.Text(brand.Name, 80, 200, 34, brand.Accent, maxWidth: 136);
    }

    /// <summary>A disc cut by spokes or by waves.</summary>
    static void DrawEmblem(Sketch sketch, Brand brand, int motif, float x, float y, float radius)
    {
        sketch.Disc(x, y, radius, brand.Accent);
        // Even motifs get a wheel of 9, 7 or 5 spokes for motifs 0, 2 and 4. The smaller inner
        // disc leaves a rim in the accent colour, which the spokes just reach.
        if (motif % 2 == 0)
        {
            sketch.Disc(x, y, radius * 0.84f, brand.Top);
            foreach (Vector2 tip in Outlines.Circle(radius * 0.85f, 9 - motif))
                sketch.Line(x, y, x + tip.X, y - tip.Y, brand.Accent, radius * 0.12f);
            return;
        }
        sketch.Disc(x + radius * 0.25f, y - radius * 0.2f, radius * 0.62f, brand.Bottom);
        // Odd motifs 1, 3 and 5 get one, two and three rings, with radii of 0.4, 0.25 and 0.1 of
        // the emblem's.
        for (int ring = 0; ring <= motif / 2; ring++)
            sketch.Ring(x + radius * 0.25f, y - radius * 0.2f, radius * (0.4f - ring * 0.15f), brand.Top, 5);
    }

    sealed record Brand(string Name, Color Top, Color Bottom, Color Accent);
}
