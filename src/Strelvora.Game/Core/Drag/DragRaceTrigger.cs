/*
 * Turns entering or leaving a zone into calls on the DragRaceController, according to the type of
 * the zone.
 */
namespace Strelvora.Game;

/// <summary>One of the zones of a drag strip.</summary>
public sealed class DragRaceTrigger : Component, ITriggerListener
{
    public triggerType typeOfTrigger;

    public enum triggerType { Start, Finish, WrongWay }

    /// <summary>
    /// Null in a replay, in a mission or before a controller exists, which makes the zone do
    /// nothing.
    /// </summary>
    static DragRaceController? Race =>
        Recorder.isPlay || GameController.gameMode == GameModes.Missions ? null : DragRaceController.obj;

    public void OnTriggerEnter(Collider other)
    {
        if (Race is not { } race) return;
        // A zone that does not suit the state of the race is ignored, so crossing the finish twice
        // ends it once.
        switch (typeOfTrigger)
        {
            case triggerType.Start when !race.dragRaceInited: race.AskForDragRace(true); break;
            case triggerType.Finish when race.dragRaceInited: race.FinishDragRace(); break;
            case triggerType.WrongWay when race.dragRaceInited: race.CancelDragRace(); break;
        }
    }

    public void OnTriggerExit(Collider other)
    {
        if (typeOfTrigger == triggerType.Start && Race is { dragRaceInited: false } race) race.AskForDragRace(false);
    }
}
