/*
 * Sets up the finish panel of a mission, pays its reward and hands the drive over to the fade that
 * ends it. ShowFinishPanelWithCups fills in the panel and calls PayMission only on success;
 * OpenFinishPanel then shows it, and UpdateLives slows time to a stop over the following frames.
 */
namespace Strelvora.Game;

// What the drive's screen holds for missions, and the panel at their finish.
public sealed partial class GameController
{
    public MissionController missionController = null!;
    public SceneObject hintAndTutorialsParent = null!;

    public BestTimePanel bestTimeElement = null!;
    public SceneObject finishMessageObject = null!, missionPassedObject = null!;
    public Label finishMessageText = null!;

    /// <summary>Both lead to the next mission: after a success, and after a failure.</summary>
    public SceneObject nextTrackFinishPanelText = null!, skipTrackFinishPanelText = null!;

    public void ShowFinishPanelWithCups(bool complete, int rewardedPoints, Cup cup, bool nextTrackButton, FinishPanelType type)
    {
        collectPointsByDistance = false;
        nullCupFinishPanel.Active = false;
        missionPassedObject.Active = complete && cup == Cup.None;
        earnedPointsObject.Active = complete;
        if (complete) PayMission(rewardedPoints);

        finishMessageObject.Active = type != FinishPanelType.Null;
        finishMessageText.Term = type == FinishPanelType.TimeIsOver ? "Notifications/time_over"
            : "Notifications/not_enough_drift_points";
        restartTrackFinishPanel.Active = true;
        nextTrackFinishPanelText.Active = nextTrackButton && complete;
        skipTrackFinishPanelText.Active = nextTrackButton && !complete;

        // With gameOverShown set and timeFadeReleased cleared, UpdateLives runs FadeToStandstill
        // each frame; it finds finishPanel active and so leaves gameOverPanel hidden.
        Pause.inPause = gameOverShown = true;
        timeFadeReleased = false;
        Audio.MasterVolume = 0;
        OpenFinishPanel(cup);
    }

    void PayMission(int points)
    {
        earnedPointsValueText.SetNumber(points);
        // Goes straight to the balance and not through pointsBySession, so a later
        // BankSessionPoints does not pay it again.
        CollectPoints(points);
        InterstitialLoad.earnedReward = points;
        doubleRewardText?.Owner.Active = false;
        showAdsForDoubleRewardButton?.Owner.Active = GameUtils.IsRewardedLoaded();
    }
}
