/*
 * Drives long stretches of street with traffic and looks for anything that breaks the illusion of
 * an endless road. The first test leaves all checks to a DriveWatch; the second uses only its
 * overlap check, through rain, slow motion and a pause. Both set the traffic preferences in
 * BeforeStart, ahead of the drive that reads them.
 */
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
        // The origin moves about every 1500 m, so 30,000 m must show 20 or 21 shifts. One more is
        // allowed because the drive may begin partway to the next.
        Assert.InRange(watch.OriginShifts, (int)metres / 1500, (int)metres / 1500 + 1);

        // Oncoming traffic would run into a car that reverses down its lane, so the road is cleared for it.
        foreach (trafic slot in CreateTraffic.obj!.createdTraffic) slot.Owner.Active = false;
        game.Follow(new LaneRoute(-40));
        watch.Drive(700, slowestKmh: 10);
    }

    [Fact]
    public void On_a_rainy_night_no_car_of_the_traffic_goes_through_another_in_slow_motion_or_after_it_or_a_pause()
    {
        using var game = new TestGame(new TestOptions
        {
            FramesPerSecond = 30,
            BeforeStart = () =>
            {
                (DrivingPrefs.TimeOfDay.Value, CarPrefs.SlowMotionForAll.Value, TrafficPrefs.CarsPerLane.Value) = (0, 1, 11);
                TrafficPrefs.LaneChanges.Value = 11;
            },
        });
        game.StartDrive("city", version: 1);
        Assert.True(AmbientLightingController.rainy && GameTime.timeOfDay < 260);
        game.Follow(new LaneRoute(90));
        float metres = 0;
        DriveFor(90, "before slow motion");

        game.Tap(Key.F);
        Assert.Equal(0.5f, Time.Scale);
        DriveFor(40, "in slow motion");
        game.Tap(Key.F);
        Assert.Equal(1, Time.Scale);
        DriveFor(90, "after slow motion");

        game.Tap(Key.Escape);
        game.Seconds(2);
        game.Click("resume");
        DriveFor(90, "after a pause");
        // A car stuck somewhere would see little traffic and pass the overlap check too easily.
        Assert.True(metres > 2500, $"The car has driven only {metres} m.");

        void DriveFor(float seconds, string phase)
        {
            // Measured in real time, so the phase in slow motion lasts its full 40 seconds
            // although the game's clock runs at half speed.
            double end = Time.RealNow + seconds;
            game.Until(() =>
            {
                DriveWatch.NoCarIsInsideAnother(game, $"{phase}, {Time.Now:F1} s into the drive");
                // Summing speed instead of comparing positions keeps origin shifts out of the
                // distance.
                metres += game.Car.Require<Body>().Velocity.Length() * Time.Delta;
                return Time.RealNow > end;
            }, timeout: seconds + 1);
        }
    }
}
