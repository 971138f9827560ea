namespace Strelvora.Game;

public static class Restart
{
    public static void RestartGame()
    {
        GameController.restartStatus = 1;
        GameController.obj.BankOnLeaving();
        GameController.obj.ReloadScene();
    }
}
