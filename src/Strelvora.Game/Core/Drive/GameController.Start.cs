namespace Strelvora.Game;

// From the start button to a running engine.
public sealed partial class GameController
{
    // Real seconds, in which the loading screen gets drawn before the work begins.
    const float StartDelay = 0.2f;

    // Game seconds that a new car gets to settle before its engine starts or its tuning is applied.
    const float SettleTime = 0.1f;

    const int StreetHintShowings = 3;

    public SceneObject mainCanvasHeight = null!, mainCanvasWidth = null!, carControlCanvas = null!;
    public SceneObject hintForStreetRacing = null!;
    public SceneObject? behaviorSettingsButton;

    bool startGameFromPrefs;
    float startGameFromPrefsTimer;

    public void StartGameFromPrefs()
    {
        loading.Active = true;
        startGameFromPrefs = true;
    }

    public void ActivateTestDrive() => (testDrive, TestDriveRewardedVideo.rewardedShowed) = (true, false);

    /// <summary>What every drive goes through once its car and its track are in place.</summary>
    public void PrepareSceneForGame()
    {
        gameStarted = true;
        carselector.carTestMode = TrackIfStart.finish = false;
        Screen.KeepAwake = true;
        gameMode = DrivingPrefs.GameMode.Value;
        ReportDriveStart();
        if (gameMode != GameModes.Missions) SetLifes(InterstitialLoad.lifes_count);
        Recorder.recordingReplayEnabled = Recorder.Disabled.Value == 0;
        ReplayAvailableCheck.replayAvailable = InterstitialLoad.replayRewardedDisable;

        UpdateMeasuringSystem();
        SetupGraphicsQuality();
        SetupFPS();
        LetTimeRun();
        EnableGameUI();
        loading.Active = true;

        overallPoints = drivePointsBanked = balanceAtStart = Points.Balance;
        ShowOverallPoints();
        ReadComfortSettings();
        CountDrive();
        ChangeActiveStateOfObjects(deactivateOnGameStart, false);
    }

    public void StartCoroutineLoading() => StartRoutine(FinishLoading());

    /// <summary>Holds the drive behind a hint.</summary>
    public void OpenHint()
    {
        ShowCanvases(false);
        Pause.inPause = true;
        Time.Scale = 0;
    }

    public void CloseHint(bool startCountdown)
    {
        ShowCanvases(true);
        Pause.inPause = false;
        if (startCountdown) CountdownController.obj.StartCountdown(carControl: true);
        Time.Scale = 1;
    }

    public void HintForStreetRacingClose()
    {
        ShowStreetHint(false);
        ProgressPrefs.StreetHintsClosed.Value++;
        CloseHint(startCountdown: false);
    }

    void StartWhenDue()
    {
        if (!startGameFromPrefs) return;
        startGameFromPrefsTimer += Time.RealDelta;
        if (startGameFromPrefsTimer <= StartDelay) return;
        startGameFromPrefs = false;

        gameMode = DrivingPrefs.GameMode.Value;
        if (gameMode == GameModes.Drift || testDrive) SetupCarForGame(ABS.On, ESP.Off, TCS.Off);
        else SetupCarForGame();
        CollectPointsFromDriving(gameMode != GameModes.Race);
        SetupGameTime(gameTimeType.Prefs);
        if (testDrive) LoadTestDriveTrack();
        else LoadTrackFromPrefs();
        behaviorSettingsButton?.Active = !testDrive;

        PrepareSceneForGame();
        ActivateStreetRacingHintIfNeed();
        StartCoroutineLoading();
    }

    IEnumerable<Wait> FinishLoading()
    {
        yield return Wait.EndOfFrame;
        oldPosition = car.LocalPosition;

        // By the next frame all that was built is awake, and that frame, still behind the loading screen, prepares the
        // graphics for all of it.
        WarmUp.PrepareGraphics();
        yield return Wait.NextFrame;
        yield return Wait.EndOfFrame;
        WarmUp.SettleMemory();
        loading.Active = false;

        yield return Wait.Seconds(SettleTime);
        if (!testtrackCreator.Active) drivetrainScript.startEngine = true;
    }

    void ActivateStreetRacingHintIfNeed()
    {
        if (ProgressPrefs.StreetHintsClosed.Value >= StreetHintShowings || gameMode != GameModes.Street || testDrive) return;
        ShowStreetHint(true);
        OpenHint();
    }

    void ShowStreetHint(bool shown)
    {
        topBar.Active = gameIcons.Active = carControlButtons.Active = !shown;
        replayControls?.Active = !shown;
        hintForStreetRacing.Active = shown;
    }

    void ShowCanvases(bool shown) => mainCanvasHeight.Active = mainCanvasWidth.Active = carControlCanvas.Active = shown;
}
