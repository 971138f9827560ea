/*
 * Opens the traffic options from the street mode's menu and checks what the sliders store, and
 * that the next drive starts at the chosen hour.
 */
namespace Strelvora.Tests;

public class TrackOptionsTests
{
    [Fact]
    public void The_sliders_set_the_traffic_and_the_hour_of_the_next_drive()
    {
        using TestGame game = WithOptionsOpen(() => { });
        Assert.Contains("15:00", game.ShownTexts());
        game.Slide("traffic_volume", 0.2f);
        game.Slide("traffic_speed", 1);
        game.Slide("traffic_lane_changes", 0.3f);
        game.Slide("time_of_day", 0.9f);
        // On a range of 1 to 15 cars, 0.2 of the way is 3.8, for which 3 is stored.
        Assert.Equal((3, 1.5f, 3), (TrafficPrefs.CarsPerLane.Value, TrafficPrefs.Speed.Value, TrafficPrefs.LaneChanges.Value));

        game.Click("TrackOptions/Back");
        game.Click("start");
        game.WaitForDrive();
        // 0.9 of the way along gives 810, nine tenths of 900.
        Assert.Equal(810, GameTime.timeOfDay, 3f);
    }

    /// <summary>
    /// Opening the options is enough to write the limits back, as no slider is moved here: 20 cars
    /// become 15, and a speed of -1 becomes 0.5.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 1, 1.5f)]
    [InlineData(20, -1, 15, 0.5f)]
    public void Stored_values_beyond_a_slider_are_brought_back(int cars, float speed, int keptCars, float keptSpeed)
    {
        using TestGame game = WithOptionsOpen(() => (TrafficPrefs.CarsPerLane.Value, TrafficPrefs.Speed.Value) = (cars, speed));
        Assert.Equal((keptCars, keptSpeed), (TrafficPrefs.CarsPerLane.Value, TrafficPrefs.Speed.Value));
    }

    static TestGame WithOptionsOpen(Action beforeStart)
    {
        var game = new TestGame(beforeStart);
        game.Click("drive");
        game.Click("mode_street");
        game.Click("Customize");
        game.Frames(2);
        return game;
    }
}
