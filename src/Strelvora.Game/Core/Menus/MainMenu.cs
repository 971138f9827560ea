/*
 * Banks the drive and then reloads the scene; if the connection check fails, it does neither.
 */
namespace Strelvora.Game;

public static class MainMenu
{
    public static void GoToMainMenu()
    {
        if (!GameController.obj.needInternetController.CheckInternetState()) return;
        InterstitialShow.showOnSceneLoaded = true;
        GameController.obj.BankOnLeaving();
        GameController.obj.ReloadScene();
    }
}
