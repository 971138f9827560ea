namespace Strelvora.Game;

/// <summary>A trigger of a course, below its <see cref="MissionItem"/>. It is driven through, or it asks for a stop.</summary>
public abstract class MissionZone : Component, ITriggerListener
{
    // In m/s, metres and degrees.
    const float StoppedBelow = 1, CloseEnough = 0.5f, StraightEnough = 10;

    public enum AngleControl { Any, Forward, Backward, ForwardOrBackward }

    public bool activateNotificationOnEnable = true;
    public bool needStopCar;

    /// <summary>Where the car's centre of mass must come to rest; by default, at the zone itself.</summary>
    public SceneObject? checkDistancePoint;

    /// <summary>Which way a stopped car must face, against the zone's forward direction.</summary>
    public AngleControl angleControl;

    protected MissionItem missionItem => Owner.GetAbove<MissionItem>()!;

    static NotificationsController Notices => NotificationsController.obj;

    public void OnTriggerEnter(Collider other)
    {
        if (!needStopCar && Counts(other)) OnDrivenThrough();
    }

    public void OnTriggerStay(Collider other)
    {
        if (needStopCar && Counts(other)) OnInside(other.Body!);
    }

    protected abstract void OnDrivenThrough();

    /// <summary>In every step that the car spends in a zone that asks for a stop.</summary>
    protected abstract void OnInside(Body car);

    protected override void OnEnable()
    {
        if (activateNotificationOnEnable) StartRoutine(Announce());
    }

    /// <summary>Whether the car is parked as asked. If it is not, the driver is told what is wrong.</summary>
    protected bool CheckParking(Body car)
    {
        float ahead = Owner.Forward.AngleTo(car.Owner.Forward);
        float askew = angleControl switch
        {
            AngleControl.Forward => ahead,
            AngleControl.Backward => 180 - ahead,
            AngleControl.ForwardOrBackward => MathF.Min(ahead, 180 - ahead),
            _ => 0,
        };
        bool stopped = car.Velocity.Length() < StoppedBelow
            && Vector3.Distance(car.Owner.PointToWorld(car.CenterOfMass), (checkDistancePoint ?? Owner).Position) < CloseEnough;

        if (askew > 90) Tell("TurnAround", static () => Notices.ActivateTurnAround());
        else if (!stopped) Notices.ActivateNeedToStop(1.1f);
        else if (askew >= StraightEnough) Notices.ActivateParkingStraighter();
        return stopped && askew < StraightEnough;
    }

    /// <summary>For the notices that would otherwise start over, with their sound, in every step.</summary>
    protected static void Tell(string name, Action notify)
    {
        if (NotificationsController.currentNotificationName != name) notify();
    }

    bool Counts(Collider other) =>
        IsRunning && other.Owner.Tag == Tags.Player && !Recorder.isPlay && !MissionController.obj.IsOver;

    IEnumerable<Wait> Announce()
    {
        yield return Wait.EndOfFrame;
        if (!needStopCar) Notices.DriveNextCheckPoint();
        else if (angleControl == AngleControl.Backward) Notices.ActivateReverseParking(3);
        else Notices.ActivateNeedToStop(2);
    }
}
