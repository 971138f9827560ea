using System.Diagnostics;
using Strelvora.Desktop;

namespace Strelvora.Tools;

/// <summary>The real executable on its second launch, from the start of its process to the drawn main menu.</summary>
sealed class StartBenchmark : IBenchmark
{
    const string Menu = "start.menu.seconds";
    static readonly TimeSpan patience = TimeSpan.FromMinutes(1);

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
        var start = new ProcessStartInfo("dotnet", [typeof(GameWindow).Assembly.Location])
        {
            RedirectStandardOutput = true,
            Environment = { ["XDG_DATA_HOME"] = home, ["SDL_VIDEO_DRIVER"] = "offscreen", ["SDL_AUDIO_DRIVER"] = "dummy" },
        };
        long startedAt = Stopwatch.GetTimestamp();
        using Process game = Process.Start(start)!;
        try
        {
            using var deadline = new CancellationTokenSource(patience);
            while (game.StandardOutput.ReadLineAsync(deadline.Token).AsTask().Result is { } line)
                if (line.Contains(StartReport.MenuShown)) return Stopwatch.GetElapsedTime(startedAt);
            throw new InvalidOperationException("The game closed before it showed its menu.");
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
    }
}
