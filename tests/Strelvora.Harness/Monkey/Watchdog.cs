namespace Strelvora.Harness;

/// <summary>Looks, after every frame, for what no player should ever meet.</summary>
public sealed class Watchdog(TestGame game)
{
    // Real seconds for which a state may last. Nothing can be pressed while a track is built or a service times out.
    const float LongestGlitch = 3, Fade = 6, LongestWait = 60;

    // In metres: no track reaches this far down.
    const float Abyss = -500;

    readonly Dictionary<string, double> since = [];
    string? fault;

    /// <summary>A drive has begun, and no menu, card or replay lies over it.</summary>
    public static bool IsDriving =>
        GameController.obj is { gameStarted: true, loading.Active: false } && !UiFocus.InMenu && !Recorder.isPlay;

    public static bool Quits(Widget widget) => widget.Owner.Name == "quit";

    /// <summary>The widgets that a click on their centre would operate.</summary>
    public static List<Widget> Pressable() => [.. Scene.FindAll<Widget>().Where(widget => widget.IsUsable && !Quits(widget)
        && Ui.ObjectAt(widget.Rect.ScreenArea.Centre)?.GetAbove<Widget>() == widget)];

    /// <summary>The first fault since the last call.</summary>
    public string? TakeFault()
    {
        (string? found, fault) = (fault, null);
        return found;
    }

    /// <summary>For a relaunch, which restarts the clock.</summary>
    public void ForgetTimes() => since.Clear();

    public void Check()
    {
        if (game.TakeLog(LogLevel.Error) is [var error, ..]) fault ??= error;
        if (Preferences.GetInt(Points.Key) < 0) fault ??= "The balance is negative.";
        if (!float.IsFinite(Time.Scale + Audio.MasterVolume)) fault ??= "The time scale or the volume is not a number.";
        if (game.Controller.gameStarted && game.Car.Exists()) CheckCar();
        CheckStates();
        CheckWayOut();
    }

    void CheckStates()
    {
        bool mute = Audio.MasterVolume == 0 && VolumePrefs.Master.Value > 0;
        bool running = IsDriving && !game.Controller.gameOverShown;
        bool covered = game.Controller.gameStarted && UiFocus.InMenu && !Recorder.isPlay
            && LevelGenerator.Instance is not { IsReady: false };
        Limit("The drive is frozen.", running && Time.Scale == 0, LongestGlitch);
        Limit("The drive is mute.", running && mute, LongestGlitch);
        Limit("The drive counts as paused.", running && Pause.inPause, LongestGlitch);
        Limit("The drive is stuck at a wrong pace.", running && !Slowmotion.slowMotion && MathF.Abs(Time.Scale - 1) > 0.1f,
            LongestWait);
        Limit("The drive runs on behind a menu.", covered && Time.Scale > 0,
            game.Controller.gameOverShown ? Fade : LongestGlitch);
        Limit("The pause menu is not silent.", covered && Audio.MasterVolume > 0 && UiFocus.First?.Owner.Name == "resume",
            LongestGlitch);
        Limit("The drive has no pause button.", running && Pause.obj is not { IsRunning: true }, LongestGlitch);
        Limit("The drive has no camera.", running && game.Controller.currentCamera is not { IsRunning: true }, LongestGlitch);
        Limit("The main menu lies over a drive.", game.Controller is { mainMenu.Active: true, gameStarted: true }, LongestGlitch);
        Limit("The main menu is frozen.", game.Controller.mainMenu.Active && Time.Scale == 0, LongestWait);
        Limit("The main menu is mute.", game.Controller.mainMenu.Active && mute, LongestWait);
    }

    void CheckCar()
    {
        Vector3 position = game.Car.Position;
        float sum = position.LengthSquared() + game.Speed + game.Controller.drivetrainScript.rpm;
        if (!float.IsFinite(sum)) fault ??= "The car's place, speed or revs are not a number.";
        if (!float.IsFinite(game.Controller.currentCamera?.Owner.Position.LengthSquared() ?? 0))
            fault ??= "The camera's place is not a number.";
        if (position.Y < Abyss) fault ??= "The car has fallen out of the world.";
    }

    // Walking the scene is costly, so this looks about once a second.
    void CheckWayOut()
    {
        if (Time.RealNow % 1 >= Time.RealDelta) return;
        Limit("A dead end: there is nothing to press.", Pressable().Count == 0, LongestWait);
        if (game.ShownTexts().Find(text => text.Contains("NaN") || text.Contains("Infinity")) is { } text)
            fault ??= $"A label reads \"{text}\".";
    }

    void Limit(string complaint, bool holds, float seconds)
    {
        if (!holds) since.Remove(complaint);
        else if (!since.TryAdd(complaint, Time.RealNow) && Time.RealNow - since[complaint] > seconds) fault ??= complaint;
    }
}
