namespace Strelvora.Tests;

/// <summary>A fast computer and a slow one play the same game.</summary>
public class FrameRateTests
{
    // Full throttle from a standstill, a change of lanes and back, and a hard stop, in seconds of real time.
    static readonly (Key Key, bool Down, float Seconds)[] drive =
    [
        (Key.Up, true, 5), (Key.Right, true, 1), (Key.Right, false, 0), (Key.Left, true, 1), (Key.Left, false, 1),
        (Key.Up, false, 0), (Key.Down, true, 1), (Key.Down, false, 0),
    ];

    // The automatic slow motion eases in over frames, not steps, so with it a drive may differ by a little more.
    [Theory]
    [InlineData(0, 0.2f, 0.2f)]
    [InlineData(1, 0.5f, 0.5f)]
    public void A_drive_by_keys_ends_in_the_same_place_at_30_60_and_120_frames_a_second(int slowMotion, float metres, float kmh)
    {
        (Vector3 Place, float Kmh)[] ends = [.. new[] { 30, 60, 120 }.Select(rate => DriveAt(rate, slowMotion))];
        (Vector3 place, float speed) = ends[1];
        Assert.True(place.Z > 50 && MathF.Abs(place.X) > 1, $"The car only went to {place}.");
        foreach ((Vector3 Place, float Kmh) end in ends)
        {
            Assert.InRange(Vector3.Distance(end.Place, place), 0, metres);
            Assert.InRange(end.Kmh, speed - kmh, speed + kmh);
        }
    }

    [Fact]
    public void A_two_second_stall_in_a_drive_is_caught_up_by_a_tenth_and_the_engine_is_heard_after_it()
    {
        using var game = new TestGame(new TestOptions { WithSound = true });
        game.StartStreetDrive();
        game.Hold(Key.Up);
        game.Until(() => game.Speed > 80, timeout: 30);
        (Vector3 before, float kmh) = (game.Car.Position, game.Speed);

        game.App.RunFrame(2);
        float metres = Vector3.Distance(game.Car.Position, before);
        Assert.InRange(metres, 0.05f * kmh / 3.6f, 0.12f * kmh / 3.6f);
        Assert.InRange(game.Speed, kmh - 3, kmh + 3);
        Assert.InRange(game.Listen(0.5f).Max(MathF.Abs), 0.01f, 1);
    }

    /// <summary>Says where the car came to, as seen from where it started.</summary>
    static (Vector3 Place, float Kmh) DriveAt(int framesPerSecond, int slowMotion)
    {
        using var game = new TestGame(new TestOptions
        {
            FramesPerSecond = framesPerSecond,
            BeforeStart = () => (TrafficPrefs.CarsPerLane.Value, DrivingPrefs.DynamicSlowMotion.Value) = (0, slowMotion),
        });
        game.StartStreetDrive();
        (Vector3 start, Quaternion heading) = (game.Car.Position, game.Car.Rotation);

        // A key goes down at the start of a frame, so that all three frame rates press it at the same moment.
        foreach ((Key key, bool down, float seconds) in drive)
        {
            InputFeed.Set(key, down);
            game.Seconds(seconds);
        }
        return (heading.Inverted * (game.Car.Position - start), game.Speed);
    }
}
