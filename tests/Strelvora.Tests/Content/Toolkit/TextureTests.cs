/*
 * Checks generated images: noise that must tile without a seam, and a drawing whose painter must
 * wait until the pixels are read.
 */
namespace Strelvora.Tests;

public class TextureTests
{
    [Fact]
    public void Tiled_noise_meets_at_its_edges_and_varies_between_them()
    {
        float[] along = [.. Enumerable.Range(0, 50).Select(i => i / 50f)];

        Assert.All(along, t => Assert.Equal(Noise.Tiled(0, t, 3, 5, 4), Noise.Tiled(1, t, 3, 5, 4), 1e-4f));
        Assert.All(along, t => Assert.Equal(Noise.Tiled(t, 0, 3, 5, 4), Noise.Tiled(t, 1, 3, 5, 4), 1e-4f));
        float[] values = [.. along.Select(t => Noise.Tiled(t, 0.3f, 3, 5, 4))];
        // Constant noise would pass the edge checks too, so some variation is demanded.
        Assert.InRange(values.Max() - values.Min(), 0.1f, 1);
    }

    [Fact]
    public void A_drawing_is_made_when_first_read_upright_and_without_dark_fringes()
    {
        int drawings = 0;
        Texture texture = Textures.Draw("Flag", 1, 2, sketch =>
        {
            drawings++;
            sketch.Rect(0, 0, 1, 1, Color.Red.WithAlpha(0.6f));
        });

        Assert.Equal(0, drawings);
        // The sketch's row 0 comes last in the pixels. The undrawn pixel is red with alpha 0, so
        // blending between neighbours does not darken the edge; 0.6 × 255 = 153.
        Assert.Equal([255, 0, 0, 0, 255, 0, 0, 153], texture.Pixels);
    }
}
