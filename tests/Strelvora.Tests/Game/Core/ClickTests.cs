/*
 * Plays mouse gestures, written as strings, on menu buttons and counts the presses they amount to.
 * Each test takes a point on a widget from Reach and hands it to Clicks with a string of D for
 * down, U for up and dots for frames between them.
 */
namespace Strelvora.Tests;

public class ClickTests
{
    // Six frames are a tenth of a second, the pause within a quick double click.
    const string Pause = "......";

    [Theory]
    [InlineData("DU")]
    [InlineData("DUDU")]
    [InlineData("DUD" + Pause + "U")]
    [InlineData("DU" + Pause + "DU")]
    public void A_click_on_drive_opens_the_mode_screen_and_no_more(string hand)
    {
        using var game = new TestGame();
        game.Clicks(game.Reach(game.Widget("drive")), hand);
        game.Seconds(1);
        Assert.Equal("Modes", MenuWalker.Front?.Owner.Name);
    }

    [Fact]
    public void A_double_click_on_a_button_that_stays_presses_it_twice()
    {
        using var game = new TestGame();
        game.Click("drive");
        game.Click("mode_street");
        // The list starts at track 0, so two presses that both count end at track 2.
        game.Clicks(game.Reach(game.Widget("NextTrack")), "DU" + Pause + "DU");
        Assert.Equal(2, game.Controller.trackSelector.selectedTrack);
    }

    [Fact]
    public void A_double_click_on_buy_buys_once_and_leaves_alone_what_comes_under_the_pointer()
    {
        int price = CarCatalogue.Cars[1].Catalogue.cost;
        // With points for three cars, a second purchase would go through and leave one price
        // instead of two.
        using var game = new GarageGame(points: 3 * price);
        game.Click("NextCar");
        game.Clicks(game.Reach(game.Widget("buy")), "DU" + Pause + "DU");
        game.Seconds(1);
        Assert.Equal((2 * price, "garage"), (Points.Balance, MenuWalker.Front?.Owner.Name));

        game.Press("customize", "boosts");
        game.Clicks(game.Reach(game.Widget("shop_nitro/buy")), "DU" + Pause + "DU");
        game.Seconds(1);
        Assert.Equal((1, 2 * price - Prices.Nitro), (CarPrefs.Selected.NitroLevel.Value, Points.Balance));
    }
}
