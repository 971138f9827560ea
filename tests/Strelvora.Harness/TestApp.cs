namespace Strelvora.Harness;

/// <summary>
/// A fresh run of the app without a window: a manual clock, a fixed seed and a temporary data folder. Disposing it throws
/// if an error was logged that the test did not take.
/// </summary>
public class TestApp : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    readonly List<(LogLevel Level, string Message)> log = [];
    readonly AppOptions options;

    public TestApp(Func<IEnumerable<SceneObject>>? buildScene = null, int seed = 1)
    {
        options = new AppOptions
        {
            BuildScene = buildScene ?? (() => []),
            DataFolder = Directory.CreateTempSubdirectory("strelvora-").FullName,
            Device = new DeviceInfo(8, 16_000, "Test graphics", "Test vendor"),
            Seed = seed,
            StartedAtUtc = new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc),
        };
        Log.Written += Record;
        App = Start();
    }

    public App App { get; private set; }

    public void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++) App.RunFrame(FrameSeconds);
    }

    /// <summary>Runs frames for a span of real time.</summary>
    public void Seconds(float seconds) => Frames(Maths.RoundToInt(seconds / FrameSeconds));

    /// <summary>Runs frames until a condition holds, and throws if it does not within a span of real time.</summary>
    public void Until(Func<bool> condition, float timeout = 10, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string text = "")
    {
        for (double end = Time.RealNow + timeout; !condition(); Frames())
            if (Time.RealNow > end) throw new TimeoutException($"Not within {timeout} s: {text}");
    }

    /// <summary>Quits and starts again with the same data folder.</summary>
    public void Relaunch()
    {
        App.Dispose();
        App = Start();
    }

    /// <summary>Removes and returns what has been logged at a level.</summary>
    public List<string> TakeLog(LogLevel level)
    {
        lock (log)
        {
            List<string> messages = [.. log.Where(line => line.Level == level).Select(line => line.Message)];
            log.RemoveAll(line => line.Level == level);
            return messages;
        }
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        App.Dispose();
        Log.Written -= Record;
        Directory.Delete(options.DataFolder, recursive: true);
        if (TakeLog(LogLevel.Error) is [var first, ..] errors)
            throw new InvalidOperationException($"{errors.Count} error(s) were logged. The first: {first}");
    }

    App Start()
    {
        GameStatics.Restore();
        return new App(options);
    }

    void Record(LogLevel level, string message)
    {
        lock (log) log.Add((level, message));
    }
}
