/*
 * Fills one card of the mission list and passes a click on it back to the controller.
 * MissionController.CreateButtonsByMissionType spawns a card per mission and calls Show, which
 * keeps the index that OnClick later hands to Choose. A click therefore relies on Show having run
 * for the list that is still in use.
 */
namespace Strelvora.Game;

/// <summary>One card of a mission list.</summary>
public sealed class MissionButtonExample : Component
{
    public Label missionNumberText = null!, missionNameText = null!, missionRewardText = null!;
    public Image missionImage = null!;
    public SceneObject lockImage = null!;
    public SceneObject timeIcon = null!, distanceIcon = null!, parkingIcon = null!;
    public SceneObject driftIcon = null!, overtakesIcon = null!, checkpointsIcon = null!;

    int index;

    public void Show(MissionController.Mission mission, MissionProgress progress)
    {
        index = progress.Index;
        // One value sets both: the button takes IsUnlocked and the lock its opposite.
        lockImage.Active = !(Require<Button>().Interactable = progress.IsUnlocked);
        missionNumberText.SetNumber(index + 1);
        missionNameText.Term = mission.ui.missionNameLocalizationTerm;
        missionRewardText.SetNumber(mission.reward);
        missionImage.ShowCovering(mission.ui.trackImage);

        MissionController.GoalConditions goal = mission.goalConditions;
        // Independent of the goal below, since drift points can also be demanded alongside another
        // target.
        driftIcon.Active = goal.driftTargetValue > 0;
        timeIcon.Active = goal.timeLimit;
        distanceIcon.Active = goal.missionGoal == MissionController.MissionTarget.Distance;
        checkpointsIcon.Active = goal.missionGoal == MissionController.MissionTarget.CheckPoints;
        overtakesIcon.Active = goal.missionGoal == MissionController.MissionTarget.Overtakes;
        parkingIcon.Active = mission.ui.parkingGoal;
    }

    public void OnClick() => MissionController.obj.Choose(index);
}
