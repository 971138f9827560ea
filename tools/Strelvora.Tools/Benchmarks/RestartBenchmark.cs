/*
 * Restarts one city drive over and over in the same game, first for the slowest of a few timed
 * restarts, then, if the leak figure is wanted, for the memory growth over many more.
 */
namespace Strelvora.Tools;

/// <summary>Restarting a drive through the city: the time from the click to the first drawn frame of the new drive.</summary>
sealed class RestartBenchmark : IBenchmark
{
    const string Duration = "restart.seconds", Leak = "memory.leak_mib";
    const int TimedRestarts = 5, LeakRestarts = 50;

    public string[] Figures => [Duration, Leak];

    public void Run(Bench bench)
    {
        Stage stage = bench.Stage;
        using var game = new TestGame();
        game.StartStreetDrive("city");
        game.Frame(stage.Draw);

        bench.Report(Duration, Enumerable.Range(0, TimedRestarts).Max(_ => Restart()) / 1000);
        if (!bench.Wants(Leak)) return;

        // The timed restarts have already run, so whatever they left in memory belongs to the
        // baseline.
        double before = Bench.MebibytesInUse();
        for (int i = 0; i < LeakRestarts; i++) Restart();
        bench.Report(Leak, Bench.MebibytesInUse() - before);

        double Restart()
        {
            game.Tap(Key.Escape);
            GameController old = game.Controller;
            double milliseconds = Bench.Milliseconds(() =>
            {
                game.Click("restart");
                // The old controller can outlast the click, so the wait asks for a different one.
                game.Until(() => game.Controller != old && game.Controller.gameStarted && !game.Controller.loading.Active);
                game.Frame(stage.Draw);
            });
            // Outside the clock, this readies the drive for the next Escape.
            game.WaitForDrive();
            return milliseconds;
        }
    }
}
