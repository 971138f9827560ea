/*
 * Goes through the pause menu as a player does and checks that camera sliders act on the live
 * camera, that a reset touches just the open view, and that the chase view's value survives it.
 */
namespace Strelvora.Tests;

public class CameraSettingsTests
{
    [Fact]
    public void Settings_show_at_once_and_a_reset_takes_only_the_view_that_is_open()
    {
        using var game = new TestGame();
        game.StartStreetDrive("highway");
        Camera chase = game.Controller.currentCamera!;
        game.Tap(Key.Escape);
        game.Click("camera_settings");
        var rows = game.Widget("CameraSettings").GetAllBelow<CameraSettings>(includeInactive: true);
        Assert.Equal(31, rows.Select(row => row.cameraSettingsType?.Key).OfType<string>().Distinct().Count());

        game.Slide("camera_ExteriorMinFOV/Slider", 0);
        game.Slide("camera_preview_speed/Slider", 1);
        // The minimum of 30 plus a share for the speed of the preview: 30 + 19.6 = 49.6.
        Assert.Equal(30 + 400 * 0.07f * 0.7f, chase.FieldOfView, 0.5f);

        game.Click("camera_seat");
        game.Slide("camera_InteriorMinFOV/Slider", 0);
        game.Click("camera_reset");
        Assert.NotSame(chase, game.Controller.currentCamera);
        // The seat view is back at 60 although its slider was moved to its lowest.
        Assert.Equal(60, game.Controller.currentCamera!.FieldOfView, 0.5f);

        game.Tap(Key.Escape);
        game.Click("resume");
        Assert.Same(chase, game.Controller.currentCamera);
        Assert.Equal((30, false), (Preferences.GetFloat("ExteriorMinFOV"), Pause.inPauseSettings));
    }
}
