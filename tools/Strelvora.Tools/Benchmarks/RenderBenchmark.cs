namespace Strelvora.Tools;

/// <summary>Whole frames, with the simulation and the interface, of a drive through the city on a dry day.</summary>
sealed class RenderBenchmark : IBenchmark
{
    const string Low = "render.low", FirstLaunch = "render.first_launch";
    const int MeasuredFrames = 240, RedrawnFrames = 10;

    // Skipped between drawn frames, so that the counts are the worst of a long stretch of road.
    const int FramesBetweenCounts = 15, CountedFrames = 80;

    static readonly string[] measures = ["fps", "cpu_ms", "bytes_per_draw", "triangles", "draws"];

    public string[] Figures =>
        [.. measures.Select(measure => $"{Low}.{measure}"), .. measures.Select(measure => $"{FirstLaunch}.{measure}")];

    public void Run(Bench bench)
    {
        Measure(bench, Low, ChooseLowestSettings);
        Measure(bench, FirstLaunch, () => { });
    }

    public static void ChooseLowestSettings()
    {
        IntPref[] settings =
        [
            GraphicsPrefs.Tier, GraphicsPrefs.Resolution, GraphicsPrefs.Shadows, GraphicsPrefs.LightingEffects,
            GraphicsPrefs.RoadReflections, GraphicsPrefs.AntiAliasing,
        ];
        foreach (IntPref setting in settings) setting.Value = 0;
        GameController.SetupPostProcessingQuality();
    }

    static void Measure(Bench bench, string name, Action chooseSettings)
    {
        if (!measures.Any(measure => bench.Wants($"{name}.{measure}"))) return;
        Stage stage = bench.Stage;
        Action draw = stage.Draw;
        using var game = new TestGame();
        chooseSettings();
        game.StartStreetDrive("city");
        // The first drawn frame of a drive prepares every surface that it holds, behind the loading screen in the window.
        game.Frame(draw);
        game.Follow(new LaneRoute(80));

        int triangles = 0, draws = 0;
        for (int i = 0; i < CountedFrames; i++)
        {
            game.Frames(FramesBetweenCounts);
            game.Frame(draw);
            (triangles, draws) = (Math.Max(triangles, stage.Renderer.Triangles), Math.Max(draws, stage.Renderer.Draws));
        }
        bench.Report($"{name}.triangles", triangles);
        bench.Report($"{name}.draws", draws);

        TimeSpan cpuBefore = Environment.CpuUsage.TotalTime;
        bench.Report($"{name}.fps", 1000 / Bench.Milliseconds(() => game.Frame(draw), MeasuredFrames));
        bench.Report($"{name}.cpu_ms", (Environment.CpuUsage.TotalTime - cpuBefore).TotalMilliseconds / MeasuredFrames);
        bench.Report($"{name}.bytes_per_draw", Bench.AllocatedBytes(draw, RedrawnFrames));
    }
}
