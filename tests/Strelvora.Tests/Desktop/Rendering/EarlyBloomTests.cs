using Strelvora.Desktop;

namespace Strelvora.Tests;

public class EarlyBloomTests
{
    // The bloom of the frame before stands in for this frame's only while the view goes on from where it was.
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(1.4f, 0, true)] // 300 km/h at 60 frames a second
    [InlineData(0, 3, true)] // a quick turn of the chase camera
    [InlineData(6, 0, false)] // from the bonnet to behind the car
    [InlineData(0, 20, false)]
    [InlineData(0, 180, false)] // looking back
    public void A_view_that_moves_or_turns_far_in_a_frame_has_cut_to_another(float metres, float degrees, bool followsOn)
    {
        Vector3 eye = new(10, 2, -30), forward = Vector3.UnitZ;
        Vector3 turned = Vector3.Transform(forward, Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * MathF.PI / 180));

        Assert.Equal(followsOn, PostPass.FollowsOn(eye, forward, eye + new Vector3(metres, 0, 0), turned));
    }
}
