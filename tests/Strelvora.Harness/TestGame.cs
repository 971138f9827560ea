namespace Strelvora.Harness;

/// <summary>The game as it ships, played through a player's clicks and keys.</summary>
public partial class TestGame : TestApp
{
    Autopilot? autopilot;

    /// <summary>Comes to rest in the main menu; but for a new player no frame has run yet.</summary>
    public TestGame(TestOptions? options = null) : base(MainScene.Build, WithPlayer(options ?? new()))
    {
        if (options is { NewPlayer: true }) return;
        WaitForMenu();
        Until(() => InterstitialLoad.RewardedIsLoaded);
    }

    /// <param name="beforeStart">Writes the preferences that the player is to have.</param>
    public TestGame(Action beforeStart) : this(new TestOptions { BeforeStart = beforeStart }) { }

    public GameController Controller => GameController.obj;
    public SceneObject Car => Controller.car;

    /// <summary>In km/h.</summary>
    public float Speed => Controller.drivetrainScript.currentspeed;

    public override void Frame(Action? draw = null)
    {
        if (Controller.gameStarted && !Pause.inPause && !Controller.gameOverShown) autopilot?.Drive();
        else if (autopilot is not null) Autopilot.LetGo();
        WaitForDisk();
        base.Frame(draw);
    }

    public void WaitForMenu() => Until(() => Controller.mainMenu.Active && !Controller.loading.Active);

    /// <summary>Goes from the main menu to a running engine on a street track.</summary>
    /// <param name="track">The entry's name in the catalogue; by default the one that is selected.</param>
    public void StartStreetDrive(string? track = null)
    {
        Click("drive");
        Click("mode_street");
        if (track is not null) SelectTrack(Controller.trackSelector, track);
        Click("start");
        WaitForDrive();
    }

    /// <summary>Goes from the main menu to the card of a street or drift track, and returns its catalogue.</summary>
    public tracks OpenTrack(string track, int version = 0)
    {
        bool isStreet = Controller.trackSelector.track.Any(entry => entry.name == track);
        tracks list = isStreet ? Controller.trackSelector : Controller.driftTrackSelector;
        Click("drive");
        Click(isStreet ? "mode_street" : "mode_drift");
        SelectTrack(list, track);
        list.StoredVersion.Value = version;
        list.ActivateTrackUI();
        return list;
    }

    /// <summary>Goes from the main menu to a running engine on a street or drift track.</summary>
    public void StartDrive(string track, int version = 0)
    {
        OpenTrack(track, version);
        Click("start");
        if (Controller.trackMiniMap.Active) WaitForCourse();
        else WaitForDrive();
    }

    /// <summary>Waits out the loading screen, closes the hint if it shows, and waits for the engine.</summary>
    public void WaitForDrive()
    {
        Until(() => Controller.gameStarted && !Controller.loading.Active);
        if (Controller.hintForStreetRacing.Active) Click("lets_go");
        Until(() => Controller.drivetrainScript.startEngine);
    }

    /// <summary>Hands the keys to the autopilot; null takes them back.</summary>
    public void Follow(IRoute? route)
    {
        autopilot = route is null ? null : new Autopilot(route);
        Autopilot.LetGo();
    }

    void SelectTrack(tracks list, string name)
    {
        int index = Array.FindIndex(list.track, entry => entry.name == name);
        if (index < 0) throw new ArgumentException($"There is no track named \"{name}\".", nameof(name));
        while (list.selectedTrack != index) Click("NextTrack");
    }
}
