/*
 * Lists the places and versions from a throwaway game, then drives each in a fresh game and keeps
 * the worst of each cost. Measure averages times over its bursts but takes the highest triangle
 * and draw counts. The reported figures can therefore come from different places.
 */
namespace Strelvora.Tools;

/// <summary>Whole frames at the lowest settings on every version of every place, on a race, and the worst of them.</summary>
sealed class TracksBenchmark : IBenchmark
{
    const string Fps = "render.worst_track.fps", Cpu = "render.worst_track.cpu_ms";
    const string Triangles = "render.worst_track.triangles", Draws = "render.worst_track.draws";

    const string Race = "race";

    // Each place is measured in short bursts along a drive, after a frame that uploads whatever has come into view.
    const int Bursts = 6, FramesPerBurst = 12;
    const float SecondsBetweenBursts = 5;

    public string[] Figures => [Fps, Cpu, Triangles, Draws];

    public void Run(Bench bench)
    {
        Cost[] costs = [.. Versions().Select(place => Measure(bench.Stage, place.Name, place.Version))];
        // The slowest place has the most milliseconds per frame: 20 ms gives 1000 / 20 = 50 fps.
        bench.Report(Fps, 1000 / costs.Max(cost => cost.Milliseconds));
        bench.Report(Cpu, costs.Max(cost => cost.CpuMilliseconds));
        bench.Report(Triangles, costs.Max(cost => cost.Triangles));
        bench.Report(Draws, costs.Max(cost => cost.Draws));
    }

    static (string Name, int Version)[] Versions()
    {
        using var game = new TestGame();
        // Versions run from 0 to the array's length inclusive, so an entry with two versions
        // yields 0, 1 and 2. The race has no entry in either selector and is added by hand.
        return
        [
            .. game.Controller.trackSelector.track.Concat(game.Controller.driftTrackSelector.track)
                .SelectMany(entry => Enumerable.Range(0, entry.versions.Length + 1).Select(version => (entry.name, version))),
            (Race, 0),
        ];
    }

    static Cost Measure(Stage stage, string place, int version)
    {
        Action draw = stage.Draw;
        using var game = new TestGame();
        RenderBenchmark.ChooseLowestSettings();
        if (place == Race) game.StartRace();
        else game.StartDrive(place, version);
        game.Controller.freeride = true;
        game.Follow(Routes.Through(place));

        var cost = new Cost();
        for (int burst = 0; burst < Bursts; burst++)
        {
            game.Seconds(SecondsBetweenBursts);
            game.Frame(draw);
            TimeSpan cpuBefore = Environment.CpuUsage.TotalTime;
            // Arguments are evaluated left to right, so the burst has run by the time the
            // processor time and the renderer's counts are read. Dividing each burst's share by
            // Bursts makes the sums averages per frame; the processor time covers 12 * 6 = 72
            // frames.
            cost = new(
                cost.Milliseconds + Bench.Milliseconds(() => game.Frame(draw), FramesPerBurst) / Bursts,
                cost.CpuMilliseconds + (Environment.CpuUsage.TotalTime - cpuBefore).TotalMilliseconds / (FramesPerBurst * Bursts),
                Math.Max(cost.Triangles, stage.Renderer.Triangles), Math.Max(cost.Draws, stage.Renderer.Draws));
        }
        return cost;
    }

    readonly record struct Cost(double Milliseconds, double CpuMilliseconds, int Triangles, int Draws);
}
