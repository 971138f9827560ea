/*
 * Closes the app; banking a running drive is left to Pause.OnAppQuit.
 */
namespace Strelvora.Game;

public static class Quit
{
    public static void QuitGame() => App.Quit();
}
