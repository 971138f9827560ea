namespace Strelvora.Content;

/// <summary>A kind of tree. Its near model and its picture for the distance are both made from these clumps of leaves.</summary>
/// <param name="Width">Of the crown, as a part of the height.</param>
/// <param name="Trunk">The part of the height that is bare trunk.</param>
public sealed record Species(int Seed, float Height, float Width, float Trunk, Color Leaf, Color Bark, bool Conifer = false)
{
    public static readonly Species Oak = new(1, 13, 0.95f, 0.2f, Color.Hex(0x5E8240), Color.Hex(0x5A4A3A));
    public static readonly Species Lime = new(2, 9.5f, 0.7f, 0.3f, Color.Hex(0x72964A), Color.Hex(0x625444));
    public static readonly Species Maple = new(3, 10.5f, 0.8f, 0.24f, Color.Hex(0xC48E44), Color.Hex(0x574636));
    public static readonly Species Birch = new(4, 13, 0.5f, 0.25f, Color.Hex(0x8FA858), Color.Hex(0xD8D4C8));
    public static readonly Species Poplar = new(5, 19, 0.28f, 0.1f, Color.Hex(0x658848), Color.Hex(0x6B6050));
    public static readonly Species Spruce = new(6, 18, 0.46f, 0.08f, Color.Hex(0x436848), Color.Hex(0x4A3A2C), Conifer: true);

    public static readonly Species[] All = [Oak, Lime, Maple, Birch, Poplar, Spruce];
    public static readonly Species[] Broadleaves = [Oak, Oak, Oak, Lime, Lime, Birch, Birch, Poplar, Maple];
    public static readonly Species[] Woodland = [Spruce, Spruce, Spruce, Spruce, Birch, Oak];

    const int ClumpCount = 24;

    /// <summary>The middle of the crown of a tree of height 1.</summary>
    public Vector3 Heart => Vector3.Up * (1 + Trunk) / 2;

    public float ClumpRadius => 0.06f + Width * 0.125f;

    /// <summary>Every third clump fills the inside of the crown.</summary>
    public static bool IsInner(int clump) => clump % 3 == 1;

    /// <summary>The middles of the clumps of a tree of height 1: a spiral over the crown, a little out of order.</summary>
    public IEnumerable<Vector3> Clumps()
    {
        const float GoldenAngle = 2.4f;
        var rng = new Rng(Seed);
        Vector3 radii = new Vector3(Width, 1 - Trunk, Width) / 2 - new Vector3(ClumpRadius * 1.1f);
        for (int i = 0; i < ClumpCount; i++)
        {
            float rise = 1 - 2 * (i + 0.5f) / ClumpCount, girth = MathF.Sqrt(1 - rise * rise) * (1 - rise * 0.18f);
            Vector3 outward = new(MathF.Cos(i * GoldenAngle) * girth, rise, MathF.Sin(i * GoldenAngle) * girth);
            yield return Heart + outward * radii * (IsInner(i) ? rng.Range(0.3f, 0.7f) : rng.Range(0.8f, 1.08f));
        }
    }
}
