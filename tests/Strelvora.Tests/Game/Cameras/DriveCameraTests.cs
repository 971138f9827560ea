namespace Strelvora.Tests;

public class DriveCameraTests
{
    [Fact]
    public void The_camera_key_goes_round_the_views_and_the_choice_is_kept()
    {
        using var game = new TestGame();
        game.StartStreetDrive();
        Assert.True(Viewpoint(game).Z < -4);
        game.Tap(Key.C);
        Assert.InRange(Viewpoint(game).X, -0.5f, -0.2f);
        game.Tap(Key.C);

        game.Relaunch();
        game.WaitForMenu();
        game.StartStreetDrive();
        Assert.InRange(Viewpoint(game).X, 0.2f, 0.5f);
        game.Tap(Key.C);
        Assert.NotNull(game.Controller.currentCamera!.Owner.GetAbove<CinematicCamera>());
        game.Tap(Key.C);
        Assert.True(Viewpoint(game).Z < -4);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(99)]
    public void A_drag_turns_the_view_and_the_rear_view_looks_back_and_centres_it(int storedView)
    {
        using var game = new TestGame(() => Preferences.SetInt("camera", storedView));
        game.StartStreetDrive();
        Vector2 middle = new(Screen.Width / 2, Screen.Height * 0.6f);
        game.Drag(middle, middle + new Vector2(Screen.Width / 5, 0));
        Assert.InRange(Turn(), 15, 90);

        game.Tap(Key.B);
        game.Seconds(1);
        Assert.InRange(Turn(), 175, 180);
        Assert.False(game.Car.Require<PlayerCarReferences>().hands!.ActiveInScene);

        game.Tap(Key.B);
        game.Seconds(1);
        Assert.InRange(Turn(), 0, 5);
        Assert.Equal(storedView == 1, game.Car.Require<PlayerCarReferences>().hands!.ActiveInScene);

        float Turn() => game.Controller.currentCamera!.Owner.Forward.WithY(0).AngleTo(game.Car.Forward.WithY(0));
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void The_chase_camera_holds_the_car_steady_through_a_shift_of_the_origin(float framesPerSecond)
    {
        using var game = new TestGame();
        game.StartStreetDrive();
        game.Follow(new LaneRoute(kmh: 130));
        game.Until(() => game.Car.Position.Length() > 1400, timeout: 150);
        game.FramesPerSecond = framesPerSecond;
        game.Seconds(0.5f);

        // A jolt is a change from one frame's movement to the next one's. A physics step's travel is 0.7 m.
        Vector3 last = Viewpoint(game), lastMove = default;
        float worstJolt = 0;
        game.Until(() =>
        {
            Vector3 move = Viewpoint(game) - last;
            worstJolt = MathF.Max(worstJolt, Vector3.Distance(move, lastMove));
            (last, lastMove) = (last + move, move);
            return game.Car.Position.Length() is > 30 and < 1000;
        }, timeout: 40);
        Assert.InRange(worstJolt, 0, 0.06f);
    }

    static Vector3 Viewpoint(TestGame game) => game.Car.PointToLocal(game.Controller.currentCamera!.Owner.Position);
}
