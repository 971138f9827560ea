using System.Runtime.CompilerServices;

namespace Strelvora.Harness;

/// <summary>
/// A fresh run of the app without a window: a manual clock, a fixed seed and a temporary data folder. Disposing it throws
/// if an error was logged that the test did not take.
/// </summary>
public partial class TestApp : IDisposable
{
    readonly List<(LogLevel Level, string Message)> log = [];
    readonly Func<IEnumerable<SceneObject>> buildScene;
    readonly TestOptions options;
    Action? beforeStart;
    Mixer? mixer;

    public TestApp(Func<IEnumerable<SceneObject>>? buildScene = null, int seed = 1)
        : this(buildScene, new TestOptions { Seed = seed }) { }

    public TestApp(Func<IEnumerable<SceneObject>>? buildScene, TestOptions options)
    {
        (this.buildScene, this.options, beforeStart) = (buildScene ?? (() => []), options, options.BeforeStart);
        FramesPerSecond = options.FramesPerSecond;
        DataFolder = options.DataFolder ?? Directory.CreateTempSubdirectory("strelvora-").FullName;
        Screen.Resize(options.ScreenSize.Width, options.ScreenSize.Height);
        Log.Written += Record;
        try
        {
            App = Start();
        }
        catch
        {
            CleanUp();
            throw;
        }
    }

    public App App { get; private set; }
    public string DataFolder { get; }
    public float FramesPerSecond { get; set; }

    /// <summary>Runs one frame, which a tool may draw.</summary>
    public virtual void Frame(Action? draw = null) => App.RunFrame(1 / FramesPerSecond, draw);

    public void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++) Frame();
    }

    /// <summary>Runs frames for a span of real time.</summary>
    public void Seconds(float seconds) => Frames(Maths.RoundToInt(seconds * FramesPerSecond));

    /// <summary>Runs frames for a span of real time and returns their sound, left and right in turn.</summary>
    public float[] Listen(float seconds)
    {
        if (mixer is null) throw new InvalidOperationException($"Start the app with {nameof(TestOptions.WithSound)}.");
        int samplesPerFrame = 2 * Maths.RoundToInt(Audio.SampleRate / FramesPerSecond);
        float[] sound = new float[Maths.RoundToInt(seconds * FramesPerSecond) * samplesPerFrame];
        for (int start = 0; start < sound.Length; start += samplesPerFrame)
        {
            Frame();
            mixer.Mix(sound.AsSpan(start, samplesPerFrame));
        }
        return sound;
    }

    /// <summary>Runs frames until a condition holds, and throws if it does not within a span of real time.</summary>
    public void Until(Func<bool> condition, float timeout = 10, [CallerArgumentExpression(nameof(condition))] string text = "")
    {
        for (double end = Time.RealNow + timeout; !condition(); Frames())
            if (Time.RealNow > end) throw new TimeoutException($"Not within {timeout} s: {text}");
    }

    /// <summary>Quits and starts again with the same data folder.</summary>
    public void Relaunch(Action? whileClosed = null)
    {
        App.Dispose();
        whileClosed?.Invoke();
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
        CleanUp();
        if (TakeLog(LogLevel.Error) is [var first, ..] errors)
            throw new InvalidOperationException($"{errors.Count} error(s) were logged. The first: {first}");
    }

    App Start()
    {
        GameStatics.Restore();
        mixer = options.WithSound ? new Mixer() : null;
        return new App(new AppOptions
        {
            BuildScene = BuildScene,
            DataFolder = DataFolder,
            Device = options.Device,
            Seed = options.Seed,
            StartedAtUtc = options.StartedAtUtc,
            Mixer = mixer,
        });
    }

    IEnumerable<SceneObject> BuildScene()
    {
        beforeStart?.Invoke();
        beforeStart = null;
        return buildScene();
    }

    void CleanUp()
    {
        Log.Written -= Record;
        if (options.DataFolder is null) Directory.Delete(DataFolder, recursive: true);
    }

    void Record(LogLevel level, string message)
    {
        lock (log) log.Add((level, message));
    }
}
