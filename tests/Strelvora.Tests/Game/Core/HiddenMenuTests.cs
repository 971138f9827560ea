/*
 * Unlocks the debug menu by taps and a typed code, then uses its buttons. Both tests relaunch
 * midway, so they also check what is stored.
 */
namespace Strelvora.Tests;

public class HiddenMenuTests
{
    [Theory]
    [InlineData(4, "", false)]
    [InlineData(5, " ", false)]
    [InlineData(5, "", true)]
    public void Only_five_taps_and_the_exact_code_unlock_it_for_good(int taps, string extra, bool unlocked)
    {
        using var game = new TestGame();
        game.Click("settings");
        for (int tap = 0; tap < taps; tap++) game.Click("HiddenSpot");
        game.Type(Services.Settings.DebugAccessCode + extra);
        game.Frames(2);
        // The typed code must not reach the log in any of the cases, whether it unlocks the menu
        // or not.
        Assert.DoesNotContain(game.TakeLog(LogLevel.Information), line => line.Contains(Services.Settings.DebugAccessCode));

        game.Relaunch();
        game.WaitForMenu();
        Assert.Equal(unlocked, HiddenMenu.debugMode);
        Assert.Equal(unlocked, game.Widget("Debug").Children.Any(child => child.Active));
    }

    [Fact]
    public void Its_buttons_give_points_cycle_the_ads_and_show_the_log()
    {
        using var game = new TestGame(() => (ServicePrefs.DebugMode.Value, ServicePrefs.AdsForTest.Value) = (1, 5));
        game.Click("+ POINTS");
        Assert.True(Points.Balance > 0);
        // From the stored 5, the first click leads to AD OFF, and the order of the three states
        // matters.
        foreach (string state in new[] { "AD OFF", "AD TEST", "AD ON" })
        {
            game.Click("ADS");
            Assert.Contains(state, game.ShownTexts());
        }

        game.Click("SHOW LOG");
        game.Relaunch();
        game.WaitForMenu();
        GameUtils.DebugLog("two\nlines");
        game.Frame();
        // The log is still open after the relaunch, and a line break in a message is shown as a
        // space.
        Assert.Contains("two lines", game.ShownTexts());
        game.Click("CLOSE LOG");
        game.Click("HIDE");
        Assert.Equal((false, false, true), (game.Sees("Log"), game.Sees("ADS"), game.Sees("DEBUG")));
    }
}
