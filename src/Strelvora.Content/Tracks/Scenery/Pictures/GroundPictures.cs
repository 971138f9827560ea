/*
 * Computes ground and wall textures pixel by pixel from noise, once, when the class is
 * initialised. Each callback takes u and v across the picture and adds layers of tiled noise,
 * per-pixel grain and, for built surfaces, joints found from the fractional part of a scaled
 * coordinate. Cell counts are whole numbers so that patterns meet at the edges. Glow differs: it
 * does not repeat, and Pool and Halo name its two halves.
 */
namespace Strelvora.Content;

/// <summary>
/// Pale, repeating grains for vertex colours to tint. Their sizes in metres divide the length of a road module.
/// </summary>
public static class GroundPictures
{
    public const float TurfTile = 20;

    public static readonly Vector2 AsphaltTile = new(5, 12.5f), ConcreteTile = new(4), SlabsTile = new(4);

    public static readonly Texture Asphalt = Textures.Paint("Asphalt", 512, 512, (u, v) =>
    {
        // Only grain above 0.975 becomes a pale chip, which keeps chips sparse.
        float grit = Grain(u, v, 512), chips = grit > 0.975f ? 0.14f : 0;
        // Forty cells across u but three along v draw the second noise out into streaks along v.
        float stains = Noise.Tiled(u, v, 5, 6, 3, seed: 1), streaks = Noise.Tiled(u, v, 40, 3, 2, seed: 2);
        return Color.Grey(0.49f + grit * 0.17f + chips + stains * 0.3f + streaks * 0.16f);
    });

    public static readonly Texture WornPaint = Textures.Paint("Worn paint", 256, 256, (u, v) =>
        Color.Grey(0.74f + Grain(u, v, 256) * 0.18f + Noise.Tiled(u, v, 9, 4, 3, seed: 3) * 0.16f));

    public static readonly Texture Concrete = Textures.Paint("Concrete", 256, 256, (u, v) =>
        Color.Grey(0.8f + Noise.Tiled(u, v, 4, 4, 4, seed: 4) * 0.2f + Grain(u, v, 256) * 0.06f));

    /// <summary>Weathered strata, split by cracks.</summary>
    public static readonly Texture Rock = Textures.Paint("Rock", 256, 256, (u, v) =>
    {
        const int Beds = 5, Slabs = 3;
        // Wrapping at the number of beds makes the wavy top bed run on into the bottom one when
        // the picture repeats.
        float bed = Maths.Wrap(v * Beds + Noise.Tiled(u, v, 4, 4, 3, seed: 9) * 1.2f, Beds);
        // Each bed shifts its slabs by its own amount, so upright cracks do not line up from bed
        // to bed.
        float slab = Maths.Wrap(u * Slabs + Noise.White((int)bed, 0) + Noise.Tiled(u, v, 5, 5, 3) * 0.5f, Slabs);
        // Each slab has its own shade, and loses up to 0.17 near a crack. The factor 3 makes
        // upright cracks narrower: 0.04 of a slab against 0.12 of a bed.
        float face = Noise.White((int)slab, (int)bed) * 0.16f
            + Maths.SmoothStep(0, 0.12f, MathF.Min(bed % 1, slab % 1 * 3)) * 0.17f;
        return Color.Grey(0.2f + face + Noise.Tiled(u, v, 9, 12, 4, seed: 10) * 0.5f + Grain(u, v, 256) * 0.12f);
    });

    /// <summary>Courses of rough blocks. They lie along v, which is along a wall.</summary>
    public static readonly Texture Masonry = Textures.Paint("Masonry", 256, 256, (u, v) =>
    {
        const int Courses = 14, Blocks = 6;
        float course = u * Courses, block = v * Blocks + Noise.White((int)course, 0);
        bool joint = course % 1 < 0.12f || block % 1 < 0.05f;
        // The shift can carry a block past the last one. With a shift of 0.5, v = 0.95 gives 6.2,
        // which the remainder turns into block 0, the same block as at v = 0, so its shade does
        // not break at the edge.
        float face = 0.66f + Noise.White((int)course, (int)block % Blocks, seed: 1) * 0.26f;
        return Color.Grey((joint ? 0.45f : face) + Noise.Tiled(u, v, 20, 20, 2) * 0.2f);
    });

    public static readonly Texture Turf = Textures.Paint("Turf", 512, 512, (u, v) =>
    {
        float patches = Noise.Tiled(u, v, 5, 5, 3, seed: 5), clumps = Noise.Tiled(u, v, 48, 48, 2, seed: 6);
        float level = 0.42f + clumps * 0.36f + patches * 0.32f + Grain(u, v, 512) * 0.16f;
        // Patches drive red more than the other channels, so the turf varies in hue as well as in
        // brightness.
        return new(level * (0.88f + patches * 0.24f), level, level * 0.95f);
    });

    public static readonly Texture Snow = Textures.Paint("Snow", 256, 256, (u, v) =>
        Color.Lerp(Color.Hex(0xCBD5E4), Color.White, Noise.Tiled(u, v, 6, 6, 4, seed: 7) * 1.6f - 0.2f));

    public static readonly Texture Ripples = Textures.Paint("Ripples", 256, 256, (u, v) =>
        Color.Grey(0.55f + Noise.Tiled(u, v, 6, 14, 3, seed: 8) * 0.7f));

    public static readonly Texture Slabs = Textures.Paint("Slabs", 256, 256, (u, v) =>
    {
        const int Across = 4;
        float x = u * Across, y = v * Across;
        // A slab is 64 pixels wide, so a joint takes two or three of them.
        bool joint = x % 1 < 0.035f || y % 1 < 0.035f;
        return Color.Grey((joint ? 0.55f : 0.76f) + Noise.White((int)x, (int)y) * 0.1f + Noise.Tiled(u, v, 3, 3, 3) * 0.14f
            + Grain(u, v, 256) * 0.05f);
    });

    /// <summary>Two round spots: a broad <see cref="Pool"/> and a <see cref="Halo"/> with a hot core.</summary>
    public static readonly Texture Glow = Textures.Paint("Glow", 256, 128, (u, v) =>
    {
        // Folding u gives each square half its own centre. The light reaches zero at 0.48, just
        // inside the edge at 0.5, so neither spot is cut off or runs into the other.
        float radius = float.Hypot(u * 2 % 1 - 0.5f, v - 0.5f), soft = Maths.SmoothStep(0.48f, 0, radius);
        return Color.Grey(u < 0.5f ? soft : soft * (0.22f + 0.9f / (1 + radius * radius * 110)));
    }, repeats: false);

    /// <summary>
    /// The order must match the test on u in Glow: the left half is the pool, the right half the
    /// halo.
    /// </summary>
    public static readonly UvRect Pool = UvRect.Cell(0, 0, 2, 1), Halo = UvRect.Cell(1, 0, 2, 1);

    /// <summary>
    /// Size must be the side of the texture in pixels, so that each pixel gets a noise value of its
    /// own.
    /// </summary>
    static float Grain(float u, float v, int size) => Noise.White((int)(u * size), (int)(v * size));
}
