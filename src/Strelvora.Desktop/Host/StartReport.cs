using System.Diagnostics;
using Strelvora.Game;

namespace Strelvora.Desktop;

/// <summary>Logs how long the player waited for the main menu.</summary>
public static class StartReport
{
    public const string MenuShown = "The menu was shown";

    /// <summary>The menu counts as shown with its scene drawn behind it, not with its interface alone.</summary>
    internal static void Watch(FrameLoop loop, GlRenderer renderer)
    {
        loop.Presented += Check;

        void Check()
        {
            if (!GameController.obj.mainMenu.Active || GameController.obj.loading.Active || renderer.DrewInterfaceOnly) return;
            loop.Presented -= Check;
            using var process = Process.GetCurrentProcess();
            Log.Info($"{MenuShown} after {(DateTime.Now - process.StartTime).TotalSeconds:0.00} s.");
        }
    }
}
