using Strelvora.Desktop;

namespace Strelvora.Tools;

/// <summary>
/// The real executable on its second launch, from the start of its process to the drawn main menu; and the same from the
/// script that a player types, on a tree that is already built.
/// </summary>
sealed class StartBenchmark : IBenchmark
{
    const string Menu = "start.menu.seconds";
    const string Play = "start.play.seconds";

    public string[] Figures => [Menu, Play];

    public void Run(Bench bench)
    {
        // Only there can the game be given a data folder other than the player's own.
        if (!OperatingSystem.IsLinux()) return;

        DirectoryInfo home = Directory.CreateTempSubdirectory("strelvora-");
        try
        {
            // A player who has been through the questions of the first launch.
            new TestGame(new TestOptions { DataFolder = home.CreateSubdirectory(GameWindow.Title).FullName }).Dispose();
            if (bench.Wants(Menu))
            {
                Launch(home.FullName);
                bench.Report(Menu, Launch(home.FullName).TotalSeconds);
            }
            if (bench.Wants(Play) && FindPlayScript() is { } play)
            {
                // The first run may still have to find out that the tree is built.
                Launch(home.FullName, play);
                bench.Report(Play, Launch(home.FullName, play).TotalSeconds);
            }
        }
        finally
        {
            home.Delete(recursive: true);
        }
    }

    static TimeSpan Launch(string home, string? command = null)
    {
        (TimeSpan took, string? complaint) = MenuLaunch.Run(home, command);
        return complaint is null ? took : throw new InvalidOperationException($"The game showed no menu: {complaint}.");
    }

    /// <summary>The checkout's start script, found above the tools' own build; none beside a published copy of them.</summary>
    static string? FindPlayScript()
    {
        for (DirectoryInfo? folder = new(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            string play = Path.Combine(folder.FullName, "play");
            if (File.Exists(play) && File.Exists(Path.Combine(folder.FullName, "Strelvora.slnx"))) return play;
        }
        return null;
    }
}
