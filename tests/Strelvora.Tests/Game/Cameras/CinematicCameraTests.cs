/*
 * Tests the cinematic camera, picked by storing 3 as the camera preference, in its moving and its
 * roadside mode, which the M key turns on. One test counts the frames in which the camera sees the
 * car until the world's origin shifts; the other plants the camera again and again near an
 * obstacle.
 */
namespace Strelvora.Tests;

public class CinematicCameraTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_car_stays_in_the_picture_and_an_origin_shift_is_no_cut(bool roadside)
    {
        using var game = new TestGame(() => Preferences.SetInt("camera", 3));
        game.StartStreetDrive("highway");
        game.Follow(new LaneRoute(kmh: 120));
        if (roadside) game.Tap(Key.M);
        var camera = game.Controller.currentCamera!.Require<CinematicCamera>();
        game.Seconds(6);
        Assert.Equal(roadside, camera.staticCameraMode);

        (int frames, int framed) = (0, 0);
        // Runs up to and including the frame in which the car's coordinates jump by more than
        // 1000, which is the origin shift.
        for (bool shifted = false; !shifted; frames++)
        {
            Vector3 car = game.Car.Position, offset = camera.Owner.Position - car;
            game.Frame();
            shifted = Vector3.Distance(car, game.Car.Position) > 1000;
            // Camera and car must be moved together, so the offset between them may change only a
            // little in that frame.
            if (shifted) Assert.InRange(Vector3.Distance(offset, camera.Owner.Position - game.Car.Position), 0, 2);
            if (camera.IfSee(game.Car.GetBelow<Collider>()!)) framed++;
            Assert.True(frames < 3000);
        }
        Assert.InRange(framed, 0.97 * frames, frames);
    }

    // A lamp post two metres from one of the two roadside spots: standing there, the camera would film the post once it
    // zoomed in on the car beyond it. Whichever side is drawn first, it is planted on the other, still at the roadside.
    [Fact]
    public void The_roadside_camera_is_not_planted_beside_a_post()
    {
        using var game = new TestGame(() =>
        {
            Preferences.SetInt("camera", 3);
            TrafficPrefs.CarsPerLane.Value = 0;
        });
        game.StartDrive("straight");
        game.Tap(Key.M);
        var camera = game.Controller.currentCamera!.Require<CinematicCamera>();
        game.Seconds(1);
        Assert.True(camera.staticCameraMode);

        Vector3 car = game.Car.Position, right = game.Car.Right.WithY(0).Normalized;
        SceneObject post = Scene.Add(new SceneObject("Post") { LocalPosition = car + right * 5 + game.Car.Forward * 2 });
        post.Add(new BoxCollider { Center = Vector3.Up * 2, Size = new(0.3f, 4, 0.3f) });
        game.Frame();

        // The side is drawn anew each time, so a dozen rounds make it very likely that the side of
        // the post comes up.
        for (int planting = 0; planting < 12; planting++)
        {
            camera.SetInitialPosition();
            Vector3 at = camera.Owner.Position;
            Assert.InRange((at - post.Position).WithY(0).Length(), 2.5f, 20);
            Assert.InRange((at - game.Car.Position).WithY(0).Length(), 4.8f, 5.5f);
        }
    }
}
