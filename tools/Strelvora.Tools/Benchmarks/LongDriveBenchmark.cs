namespace Strelvora.Tools;

/// <summary>The longest frame, without drawing, of ten minutes through the city, in which the origin shifts many times.</summary>
sealed class LongDriveBenchmark : IBenchmark
{
    const string Worst = "frame.street.worst_ms";
    const int Frames = 10 * 60 * 60;

    public string[] Figures => [Worst];

    public void Run(Bench bench)
    {
        if (bench.RanInOwnProcess(Worst)) return;
        using var game = new TestGame();
        WarmUp.CompileAhead(typeof(GameController).Assembly).Wait();
        game.StartStreetDrive("city");
        game.Controller.freeride = true;
        game.Follow(new LaneRoute());
        bench.Report(Worst, Enumerable.Range(0, Frames).Max(_ => Bench.Milliseconds(() => game.Frame())));
    }
}
