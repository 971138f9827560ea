/*
 * Opens the settings tab by tab, then the testers' menu, then the pause menu's settings during a
 * drive, with a picture of each. The local Shot clicks first and takes its picture half a second
 * later, so its first argument is the control that leads to the picture.
 */
namespace Strelvora.Tools;

/// <summary>Every tab of the settings, the testers' menu, and the settings of the pause menu.</summary>
sealed class SettingsTour : ITourScript
{
    public static readonly string[] Tabs = ["driving", "controls", "graphics", "sound", "account", "game"];

    public void Play(Tour tour)
    {
        using var game = new TestGame();
        game.Click("settings");
        foreach (string tab in Tabs) Shot($"settings_{tab}", tab);
        Shot("Dropdown", "languages");
        game.Tap(Key.Escape);

        // Five clicks on the hidden spot come before the access code is typed.
        for (int tap = 0; tap < 5; tap++) game.Click("HiddenSpot");
        game.Type(Services.Settings.DebugAccessCode);
        game.Click("SHOW LOG");
        Log.Info("A line of information");
        Log.Warning("A warning");
        Shot("RESET", "debug");
        game.Click("CLOSE LOG");
        game.Click("HIDE");
        Shot("Settings/Back", "menu");

        game.StartStreetDrive();
        game.Tap(Key.Escape);
        Shot("settings", "pause");

        void Shot(string click, string name)
        {
            game.Click(click);
            game.Seconds(0.5f);
            tour.Shot(game, name);
        }
    }
}
