/*
 * Drives one game through three ways of steering and takes a picture of each set of controls, the
 * last at 4:3. Nitro and slow motion are given to all cars before the start, so that their buttons
 * are there to be seen.
 */
namespace Strelvora.Tools;

/// <summary>The on-screen controls for each steering source, with every optional button.</summary>
sealed class ControlsTour : ITourScript
{
    public void Play(Tour tour)
    {
        using var game = new TestGame(() => CarPrefs.NitroForAll.Value = CarPrefs.SlowMotionForAll.Value = 1);
        game.StartStreetDrive();
        game.Hold(Key.W);
        game.Seconds(3);
        tour.Shot(game, "buttons");

        Choose(game, GameController.SteerByWheel);
        game.Hold(Key.LeftShift);
        game.Hold(Key.D);
        // Fifteen frames with the keys held let the wheel turn and the nitro show.
        tour.Shot(game, "wheel-nitro", 15);
        game.Release(Key.LeftShift);
        game.Release(Key.D);

        Choose(game, GameController.SteerByTilt);
        game.Tap(Key.F);
        tour.Resize(game, 1024, 768);
        game.Seconds(1);
        tour.Shot(game, "tilt-slow-motion-4x3");
    }

    static void Choose(TestGame game, int steering)
    {
        (DrivingPrefs.Controls.Value, DrivingPrefs.Pedals.Value, DrivingPrefs.Gearbox.Value) = (steering, 1, 1);
        // The drive is already running, so the new preferences have to be applied by hand.
        game.Controller.ChangeControlsSettingsInGame();
    }
}
