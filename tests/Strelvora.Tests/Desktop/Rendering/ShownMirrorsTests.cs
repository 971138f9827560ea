/*
 * Checks that ShownMirrors counts a mirror as lately shown in the frame it was noted and in the
 * next, and drops it in the one after.
 */
using Strelvora.Desktop;

namespace Strelvora.Tests;

public class ShownMirrorsTests
{
    [Fact]
    public void A_mirror_is_drawn_while_a_surface_showed_its_picture_in_this_frame_or_the_last_and_not_after()
    {
        var (road, floor) = (new RenderTarget(64, 32), new RenderTarget(64, 32));
        var mirrors = new ShownMirrors();

        mirrors.NextFrame();
        mirrors.Note(road);
        Assert.Equal((true, false), (mirrors.Lately(road), mirrors.Lately(floor)));

        // The frame after, before the view has gathered its surfaces.
        mirrors.NextFrame();
        Assert.True(mirrors.Lately(road));

        // Nothing has noted road since the first frame, so its time is up.
        mirrors.NextFrame();
        Assert.False(mirrors.Lately(road));
    }
}
