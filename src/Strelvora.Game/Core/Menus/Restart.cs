namespace Strelvora.Game;

public static class Restart
{
    public static void RestartGame() => RestartGame(nextMissionButton: false);

    /// <summary>Reloads the drive. A press that has to wait for the connection changes nothing at all.</summary>
    /// <param name="nextMissionButton">In a mission, the drive comes back with the next mission of its list.</param>
    public static void RestartGame(bool nextMissionButton)
    {
        GameController game = GameController.obj;
        if (!game.needInternetController.CheckInternetState()) return;
        GameController.restartStatus = 1;
        game.BankOnLeaving();
        if (nextMissionButton && GameController.gameMode == GameModes.Missions) game.missionController.MoveOnToNextMission();
        game.ReloadScene();
    }
}
