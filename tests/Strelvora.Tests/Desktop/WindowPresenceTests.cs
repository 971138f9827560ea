/*
 * Checks how WindowPresence treats a window that loses and regains focus. Leaving opens the pause
 * menu, banks the points and lets go of held keys, and coming back does not resume the drive by
 * itself. The click that brings the window back is kept from the game, press and release alike.
 */
using Strelvora.Desktop;

namespace Strelvora.Tests;

public class WindowPresenceTests
{
    [Fact]
    public void A_drive_waits_in_its_pause_menu_while_the_window_is_away_and_lets_go_of_what_was_held()
    {
        using var game = new TestGame();
        game.StartStreetDrive();
        var presence = new WindowPresence(game.App);
        game.Hold(Key.Up);
        game.Hold(Key.Left);
        game.Seconds(2);
        int balance = Points.Balance;

        // The releases of the keys go to the other window.
        presence.SetFocused(false);
        // No key release is sent to the game, so the zero throttle and steering at the end show
        // that the holds were dropped.
        game.Frames(2);
        Assert.True(Pause.inPause && game.Controller.pause.Active);
        Assert.Equal(0, Time.Scale);
        Assert.True(Points.Balance > balance, "The metres driven were not banked.");

        // Minimised on the way back, and restored before the focus returns.
        presence.SetMinimised(true);
        presence.SetMinimised(false);
        presence.SetFocused(true);
        game.Seconds(1);
        Assert.True(Pause.inPause);

        game.Tap(Key.Escape);
        game.Seconds(1);
        Assert.False(Pause.inPause);
        Assert.Equal((0, 0), (MobileCarController.throttleValue, game.Controller.mobilecarcontroller.steer));
    }

    [Theory]
    [InlineData(true, 0.1, true)]
    [InlineData(true, 0.5, false)]
    [InlineData(false, 0.1, false)]
    public void Only_the_click_that_brings_the_window_back_is_kept_from_the_game(bool wasAway, double after, bool kept)
    {
        using var game = new TestGame();
        var presence = new WindowPresence(game.App);
        // Times are in nanoseconds, and the focus returns at second 7.
        const ulong Second = 1_000_000_000, Back = 7 * Second;
        if (wasAway) presence.SetFocused(false, Back - Second);
        presence.SetFocused(true, Back);

        ulong pressed = Back + (ulong)(after * Second);
        Assert.Equal(kept, presence.IsFocusingClick(down: true, pressed));
        Assert.Equal(kept, presence.IsFocusingClick(down: false, pressed + Second / 10));
        // Only one click is swallowed: in the first case this press comes 0.3 s after the focus,
        // sooner than the one at 0.5 s that is let through, and still reaches the game.
        Assert.False(presence.IsFocusingClick(down: true, pressed + Second / 5));
        Assert.False(presence.IsFocusingClick(down: false, pressed + Second / 4));
    }
}
