namespace Strelvora.Game;

/// <summary>The root of a mission's course: checkpoints and a finish, taken in order or freely, once or in laps.</summary>
public sealed class MissionItem : Component
{
    public SceneObject? spawnPoint;
    public MissionFinishTrigger finishTrigger = null!;
    public MissionCheckPointTrigger[] checkpoints = [];
    public bool oneByOne;
    public int laps;

    /// <summary>Checkpoints passed, and the finish line of each lap that is done.</summary>
    public int checkpointsPassed { get; private set; }

    /// <summary>The laps still to be driven.</summary>
    public int currentLap { get; private set; }

    public int Total => (checkpoints.Length + 1) * (oneByOne ? Math.Max(laps, 1) : 1);
    public bool IsLastLap => currentLap <= 1 || !oneByOne || checkpoints.Length == 0;

    public bool CheckIfCheckPointsBeemPassed() => Array.TrueForAll(checkpoints, static checkpoint => checkpoint.IsPassed);

    public void Pass(MissionCheckPointTrigger checkpoint)
    {
        checkpointsPassed++;
        checkpoint.IsPassed = true;
        checkpoint.Owner.Active = false;
        int next = Array.IndexOf(checkpoints, checkpoint) + 1;
        if (oneByOne) (next < checkpoints.Length ? checkpoints[next].Owner : finishTrigger.Owner).Active = true;
    }

    public void CompleteLap()
    {
        if (IsLastLap)
        {
            MissionController.obj.Finish(complete: true);
            return;
        }
        currentLap--;
        checkpointsPassed++;
        OpenLap();
    }

    protected override void OnFirstFrame()
    {
        currentLap = laps;
        OpenLap();
    }

    void OpenLap()
    {
        for (int i = 0; i < checkpoints.Length; i++)
            (checkpoints[i].IsPassed, checkpoints[i].Owner.Active) = (false, i == 0 || !oneByOne);
        finishTrigger.Owner.Active = !oneByOne || checkpoints.Length == 0;
    }
}
