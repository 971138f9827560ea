using System.Diagnostics;
using Strelvora.Desktop;

namespace Strelvora.Tools;

static class KillTest
{
    static readonly TimeSpan patience = TimeSpan.FromMinutes(1);

    public static int Run(int seed, int kills)
    {
        KillReport report = KillRun.Run(seed, kills, KillRun.Again(typeof(KillTest).Assembly), Console.WriteLine,
            OperatingSystem.IsLinux() ? StartForReal : null);
        foreach (string fault in report.Faults) Console.WriteLine($"fault: {fault}");
        foreach ((string files, int times) in report.MidWrite.CountBy(files => files))
            Console.WriteLine($"killed while writing {files}: {times}");
        foreach (string warning in report.Warnings.Distinct()) Console.WriteLine($"warning: {warning}");
        Console.WriteLine(report);
        return report.Faults.Count == 0 ? 0 : 1;
    }

    /// <summary>The executable, with no display, up to its menu. Only on Linux can it be given another data folder.</summary>
    static string? StartForReal(string folder)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(GameWindow).Assembly.Location])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["XDG_DATA_HOME"] = Path.GetDirectoryName(folder),
                ["SDL_VIDEO_DRIVER"] = "offscreen",
                ["SDL_AUDIO_DRIVER"] = "dummy",
            },
        };
        using Process game = Process.Start(start)!;
        string complaint = "it closed before it showed its menu";
        game.ErrorDataReceived += (_, line) => complaint = line.Data ?? complaint;
        game.BeginErrorReadLine();
        try
        {
            using var deadline = new CancellationTokenSource(patience);
            while (game.StandardOutput.ReadLineAsync(deadline.Token).AsTask().Result is { } line)
                if (line.Contains(StartReport.MenuShown)) return null;
            return complaint;
        }
        catch (AggregateException exception) when (exception.InnerException is OperationCanceledException)
        {
            return $"no menu within {patience.TotalSeconds} s";
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
    }
}
