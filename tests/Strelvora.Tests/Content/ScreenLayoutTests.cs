/*
 * Measures where widgets land and how large their text is drawn, on screens reached by a player's
 * clicks and keys. Tests that take a language start a game whose device reports it; the others
 * keep the default and vary the window, the bonus menu or the figures. A few frames run between a
 * change and a reading, so that the layout can take it up. The mirror test walks the same screens
 * in two games, one after the other, and compares the positions noted in each.
 */
namespace Strelvora.Tests;

public sealed class ScreenLayoutTests
{
    // A word may give up a little of its size to fit its box; more than this reads as a fault of the layout.
    const float SmallestShare = 0.92f;

    /// <summary>
    /// Taken from the game's own list, so a language added there is tested without a change here.
    /// </summary>
    public static TheoryData<string> Languages => [.. Texts.Languages.Select(language => language.Code)];

    [Theory, MemberData(nameof(Languages))]
    public void No_text_of_the_main_screens_has_to_shrink_much_in_any_language(string code)
    {
        var options = new TestOptions { BeforeStart = () => new CarPrefs(0).Status.Value = 1 };
        // Both copies change the language alone: the rest of the default device and the preference
        // written before the start are kept.
        using var game = new TestGame(options with { Device = options.Device with { Language = code } });
        // Filled by Look on all the screens and judged once at the end, so that a failure names
        // every squeezed label; a set drops exact repeats from screens that share one.
        HashSet<string> squeezed = [];
        Look();
        game.Click("settings");
        foreach (string tab in new[] { "game", "driving", "controls", "graphics", "sound", "account" })
        {
            game.Click($"settings_{tab}");
            Look();
        }
        game.Tap(Key.Escape);
        foreach (string page in new[] { "garage", "customize", "engines" })
        {
            game.Click(page);
            Look();
        }
        // One Escape for each page opened above, which ends in the main menu, where "drive" is.
        Back(3);
        foreach (string page in new[] { "drive", "mode_missions", "Mission1" })
        {
            game.Click(page);
            Look();
        }
        // One fewer than the pages opened, so that the walk stops at the page behind "drive",
        // which holds "mode_street".
        Back(2);
        game.Click("mode_street");
        Look();
        game.Click("start");
        game.Until(() => game.Sees("StreetHint"));
        Look();
        // This clicks the hint away, so the hint has to be looked at before it.
        game.WaitForDrive();
        Look();
        game.Tap(Key.Escape);
        Look();
        Assert.True(squeezed.Count == 0, string.Join('\n', squeezed));

        void Back(int pages)
        {
            for (int page = 0; page < pages; page++)
            {
                game.Tap(Key.Escape);
                game.Seconds(0.2f);
            }
        }

        // Reads the labels that are running and have text. One set at 30 may be fitted down to
        // 27.6; at 27 it is noted as "at 0.90".
        void Look()
        {
            game.Seconds(0.5f);
            foreach (Label label in Scene.FindAll<Label>())
            {
                if (label.IsRunning && label.Text.Length > 0 && label.FittedSize < SmallestShare * label.FontSize)
                    squeezed.Add($"{label.Owner.Path} \"{label.Text}\" at {label.FittedSize / label.FontSize:0.00}");
            }
        }
    }
    [Fact]
    public void Arabic_screens_are_the_mirror_images_of_the_English_ones_but_for_the_driving_controls()
    {
        // The kept widgets must not move at all. The indicators follow neither rule, as they
        // change corners without changing order, and are checked on their own below.
        string[] kept = ["TurnLeft", "Throttle"], indicators = ["IndicatorLeft", "IndicatorRight"];
        (Dictionary<string, float> english, float englishCar) = Places("en");
        (Dictionary<string, float> arabic, float arabicCar) = Places("ar");
        // A mirrored centre lies as far from the right edge as the English one from the left: at a
        // width of 1280, 100 becomes 1180, give or take 2 pixels.
        string[] wrong =
        [
            .. from place in english
               where !indicators.Contains(place.Key)
               let expected = kept.Contains(place.Key) ? place.Value : Screen.Width - place.Value
               where MathF.Abs(arabic[place.Key] - expected) > 2
               select $"{place.Key} at {arabic[place.Key]:0}, not {expected:0}",
        ];
        Assert.True(wrong.Length == 0, string.Join('\n', wrong));

        // The switches go to the other corner, but the left indicator stays left of the right one.
        Assert.True(arabic["IndicatorLeft"] < arabic["IndicatorRight"]);
        Assert.True(arabic["IndicatorLeft"] < Screen.Width / 2f);

        // The garage's car stands clear of the panels, which are on the other side.
        Assert.True(englishCar > 0.5f && arabicCar < -0.5f, $"{englishCar} {arabicCar}");
    }

    /// <summary>Where across the screen the main screens have some widgets, and how far right the car stands.</summary>
    static (Dictionary<string, float> Places, float Car) Places(string code)
    {
        var options = new TestOptions { BeforeStart = () => new CarPrefs(0).Status.Value = 1 };
        // It is disposed on return, so the English game has closed before the Arabic one starts;
        // only one app runs to a process.
        using var game = new TestGame(options with { Device = options.Device with { Language = code } });
        Dictionary<string, float> places = [];
        Note("Odometer", "drive", "Home/settings");
        game.Click("settings");
        Note("Settings/Back", "settings_driving", "settings_game", "language/Dropdown");
        game.Tap(Key.Escape);
        game.Click("garage");
        Note("garage/Back", "PrevCar", "NextCar", "AllCars");
        carselector garage = game.Controller.carSelector;
        SceneObject view = garage.garageCamera.Owner;
        // The projection on the camera's right-hand axis leaves out depth and height: positive is
        // right of the middle of the view, negative left. It is a distance in the scene, not in
        // pixels.
        float car = Vector3.Dot(garage.garage.Position - view.Position, view.Right);
        // Back to the main menu, from which StartStreetDrive has to begin.
        game.Tap(Key.Escape);
        game.StartStreetDrive();
        Note("Lives", "PauseButton", "TurnLeft", "Throttle", "IndicatorLeft", "IndicatorRight");
        return (places, car);

        // Centres are noted rather than edges, so that a mirrored place can be worked out without
        // the widget's width.
        void Note(params string[] widgets)
        {
            game.Seconds(0.5f);
            foreach (string widget in widgets) places[widget] = game.Widget(widget).Require<UiRect>().ScreenArea.Centre.X;
        }
    }

    [Theory, MemberData(nameof(Languages))]
    public void The_slow_game_notice_hangs_from_its_place_in_even_lines_at_full_size(string code)
    {
        var options = new TestOptions();
        using var game = new TestGame(options with { Device = options.Device with { Language = code } });
        game.Controller.topBar.Active = true;
        NotificationsController.obj.ActivateNotification(5, "", "low_fps_resolution_warning", "lowfps",
            NotificationsController.PlaySound.Always);
        game.Frames(2);

        Label notice = NotificationsController.obj.notificationText;
        Area place = notice.Rect.ScreenArea;
        Assert.Equal(notice.FontSize, notice.FittedSize);
        // Heights count upwards, so Max.Y is the top edge, which hangs at 576 in a window 720
        // high.
        Assert.Equal(0.8f * Screen.Height, place.Max.Y, 1f);
        Assert.True(place.Min.X > 0 && place.Max.X < Screen.Width);

        // The glyphs of each line, and their widths.
        using var list = new UiDrawList();
        list.Build();
        // The height of one line in screen pixels.
        float pitch = TextBlock.LineHeight * notice.FontSize * notice.Rect.State.PixelsPerUnit;
        float[] widths =
        [
            .. list.Vertices.ToArray().Where(corner => place.Contains(corner.Position))
                .GroupBy(corner => (int)((place.Max.Y - corner.Position.Y) / pitch))
                .Select(line => line.Max(corner => corner.Position.X) - line.Min(corner => corner.Position.X)),
        ];
        // Lines of 200 and 300 pixels pass at 0.67, and a single line gives 1. If nothing was
        // drawn there, Min throws and the test fails.
        Assert.InRange(widths.Min() / widths.Max(), 0.6f, 1);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2520, 1080)]
    public void A_page_starts_level_with_the_points_in_a_window_of_any_shape(int width, int height)
    {
        using var game = new TestGame();
        // It has to follow the start, since the app sets the window to the size in its options,
        // 1280 by 720 by default.
        Screen.Resize(width, height);
        game.Click("settings");
        game.Frames(3);

        float back = AreaOf("Settings/Back").Centre.Y, points = AreaOf("Odometer").Centre.Y;
        Assert.InRange(MathF.Abs(back - points), 0, height / 50f);
        Assert.InRange(AreaOf("Settings/Body").Max.X, 0, width);

        Area AreaOf(string name) => game.Widget(name).Require<UiRect>().ScreenArea;
    }

    [Fact]
    public void The_main_menus_buttons_stay_under_the_pointer_when_the_bonus_comes()
    {
        using var game = new TestGame();
        SceneObject bonus = Scene.Find<GotBonus>()!.getBonusMenu;
        // Put away first, so that the area noted is the one without the bonus, whatever the menu
        // started with.
        bonus.Active = false;
        game.Frames(2);
        Area before = game.Widget("garage").Require<UiRect>().ScreenArea;

        bonus.Active = true;
        game.Frames(2);
        // Compared without any leeway: the button may neither move nor change size.
        Assert.Equal(before, game.Widget("garage").Require<UiRect>().ScreenArea);
    }

    [Theory]
    [InlineData("topBarTimeText", "23:59")]
    [InlineData("topBarTimeText", "58.88s")]
    [InlineData("topBarBestTimeText", "58.88s")]
    [InlineData("topBarDistanceText", "88888")]
    [InlineData("topBarPointsText", "8888888")]
    [InlineData("topBarSpeedText", "388")]
    public void The_top_bar_shows_its_widest_figures_at_full_size(string field, string widest)
    {
        using var game = new TestGame();
        game.StartStreetDrive();
        // Found by name among the public fields, so renaming one in GameController breaks this
        // test only when it runs.
        var figure = (Label)typeof(GameController).GetField(field)!.GetValue(game.Controller)!;
        // The figure's parent is switched on in case this drive does not show it.
        figure.Owner.Parent!.Active = true;
        figure.Text = widest;
        game.Frames(2);
        Assert.Equal(figure.FontSize, figure.FittedSize);
    }
}
