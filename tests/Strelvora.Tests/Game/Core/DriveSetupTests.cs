/*
 * Checks what a drive is built from and how it appears: graphics chosen for the computer, the
 * stored track, controls, weather and the loading screen. Settings needed at launch are written in
 * the callback given to TestGame; those changed later need a relaunch, a restart or a call to the
 * controller before they are checked. The tests about loading step the frames themselves, with a
 * draw callback or with a chosen frame time, because single frames decide their outcome.
 */
namespace Strelvora.Tests;

public class DriveSetupTests
{
    [Theory]
    [InlineData(8, 7001, "Graphics", 2, 1)]
    [InlineData(6, 16_000, "Graphics", 1, -1)]
    [InlineData(8, 7000, "Graphics", 1, -1)]
    [InlineData(8, 16_000, "A PowerVR chip", 2, 0)]
    public void The_first_launch_suits_the_graphics_to_the_computer(int cores, int memory, string chip, int tier, int mirrors)
    {
        // Tier 2 takes more than 7000 of memory and more than six cores: 7001 with eight passes,
        // 7000 does not, nor does 16,000 with six. The -1 is the default given to GetInt, so it
        // means that no reflections setting was stored, unlike the 0 stored for PowerVR.
        using var game = new TestGame(new TestOptions { Device = new(cores, memory, chip, "Vendor") });
        Assert.Equal((tier, mirrors), (GameController.graphics, Preferences.GetInt("RoadReflections", -1)));

        // A tier already stored has to outlast the next start, on which the choice by hardware
        // must not be made again.
        GraphicsPrefs.Tier.Value = 0;
        game.Relaunch();
        game.WaitForMenu();
        Assert.Equal((0, 300), (GameController.graphics, GraphicsPrefs.ViewDistance.Value));
    }

    [Theory]
    [InlineData(99, 0, 0, 0)]
    [InlineData(-1, 0, 0, 0)]
    [InlineData(1, -3, 1, 0)]
    [InlineData(1, 50, 1, 0)]
    [InlineData(1, 1, 1, 1)]
    public void A_stored_track_or_version_that_names_nothing_falls_back(int track, int version, int usedTrack, int usedVersion)
    {
        using var game = new TestGame(() =>
        {
            Preferences.SetInt("track", track);
            // The key carries the track's number, so each track has a version of its own; for
            // track 1 it is track1Version.
            Preferences.SetInt($"track{track}Version", version);
        });
        game.Controller.StartGameFromPrefs();
        game.WaitForDrive();

        tracks list = game.Controller.trackSelector;
        Assert.Equal((usedTrack, usedVersion), (list.selectedTrack, list.selectedTrackVersion));
        // Version 1 is the rainy one, so a version that fell back to 0 must also leave the road
        // dry.
        Assert.Equal(usedVersion == 1, AmbientLightingController.rainy);
    }

    [Fact]
    public void The_track_card_wraps_round_and_remembers_a_version_for_each_track()
    {
        using var game = new TestGame();
        tracks list = game.Controller.trackSelector;
        game.Click("drive");
        game.Click("mode_street");
        game.Click(game.Widget("Versions").Children.Where(child => child.Active).ElementAt(1));
        game.Click("PrevTrack");
        // Going back from track 0 wraps to the last one, which shows version 0 because the choice
        // of version 1 belongs to track 0.
        Assert.Equal((list.track.Length - 1, 0), (list.selectedTrack, list.selectedTrackVersion));
        game.Click("NextTrack");
        Assert.Equal((0, 1), (list.selectedTrack, list.selectedTrackVersion));
    }

    [Theory]
    [InlineData(0, 0, "buttons")]
    [InlineData(0, 1, "buttons gears")]
    [InlineData(1, 1, "tiltGears")]
    [InlineData(2, 0, "wheel")]
    public void The_controls_follow_the_settings_also_in_a_drive(int steering, int gearbox, string expected)
    {
        using var game = new TestGame(() => (DrivingPrefs.Controls.Value, DrivingPrefs.Gearbox.Value) = (2, 1));
        game.StartStreetDrive();
        GameController controller = game.Controller;
        Assert.Equal("wheel gears", Shown());

        (DrivingPrefs.Controls.Value, DrivingPrefs.Gearbox.Value) = (steering, gearbox);
        // Writing the preferences leaves the running drive as it was; this call brings its
        // controls and gearbox into line with them.
        controller.ChangeControlsSettingsInGame();
        Assert.Equal(expected, Shown());
        Assert.Equal(steering == 0, controller.mobilecarcontroller.touchControl);
        Assert.Equal(gearbox == 0, controller.drivetrainScript.automatic);

        // Names the visible groups in the order of the array, so the expected strings must keep
        // that order. Manual gears have two groups, one for tilting and one for the other ways to
        // steer.
        string Shown()
        {
            (string Name, SceneObject Group)[] groups =
            [
                ("buttons", controller.controls), ("wheel", controller.steeringWheelContoller),
                ("gears", controller.transmissionTouch), ("tiltGears", controller.transmission),
            ];
            return string.Join(' ', groups.Where(entry => entry.Group.Active).Select(entry => entry.Name));
        }
    }

    [Fact]
    public void A_drive_has_its_graphics_prepared_behind_the_loading_screen_once_all_in_it_is_awake()
    {
        using var game = new TestGame();
        game.Click("drive");
        game.Click("mode_street");
        game.Click("start");

        // Each frame drawn of the built drive: L or P behind the loading screen, - or p without, P and p preparing graphics.
        string drawn = "";
        void Draw()
        {
            // Frames drawn before the drive has started are left out, or the string would begin
            // with those of the menu.
            if (!game.Controller.gameStarted) return;
            drawn += (WarmUp.GraphicsWanted, game.Controller.loading.Active) switch
            {
                (true, true) => 'P',
                (false, true) => 'L',
                (true, false) => 'p',
                _ => '-',
            };
            // Reports the graphics as prepared only after the frame has been noted, so the frame
            // that asked for them is still written as P.
            WarmUp.GraphicsPrepared();
        }

        while (!game.Controller.gameStarted || game.Controller.loading.Active) game.Frame(Draw);
        // The loop stops as soon as the loading screen is gone, so one more frame is needed to
        // record the open view, the dash in LP-.
        game.Frame(Draw);
        Assert.Equal("LP-", drawn);
    }

    [Fact]
    public void The_drive_does_not_run_on_to_catch_up_the_time_that_its_loading_took()
    {
        // The street's hint would pause the game.
        using var game = new TestGame(() => ProgressPrefs.StreetHintsClosed.Value = 3);
        game.Click("drive");
        game.Click("mode_street");
        game.Click("start");

        // As the window times them: each frame is given the time that the one before it took, and on a slow computer each
        // frame behind the loading screen takes over a second.
        const float LoadingFrame = 1.5f;
        bool hidden = true;
        while (hidden)
        {
            // Frames before the loading screen comes up keep the normal length; only those behind
            // it are slow.
            game.App.RunFrame(hidden && game.Controller.loading.Active ? LoadingFrame : 1 / game.FramesPerSecond);
            hidden = !game.Controller.gameStarted || game.Controller.loading.Active;
        }
        double shownAt = Time.Now;
        Vector3 place = game.Car.Position;
        // Rules out a paused game, in which time would stand still below for the wrong reason.
        Assert.Equal(1, Time.Scale);

        // The first frame after the loading screen still carries the 1.5 seconds of the last one
        // behind it. Neither clock nor car may move by it, and the normal frame after it must
        // count in full.
        game.App.RunFrame(LoadingFrame);
        Assert.Equal(shownAt, Time.Now);
        Assert.Equal(place, game.Car.Position);
        game.App.RunFrame(1 / game.FramesPerSecond);
        Assert.Equal(shownAt + 1 / game.FramesPerSecond, Time.Now, 4);
    }

    [Fact]
    public void The_loading_screen_covers_the_cameras_from_the_start_button_until_the_drive_shows_and_again_on_the_way_back()
    {
        using var game = new TestGame();
        game.WaitForMenu();
        Assert.False(Screen.Covered);

        game.Click("drive");
        game.Click("mode_street");
        game.Click("start");
        Assert.True(Screen.Covered);
        game.WaitForDrive();
        Assert.False(Screen.Covered);

        // The cover has to be up as soon as this call returns, before the test runs another frame.
        game.Controller.ReloadScene();
        Assert.True(Screen.Covered);
        game.WaitForMenu();
        Assert.False(Screen.Covered);
    }

    [Fact]
    public void Switching_the_automatic_slow_motion_off_holds_for_the_next_drive()
    {
        using var game = new TestGame();
        game.StartStreetDrive();
        // Shows that slow motion is on by default, so the false at the end comes from the setting.
        Assert.True(GameController.dynamicSlowMotion);

        DrivingPrefs.DynamicSlowMotion.Value = 0;
        Restart.RestartGame();
        game.Frames();
        game.WaitForDrive();
        Assert.False(GameController.dynamicSlowMotion);
    }

    [Fact]
    public void Random_rain_never_comes_twice_in_a_row()
    {
        using var game = new TestGame();
        // One game serves all 200 draws, because a draw has to know whether the one before it gave
        // rain.
        string drives = string.Concat(Enumerable.Range(0, 200).Select(_ =>
        {
            game.Controller.SetupAmbientAndWeather(tracks.Ambient.Random, tracks.Weather.None);
            return AmbientLightingController.rainy ? 'r' : '-';
        }));
        Assert.DoesNotContain("rr", drives);
        // Without two wet drives in a row, rain could come 100 times at most. The range is wide
        // because the draws are random, and it catches rain that never comes or comes nearly every
        // other time.
        Assert.InRange(drives.Count(drive => drive == 'r'), 25, 55);
    }
}
