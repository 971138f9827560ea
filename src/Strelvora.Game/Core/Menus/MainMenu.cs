namespace Strelvora.Game;

public static class MainMenu
{
    public static void GoToMainMenu()
    {
        GameController.obj.BankOnLeaving();
        GameController.obj.ReloadScene();
    }
}
