namespace Strelvora.Tools;

/// <summary>The main screens in the languages with the longest words and the hardest scripts.</summary>
sealed class LanguagesTour : ITourScript
{
    public void Play(Tour tour)
    {
        foreach (string code in new[] { "de", "ru", "ar", "hi", "ja", "zh" }) Play(tour, code);
    }

    static void Play(Tour tour, string code)
    {
        var options = new TestOptions { BeforeStart = () => new CarPrefs(0).Status.Value = 1 };
        using var game = new TestGame(options with { Device = options.Device with { Language = code } });
        Shot("main");
        game.Click("settings");
        foreach (string tab in SettingsTour.Tabs)
        {
            game.Click($"settings_{tab}");
            Shot($"settings-{tab}");
        }
        game.Tap(Key.Escape);
        game.Click("garage");
        Shot("garage");
        game.Click("customize");
        game.Click("engines");
        Shot("engines");
        for (int page = 0; page < 3; page++) Back();
        game.Click("drive");
        Shot("modes");
        game.Click("mode_race");
        Shot("race");
        Back();
        game.Click("mode_missions");
        game.Click("Mission1");
        Shot("mission");
        for (int page = 0; page < 2; page++) Back();
        game.Click("mode_street");
        Shot("tracks");
        game.Click("start");
        game.Until(() => game.Sees("StreetHint"));
        Shot("hint");
        game.WaitForDrive();
        game.Tap(Key.Escape);
        Shot("pause");

        void Back()
        {
            game.Tap(Key.Escape);
            game.Seconds(0.2f);
        }

        void Shot(string name)
        {
            game.Seconds(0.5f);
            tour.Shot(game, $"{code}-{name}");
        }
    }
}
