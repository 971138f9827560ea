/*
 * Checks how keys, pad and fingers become steering, pedals, gears and boosts during a street
 * drive. Each test gets its game from Drive, which stores the control settings and starts the
 * drive, then feeds in input and reads the values that reach the car. Some of those values are
 * static, such as the throttle and the time scale. Input stays down until it is released, and
 * several tests depend on that across a pause or a second device.
 */
namespace Strelvora.Tests;

public class DrivingControlsTests
{
    /// <summary>
    /// The settings go in through the callback of TestGame, ahead of the start of the drive. The
    /// one value of boosts grants or withholds both nitro and slow motion.
    /// </summary>
    static TestGame Drive(int steering = 0, int pedals = 0, int gearbox = 0, int boosts = 0)
    {
        var game = new TestGame(() =>
        {
            (DrivingPrefs.Controls.Value, DrivingPrefs.Pedals.Value, DrivingPrefs.Gearbox.Value) = (steering, pedals, gearbox);
            CarPrefs.NitroForAll.Value = CarPrefs.SlowMotionForAll.Value = boosts;
        });
        game.StartStreetDrive();
        return game;
    }

    static Area AreaOf(TestGame game, string widget) => game.Widget(widget).Require<UiRect>().ScreenArea;

    [Theory]
    [InlineData(GameController.SteerByButtons)]
    [InlineData(GameController.SteerByTilt)]
    [InlineData(GameController.SteerByWheel)]
    public void Keys_and_the_stick_steer_under_every_steering_source(int source)
    {
        using TestGame game = Drive(source);
        MobileCarController car = game.Controller.mobilecarcontroller;
        game.Hold(Key.A);
        game.Seconds(0.6f);
        Assert.Equal(-1, car.steer, 0.01f);

        // The new key goes down before the old one comes up, so the steering crosses from full
        // left to full right without a moment of no input.
        game.Hold(Key.Right);
        game.Release(Key.A);
        game.Seconds(0.8f);
        Assert.Equal(1, car.steer, 0.01f);

        game.Release(Key.Right);
        game.Push(PadAxis.LeftX, -0.5f);
        game.Frames(3);
        // The stick takes over from full right within three frames; the wide range allows for a
        // value still on its way to -0.5.
        Assert.InRange(car.steer, -0.6f, -0.2f);

        InputFeed.LoseFocus();
        game.Seconds(0.3f);
        // The stick is still pushed, so the zero comes from the loss of focus.
        Assert.Equal(0, car.steer);
    }

    [Fact]
    public void A_pedal_is_down_while_any_finger_holds_it_and_a_held_key_outlasts_a_pause()
    {
        using TestGame game = Drive();
        game.Hold(Key.W);
        game.Click("Throttle");
        // The finger has come and gone, yet the throttle stays down because W is still held.
        Assert.Equal(1, MobileCarController.throttleValue);

        game.Tap(Key.Escape);
        Assert.Equal((true, 0), (Pause.inPause, MobileCarController.throttleValue));
        game.Tap(Key.Escape);
        // W was never released, so the car must pick up speed again without a new press.
        game.Seconds(2);
        Assert.False(Pause.inPause);
        Assert.True(game.Speed > 10);
    }

    [Fact]
    public void Pedal_sliders_follow_the_trigger_and_the_height_of_the_finger()
    {
        using TestGame game = Drive(pedals: 1);
        game.Push(PadAxis.RightTrigger, 0.52f);
        // The trigger's travel is rescaled: 0.52 passed straight through would miss the tolerance
        // of 0.01.
        Assert.Equal(0.5f, MobileCarController.throttleValue, 0.01f);

        Area brake = AreaOf(game, "Brake");
        game.PressAt(brake.At(new(0.5f, 0.25f)));
        Assert.Equal(0.25f, MobileCarController.brakeValue, 0.01f);
        // The corner of the screen lies far above the pedal; the finger keeps its hold there and
        // the value stops at 1.
        game.MoveTo(Screen.Size);
        Assert.Equal(1, MobileCarController.brakeValue);
        game.ReleaseAt(Screen.Size);
        Assert.Equal(0, MobileCarController.brakeValue);
    }

    [Fact]
    public void The_wheel_turns_with_a_drag_across_its_top_and_returns_by_itself()
    {
        using TestGame game = Drive(GameController.SteerByWheel);
        Vector2 hub = AreaOf(game, "Steering/SteeringWheel").Centre;
        game.PressAt(hub + new Vector2(-50, 50));
        game.MoveTo(hub + new Vector2(0, 70));
        // Seen from the hub, the finger goes from 135 degrees over the top to 45, a turn of 90,
        // which the wheel divides by 275 to give about 0.33.
        game.MoveTo(hub + new Vector2(50, 50));
        Assert.Equal(90 / 275f, SteeringWheelController.obj!.GetClampedValue(), 0.01f);

        game.ReleaseAt(hub + new Vector2(50, 50));
        game.Seconds(0.2f);
        Assert.Equal(0, SteeringWheelController.obj.wheelAngle);
    }

    [Fact]
    public void A_held_gear_key_shifts_once()
    {
        using TestGame game = Drive(gearbox: 1);
        game.Seconds(1);
        int before = game.Controller.drivetrainScript.gear;
        game.Hold(Key.E);
        game.Seconds(2);
        Assert.Equal(before + 1, game.Controller.drivetrainScript.gear);
    }

    [Fact]
    public void The_handbrake_revs_at_rest_only_when_slid_upwards()
    {
        using TestGame game = Drive();
        MobileCarController car = game.Controller.mobilecarcontroller;
        Area lever = AreaOf(game, "Handbrake");
        game.PressAt(lever.Centre);
        Assert.Equal((true, false), (car.handbrakegui, car.throttleForced));
        // The same finger slides up without lifting; this adds the throttle and keeps the
        // handbrake on.
        game.MoveTo(lever.At(Anchor.Top));
        Assert.Equal((true, true), (car.handbrakegui, car.throttleForced));
        game.ReleaseAt(lever.At(Anchor.Top));
        Assert.Equal((false, false), (car.handbrakegui, car.throttleForced));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Boost_keys_work_only_for_an_owner_and_the_nitro_lifts_the_throttle_till_it_is_pressed_again(int owned)
    {
        using TestGame game = Drive(boosts: owned);
        game.Hold(Key.Up);
        game.Hold(Key.LeftShift);
        Assert.Equal(owned == 1, game.Controller.drivetrainScript.nitro);
        game.Release(Key.LeftShift);
        game.Frames(5);
        // Up is still held here. For an owner the end of the nitro has cut the throttle to 0, and
        // without nitro it stays at 1.
        Assert.Equal((false, 1 - owned), (game.Controller.drivetrainScript.nitro, MobileCarController.throttleValue));
        game.Release(Key.Up);
        game.Hold(Key.Up);
        Assert.Equal(1, MobileCarController.throttleValue);
        game.Release(Key.Up);

        game.Hold(Key.F);
        game.Frames(5);
        Assert.Equal(owned == 1 ? 0.5f : 1, Time.Scale, 0.05f);
        // Letting go of F changes nothing, as each press switches slow motion over; the pad button
        // then ends what the key began.
        game.Release(Key.F);
        game.Frames(5);
        Assert.Equal(owned == 1 ? 0.5f : 1, Time.Scale, 0.05f);
        game.Tap(PadButton.North);
        Assert.Equal(1, Time.Scale, 0.05f);
    }

    [Fact]
    public void A_pause_ends_slow_motion_without_setting_the_game_going()
    {
        using TestGame game = Drive(boosts: 1);
        game.Tap(Key.F);
        game.Hold(Key.F);
        game.Tap(Key.Escape);
        // F comes up during the pause, where a time scale of 0.5 or 1 would set the paused game
        // moving.
        game.Release(Key.F);
        Assert.Equal((0, false, true), (Time.Scale, Slowmotion.slowMotion, GameController.dynamicSlowMotion));
    }
}
