using Strelvora.Desktop;

namespace Strelvora.Tests;

public class PictureSizeTests
{
    [Theory]
    [InlineData(1024, 4096, true, true, true)]
    [InlineData(2048, 1024, true, true, true)]
    [InlineData(1024, 1024, true, true, false)]
    [InlineData(2048, 1024, false, true, false)]
    [InlineData(2048, 1024, true, false, false)]
    public void Only_the_largest_pictures_of_the_scenery_are_sent_at_half_size_and_only_when_the_level_asks(
        int width, int height, bool mipmapped, bool halvesLarge, bool halved)
    {
        var picture = new Texture(width, height) { Mipmaps = mipmapped };
        Assert.Equal(halved, GlTextures.IsHalved(picture, halvesLarge));
    }

    [Fact]
    public void A_halved_picture_is_the_mean_of_each_block_of_four_pixels_row_by_row()
    {
        // Four by two: the left block in grey steps and see-through at its top, the right block all white.
        byte[] pixels =
        [
            0, 0, 0, 255, 40, 40, 40, 255, 255, 255, 255, 255, 255, 255, 255, 255,
            80, 80, 80, 0, 121, 121, 121, 0, 255, 255, 255, 255, 255, 255, 255, 255,
        ];
        Assert.Equal([60, 60, 60, 128, 255, 255, 255, 255], GlTextures.Halve(pixels, 4, 2));

        // An odd side's last row and column are left out.
        byte[] nine = [.. Enumerable.Range(0, 9).SelectMany(i => new[] { (byte)(i * 10), (byte)0, (byte)0, (byte)255 })];
        Assert.Equal([20, 0, 0, 255], GlTextures.Halve(nine, 3, 3));
    }
}
