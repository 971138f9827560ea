/*
 * Checks the clock and what hangs on it: the light, the sky, the fog and the lamps. Each test
 * starts an app that holds only the lighting rig, sets the time and runs a frame, since the scene
 * takes up a new time as frames run. A day is 900 units long, and a unit passes in a second.
 */
namespace Strelvora.Tests;

public class DayClockTests
{
    /// <summary>
    /// A unit is 96 seconds of the day: 563 × 96 s is just past 15:00. In the last row 899 + 2
    /// wraps to 1, which is 00:01.
    /// </summary>
    [Theory]
    [InlineData(563, 0, "15:00")]
    [InlineData(228.2f, 0, "06:05")]
    [InlineData(899, 2, "00:01")]
    public void The_clock_runs_and_wraps_at_midnight(float start, float seconds, string shown)
    {
        using TestApp app = Start(start);
        app.Seconds(seconds);
        Assert.Equal(shown, GameTime.oclockstring);
    }

    [Fact]
    public void Static_time_freezes_the_clock_in_either_weather()
    {
        using TestApp app = Start(400);
        Preferences.SetInt("StaticTime", 1);
        Lighting.ChangeStaticTimeState();
        AmbientLightingController.rainy = true;
        app.Seconds(2);

        Assert.Equal(400, GameTime.timeOfDay, 0.1f);
        Assert.Same(Lighting.skyBoxSunnyRainy, Atmosphere.Current.Sky);
        Assert.False(Lighting.gameTimeSunny.IsRunning);
    }

    [Fact]
    public void Light_and_sky_never_jump_through_a_whole_day()
    {
        using TestApp app = Start(0);
        Light sun = Lighting.gameTimeSunny.directionalLight;
        (Vector3 aim, float intensity, Color fog) = (sun.Owner.Forward, sun.Intensity, Atmosphere.Current.FogColor);
        // The last step, to 900, is included because it is there that the day wraps to its start.
        for (int time = 1; time <= 900; time++)
        {
            Lighting.SetTimeOfDay(time);
            app.Frames();
            Assert.InRange(aim.AngleTo(sun.Owner.Forward), 0, 1);
            Assert.Equal(intensity, sun.Intensity, 0.03f);
            Assert.Equal(fog.R, Atmosphere.Current.FogColor.R, 0.03f);
            (aim, intensity, fog) = (sun.Owner.Forward, sun.Intensity, Atmosphere.Current.FogColor);
        }
    }

    [Theory]
    [InlineData(0, true, true)]
    [InlineData(600, false, false)]
    [InlineData(720.5f, true, false)]
    [InlineData(750, true, true)]
    public void Lamps_follow_a_jump_of_the_clock_at_once(float time, bool sharedOn, bool groupOn)
    {
        using TestApp app = Start(groupOn ? 450 : 800);
        var shared = new Material { EmissionColor = Color.Clear };
        var street = new SceneObject("Street");
        SceneObject glow = street.AddChild("Glow");
        street.Add(new LightController { lightsMaterials = [new(shared, Color.Red)] });
        street.Add(new DayTimeEnable { gameObjects = [glow] });
        Scene.Add(street);
        app.Frames();

        Lighting.SetTimeOfDay(time);
        app.Frames();
        Assert.Equal((sharedOn, groupOn), (shared.EmissionColor == Color.Red, glow.Active));
    }

    static AmbientLightingController Lighting => Scene.Find<AmbientLightingController>()!;

    static TestApp Start(float timeOfDay)
    {
        var app = new TestApp(() => [LightingRigs.Build().Owner]);
        Lighting.SetTimeOfDay(timeOfDay);
        app.Frames();
        return app;
    }
}
