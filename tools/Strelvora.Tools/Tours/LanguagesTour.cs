/*
 * Plays two games for each language: Menus goes through the screens and into a street drive,
 * Finish drives a mission to its end. Pictures start with the language's code, so the same screen
 * can be compared between languages. Menus is one path of clicks, and each stretch of it has to go
 * back to the screen that the next one starts from.
 */
namespace Strelvora.Tools;

/// <summary>
/// The main screens in the languages with the longest words and the hardest scripts, Arabic mirrored, and English to hold
/// them against.
/// </summary>
sealed class LanguagesTour : ITourScript
{
    public void Play(Tour tour)
    {
        foreach (string code in new[] { "en", "ar", "de", "ru", "hi", "ja", "zh" })
        {
            Menus(tour, code);
            Finish(tour, code);
        }
    }

    /// <summary>
    /// Copies the default options and their device with only the language changed, so the games
    /// differ in nothing else that is set here.
    /// </summary>
    static TestGame InLanguage(string code, Action? beforeStart = null)
    {
        var options = new TestOptions { BeforeStart = beforeStart };
        return new TestGame(options with { Device = options.Device with { Language = code } });
    }

    /// <summary>
    /// Starts with car 0 owned and points to spend, which gives the garage a car to customize.
    /// </summary>
    static void Menus(Tour tour, string code)
    {
        using TestGame game = InLanguage(code, () => (new CarPrefs(0).Status.Value, Points.Balance) = (1, 250_000));
        Shot("main");
        OtherShapes("main");
        game.Click("settings");
        foreach (string tab in SettingsTour.Tabs)
        {
            game.Click($"settings_{tab}");
            Shot($"settings-{tab}");
        }
        game.Click("language/Dropdown");
        Shot("settings-languages");
        // The first tap closes the list of languages, the second the settings.
        game.Tap(Key.Escape);
        game.Tap(Key.Escape);
        game.Click("garage");
        Shot("garage");
        game.Click("AllCars");
        Shot("cars");
        Back();
        game.Click("customize");
        Shot("workshop");
        // Each shop is opened from the workshop and left again, so the next button is there to be
        // clicked.
        foreach (string shop in new[] { "paint", "wheels", "fitment", "driver", "engines", "exhaust", "boosts" })
        {
            game.Click(shop);
            Shot(shop);
            Back();
        }
        // From the workshop to the garage, and from there to the main menu, where "drive" is.
        for (int page = 0; page < 2; page++) Back();
        game.Click("drive");
        Shot("modes");
        game.Click("mode_race");
        Shot("race");
        Back();
        game.Click("mode_missions");
        Shot("missions");
        game.Click("Mission1");
        Shot("mission");
        // From the mission to the list of missions, and from there to the modes.
        for (int page = 0; page < 2; page++) Back();
        game.Click("mode_street");
        Shot("tracks");
        game.Click("start");
        // The hint shows only while the drive is being started, so it is caught before the wait
        // for the drive.
        game.Until(() => game.Sees("StreetHint"));
        Shot("hint");
        game.WaitForDrive();
        game.Follow(new LaneRoute(kmh: 120));
        game.Seconds(6);
        Shot("drive");
        OtherShapes("drive");
        // Raises the notice directly, since a slow frame rate cannot be counted on here.
        NotificationsController.obj.ActivateNotification(8, "", "low_fps_resolution_warning", "lowfps",
            NotificationsController.PlaySound.Always, new Color(1, 0.5f, 0.5f));
        Shot("slow-notice");
        // The route is dropped before the pause menu opens.
        game.Follow(null);
        game.Tap(Key.Escape);
        Shot("pause");

        void Back()
        {
            game.Tap(Key.Escape);
            game.Seconds(0.2f);
        }

        // Half a second lets the page settle before the three drawn frames, so callers need no
        // wait of their own.
        void Shot(string name)
        {
            game.Seconds(0.5f);
            tour.Shot(game, $"{code}-{name}", drawnFrames: 3);
        }

        // The mirrored screens, and the English ones beside them, at 4:3 and 21:9 too.
        void OtherShapes(string name)
        {
            if (code is "ar" or "en") tour.ShotAtOtherShapes(game, $"{code}-{name}", drawnFrames: 3);
        }
    }

    /// <summary>A short mission driven to its finish panel.</summary>
    static void Finish(Tour tour, string code)
    {
        using TestGame game = InLanguage(code);
        // Single throws if the school has no mission of that name, or more than one.
        MissionSpec mission = MissionCatalogue.School.Single(spec => spec.Name == "slalom");
        game.StartMission(mission);
        game.Follow(TestGame.RouteOf(mission));
        // Waits for the panel itself and not for a set time, as the length of the drive is not
        // known beforehand; 300 is the limit.
        game.Until(() => game.Controller.gameOverShown, timeout: 300);
        game.Seconds(1);
        tour.Shot(game, $"{code}-finish", drawnFrames: 3);
    }
}
