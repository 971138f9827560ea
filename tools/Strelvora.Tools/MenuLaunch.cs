using System.Diagnostics;
using Strelvora.Desktop;

namespace Strelvora.Tools;

/// <summary>
/// The real executable, with no display and no sound device, started on a data folder of its own and stopped once it has
/// drawn its menu. Only on Linux can the game be given a data folder other than the player's own.
/// </summary>
static class MenuLaunch
{
    static readonly TimeSpan patience = TimeSpan.FromMinutes(1);

    /// <param name="home">The folder that holds the game's data folder.</param>
    /// <param name="command">What starts the game, if not its assembly: a script that builds it first, say.</param>
    /// <returns>How long the menu took from the start of the process, or why there was none.</returns>
    public static (TimeSpan Took, string? Complaint) Run(string home, string? command = null)
    {
        var start = new ProcessStartInfo(command ?? "dotnet", command is null ? [typeof(GameWindow).Assembly.Location] : [])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["XDG_DATA_HOME"] = home, ["SDL_VIDEO_DRIVER"] = "offscreen", ["SDL_AUDIO_DRIVER"] = "dummy" },
        };
        long startedAt = Stopwatch.GetTimestamp();
        using Process game = Process.Start(start)!;
        string complaint = "it closed before it showed its menu";
        game.ErrorDataReceived += (_, line) => complaint = line.Data ?? complaint;
        game.BeginErrorReadLine();
        try
        {
            using var deadline = new CancellationTokenSource(patience);
            while (game.StandardOutput.ReadLineAsync(deadline.Token).AsTask().Result is { } line)
                if (line.Contains(StartReport.MenuShown)) return (Stopwatch.GetElapsedTime(startedAt), null);
            return (default, complaint);
        }
        catch (AggregateException exception) when (exception.InnerException is OperationCanceledException)
        {
            return (default, $"no menu within {patience.TotalSeconds} s");
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
    }
}
