namespace Strelvora.Desktop;

/// <summary>The pictures that the renderer itself needs.</summary>
static class BuiltInTextures
{
    public static readonly Texture Nothing = new(1, 1) { Mipmaps = false };

    /// <summary>
    /// Stands in for a photograph that is still being drawn: a dim sky over a dim land, in the interface's own blue-greys,
    /// so that a card is never empty.
    /// </summary>
    public static readonly Texture Undeveloped = new(1, 64)
    {
        Repeats = false,
        Mipmaps = false,
        Painter = static () =>
        {
            Color sky = Color.Hex(0x33445a), horizon = Color.Hex(0x56667c), land = Color.Hex(0x262c36);
            var pixels = new byte[64 * 4];
            for (int row = 0; row < 64; row++)
            {
                // Row 0 is the top; the horizon sits a little below the middle, as in every picture of a road.
                float height = row / 63f;
                Color color = height < 0.58f
                    ? Color.Lerp(sky, horizon, Maths.SmoothStep(0, 0.58f, height))
                    : Color.Lerp(horizon, land, Maths.SmoothStep(0.58f, 0.72f, height));
                (pixels[4 * row], pixels[4 * row + 1], pixels[4 * row + 2], pixels[4 * row + 3]) =
                    (ToByte(color.R), ToByte(color.G), ToByte(color.B), byte.MaxValue);
            }
            return pixels;
        },
    };

    public static readonly Texture SoftSpot = Sprite(64, static point => Falloff(point.Length(), 2));

    /// <summary>A bright core in a wide halo, with a level streak.</summary>
    public static readonly Texture Glare = Sprite(128, static point =>
        Falloff(point.Length() * 3.5f, 2) * 0.8f + Falloff(point.Length(), 3) * 0.3f / (1 + 14 * point.LengthSquared())
        + Falloff(MathF.Abs(point.X), 4) * Falloff(MathF.Abs(point.Y) * 16, 2) * 0.2f);

    /// <summary>Red is the thickness of the cloud. Green and blue are its slopes, by which the sun lights one side.</summary>
    public static readonly Texture Clouds = new(CloudTexels, CloudTexels) { Painter = PaintClouds, Mipmaps = false };

    const int CloudTexels = 512;

    static float Falloff(float radius, float power) => MathF.Pow(Maths.Clamp01(1 - radius * radius), power);

    static byte ToByte(float value) => (byte)(Maths.Clamp01(value) * 255 + 0.5f);

    static Texture Sprite(int side, Func<Vector2, float> alphaAt) => new(side, side)
    {
        Repeats = false,
        Mipmaps = false,
        Painter = () =>
        {
            var pixels = new byte[side * side * 4];
            Array.Fill(pixels, byte.MaxValue);
            for (int i = 0; i < side * side; i++)
                pixels[4 * i + 3] = ToByte(alphaAt(new Vector2(i % side, i / side) / (side - 1) * 2 - Vector2.One));
            return pixels;
        },
    };

    static byte[] PaintClouds()
    {
        const int Side = CloudTexels, Reach = 5;
        var thickness = new float[Side * Side];
        Parallel.For(0, Side, y =>
        {
            for (int x = 0; x < Side; x++)
                thickness[y * Side + x] = 0.5f + 1.7f * (Noise.Tiled((float)x / Side, (float)y / Side, 6, 6, 6, 11) - 0.5f);
        });

        var pixels = new byte[Side * Side * 4];
        for (int i = 0; i < thickness.Length; i++)
        {
            (int y, int x) = Math.DivRem(i, Side);
            pixels[4 * i] = ToByte(thickness[i]);
            pixels[4 * i + 1] = ToByte(0.5f + 1.5f * (At(x + Reach, y) - At(x - Reach, y)));
            pixels[4 * i + 2] = ToByte(0.5f + 1.5f * (At(x, y + Reach) - At(x, y - Reach)));
        }
        return pixels;

        float At(int x, int y) => thickness[Maths.Wrap(y, Side) * Side + Maths.Wrap(x, Side)];
    }
}
