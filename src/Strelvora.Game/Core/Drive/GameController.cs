namespace Strelvora.Game;

/// <summary>Runs the one scene: rests in the main menu, sets a drive up and carries it to its end.</summary>
public sealed partial class GameController : Component
{
    public const float MilesPerKilometre = 0.6213f;

    public static GameController obj = null!;

    /// <summary>One of <see cref="GameModes"/>.</summary>
    public static int gameMode;

    /// <summary>Above 0 while the scene is being reloaded to restart a drive.</summary>
    public static int restartStatus;

    /// <summary>0 exterior, 1 interior, 2 both.</summary>
    public static int cameraType;

    public static bool imperialSystem;

    public carselector carSelector = null!;
    public AudioSource universalAudioSource = null!;

    /// <summary>The chase camera's object.</summary>
    public SceneObject backCamera = null!;

    /// <summary>The parent of all that exists only in a drive.</summary>
    public SceneObject objects = null!;

    public SceneObject mainMenu = null!, odometer = null!, loading = null!, pause = null!;
    public SceneObject[] deactivateOnGameStart = [];

    /// <summary>A drive runs; stays set until the scene is reloaded.</summary>
    public bool gameStarted;

    public bool testDrive;

    /// <summary>The camera that shows the drive.</summary>
    public Camera? currentCamera { get; set; }

    public static void ChangeActiveStateOfObjects(SceneObject[] objects, bool state)
    {
        foreach (SceneObject item in objects) item.Active = state;
    }

    public static void ChangeRenderStateOfRenderers(MeshRenderer[] renderers, bool state)
    {
        foreach (MeshRenderer renderer in renderers) renderer.Enabled = state;
    }

    public static void UpdateMeasuringSystem() => imperialSystem = DrivingPrefs.ImperialSystem.Value == 1;

    /// <summary>A speed in km/h, in the unit that the player has chosen.</summary>
    public static float InChosenUnit(float kmh) => imperialSystem ? kmh * MilesPerKilometre : kmh;

    public void ActivateMainMenu()
    {
        if (restartStatus > 0) return;
        mainMenu.Active = odometer.Active = true;
        loading.Active = false;
        Time.Scale = 1;
        Screen.KeepAwake = false;
    }

    /// <summary>Leaves the drive: everything is built anew, behind the loading screen.</summary>
    public void ReloadScene()
    {
        loading.Active = true;
        Scene.Reload();
    }

    protected override void OnCreate()
    {
        obj = this;
        gameMode = DrivingPrefs.GameMode.Value;
        FirstLaunch.SuitSettingsTo(App.Device);
        Audio.MasterVolume = VolumePrefs.Master.Value;
        universalAudioSource.Volume = VolumePrefs.Engine.Value;
        UpdateMeasuringSystem();
        SetupGraphicsResolution();
    }

    protected override void OnFirstFrame()
    {
        CreateOvertakeAudiosources();
        CheckIfNeedRestart();
    }

    protected override void OnUpdate()
    {
        StartWhenDue();
        if (gameStarted && car.Exists())
        {
            UpdateDynamicSlowMotion();
            if (!Pause.inPause && !gameOverShown) UpdateRunningDrive();
            StartEngineOnGeneratedTrack();
        }
        UpdateLives();
        topBarSpeedText.SetNumber(Maths.RoundToInt(InChosenUnit(currentSpeed)));
        if (!Recorder.isPlay) crashCountdown -= Time.Delta;
    }

    void CheckIfNeedRestart()
    {
        gameMode = DrivingPrefs.GameMode.Value;
        if (restartStatus > 0)
        {
            mainMenu.Active = false;
            restartStatus = 0;
            if (gameMode != GameModes.Missions) StartGameFromPrefs();
            else if (!missionController.LoadMission(MissionProgress.LoadedIndex.Value)) ActivateMainMenu();
            return;
        }
        SetupGraphicsQuality();
        SetupFPS();
        if (InterstitialLoad.firstAdsInitForced) ActivateMainMenu();
    }
}
