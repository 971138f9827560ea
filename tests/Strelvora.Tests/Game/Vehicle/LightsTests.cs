/*
 * Checks the lights of the player's car during a street drive: headlights, high beam, indicators,
 * brake lights, glowing disks and lens flares. The constructor starts the drive and releases the
 * waiting brakes, and xUnit makes and disposes an instance for each test, so every test has its
 * own game. The small properties read the lights and materials afresh on each use. SetTime and
 * Watch both move the game forward, so the order of calls decides what is read.
 */
namespace Strelvora.Tests;

public sealed class LightsTests : IDisposable
{
    readonly TestGame game = new(() => TrafficPrefs.CarsPerLane.Value = 1);
    readonly PlayerLight lights;

    public LightsTests()
    {
        game.StartStreetDrive();

        // A new car stands on its brakes until the throttle is touched.
        game.Hold(Key.W);
        game.Seconds(0.3f);
        game.Release(Key.W);
        lights = game.Car.Require<PlayerLight>();
    }

    Light Beam => lights.highlight.Require<Light>();
    BrakeLights Rear => game.Car.Require<BrakeLights>();
    /// <summary>
    /// A share of the full brake glow: 0.5 is what the lights show at night, and a flash goes above
    /// 1.
    /// </summary>
    float TailGlow => Rear.brakeLights!.GetFloat(MaterialProperty.Intensity) / Rear.maxIntensity;

    // The glow of what the driver reads, taken from the speedometer's needle itself.
    float Dials => game.Car.GetBelow<Needle>(includeInactive: true)!.Require<MeshRenderer>().Materials[0]
        .GetFloat(MaterialProperty.Intensity);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_headlights_follow_the_day_and_the_players_choice_holds_until_it_changes()
    {
        Assert.Equal((0, 0, 0), (Beam.Intensity, TailGlow, Dials));
        SetTime(800);
        Assert.Equal((1.5f, 0.5f, 1), (Beam.Intensity, TailGlow, Dials));

        game.Tap(Key.L);
        // The lamps were lit by themselves at 800; now they stay out because the tap still counts.
        SetTime(100);
        Assert.Equal((0, 0, 0), (Beam.Intensity, TailGlow, Dials));

        game.Tap(Key.L);
        game.Frames(3);
        Assert.NotEqual(Color.White, Scene.Find<HeadlightButton>()!.targetGraphic.Color);
        SetTime(400);
        // No key was pressed since the second tap, so the lamps going out and the button turning
        // white show that the choice has lapsed.
        Assert.Equal((0, Color.White), (Beam.Intensity, Scene.Find<HeadlightButton>()!.targetGraphic.Color));
    }

    [Fact]
    public void The_high_beam_lasts_while_it_is_held_and_ends_with_a_pause()
    {
        (float, float, float) dipped = (Beam.Intensity, Beam.Range, Beam.Flattening);
        game.Hold(Key.H);
        game.Frames(2);
        Assert.Equal((1, 150, false), (Beam.Intensity, Beam.Range, PlayerLight.nightLight));

        // H is never released here, so it is the pause that has to bring back the dipped beam.
        game.Tap(Key.Escape);
        game.Frames(3);
        Assert.Equal(dipped, (Beam.Intensity, Beam.Range, Beam.Flattening));
    }

    [Fact]
    public void Each_indicator_key_replaces_the_others_and_switches_its_own_off()
    {
        (Key Key, bool Left, bool Right)[] presses =
            [(Key.X, false, true), (Key.Z, true, false), (Key.V, true, true), (Key.V, false, false)];
        foreach ((Key key, bool left, bool right) in presses)
        {
            game.Tap(key);
            game.Frames(2);
            // Collects the distinct states over a second. A blinking indicator must show dark and
            // lit and nothing else; after the last press both expected states are dark.
            HashSet<(bool, bool)> seen = [.. Watch(1, () => (lights.LeftIndicator!.Enabled, lights.RightIndicator!.Enabled))];
            Assert.Equal([(false, false), (left, right)], seen);
        }
    }

    [Fact]
    public void A_hard_stop_flashes_the_brake_lights_and_heats_the_disks()
    {
        game.Follow(new LaneRoute(110));
        game.Until(() => game.Speed > 100, timeout: 60);
        // The route lets go of the car first, so that only the held key controls the stop.
        game.Follow(null);
        game.Hold(Key.S);
        game.Seconds(0.2f);
        Assert.All(Watch(0.25f, () => TailGlow), glow => Assert.Equal(1, glow));

        // Kept in an array because each pass over Watch would run the game for another second.
        float[] flashing = [.. Watch(1, () => TailGlow)];
        Assert.Equal(0.3f, flashing.Min(), 0.01f);
        Assert.Equal(1.1f, flashing.Max(), 0.01f);
        float[] disks = [.. game.Car.GetAllBelow<CustomTireHeight>()
            .Select(wheel => wheel.brakeDisk!.Require<MeshRenderer>().Materials[0].EmissionColor.R)];
        Assert.InRange(disks[0], 0.1f, 0.5f);
        // The fourth disk must glow exactly half as much as the first.
        Assert.Equal(disks[0] / 2, disks[3]);

        game.Release(Key.S);
        game.Seconds(0.8f);
        Assert.Equal(0, TailGlow);
    }

    [Fact]
    public void The_chase_camera_sees_the_rear_flares_and_not_the_front_ones()
    {
        SetTime(0);
        game.Seconds(1);
        // A range below 1 expects the flare to be dimmed a little from where the camera stands,
        // but not hidden.
        Assert.InRange(lights.rearLenses[0].Brightness / lights.rearLightBrightness, 0.7f, 0.95f);
        Assert.Equal(0, lights.frontLenses[0].Brightness, 0.01f);
    }

    void SetTime(float time)
    {
        game.Controller.ambientLightController.SetTimeOfDay(time);
        game.Seconds(0.3f);
    }

    IEnumerable<T> Watch<T>(float seconds, Func<T> reading)
    {
        // Runs lazily: the end time is fixed when the first reading is asked for, and the game
        // advances one frame between readings.
        for (double end = Time.Now + seconds; Time.Now < end; game.Frames()) yield return reading();
    }
}
