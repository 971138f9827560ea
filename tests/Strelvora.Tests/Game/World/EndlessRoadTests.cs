namespace Strelvora.Tests;

public sealed class EndlessRoadTests
{
    [Theory]
    [InlineData("highway", 7, 30_000)]
    [InlineData("city", 7, 6_000)]
    [InlineData("city", 15, 3_000)]
    public void A_long_drive_and_a_stretch_backwards_show_no_gap_bump_jump_or_overlap(string track, int carsPerLane, float metres)
    {
        using var game = new TestGame(new TestOptions
        {
            FramesPerSecond = 30,
            BeforeStart = () => TrafficPrefs.CarsPerLane.Value = carsPerLane,
        });
        game.StartStreetDrive(track);
        game.Follow(new LaneRoute(170));
        game.Seconds(2);
        var watch = new DriveWatch(game);

        watch.Drive(metres, slowestKmh: 20);
        Assert.InRange(watch.OriginShifts, (int)metres / 1500, (int)metres / 1500 + 1);

        // Oncoming traffic would run into a car that reverses down its lane, so the road is cleared for it.
        foreach (trafic slot in CreateTraffic.obj!.createdTraffic) slot.Owner.Active = false;
        game.Follow(new LaneRoute(-40));
        watch.Drive(700, slowestKmh: 10);
    }
}
