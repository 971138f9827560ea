namespace Strelvora.Game;

// What the drive's screen holds for races.
public sealed partial class GameController
{
    public SceneObject dragRaceStartButton = null!, dragRaceCounterObject = null!;
    public Label dragRaceCounterText = null!;

    public static void StartDragRace() => DragRaceController.obj?.StartDragRace();
}
