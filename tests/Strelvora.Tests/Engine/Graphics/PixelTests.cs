namespace Strelvora.Tests;

public class PixelTests
{
    [Fact]
    public void A_painted_picture_that_let_go_of_its_pixels_is_painted_alike_again_and_a_written_one_keeps_them()
    {
        int paintings = 0;
        var painted = new Texture(2, 1) { Painter = () => [(byte)++paintings, 20, 30, 255, 40, 50, 60, 255] };
        byte[] first = [.. painted.Pixels];
        painted.LetGoOfPixels();
        Assert.Equal(first[1..], painted.Pixels[1..]);
        Assert.Equal(2, paintings);

        var written = new Texture(1, 1);
        written.Pixels[0] = 99;
        written.LetGoOfPixels();
        Assert.Equal(99, written.Pixels[0]);
    }
}
