namespace Strelvora.Game;

/// <summary>Holds the driving school and the career: lists their missions, loads one and follows it to its finish.</summary>
public sealed partial class MissionController : Component
{
    public static MissionController obj = null!;

    /// <summary>The running mission's place in its list.</summary>
    public static int missionIndex;

    public Mission[] drivingSchoolMissions = [], careerMissions = [];

    /// <summary>The page that shows a list. It gives way to a mission's instructions.</summary>
    public SceneObject missionList = null!;

    public SceneObject missionButtonExample = null!, moreComingSoonElement = null!;

    readonly List<SceneObject> missionButtons = [];

    /// <summary>The list in use.</summary>
    public Mission[] missions =>
        MissionProgress.ShownType.Value == MissionProgress.DrivingSchool ? drivingSchoolMissions : careerMissions;

    static GameController Game => GameController.obj;

    Mission Running => missions[missionIndex];

    public void CreateButtonsByMissionType(int type)
    {
        MissionProgress.ShownType.Value = type;
        missionButtonExample.Active = false;
        foreach (SceneObject button in missionButtons) button.DestroyNow();
        missionButtons.Clear();

        foreach ((int index, Mission mission) in missions.Index())
        {
            SceneObject button = missionButtonExample.Spawn(missionButtonExample.Parent);
            (button.Name, button.Active) = ($"Mission{index + 1}", true);
            button.Require<MissionButtonExample>().Show(mission, new(index, type));
            missionButtons.Add(button);
        }
        moreComingSoonElement.SetSiblingIndex(int.MaxValue);

        // Keys and pads start on the mission that is next to be driven.
        missionList.Require<FocusScope>().First =
            missionButtons.Select(button => button.Require<Button>()).LastOrDefault(button => button.Interactable);
    }

    public void Choose(int index)
    {
        if (missions[index].menuInstructionsWindowResourcesPath.Length > 0)
            CreateAndOpenInstructionsWindow(index, forGame: false);
        else LoadMission(index);
    }

    public void CreateAndOpenInstructionsWindow(int missionId, bool forGame)
    {
        Mission mission = missions[missionId];
        if (forGame) Game.OpenHint();
        else BuildCar(mission.carParameters);
        missionList.Active = false;

        SceneObject window = Resources.Template(mission.menuInstructionsWindowResourcesPath).Copy();
        window.Require<InstructionsWindow>().Show(mission, MissionProgress.Of(missionId), forGame);
        Game.hintAndTutorialsParent.AddChild(window).Active = true;
    }

    /// <summary>Puts the list back, and the player's own car on the turntable behind it.</summary>
    public void BackToList()
    {
        Game.carSelector.CreateSelectedCar();
        missionList.Active = true;
    }

    /// <summary>Restarts into the next mission of the list, or into this one if it is the last.</summary>
    public void NextMission() => Restart.RestartGame(nextMissionButton: true);

    /// <summary>The last mission of a list is driven again.</summary>
    public void MoveOnToNextMission()
    {
        if (MissionProgress.LoadedIndex.Value + 1 < missions.Length) MissionProgress.LoadedIndex.Value++;
    }

    protected override void OnCreate() => obj = this;
}
