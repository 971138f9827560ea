/*
 * Draws the general icons and writes the geometry that icons throughout the class share. Circle
 * and Plate each write a closed shape from arcs and lines. Rays, Spikes and Cog place their points
 * with Polar, the last two by way of Polygon. Apart from Polar, which gives a bare point, the
 * helpers return whole sub-paths that start with an absolute M, so they can be joined to each
 * other or to handwritten paths.
 */
namespace Strelvora.Content;

/// <summary>The game's icons, on a sheet of 24 by 24. Here are the general ones; the other files hold those of a topic.</summary>
public static partial class Icons
{
    public static readonly Icon Back = new("M20 12H5M11 5.5L4.5 12L11 18.5") { IsDirectional = true };
    public static readonly Icon Left = new("M15 5L8 12L15 19") { IsDirectional = true };
    public static readonly Icon Right = new("M9 5L16 12L9 19") { IsDirectional = true };
    public static readonly Icon Down = new("M5 9L12 16L19 9");
    public static readonly Icon Close = new("M6.5 6.5L17.5 17.5M17.5 6.5L6.5 17.5");
    public static readonly Icon Check = new("M4.5 13L9.5 18L19.5 7");
    public static readonly Icon Plus = new("M12 5V19M5 12H19");
    public static readonly Icon Minus = new("M5 12H19");
    public static readonly Icon List = new("M9 6H20M9 12H20M9 18H20M4 6H5M4 12H5M4 18H5");
    public static readonly Icon Home = new("M3 11.5L12 3.5L21 11.5M5.5 10V20H10V14.5H14V20H18.5V10");
    public static readonly Icon Settings = new(Cog(7.2f, 9.8f, 8) + Circle(12, 12, 3)) { PenWidth = 1.8f };
    /// <summary>
    /// The lines break where the knobs sit: the upper knob covers 13.4 to 18.6, between the line's
    /// ends at 13 and 19. Move a knob and its gap together.
    /// </summary>
    public static readonly Icon Sliders = new("M4 7H13M19 7H20M4 17H5M11 17H20" + Circle(16, 7, 2.6f) + Circle(8, 17, 2.6f));
    public static readonly Icon Power = new("M12 3V11M7 6.2A8 8 0 1 0 17 6.2");
    public static readonly Icon Restart = new("M5 9A7.8 7.8 0 1 1 4.6 14.5M4 4V9.3H9.3");
    public static readonly Icon Lock = new(Plate(5, 10.5f, 14, 10, 2) + "M8 10.5V7.5A4 4 0 0 1 16 7.5V10.5M12 14.5V16.5");
    public static readonly Icon Warning = new("M12 3.5L21.5 20H2.5ZM12 10V13.5", Circle(12, 16.8f, 1.2f));
    public static readonly Icon Trash = new("M4 7H20M9 7V4H15V7M6 7L7 20H17L18 7M10.3 11V16M13.7 11V16");
    public static readonly Icon Globe =
        new(Circle(12, 12, 9) + "M3 12H21M12 3C7 8 7 16 12 21C17 16 17 8 12 3") { PenWidth = 1.8f };
    public static readonly Icon Sound =
        new("M15.5 9A4.5 4.5 0 0 1 15.5 15M18.3 6A8.5 8.5 0 0 1 18.3 18", "M3 9H7L12.5 4V20L7 15H3Z");
    public static readonly Icon Display = new(Plate(3, 4.5f, 18, 12, 2) + "M8 20.5H16M12 16.5V20.5");
    public static readonly Icon Gamepad = new(
        "M7 6H17C21 6 23 18 20 18.5C18 19 17 15.5 15 15.5H9C7 15.5 6 19 4 18.5C1 18 3 6 7 6ZM8 9V12.6M6.2 10.8H9.8",
        Circle(15, 11.8f, 1.1f) + Circle(17.3f, 9.7f, 1.1f))
    { PenWidth = 1.7f };
    public static readonly Icon Keyboard =
        new(Plate(2.5f, 6, 19, 12, 2) + "M6.5 10H7M10 10H10.5M13.5 10H14M17 10H17.5M8 14.3H16");
    public static readonly Icon Document = new("M6 3H14L19 8V21H6ZM13.5 3.5V8.5H18.5M9.5 13H15.5M9.5 17H15.5");
    public static readonly Icon Shield =
        new("M12 3L19.5 6V12C19.5 16 16.5 19.5 12 21C7.5 19.5 4.5 16 4.5 12V6ZM9 12L11.3 14.3L15.3 10");
    public static readonly Icon Person = new(Circle(12, 8, 4) + "M4.5 20.5C5.5 13.5 18.5 13.5 19.5 20.5");
    public static readonly Icon Clock = new(Circle(12, 12, 9) + "M12 7V12L15.5 14");
    public static readonly Icon Stopwatch = new(Circle(12, 13.5f, 7.5f) + "M9.5 2.5H14.5M12 3V6M12 13.5L15 10.5");
    public static readonly Icon Star = new("", Spikes(4.7f, 10.5f, 5));
    public static readonly Icon Heart =
        new("", "M12 21C4 15.5 2 12 2 8.7C2 3.3 9.3 1.6 12 7C14.7 1.6 22 3.3 22 8.7C22 12 20 15.5 12 21Z");
    public static readonly Icon Coin = new("", Circle(12, 12, 10) + Circle(12, 12, 8) + Circle(12, 12, 7) + Spikes(2.3f, 5, 4));
    public static readonly Icon Gift =
        new("M4 8.5H20V12.5H4ZM5.5 12.5V20.5H18.5V12.5M12 8.5V20.5M12 8C9 0 3 7 12 8C15 0 21 7 12 8");
    public static readonly Icon Cup = new(
        "M6.5 5.5H3.5C3.5 9.5 5 11 7.5 11.3M17.5 5.5H20.5C20.5 9.5 19 11 16.5 11.3M12 14V19",
        "M6 3H18V9A6 6 0 0 1 6 9Z" + Plate(7, 18.5f, 10, 3, 1))
    { PenWidth = 1.8f };

    /// <summary>
    /// The triangle is both stroke and solid shape, so the pen's width adds to its size; change
    /// both strings together.
    /// </summary>
    public static readonly Icon Play = new("M8 5.5L18.5 12L8 18.5Z", "M8 5.5L18.5 12L8 18.5Z");
    public static readonly Icon Pause = new("", Plate(6, 5, 4.2f, 14, 1.2f) + Plate(13.8f, 5, 4.2f, 14, 1.2f));
    /// <summary>
    /// Reads Restart while the static fields are being initialised, which happens in the order of
    /// the text. Restart has to stay above, or it would still be null here.
    /// </summary>
    public static readonly Icon Replay = new(Restart.Stroke, "M10.3 8.6L16 12.2L10.3 15.8Z");
    public static readonly Icon Video = new(Plate(2.5f, 5, 19, 14, 3), "M10 8.5L16 12L10 15.5Z");
    public static readonly Icon Camera = new(Plate(2.5f, 6.5f, 13, 11, 2.5f) + "M15.5 11L21.5 8V16L15.5 13");

    public static readonly Icon Cloud = new("M7 18.5A4.3 4.3 0 0 1 6.6 10A5.8 5.8 0 0 1 17.7 10.6A4 4 0 0 1 17.5 18.5Z");

    /// <summary>
    /// Two half circles, since an arc that ends where it starts draws nothing. Circle(12, 12, 9)
    /// starts at 3 12, goes 18 to the right and then 18 back.
    /// </summary>
    static string Circle(float x, float y, float radius) =>
        $"M{x - radius} {y}a{radius} {radius} 0 1 0 {2 * radius} 0a{radius} {radius} 0 1 0 {-2 * radius} 0Z";

    /// <summary>
    /// Runs clockwise from the end of the top left corner. The straight sides are what two radii
    /// leave, so r may be at most half the shorter side: Plate(3, 4.5f, 18, 12, 2) has sides of 14
    /// and 8.
    /// </summary>
    static string Plate(float x, float y, float width, float height, float r) =>
        $"M{x + r} {y}h{width - 2 * r}a{r} {r} 0 0 1 {r} {r}v{height - 2 * r}a{r} {r} 0 0 1 {-r} {r}"
        + $"h{2 * r - width}a{r} {r} 0 0 1 {-r} {-r}v{2 * r - height}a{r} {r} 0 0 1 {r} {-r}Z";

    /// <summary>
    /// Each ray is its own sub-path, the first pointing straight up. Rays(0, 6, 5) begins with M12
    /// 12L12 6, and the next ray ends at 17.71 10.15.
    /// </summary>
    static string Rays(float inner, float outer, int count) =>
        string.Concat(Enumerable.Range(0, count)
            .Select(i => $"M{Polar(inner, i / (float)count)}L{Polar(outer, i / (float)count)}"));

    /// <summary>
    /// Even corners are tips, so the first tip is at the top: Spikes(4.7f, 10.5f, 5) has ten
    /// corners and starts at 12 1.5.
    /// </summary>
    static string Spikes(float inner, float outer, int count) => Polygon(2 * count, i => i % 2 == 0 ? outer : inner);

    /// <summary>
    /// Four corners make a tooth: two outside, then two inside. With 8 teeth the 32 corners are
    /// 11.25 degrees apart, and the first tooth starts at the top instead of being centred there.
    /// </summary>
    static string Cog(float inner, float outer, int teeth) => Polygon(4 * teeth, i => i % 4 < 2 ? outer : inner);

    /// <summary>
    /// Spreads the corners evenly over one turn and asks radius for the distance of each. The cast
    /// keeps the division from being a whole-number one, which would put every corner at turn 0.
    /// </summary>
    static string Polygon(int corners, Func<int, float> radius) =>
        $"M{string.Join('L', Enumerable.Range(0, corners).Select(i => Polar(radius(i), i / (float)corners)))}Z";

    /// <summary>A point about the middle of the sheet, by turns clockwise from the top.</summary>
    static string Polar(float radius, float turn) =>
        $"{12 + radius * MathF.Sin(turn * MathF.Tau):0.##} {12 - radius * MathF.Cos(turn * MathF.Tau):0.##}";
}
