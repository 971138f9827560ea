namespace Strelvora.Game;

// What the drive's screen holds for races, and the panel at their finish.
public sealed partial class GameController
{
    // Per second. It rolls the car to a stop behind the finish panel.
    const float FinishDamping = 3;

    public SceneObject dragRaceStartButton = null!, dragRaceCounterObject = null!;
    public Label dragRaceCounterText = null!;

    /// <summary>Beside the clock: the best cup that can still be won.</summary>
    public SceneObject timeGold = null!, timeSilver = null!, timeBronze = null!;

    public SceneObject finishPanel = null!, nextTrackFinishPanel = null!, restartTrackFinishPanel = null!;
    public SceneObject goldCupFinishPanel = null!, silverCupFinishPanel = null!, bronzeCupFinishPanel = null!;
    public SceneObject nullCupFinishPanel = null!, earnedPointsObject = null!;
    public Label earnedPointsValueText = null!;

    bool oneActionAfterTestTrackLoaded;

    public static void StartDragRace() => DragRaceController.obj?.StartDragRace();

    public void ShowCupInReach(Cup cup) =>
        (timeGold.Active, timeSilver.Active, timeBronze.Active) = (cup == Cup.Gold, cup == Cup.Silver, cup == Cup.Bronze);

    /// <summary>A won race leads on to a new course, and a lost one to another try.</summary>
    public void ShowRaceResult(Cup cup, int prize)
    {
        earnedPointsValueText.SetNumber(prize);
        restartTrackFinishPanel.Active = nullCupFinishPanel.Active = cup == Cup.Missed;
        nextTrackFinishPanel.Active = cup != Cup.Missed;
        OpenFinishPanel(cup);
    }

    void OpenFinishPanel(Cup cup)
    {
        goldCupFinishPanel.Active = cup == Cup.Gold;
        silverCupFinishPanel.Active = cup == Cup.Silver;
        bronzeCupFinishPanel.Active = cup == Cup.Bronze;
        car.Require<Body>().Damping = FinishDamping;

        // Nobody is steering any more, so what the car hits now takes no life.
        freeride = true;
        ShowDriveInterface(false);
        finishPanel.Active = true;
    }

    void StartEngineOnGeneratedTrack()
    {
        if (oneActionAfterTestTrackLoaded || LevelGenerator.Instance is not { IsReady: true }) return;
        CarCameraScript.cameraToInitialPosition = true;
        replayControls?.Active = true;
        drivetrainScript.startEngine = oneActionAfterTestTrackLoaded = true;
    }
}
