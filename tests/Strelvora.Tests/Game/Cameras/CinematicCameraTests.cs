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
        for (bool shifted = false; !shifted; frames++)
        {
            Vector3 car = game.Car.Position, offset = camera.Owner.Position - car;
            game.Frame();
            shifted = Vector3.Distance(car, game.Car.Position) > 1000;
            if (shifted) Assert.InRange(Vector3.Distance(offset, camera.Owner.Position - game.Car.Position), 0, 2);
            if (camera.IfSee(game.Car.GetBelow<Collider>()!)) framed++;
            Assert.True(frames < 3000);
        }
        Assert.InRange(framed, 0.97 * frames, frames);
    }
}
