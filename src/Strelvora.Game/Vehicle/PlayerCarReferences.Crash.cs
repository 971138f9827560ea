namespace Strelvora.Game;

public sealed partial class PlayerCarReferences : IContactListener
{
    // In m/s along the ground. Outside missions a slower contact is only a scrape.
    const float CrashSpeed = 14;

    public void OnContactEnter(in Contact contact)
    {
        SceneObject other = contact.Other.Owner;
        float speed = contact.RelativeVelocity.WithY(0).Length();
        bool counts = GameController.gameMode == GameModes.Missions || speed > CrashSpeed;
        if (counts && other.Tag != Tags.DisCrash && GameController.obj.Exists()) GameController.obj.Crash();
        if (other.Tag == Tags.Car) StartRoutine(StopCounting(other));
        if (!Recorder.isPlay && VibrationController.obj.Exists()) VibrationController.obj.PlayCrash(0.1f * speed);
    }

    /// <summary>A traffic car that has been hit is harmless from the next frame on.</summary>
    static IEnumerable<Wait> StopCounting(SceneObject trafficCar)
    {
        yield return Wait.EndOfFrame;
        trafficCar.Tag = Tags.DisCrash;
    }
}
