namespace Strelvora.Tools;

/// <summary>
/// The longest frame of the first minute of a new player's first drive, each frame drawn as the window draws it, at the
/// settings that the first launch chooses for this computer.
/// </summary>
sealed class FirstDriveBenchmark : IBenchmark
{
    const string Worst = "frame.first_drive.worst_ms";
    const float DrivenSeconds = 60, SecondsInMenu = 2;

    // A frame slower than this is a hitch that a player sees; the worst few are then described.
    const double Hitch = 50;
    const int DescribedFrames = 5;

    // Where Mesa's drivers keep the shaders that they have compiled.
    const string DriverCacheFolder = "MESA_SHADER_CACHE_DIR";

    public string[] Figures => [Worst];

    public void Run(Bench bench)
    {
        // Nothing may have been compiled or built before, by this process or by its graphics driver, which may keep what it
        // compiles on the disk for the next run. A folder for that which is given is kept.
        string? given = Environment.GetEnvironmentVariable(DriverCacheFolder);
        DirectoryInfo? fresh = given is null ? Directory.CreateTempSubdirectory("strelvora-driver-") : null;
        try
        {
            var environment = new Dictionary<string, string> { [DriverCacheFolder] = given ?? fresh!.FullName };
            if (!bench.RanInOwnProcess(Worst, environment)) Measure(bench);
        }
        finally
        {
            fresh?.Delete(recursive: true);
        }
    }

    static void Measure(Bench bench)
    {
        using var stage = new Stage(waitsForPhotographs: false);
        using var game = new DrawnGame(stage);

        // As the host does once its window is open.
        MainScene.PreparePictures(photograph => stage.Renderer.Shelf?.Has(photograph) != true);
        _ = WarmUp.CompileAhead(typeof(GameController).Assembly, typeof(MainScene).Assembly,
            typeof(Desktop.GlRenderer).Assembly);
        game.CloseCard("terms_accept");
        game.WaitForMenu();
        game.Seconds(SecondsInMenu);

        game.Click("drive");
        game.Click("mode_street");
        game.Click("start");
        // The loading screen has gone at the end of the frame that built the drive.
        game.Until(() => game.Controller.gameStarted && !game.Controller.loading.Active);
        game.Slowest = [];
        game.WaitForDrive();
        game.Follow(new LaneRoute());
        game.Seconds(DrivenSeconds - game.TimedFrames / game.FramesPerSecond);

        bench.Report(Worst, game.Slowest[0].Milliseconds);
        if (game.Slowest[0].Milliseconds <= Hitch) return;
        game.Times.Sort();
        Log.Warning($"The first drive's median frame took {game.Times[game.Times.Count / 2]:0} ms, and the slowest "
            + $"{string.Join("; ", game.Slowest.Select(frame => frame.Described))}.");
    }

    /// <summary>A new player's game, which draws every frame and, once asked to, keeps the slowest.</summary>
    sealed class DrawnGame(Stage stage) : TestGame(new TestOptions { NewPlayer = true, Device = stage.Window.DescribeDevice() })
    {
        /// <summary>The slowest frames first, with what their time went to.</summary>
        public List<(double Milliseconds, string Described)>? Slowest { get; set; }

        /// <summary>In milliseconds, of each frame timed.</summary>
        public List<double> Times { get; } = [];

        public int TimedFrames => Times.Count;

        public override void Frame(Action? draw = null)
        {
            FrameWatch.Begin();
            base.Frame(stage.Draw);
            if (Slowest is null) return;
            double milliseconds = FrameWatch.ElapsedMilliseconds;
            Times.Add(milliseconds);
            if (Slowest.Count == DescribedFrames && milliseconds <= Slowest[^1].Milliseconds) return;
            Slowest.Add((milliseconds, $"{FrameWatch.Describe()} in frame {TimedFrames}"));
            Slowest.Sort((one, other) => other.Milliseconds.CompareTo(one.Milliseconds));
            if (Slowest.Count > DescribedFrames) Slowest.RemoveAt(DescribedFrames);
        }
    }
}
