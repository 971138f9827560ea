namespace Strelvora.Game;

/// <summary>The pause button. It runs only while the player is driving.</summary>
public sealed class Pause : Component
{
    public static Pause? obj;

    /// <summary>The pause menu, a hint or the end of a drive holds the game.</summary>
    public static bool inPause;

    /// <summary>The settings are open inside the pause menu.</summary>
    public static bool inPauseSettings;

    public static void PauseGame()
    {
        GameController game = GameController.obj;
        game.BankOnLeaving();
        GameController.StopTime();
        game.ShowDriveInterface(false);
        game.pause.Active = game.odometer.Active = true;
        inPause = true;
    }

    public static void PauseSettings(bool activate)
    {
        inPauseSettings = activate;
        if (activate) CameraSettings.PreviewCarSpeed();
    }

    protected override void OnFirstFrame() => obj = this;

    protected override void OnAppPause(bool paused)
    {
        if (!paused) return;
        Log.Info("The window went away, so the drive waits in the pause menu.");
        PauseGame();
    }

    // Closing the window is one more way of leaving a drive.
    protected override void OnAppQuit() => GameController.obj.BankOnLeaving();

    protected override void OnDestroy() => inPause = false;
}
