/*
 * Checks that settings made on the screens reach the drive, outlast a restart, bear stored values
 * outside their range and do not depend on the system's number format. Two tables pair a widget
 * with a condition on the live game: Change presses the widgets, and InEffect returns those whose
 * condition holds. The first table must work at once from the pause menu, the second only in a
 * drive started afterwards. InEffect also measures clockStands, which one of the conditions reads,
 * so the conditions mean something only when asked through it.
 */
using System.Globalization;

namespace Strelvora.Tests;

public class SettingsTests
{
    // What to press on which tab, and how the running drive shows it. A slider is dragged to its middle.
    static readonly (string Tab, string Widget, Func<bool> Holds)[] settings =
    [
        ("game", "units/mph", () => GameController.imperialSystem),
        ("game", "vibration/Switch", () => !VibrationController.obj!.vibrationEnabled),
        ("game", "vibration_strength/Slider", () => VibrationController.OutputLevel.Value > 0.45f),
        ("game", "show_hands/Switch", () => !Game.car.Require<PlayerCarReferences>().hands!.Active),
        ("game", "show_wheel/Switch", () => Scene.Find<VisualSteeringWheel>()!.steeringWheelGraphic.Enabled),
        ("game", "dynamic_slow_motion/Switch", () => !GameController.dynamicSlowMotion),
        ("game", "static_time/Switch", () => clockStands),
        ("driving", "steering_tilt", () => !Game.mobilecarcontroller.touchControl),
        ("driving", "pedals_sliders", () => Game.throttleSlider.Active),
        ("driving", "gearbox_manual", () => !Game.drivetrainScript.automatic),
        ("driving", "steering_sensitivity/Slider", () => IsHalf(Game.mobilecarcontroller.sensitivityLevel)),
        ("driving", "steering_assistance/Slider", () => IsHalf(Game.mobilecarcontroller.steerAssistantValue)),
        ("graphics", "graphics_tier/setting_low", () => Atmosphere.Current.FogEnd == 300 && ViewCulls(300, 210)),
        ("graphics", "50%", () => Quality.RenderScale == 0.5f),
        ("graphics", "4×", () => Quality.Multisampling == 4),
        ("graphics", "30", () => Screen.TargetFrameRate == 30),
        ("graphics", "graphics_lighting_effects/setting_off",
            () => !Scene.Find<PPGraphicsLevelDepended>()!.Require<PostVolume>().Enabled),
        ("graphics", "graphics_reflections/Switch", () => PlanarReflectionManager.disableReflections),
        ("graphics", "graphics_shadow_quality/setting_low", () => Quality.ShadowResolution == ShadowResolution.Medium),
        ("graphics", "graphics_shadow_distance/setting_low", () => Quality.ShadowDistance == 70),
        ("graphics", "graphics_shadows/Switch", () => !Quality.Shadows),
        ("sound", "volume_global/Slider", () => IsHalf(Audio.MasterVolume)),
        ("sound", "volume_engine/Slider", () => IsHalf(VolumePrefs.Engine.Value)),
        ("sound", "volume_tires/Slider", () => IsHalf(VolumePrefs.Tires.Value)),
        ("sound", "volume_exhaust/Slider", () => IsHalf(VolumePrefs.Exhaust.Value)),
        ("sound", "volume_collision/Slider", () => IsHalf(VolumePrefs.Collision.Value)),
        ("sound", "volume_traffic/Slider", () => IsHalf(VolumePrefs.Traffic.Value)),
        ("sound", "volume_overtake/Slider", () => IsHalf(VolumePrefs.Overtake.Value)),
    ];

    /// <summary>
    /// The pause menu test uses these only to show that none holds beforehand. They are changed and
    /// expected to hold in the restart test, where a new drive begins after the change.
    /// </summary>
    static readonly (string Tab, string Widget, Func<bool> Holds)[] fromTheNextDrive =
    [
        ("game", "replay_recording/Switch", () => !Recorder.recordingReplayEnabled),
        ("driving", "wheel_drive_front", () => Game.drivetrainScript.transmission == Drivetrain.Transmissions.FWD),
        ("driving", "assist_abs/assist_off", () => !Game.mobilecarcontroller.ABS),
        ("driving", "assist_tcs/assist_off", () => !Game.mobilecarcontroller.TCS),
        ("driving", "assist_esp/assist_off", () => !Game.mobilecarcontroller.ESP),
    ];

    /// <summary>
    /// Written by InEffect just before it asks the conditions, and read by the one for static_time.
    /// A standing clock shows only over several frames, so a condition cannot see it alone.
    /// </summary>
    static bool clockStands;

    /// <summary>
    /// Looked up at each use, so the conditions in the static tables follow the controller of the
    /// present game and do not hold on to one from an earlier game.
    /// </summary>
    static GameController Game => GameController.obj;

    // Traffic goes deep in the fog, before the scenery.
    static bool ViewCulls(float scenery, float traffic)
    {
        // ViewCulls(300, 210) asks for a far plane and a default layer at 300, with the traffic
        // layer already ending at 210.
        Camera lens = Game.currentCamera!;
        return (lens.Far, lens.CullDistanceOf(Layers.Default), lens.CullDistanceOf(Layers.TrafficCar))
            == (scenery, scenery, traffic);
    }

    [Fact]
    public void Settings_changed_in_the_pause_menu_take_effect_in_the_running_drive()
    {
        using var game = new TestGame();
        game.StartStreetDrive();
        // No condition may hold before the change, or a setting that does nothing would pass
        // below.
        Assert.Empty(InEffect(game, [.. settings, .. fromTheNextDrive]));

        game.Tap(Key.Escape);
        Change(game, settings);
        // The sound is silent during the pause even though the slider now stands at half, so the
        // volume conditions can be asked only after resuming.
        Assert.Equal(0, Audio.MasterVolume);
        game.Click("resume");
        // Except leaves the widgets that had no effect, so a failure names them.
        Assert.Empty(settings.Select(setting => setting.Widget).Except(InEffect(game, settings)));
    }

    [Fact]
    public void Settings_changed_in_the_main_menu_survive_a_restart()
    {
        using var game = new TestGame();
        (string Tab, string Widget, Func<bool> Holds)[] all = [.. settings, .. fromTheNextDrive];
        Change(game, all);
        game.Relaunch();
        game.WaitForMenu();
        game.StartStreetDrive();
        Assert.Empty(all.Select(setting => setting.Widget).Except(InEffect(game, all)));
    }

    [Fact]
    public void A_stored_value_outside_its_row_marks_nothing_until_one_is_chosen()
    {
        // The wheel drive row has three buttons, so 7 lies past its end and -1 lies before the
        // start of any row.
        using var game = new TestGame(() => (DrivingPrefs.WheelDrive.Value, DrivingPrefs.Abs.Value) = (7, -1));
        game.Click("settings");
        game.Click("settings_driving");
        List<Button> row = game.Widget("wheel_drive").GetAllBelow<Button>();
        // The chosen button of a row is the one that cannot be pressed, so three times true means
        // that none is chosen. After wheel_drive_all is clicked, only the third turns false.
        Assert.Equal([true, true, true], row.Select(button => button.Interactable));
        Assert.False(game.Sees("assist_abs/Mark"));

        game.Click("wheel_drive_all");
        game.Click("assist_abs/assist_off");
        game.Frame();
        Assert.Equal([true, true, false], row.Select(button => button.Interactable));
        Assert.True(game.Sees("assist_abs/assist_off/Mark"));
    }

    [Theory]
    [InlineData("tr-TR", ",", "-")]
    [InlineData("de-DE", ",", "-")]
    [InlineData("ar-EG", "٫", "\u061c-")]
    public void A_drive_goes_the_same_way_under_any_system_locale(string language, string decimalMark, string minus)
    {
        // The invariant culture is read-only, hence the clone. The signs are set by hand, so the
        // test does not rest on the culture data of the machine.
        var foreign = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (foreign.NumberFormat.NumberDecimalSeparator, foreign.NumberFormat.NegativeSign) = (decimalMark, minus);
        // With the point as group separator, a number read under the current culture goes badly
        // wrong instead of failing: "0.37" parses as 37.
        foreign.NumberFormat.NumberGroupSeparator = ".";
        // The end position is compared exactly, so this also relies on two equal runs ending at
        // the same spot.
        Assert.Equal(Play("en", CultureInfo.InvariantCulture), Play(language, foreign));

        static (Vector3, float, long) Play(string language, CultureInfo culture)
        {
            // Set before the game is made, so that its start, saving and loading all run under
            // this culture.
            CultureInfo.CurrentCulture = culture;
            try
            {
                var options = new TestOptions();
                using var game = new TestGame(options with { Device = options.Device with { Language = language } });
                game.Click("settings");
                game.Click("settings_driving");
                game.Slide("steering_sensitivity", 0.37f);
                // The restart sends the sensitivity through the stored preferences, where a number
                // written or read by local rules would change.
                game.Relaunch();
                game.WaitForMenu();
                game.StartStreetDrive();
                game.Hold(Key.Up);
                game.Seconds(3);
                game.Tap(Key.Escape);
                return (game.Car.Position, MathF.Round(DrivingPrefs.Sensitivity.Value, 2), Points.Balance);
            }
            finally
            {
                // Restored even when the play throws, since the culture would otherwise stay in
                // force for whatever runs next.
                CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
            }
        }
    }

    /// <summary>
    /// The slider need only come close to its middle: 0.49 passes, 0.53 does not.
    /// </summary>
    static bool IsHalf(float value) => MathF.Abs(value - 0.5f) < 0.02f;

    /// <summary>
    /// Needs a screen that has the settings button, in the main menu or the pause menu, and returns
    /// to it. The tab is clicked again for each entry, so a table need not be grouped by tab.
    /// </summary>
    static void Change(TestGame game, (string Tab, string Widget, Func<bool> Holds)[] changes)
    {
        game.Click("settings");
        foreach ((string tab, string widget, _) in changes)
        {
            game.Click($"settings_{tab}");
            game.Click(widget);
        }
        game.Click("Settings/Back");
    }

    /// <summary>
    /// Needs a running drive. Camera type 0 is left first, so that the conditions are not asked
    /// under it.
    /// </summary>
    static List<string> InEffect(TestGame game, (string Tab, string Widget, Func<bool> Holds)[] candidates)
    {
        if (GameController.cameraType == 0) game.Tap(Key.C);
        game.Seconds(1);
        float before = GameTime.timeOfDay;
        game.Frames(5);
        // Exact equality is meant: a clock that runs moves on within the five frames, and one that
        // stands keeps the very same value.
        clockStands = GameTime.timeOfDay == before;
        return [.. candidates.Where(setting => setting.Holds()).Select(setting => setting.Widget)];
    }
}
