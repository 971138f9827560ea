namespace Strelvora.Content;

/// <summary>Makes textures. Nothing is painted until the texture is first drawn; keep the result in a static field.</summary>
public static class Textures
{
    /// <summary>
    /// Asks for the colour at the middle of every pixel, with u and v in 0..1 from the bottom left. Rows are painted on several
    /// threads, so <paramref name="colorAt"/> must not change anything: use <see cref="Noise"/>, not an <see cref="Rng"/>.
    /// </summary>
    public static Texture Paint(string name, int width, int height, Func<float, float, Color> colorAt, bool repeats = true) =>
        new(width, height)
        {
            Name = name,
            Repeats = repeats,
            Painter = () => Shade(new byte[width * height * 4], width, height, (u, v, _) => colorAt(u, v)),
        };

    /// <summary>
    /// Draws shapes and text on a clear sheet. <paramref name="finish"/> may then rework every pixel, given u, v and its colour.
    /// </summary>
    public static Texture Draw(
        string name, int width, int height, Action<Sketch> draw, Func<float, float, Color, Color>? finish = null,
            bool repeats = true) =>
        new(width, height)
        {
            Name = name,
            Repeats = repeats,
            Painter = () =>
            {
                using var sketch = new Sketch(width, height);
                draw(sketch);
                byte[] pixels = sketch.ReadPixels();
                ColourClearPixels(pixels);
                return finish is null ? pixels : Shade(pixels, width, height, finish);
            },
        };

    static byte[] Shade(byte[] pixels, int width, int height, Func<float, float, Color, Color> shade)
    {
        Parallel.For(0, height, y =>
        {
            for (int x = 0; x < width; x++)
            {
                Span<byte> pixel = pixels.AsSpan((y * width + x) * 4, 4);
                Color color = shade((x + 0.5f) / width, (y + 0.5f) / height,
                    new Color(pixel[0], pixel[1], pixel[2], pixel[3]) * (1 / 255f));
                (pixel[0], pixel[1], pixel[2], pixel[3]) = (ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));
            }
        });
        return pixels;
    }

    /// <summary>
    /// Filtering mixes in the colour of clear pixels. Left black, they would put a dark fringe round every shape.
    /// </summary>
    static void ColourClearPixels(Span<byte> pixels)
    {
        Vector4 sum = default;
        for (int i = 0; i < pixels.Length; i += 4) sum += new Vector4(pixels[i], pixels[i + 1], pixels[i + 2], 1) * pixels[i + 3];
        if (sum.W == 0) return;

        Vector4 mean = sum / sum.W;
        for (int i = 0; i < pixels.Length; i += 4)
            if (pixels[i + 3] == 0) (pixels[i], pixels[i + 1], pixels[i + 2]) = ((byte)mean.X, (byte)mean.Y, (byte)mean.Z);
    }

    static byte ToByte(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);
}
