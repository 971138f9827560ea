/*
 * Runs a city drive on autopilot once for each traffic density that a wanted figure needs, and
 * compares game time with real time. Default traffic gives both the street speed and the
 * allocation figure from a single drive; the dense figure takes a drive of its own.
 */
namespace Strelvora.Tools;

/// <summary>What a drive through the city costs without drawing.</summary>
sealed class StreetBenchmark : IBenchmark
{
    const string Street = "sim.street.realtime", Dense = "sim.dense.realtime", Garbage = "alloc.street.bytes_per_frame";
    const int WarmUpSeconds = 40, MeasuredSeconds = 120, DensestTraffic = 15;

    public string[] Figures => [Street, Dense, Garbage];

    public void Run(Bench bench)
    {
        if (bench.Wants(Street) || bench.Wants(Garbage))
        {
            (double realtime, double bytes) = Drive(TrafficPrefs.CarsPerLane.Default);
            bench.Report(Street, realtime);
            bench.Report(Garbage, bytes);
        }
        if (bench.Wants(Dense)) bench.Report(Dense, Drive(DensestTraffic).Realtime);
    }

    /// <summary>Game seconds per second, and bytes per frame. The autopilot's own share is in both.</summary>
    static (double Realtime, double Bytes) Drive(int carsPerLane)
    {
        using var game = new TestGame(() => TrafficPrefs.CarsPerLane.Value = carsPerLane);
        game.StartStreetDrive("city");
        game.Controller.freeride = true;
        game.Follow(new LaneRoute());
        game.Seconds(WarmUpSeconds);

        (double startedAt, long firstFrame, double bytes) = (Time.Now, Time.FrameCount, 0);
        // One stretch serves both figures: the inner call counts bytes while the outer one times
        // it.
        double milliseconds = Bench.Milliseconds(() => bytes = Bench.AllocatedBytes(() => game.Seconds(MeasuredSeconds)));
        // 120 game seconds in 4000 ms give 120 * 1000 / 4000 = 30 times real time.
        return ((Time.Now - startedAt) * 1000 / milliseconds, bytes / (Time.FrameCount - firstFrame));
    }
}
