namespace Strelvora.Game;

/// <summary>The end of a lap, which counts only after every checkpoint.</summary>
public sealed class MissionFinishTrigger : MissionZone
{
    /// <summary>How the line looks while laps remain, and in the last one.</summary>
    public SceneObject[] checkpointVisual = [], finishVisual = [];

    protected override void OnEnable()
    {
        GameController.ChangeActiveStateOfObjects(checkpointVisual, !missionItem.IsLastLap);
        GameController.ChangeActiveStateOfObjects(finishVisual, missionItem.IsLastLap);
        base.OnEnable();
    }

    protected override void OnDrivenThrough()
    {
        if (!missionItem.CheckIfCheckPointsBeemPassed())
        {
            Log.Info("Need to pass all checkpoints");
            return;
        }
        if (missionItem.checkpoints is [var first, ..]) first.activateNotificationOnEnable = true;
        missionItem.CompleteLap();
    }

    protected override void OnInside(Body car)
    {
        if (!missionItem.CheckIfCheckPointsBeemPassed())
            Tell("PassAllCheckPoints", static () => NotificationsController.obj.ActivatePassAllCheckPoints());
        else if (CheckParking(car)) missionItem.CompleteLap();
    }
}
