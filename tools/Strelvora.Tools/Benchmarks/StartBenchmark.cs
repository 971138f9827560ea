using Strelvora.Desktop;

namespace Strelvora.Tools;

/// <summary>The real executable on its second launch, from the start of its process to the drawn main menu.</summary>
sealed class StartBenchmark : IBenchmark
{
    const string Menu = "start.menu.seconds";

    public string[] Figures => [Menu];

    public void Run(Bench bench)
    {
        // Only there can the game be given a data folder other than the player's own.
        if (!OperatingSystem.IsLinux()) return;

        DirectoryInfo home = Directory.CreateTempSubdirectory("strelvora-");
        try
        {
            // A player who has been through the questions of the first launch.
            new TestGame(new TestOptions { DataFolder = home.CreateSubdirectory(GameWindow.Title).FullName }).Dispose();
            Launch(home.FullName);
            bench.Report(Menu, Launch(home.FullName).TotalSeconds);
        }
        finally
        {
            home.Delete(recursive: true);
        }
    }

    static TimeSpan Launch(string home)
    {
        (TimeSpan took, string? complaint) = MenuLaunch.Run(home);
        return complaint is null ? took : throw new InvalidOperationException($"The game showed no menu: {complaint}.");
    }
}
