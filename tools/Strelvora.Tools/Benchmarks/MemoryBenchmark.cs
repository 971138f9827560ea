using System.Diagnostics;

namespace Strelvora.Tools;

/// <summary>The most that the whole process holds, from the menu to the end of a drawn drive at the lowest settings.</summary>
sealed class MemoryBenchmark : IBenchmark
{
    const string Peak = "memory.street.peak_mib";
    const int DrawnFrames = 600, FramesBetweenDraws = 11;

    public string[] Figures => [Peak];

    public void Run(Bench bench)
    {
        if (bench.RanInOwnProcess(Peak)) return;
        Action draw = bench.Stage.Draw;
        using var game = new TestGame();
        RenderBenchmark.ChooseLowestSettings();
        WarmUp.CompileAhead(typeof(GameController).Assembly).Wait();
        game.Frame(draw);
        game.StartStreetDrive("city");
        game.Controller.freeride = true;
        game.Follow(new LaneRoute());
        for (int i = 0; i < DrawnFrames; i++)
        {
            game.Frames(FramesBetweenDraws);
            game.Frame(draw);
        }

        using var process = Process.GetCurrentProcess();
        bench.Report(Peak, process.PeakWorkingSet64 / Bench.Mebibyte);
    }
}
