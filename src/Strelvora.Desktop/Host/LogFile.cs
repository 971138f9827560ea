namespace Strelvora.Desktop;

/// <summary>Copies the log to the console and to a file. A full file becomes the "previous" one, so two are kept.</summary>
sealed class LogFile : IDisposable
{
    const long LargestSize = 512 * 1024;

    static readonly FrameCost writing = new("log writes");

    readonly Lock gate = new();
    readonly string path;
    string lastMessage = "";
    int repeats;

    public LogFile(string folder)
    {
        path = Path.Combine(folder, "log.txt");
        Log.Written += Write;
        AppDomain.CurrentDomain.UnhandledException += WriteCrash;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        AppDomain.CurrentDomain.UnhandledException -= WriteCrash;
    }

    void WriteCrash(object sender, UnhandledExceptionEventArgs crash) =>
        Write(LogLevel.Error, $"Crashed: {crash.ExceptionObject}");

    void Write(LogLevel level, string message)
    {
        lock (gate)
        {
            // A fault that recurs in every frame is written ever more rarely.
            repeats = message == lastMessage ? repeats + 1 : 1;
            lastMessage = message;
            if (!int.IsPow2(repeats)) return;

            string line = $"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {level}: {message}{(repeats > 1 ? $" ({repeats} times)" : "")}";
            (level == LogLevel.Information ? Console.Out : Console.Error).WriteLine(line);
            Append(line);
        }
    }

    void Append(string line)
    {
        using FrameCost.Stretch timing = writing.Measure();
        try
        {
            if (new FileInfo(path) is { Exists: true, Length: > LargestSize })
                File.Move(path, Path.ChangeExtension(path, ".previous.txt"), overwrite: true);
            File.AppendAllLines(path, [line]);
        }
        catch (Exception exception) when (AtomicFile.IsDiskFailure(exception))
        {
            // The console has the line, and there is nowhere else to report this.
        }
    }
}
