/*
 * Makes saving fail and pictures the notice that follows, over the menu in four languages and then
 * over a drive. The failure comes from a static path hook, set before any game starts and shared
 * by all of them, so the finally block must restore it even when a step throws, or later saves in
 * the same process would fail too.
 */
namespace Strelvora.Tools;

/// <summary>The notice that progress cannot be saved: over the menu in scripts of several kinds, and over a drive.</summary>
sealed class StorageTour : ITourScript
{
    public void Play(Tour tour)
    {
        // On Linux, writing to this device fails as if the disk were full.
        AtomicFile.TemporaryPath = _ => "/dev/full";
        try
        {
            foreach (string language in (string[])["English", "Japanese", "Russian", "Arabic"])
            {
                using var game = new TestGame();
                Localization.Language = language;
                game.Until(() => game.Sees("SaveTrouble"));
                game.Seconds(0.5f);
                tour.Shot(game, $"menu-{language.ToLowerInvariant()}");
                game.TakeLog(LogLevel.Error);
            }

            using (var game = new TestGame())
            {
                game.StartStreetDrive();
                game.Hold(Key.Up);
                game.App.SetPaused(true);
                game.App.SetPaused(false);
                game.Tap(Key.Escape);
                game.Until(() => game.Sees("SaveTrouble"));
                game.Seconds(2);
                tour.Shot(game, "drive");
                game.Tap(Key.Escape);
                NotificationsController.obj.ActivateWrongWay(5);
                game.Seconds(1);
                tour.Shot(game, "drive-notification");
                game.TakeLog(LogLevel.Error);
            }
        }
        finally
        {
            AtomicFile.TemporaryPath = AtomicFile.DefaultTemporaryPath;
        }
    }
}
