/*
 * Reverses Pause.PauseGame: time runs, the pause menu and odometer go, and the drive interface
 * comes back.
 */
namespace Strelvora.Game;

public static class Resume
{
    public static void ResumeGame()
    {
        GameController game = GameController.obj;
        GameController.LetTimeRun();
        game.pause.Active = game.odometer.Active = game.carDamagedPauseText.Active = false;
        game.ShowDriveInterface(true);
        Pause.inPause = false;
    }
}
