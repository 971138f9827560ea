using System.Diagnostics;
using System.Globalization;
using Strelvora.Desktop;

namespace Strelvora.Tools;

/// <summary>
/// The real executable in a real 1280×720 window on a virtual X display, driven through the X server's own input from the
/// terms to a street drive, as a player would. Frames are counted by the OpenGL driver's own display of the frame rate,
/// written to a file every half second, so that the figure is the one that the player's screen shows. Needs Xvfb and
/// xdotool, and a driver that can write that display (Mesa's).
/// </summary>
sealed class WindowBenchmark : IBenchmark
{
    const string Low = "window.low", High = "window.high", FirstLaunch = "window.first_launch";

    /// <summary>The most that the process held in any of the drives that ran.</summary>
    const string Peak = "window.peak_mib";

    // Measured after the drive has settled, as the median of the driver's half-second counts.
    static readonly TimeSpan settling = TimeSpan.FromSeconds(5), measured = TimeSpan.FromSeconds(40);
    static readonly TimeSpan patience = TimeSpan.FromSeconds(90);
    const double SamplesPerSecond = 2;

    // The unit of a thread's time in /proc, the same on every Linux system.
    const double MillisecondsPerTick = 10;

    // The threads that Mesa's software driver rasterises on.
    const string RasterThreads = "llvmpipe-";

    // Stored settings of a player who has been here before; none for a first launch. The frame rate's cap is the highest.
    static readonly string[] lowest =
        ["\"graphics\": 0", "\"resolution\": 0", "\"shadows\": 0", "\"RoadReflections\": 0", "\"antialiasing\": 0", "\"lightingeffects\": 0", "\"30fps\": 2"];
    static readonly string[] highest =
        ["\"graphics\": 2", "\"resolution\": 0", "\"shadows\": 1", "\"RoadReflections\": 1", "\"antialiasing\": 1", "\"lightingeffects\": 2", "\"30fps\": 2"];

    // Beside each frame rate, where a shown frame's time goes: the processor's milliseconds on the game's own thread, and on
    // all of the driver's rasterising threads together. The second is the work of filling and shading the pixels.
    static readonly string[] measures = ["fps", "game_thread_ms", "raster_ms"];

    public string[] Figures =>
    [
        .. measures.Select(measure => $"{Low}.{measure}"), $"{Low}.peak_mib",
        .. measures.Select(measure => $"{High}.{measure}"), $"{High}.peak_mib",
        .. measures.Select(measure => $"{FirstLaunch}.{measure}"), Peak,
    ];

    public void Run(Bench bench)
    {
        if (!OperatingSystem.IsLinux() || !Installed("Xvfb") || !Installed("xdotool"))
        {
            Console.Error.WriteLine("The window figures need Xvfb and xdotool.");
            return;
        }
        double peak = 0;
        foreach ((string name, string[]? settings) in (ReadOnlySpan<(string, string[]?)>)[(Low, lowest), (High, highest), (FirstLaunch, null)])
        {
            if (!measures.Any(measure => bench.Wants($"{name}.{measure}")) && !bench.Wants($"{name}.peak_mib")
                && !bench.Wants(Peak)) continue;
            (double fps, Work work, double mebibytes) = Drive(settings);
            bench.Report($"{name}.fps", fps);
            if (work.Frames > 0)
            {
                bench.Report($"{name}.game_thread_ms", work.GameThreadMilliseconds / work.Frames);
                bench.Report($"{name}.raster_ms", work.RasterMilliseconds / work.Frames);
            }
            bench.Report($"{name}.peak_mib", mebibytes);
            peak = Math.Max(peak, mebibytes);
        }
        bench.Report(Peak, peak);
    }

    /// <summary>Processor time over a stretch of a drive, and the frames that the driver counted in it.</summary>
    readonly record struct Work(double Frames, double GameThreadMilliseconds, double RasterMilliseconds)
    {
        public static Work operator -(Work after, Work before) => new(after.Frames - before.Frames,
            after.GameThreadMilliseconds - before.GameThreadMilliseconds, after.RasterMilliseconds - before.RasterMilliseconds);
    }

    static (double Fps, Work Work, double PeakMib) Drive(string[]? settings)
    {
        DirectoryInfo home = Directory.CreateTempSubdirectory("strelvora-window-");
        try
        {
            string data = home.CreateSubdirectory(GameWindow.Title).FullName, hud = home.CreateSubdirectory("hud").FullName;
            if (settings is not null)
                File.WriteAllText(Path.Combine(data, "preferences.json"), $"{{\"veryfirstlaunch\": 1, {string.Join(", ", settings)}}}");

            using var display = new VirtualDisplay(home.FullName);
            var start = new ProcessStartInfo("dotnet", [typeof(GameWindow).Assembly.Location])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                Environment =
                {
                    ["DISPLAY"] = display.Name, ["XDG_DATA_HOME"] = home.FullName, ["SDL_VIDEO_DRIVER"] = "x11",
                    ["SDL_AUDIO_DRIVER"] = "dummy", ["GALLIUM_HUD"] = "fps", ["GALLIUM_HUD_PERIOD"] = "0.5",
                    ["GALLIUM_HUD_DUMP_DIR"] = hud,
                },
            };
            using Process game = Process.Start(start)!;
            game.OutputDataReceived += (_, _) => { };
            game.ErrorDataReceived += (_, _) => { };
            game.BeginOutputReadLine();
            game.BeginErrorReadLine();
            try
            {
                var player = new WindowPlayer(display.Name, Path.Combine(data, "preferences.json"), game);
                player.StartStreetDrive();
                string counts = Path.Combine(hud, "fps");
                player.PullAway();
                Work before = WorkSoFar(game, counts);
                player.DriveSlowlyFor(settling + measured - WindowPlayer.PullingAway);
                Work work = WorkSoFar(game, counts) - before;
                double peak = PeakMebibytes(game);
                // A drive whose first frames are slow halves its resolution for good, and is then measured at that size.
                if (settings is not null && player.Stored("\"resolution\": 2"))
                    Console.Error.WriteLine("The game lowered its resolution during this drive: its frame rate is not at full resolution.");
                game.Kill(entireProcessTree: true);
                game.WaitForExit();
                return (MedianOfLast(counts, measured), work, peak);
            }
            finally
            {
                if (!game.HasExited) game.Kill(entireProcessTree: true);
            }
        }
        finally
        {
            home.Delete(recursive: true);
        }
    }

    static double MedianOfLast(string counts, TimeSpan span)
    {
        if (!File.Exists(counts)) throw new InvalidOperationException("The driver wrote no frame counts: is it Mesa's?");
        double[] samples = [.. File.ReadLines(counts).TakeLast((int)(span.TotalSeconds * SamplesPerSecond))
            .Select(line => double.Parse(line.Trim(), CultureInfo.InvariantCulture)).Order()];
        if (samples.Length == 0) throw new InvalidOperationException("The driver wrote no frame counts.");
        return samples[(samples.Length - 1) / 2];
    }

    /// <summary>The frames counted so far, each half-second's count being a rate, and the processor time of the threads.</summary>
    static Work WorkSoFar(Process game, string counts)
    {
        // The driver may be writing its next line: only whole lines are read.
        string written = File.Exists(counts) ? File.ReadAllText(counts) : "";
        double frames = written[..(written.LastIndexOf('\n') + 1)].Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Sum(line => double.Parse(line.Trim(), CultureInfo.InvariantCulture)) / SamplesPerSecond;
        double gameThread = 0, raster = 0;
        foreach (string task in Directory.EnumerateDirectories($"/proc/{game.Id}/task"))
        {
            try
            {
                // The name in brackets may hold spaces; the times are the 12th and 13th fields after it.
                string stat = File.ReadAllText(Path.Combine(task, "stat"));
                string[] fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
                double milliseconds = (double.Parse(fields[11], CultureInfo.InvariantCulture)
                    + double.Parse(fields[12], CultureInfo.InvariantCulture)) * MillisecondsPerTick;
                string name = stat[(stat.IndexOf('(') + 1)..stat.LastIndexOf(')')];
                if (Path.GetFileName(task) == game.Id.ToString(CultureInfo.InvariantCulture)) gameThread = milliseconds;
                else if (name.StartsWith(RasterThreads, StringComparison.Ordinal)) raster += milliseconds;
            }
            catch (IOException)
            {
                // A thread that ended meanwhile.
            }
        }
        return new Work(frames, gameThread, raster);
    }

    /// <summary>The most that the process has held in memory since it started.</summary>
    static double PeakMebibytes(Process game)
    {
        foreach (string line in File.ReadLines($"/proc/{game.Id}/status"))
            if (line.StartsWith("VmHWM:", StringComparison.Ordinal))
                return double.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture) / 1024;
        throw new InvalidOperationException("The process's peak memory could not be read.");
    }

    static bool Installed(string command) =>
        Environment.GetEnvironmentVariable("PATH")?.Split(':').Any(folder => File.Exists(Path.Combine(folder, command))) == true;

    /// <summary>A virtual X display of its own, which takes the first free number.</summary>
    sealed class VirtualDisplay : IDisposable
    {
        readonly Process server;

        public VirtualDisplay(string folder)
        {
            string number = Path.Combine(folder, "display");
            server = Process.Start("bash", ["-c", "exec Xvfb -displayfd 3 -screen 0 1280x720x24 -nolisten tcp 3>\"$0\" 2>/dev/null", number]);
            var deadline = Stopwatch.StartNew();
            while (!File.Exists(number) || new FileInfo(number).Length == 0)
            {
                if (deadline.Elapsed > patience || server.HasExited) throw new InvalidOperationException("Xvfb did not start.");
                Thread.Sleep(100);
            }
            Name = ":" + File.ReadAllText(number).Trim();
        }

        public string Name { get; }

        public void Dispose()
        {
            server.Kill();
            server.WaitForExit();
            server.Dispose();
        }
    }

    /// <summary>Keys and clicks through the X server, as a player gives them, and the stored progress that they lead to.</summary>
    sealed class WindowPlayer(string display, string preferences, Process game)
    {
        public void StartStreetDrive()
        {
            string window = "";
            Until("a window", () => (window = Xdotool("search", "--onlyvisible", "--name", "^Strelvora$").Split('\n')[0]) != "");
            Xdotool("windowfocus", window, "mousemove", "--window", window, "640", "20", "click", "1");
            // A key that comes while a screen is still loading is lost, so each is pressed until it has had its effect.
            PressUntil("Return", "\"TermsAccepted\": 1");
            PressUntil("Return", "\"SessionCount\": 1");
            PressUntil("Return", "\"FirstStreetRacing\": 1");
        }

        public static readonly TimeSpan PullingAway = TimeSpan.FromSeconds(6);

        public void PullAway() =>
            Xdotool("keydown", "Up", "sleep", PullingAway.TotalSeconds.ToString(CultureInfo.InvariantCulture), "keyup", "Up");

        /// <summary>About 60 km/h, slower than the traffic, so that the drive lasts.</summary>
        public void DriveSlowlyFor(TimeSpan span)
        {
            var clock = Stopwatch.StartNew();
            while (clock.Elapsed < span && !game.HasExited) Xdotool("keydown", "Up", "sleep", "0.3", "keyup", "Up", "sleep", "0.9");
            if (game.HasExited) throw new InvalidOperationException("The game closed during the drive.");
        }

        void PressUntil(string key, string stored) =>
            Until(stored, () =>
            {
                if (Stored(stored)) return true;
                Xdotool("key", key);
                Thread.Sleep(1500);
                return Stored(stored);
            });

        public bool Stored(string text)
        {
            try
            {
                return File.Exists(preferences) && File.ReadAllText(preferences).Contains(text, StringComparison.Ordinal);
            }
            catch (IOException)
            {
                return false;
            }
        }

        void Until(string what, Func<bool> done)
        {
            var deadline = Stopwatch.StartNew();
            while (deadline.Elapsed < patience)
            {
                if (game.HasExited) throw new InvalidOperationException($"The game closed before {what}.");
                if (done()) return;
                Thread.Sleep(200);
            }
            throw new InvalidOperationException($"No {what} within {patience.TotalSeconds} s.");
        }

        string Xdotool(params string[] arguments)
        {
            var start = new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
            start.Environment["DISPLAY"] = display;
            using Process xdotool = Process.Start(start)!;
            string output = xdotool.StandardOutput.ReadToEnd();
            xdotool.WaitForExit();
            return output.Trim();
        }
    }
}
