/*
 * Counts how often two textures are painted while pictures of a small place are prepared. One
 * texture has been painted and has let go of its pixels, as if sent to the screen, while the other
 * has never been read.
 */
namespace Strelvora.Tests;

public class TrackPictureTests
{
    [Fact]
    public async Task Readying_a_card_picture_paints_only_the_pictures_of_its_place_that_the_screen_does_not_hold()
    {
        int onScreenPaintings = 0, offScreenPaintings = 0;
        var onScreen = new Texture(2, 2) { Name = "On screen", Painter = () => { onScreenPaintings++; return new byte[16]; } };
        var offScreen = new Texture(2, 2) { Name = "Off screen", Painter = () => { offScreenPaintings++; return new byte[16]; } };
        // Reading the pixels runs the painter, so this texture starts with one painting. The
        // expected 1 below therefore means that preparing added none.
        _ = onScreen.Pixels;
        onScreen.LetGoOfPixels();

        var mesh = new Mesh { Positions = [], Normals = [], Slots = [[]] };
        var place = new SceneObject("Place");
        place.Add(new MeshRenderer(mesh, new Material { Texture = onScreen, EmissionMap = offScreen }));
        const string Path = "TrackPictures/Test place";
        TrackPictures.Register(Path, () => place, set => set);
        await Resources.Load<Photograph>(Path).Prepare().WaitAsync(TestContext.Current.CancellationToken);

        // Painted again, the one on the screen would keep its pixels for good: it is not sent again to let go of them.
        Assert.Equal((1, 1), (onScreenPaintings, offScreenPaintings));

        onScreen.LeaveScreen();
        place.Add(new MeshRenderer(mesh, new Material { Texture = onScreen }));
        // A new path gives a picture that has not been prepared yet. Having left the screen, the
        // texture must be painted again, but once only although two materials use it: 1 + 1 = 2.
        TrackPictures.Register(Path + " again", () => place, set => set);
        await Resources.Load<Photograph>(Path + " again").Prepare().WaitAsync(TestContext.Current.CancellationToken);
        Assert.Equal(2, onScreenPaintings);
    }
}
