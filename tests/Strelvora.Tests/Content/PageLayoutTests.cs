/*
 * Opens the settings in windows of three shapes and compares where the back button, the points and
 * the page's body lie on the screen.
 */
namespace Strelvora.Tests;

public sealed class PageLayoutTests
{
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2520, 1080)]
    public void A_page_starts_level_with_the_points_in_a_window_of_any_shape(int width, int height)
    {
        using var game = new TestGame();
        Screen.Resize(width, height);
        game.Click("settings");
        game.Frames(3);

        float back = AreaOf("Settings/Back").Centre.Y, points = AreaOf("Odometer").Centre.Y;
        // The leeway grows with the window: 14.4 pixels at a height of 720.
        Assert.InRange(MathF.Abs(back - points), 0, height / 50f);
        Assert.InRange(AreaOf("Settings/Body").Max.X, 0, width);

        Area AreaOf(string name) => game.Widget(name).Require<UiRect>().ScreenArea;
    }
}
