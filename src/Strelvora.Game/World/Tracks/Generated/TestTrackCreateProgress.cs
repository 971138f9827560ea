namespace Strelvora.Game;

/// <summary>The screen that shows a track being generated, and holds the drive until the player starts it.</summary>
public sealed class TestTrackCreateProgress : Component
{
    const float NearlyDone = 0.97f;
    const float TimeScaleWhileBuilding = 2;

    public Label loadingProgressText = null!;
    public Image loadingProgressBar = null!;

    /// <summary>Switched when the track is nearly done.</summary>
    public SceneObject[] enableAfterPreLoadingComplete = [], disableAftePrerLoadingComplete = [];

    /// <summary>Hidden when the drive begins.</summary>
    public SceneObject[] disableAfterLoadingComplete = [];

    bool onceAfterLoading, startGamePushed, settled;

    public void StartGame() => startGamePushed = true;

    // As behind a hint, nothing else sets the time scale or answers the keys meanwhile.
    protected override void OnFirstFrame() => GameController.obj.OpenHint();

    protected override void OnUpdate()
    {
        LevelGenerator generator = LevelGenerator.Instance!;
        loadingProgressText.Format($"{(int)(100 * generator.Progress)}%");
        loadingProgressBar.Fill = generator.Progress;
        if (!settled && generator.IsReady)
        {
            // What building the course left behind goes now, behind this screen, rather than being kept through the race.
            settled = true;
            WarmUp.SettleMemory();
        }
        if (!onceAfterLoading)
        {
            onceAfterLoading = generator.Progress > NearlyDone;
            Time.Scale = onceAfterLoading ? 0 : TimeScaleWhileBuilding;
            GameController.ChangeActiveStateOfObjects(enableAfterPreLoadingComplete, onceAfterLoading);
            GameController.ChangeActiveStateOfObjects(disableAftePrerLoadingComplete, !onceAfterLoading);
        }
        else if (startGamePushed && generator.IsReady)
        {
            // The screen stays until a physics step has put the car on the road.
            if (Pause.inPause) GameController.obj.CloseHint(startCountdown: false);
            if (GeneratedTrackPlayer.once) GameController.ChangeActiveStateOfObjects(disableAfterLoadingComplete, false);
        }
    }
}
