namespace Strelvora.Game;

public static class Restart
{
    public static void RestartGame()
    {
        if (!GameController.obj.needInternetController.CheckInternetState()) return;
        GameController.restartStatus = 1;
        GameController.obj.BankOnLeaving();
        GameController.obj.ReloadScene();
    }
}
