/*
 * Holds the shared looks that DamageRig gives to broken parts: materials for panes, lamps and
 * bared metal, and particle styles for sparks and flying glass. One picture of cracks, computed
 * pixel by pixel in Cracked, serves both the see-through and the opaque broken material. DamageRig
 * divides positions in metres by CrackTile to lay that picture on a pane, so shards have the same
 * size on large and small windows.
 */
namespace Strelvora.Content;

/// <summary>The materials and particles of a wreck.</summary>
static class DamageLooks
{
    /// <summary>The metres of glass that the picture of cracks covers.</summary>
    public const float CrackTile = 0.9f;

    /// <summary>
    /// Nine cells across 0.9 m make shards about 10 cm wide.
    /// </summary>
    const int ShardsPerTile = 9;

    /// <summary>
    /// Must stay above the materials: static initialisers run in textual order, and a material
    /// built earlier would take a null texture.
    /// </summary>
    static readonly Texture cracks = Textures.Paint("Cracks", 256, 256, Cracked);

    public static readonly Material CrackedGlass =
        new(Shading.Glass) { Name = "Cracked glass", Texture = cracks, Glossiness = 0.6f };

    /// <summary>For lamps, and for windows with nothing behind them.</summary>
    public static readonly Material Smashed = new() { Name = "Smashed", Texture = cracks, Color = Color.Grey(0.85f) };

    public static readonly Material DarkGlass = new() { Name = "Dark glass", Color = Color.Hex(0x10161e), Glossiness = 0.45f };

    /// <summary>The back of a panel, and what lies under it.</summary>
    public static readonly Material Primer = new() { Name = "Primer", Color = Color.Hex(0x2e3135), TwoSided = true };

    public static readonly ParticleStyle Sparks = new()
    {
        Glows = true,
        Capacity = 120,
        BurstCount = 60,
        Lifetime = 0.5f,
        Speed = 7,
        Spread = 2.5f,
        Variation = 0.7f,
        Volume = new(0.5f, 0.3f, 0.2f),
        Acceleration = Physics.Gravity,
        StartSize = 0.035f,
        EndSize = 0.015f,
        StreakTime = 0.035f,
        Tint = Color.Hex(0xFFE2A0),
        EndTint = Color.Hex(0xFF6020),
        FadeIn = 0,
        FadeOut = 0.4f,
    };

    public static readonly ParticleStyle Shards = new()
    {
        Texture = Textures.Draw("Shard", 32, 32, sketch =>
            sketch.Polygon(Color.White, (4, 24), (16, 1), (27, 30)), repeats: false),
        Capacity = 24,
        BurstCount = 24,
        Lifetime = 0.7f,
        Speed = 3,
        Spread = 1.4f,
        Variation = 0.6f,
        Volume = new(0.6f, 0.3f, 0.2f),
        Acceleration = Physics.Gravity,
        StartSize = 0.045f,
        EndSize = 0.045f,
        Tint = Color.Hex(0xCFE6F2, 0.85f),
        FadeIn = 0,
        FadeOut = 0.2f,
    };

    /// <summary>Pale lines where two scattered points are equally near, on dark pieces of which some are frosted.</summary>
    static Color Cracked(float u, float v)
    {
        Vector2 at = new Vector2(u, v) * ShardsPerTile;
        (float nearest, float second, float frost) = (9, 9, 0);
        // Visits the pixel's own cell (i = 4) and its eight neighbours, as the nearest point often
        // lies across a cell border.
        for (int i = 0; i < 9; i++)
        {
            (int x, int y) = ((int)at.X + i % 3 - 1, (int)at.Y + i / 3 - 1);
            float distance = Vector2.Distance(at, new(x + Chance(x, y, 1), y + Chance(x, y, 2)));
            if (distance < nearest) (nearest, second, frost) = (distance, nearest, Chance(x, y, 3));
            else second = MathF.Min(second, distance);
        }
        // The edges are reversed, so the line is full where the two distances differ by 0.02 or
        // less and gone from 0.1 on. Squaring keeps most pieces dark: a frost of 0.5 adds only
        // 0.35 * 0.25 = 0.0875.
        float paleness = MathF.Max(Maths.SmoothStep(0.1f, 0.02f, second - nearest), 0.35f * frost * frost);
        return Color.Lerp(Color.Hex(0x10161c, 0.75f), Color.Hex(0xc4d2da, 0.95f), paleness);

        // Wrapping makes cell -1 repeat cell 8 and cell 9 repeat cell 0, so the cracks run on
        // without a seam where the picture repeats.
        static float Chance(int x, int y, int seed) =>
            Noise.White(Maths.Wrap(x, ShardsPerTile), Maths.Wrap(y, ShardsPerTile), seed);
    }
}
