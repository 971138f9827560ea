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

    [Fact]
    public void Only_pixels_that_a_picture_held_and_let_go_of_are_counted_as_let_go()
    {
        var painted = new Texture(4, 2) { Painter = () => new byte[32] };
        var written = new Texture(4, 2);
        _ = written.Pixels;
        long before = Texture.BytesLetGo;

        _ = painted.Pixels;
        painted.LetGoOfPixels();
        painted.LetGoOfPixels();
        written.LetGoOfPixels();
        Assert.Equal(32, Texture.BytesLetGo - before);
    }
}
