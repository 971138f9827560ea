namespace Strelvora.Tools;

/// <summary>What stepping through the showroom costs, from the click to the end of the first frame that shows the car.</summary>
sealed class GarageBenchmark : IBenchmark
{
    const string Worst = "garage.switch_car.worst_ms", Leak = "garage.leak_mib", Frame = "garage.frame.cpu_ms";
    const int Changes = 200, MeasuredFrames = 30;

    public string[] Figures => [Worst, Leak, Frame];

    public void Run(Bench bench)
    {
        Stage stage = bench.Stage;
        using var game = new TestGame();
        game.Click("garage");
        for (int i = 0; i < 10; i++) game.Frame(stage.Draw);

        TimeSpan cpuBefore = Environment.CpuUsage.TotalTime;
        for (int i = 0; i < MeasuredFrames; i++) game.Frame(stage.Draw);
        bench.Report(Frame, (Environment.CpuUsage.TotalTime - cpuBefore).TotalMilliseconds / MeasuredFrames);

        // The first round is the slow one: it builds each car's template.
        double worst = carselector.obj.menuCars.Max(_ => Bench.Milliseconds(ShowNext));
        bench.Report(Worst, worst);
        if (!bench.Wants(Leak)) return;

        double before = Bench.MebibytesInUse();
        for (int i = 0; i < Changes; i++) ShowNext();
        bench.Report(Leak, Bench.MebibytesInUse() - before);

        void ShowNext()
        {
            game.Click("NextCar");
            game.Frame(stage.Draw);
        }
    }
}
