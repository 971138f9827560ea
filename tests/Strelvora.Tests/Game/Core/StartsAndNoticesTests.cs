/*
 * Checks the timing of starts and notices: the lights and result of a drag race, the countdown
 * that holds the car, and a notification that is repeated. OnTheLine brings a new game to a drag
 * race that is set up but not yet begun, and the caller disposes of it. The waits between the
 * assertions add up and are matched to the phases of the game, so changing how long a light or
 * notice lasts means changing them too.
 */
namespace Strelvora.Tests;

public class StartsAndNoticesTests
{
    [Fact]
    public void A_drag_race_holds_the_car_until_green_and_gives_a_time()
    {
        using TestGame game = OnTheLine();
        DragRaceController race = DragRaceController.obj!;
        // The throttle is held from the start, so a car still on its line after 2.7 s is being
        // held and not merely idle.
        game.Hold(Key.Up);
        float line = game.Car.Position.Z;
        game.Seconds(1);
        Assert.True(race.redLight.Active);
        game.Seconds(1.7f);
        Assert.True(race.yellowLight.Active);
        Assert.Equal(line, game.Car.Position.Z, 0.1f);

        game.Until(() => !race.dragRaceInited, timeout: 30);
        Assert.InRange(race.raceCounter, 13, 23);
        Assert.InRange(game.Car.Position.Z, 397, 403);
        // The time is still shown 4.5 s after the finish, and 5.5 s after it both the clock and
        // the offer of a new race are gone.
        game.Seconds(4.5f);
        Assert.Contains(GameController.GetTimeFromFloatForTopBar(race.raceCounter), game.ShownTexts());
        game.Seconds(1);
        Assert.False(game.Sees("DragRaceClock") || game.Sees("start_drag_race"));
    }

    [Fact]
    public void Going_the_wrong_way_cancels_a_drag_race_and_offers_another()
    {
        using TestGame game = OnTheLine();
        game.Hold(Key.Up);
        // The race must be under way before the car turns, or there would be nothing to cancel.
        game.Until(() => game.Sees("DragRaceClock"));
        game.Follow(new LaneBehind());
        game.Until(() => game.ShownTexts().Contains("Wrong Way"), timeout: 15);
        game.Seconds(0.1f);

        Assert.False(game.Sees("DragRaceClock"));
        Assert.True(game.Sees("start_drag_race"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_countdown_holds_the_car_and_then_gives_the_gearbox_back(int manual)
    {
        using var game = new TestGame(() => DrivingPrefs.Gearbox.Value = manual);
        game.StartStreetDrive("drag");
        game.Controller.CloseHint(startCountdown: true);
        game.Hold(Key.Up);
        game.Seconds(2.5f);
        Assert.Equal("1", CountdownController.obj.countdown_Text.Text);
        Assert.InRange(game.Speed, 0, 1);
        // The gear control is hidden for both gearboxes during the countdown. Afterwards it must
        // return for the manual one alone.
        Assert.False(game.Controller.transmissionTouch.Active);

        game.Seconds(3);
        Assert.Equal(0, CountdownController.obj.countdownLastNumber);
        Assert.InRange(game.Speed, 10, 100);
        Assert.Equal((manual == 0, manual == 1),
            (game.Controller.drivetrainScript.automatic, game.Controller.transmissionTouch.Active));
    }

    [Theory]
    [InlineData(NotificationsController.PlaySound.IfNewNotification, "")]
    [InlineData(NotificationsController.PlaySound.Always, "TURN AROUND")]
    public void Only_an_insistent_notification_is_prolonged_by_being_repeated(NotificationsController.PlaySound sound,
        string left)
    {
        using var game = new TestGame();
        for (int repeat = 0; repeat < 2; repeat++)
        {
            NotificationsController.obj.ActivateNotification(2, "", "Notifications/turn_around", "Turn", sound);
            game.Seconds(1.5f);
        }
        // Read 3 s after the first call but only 1.5 s after the second, so the text is still
        // there only if the repeat started its time anew.
        Assert.Equal(left, NotificationsController.obj.notificationText.Text);
    }

    static TestGame OnTheLine()
    {
        var game = new TestGame();
        game.StartStreetDrive("drag");
        game.Seconds(0.5f);
        game.Tap(Key.Enter);
        game.Frames(2);
        Assert.True(DragRaceController.obj!.dragRaceInited);
        return game;
    }

    sealed class LaneBehind : IRoute
    {
        /// <summary>
        /// The target moves along with the car, 20 units back on a fixed axis whichever way the car
        /// faces, so it is never reached.
        /// </summary>
        public Waypoint Next(CarView car) => new(car.Position - Vector3.Forward * 20, -5);
    }
}
