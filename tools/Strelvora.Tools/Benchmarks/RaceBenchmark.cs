/*
 * Clicks for new race courses until one reaches LongestCourse, then times the level generator from
 * its first appearance until it is ready.
 */
namespace Strelvora.Tools;

/// <summary>How long the longest race course takes to generate, without drawing.</summary>
sealed class RaceBenchmark : IBenchmark
{
    const float LongestCourse = 4000;

    public string[] Figures => ["race.generate.seconds"];

    public void Run(Bench bench)
    {
        using var game = new TestGame();
        game.Click("drive");
        game.Click("mode_race");
        while (CreateTrackTask.lengthStatic < LongestCourse) game.Click("new_course");
        game.Click("start");
        // Waiting here keeps the time before the generator exists out of the figure.
        game.Until(() => LevelGenerator.Instance is not null);
        bench.Report(Figures[0], Bench.Milliseconds(() => game.Until(() => LevelGenerator.Instance!.IsReady)) / 1000);
    }
}
