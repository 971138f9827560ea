/*
 * Plays five minutes of highway driving for each figure asked for, in a new game with that
 * driver's car and speed, and divides the points banked by the minutes.
 */
namespace Strelvora.Tools;

/// <summary>The points a minute that the autopilot earns on the highway. The garage's prices are set by them.</summary>
sealed class EarningsBenchmark : IBenchmark
{
    const float Minutes = 5;

    static readonly (string Figure, int CarId, float Kmh)[] drivers =
    [
        ("earnings.careful.points_per_minute", 0, 100),
        ("earnings.brisk.points_per_minute", 0, 150),
        ("earnings.fast.points_per_minute", 1, 210),
    ];

    public string[] Figures => [.. drivers.Select(driver => driver.Figure)];

    public void Run(Bench bench)
    {
        // Drivers that nobody asked for are skipped, as each costs a whole drive.
        foreach ((string figure, int carId, float kmh) in drivers.Where(driver => bench.Wants(driver.Figure)))
        {
            using var game = new TestGame(() => CarPrefs.SelectedId.Value = carId);
            game.StartStreetDrive("highway");
            game.Controller.freeride = true;
            game.Follow(new LaneRoute(kmh));
            game.Seconds(Minutes * 60);
            // The drive's points must be banked before the balance is read; 5000 would then give
            // 1000 a minute.
            game.Controller.BankOnLeaving();
            bench.Report(figure, Points.Balance / Minutes);
        }
    }
}
