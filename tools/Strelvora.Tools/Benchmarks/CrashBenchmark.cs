namespace Strelvora.Tools;

/// <summary>The longest frame, without drawing, while the player ploughs through dense traffic.</summary>
sealed class CrashBenchmark : IBenchmark
{
    const string Worst = "frame.crash.worst_ms";
    const int DensestTraffic = 15, Rammings = 6;

    public string[] Figures => [Worst];

    public void Run(Bench bench)
    {
        using var game = new TimedGame();

        // As the game does once its menu is up. A player takes a few seconds to get from there into traffic.
        WarmUp.CompileAhead(typeof(GameController).Assembly).Wait();
        game.StartStreetDrive();
        game.Controller.freeride = true;
        game.Follow(new LaneRoute());
        game.Seconds(20);
        game.Follow(null);
        game.Hold(Key.W);

        game.Longest = 0;
        for (int i = 0; i < Rammings; i++)
        {
            game.IntoTraffic(kmh: 110, offset: i % 2 == 0 ? -1 : 1);
            game.Seconds(2);
        }
        bench.Report(Worst, game.Longest);
    }

    sealed class TimedGame() : TestGame(() => TrafficPrefs.CarsPerLane.Value = DensestTraffic)
    {
        /// <summary>In milliseconds.</summary>
        public double Longest { get; set; }

        public override void Frame(Action? draw = null) =>
            Longest = Math.Max(Longest, Bench.Milliseconds(() => base.Frame(draw)));
    }
}
