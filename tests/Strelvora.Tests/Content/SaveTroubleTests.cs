namespace Strelvora.Tests;

public sealed class SaveTroubleTests : IDisposable
{
    public void Dispose() => AtomicFile.TemporaryPath = AtomicFile.DefaultTemporaryPath;

    // The kernel refuses both, to an administrator too: a folder of its own, and a device that is always full.
    const string RefusingFolder = "/sys/strelvora-save.tmp";

    [Theory]
    [InlineData(RefusingFolder, "Access to the path")]
    [InlineData("/dev/full", "No space left on device")]
    public void A_refused_write_is_told_once_over_the_menu_and_the_game_plays_on(string temporaryPath, string failure)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux has a folder and a device that refuse every write.");
        using var game = new TestGame();
        // The preferences and the cloud slot are written on threads of their own, and a file is held open by one writer at
        // a time: were both sent to the full device, the second would be told that the first holds it.
        AtomicFile.TemporaryPath = path => Path.GetFileName(path) == Preferences.FileName ? temporaryPath : RefusingFolder;

        game.Until(() => game.Sees("offer_free_points"));
        game.Click("offer_free_points");
        game.WatchCard();
        Assert.Equal(3000, Points.Balance);
        game.Until(() => game.Sees("SaveTrouble"));
        // Whichever refuses first, the preferences or the cloud slot, is named.
        Assert.StartsWith(game.DataFolder, StorageTrouble.Folder);
        Assert.Equal(["Progress cannot be saved", Localization.Get("save_failed_text"), StorageTrouble.Folder!], Texts(game));
        Assert.Contains(game.TakeLog(LogLevel.Error), line => line.StartsWith("Preferences Save Error: ") && line.Contains(failure));

        game.Seconds(13);
        Assert.False(game.Sees("SaveTrouble"));
        game.StartStreetDrive();
        game.Hold(Key.Up);
        game.Seconds(3);
        game.App.SetPaused(true);
        game.App.SetPaused(false);
        Assert.True(game.Controller.distanceBySession > 10, $"The car went {game.Controller.distanceBySession} m.");
        Assert.False(game.Sees("SaveTrouble"));

        // The writes go on being tried, and the first that gets through keeps the progress.
        int earned = Points.Balance;
        AtomicFile.TemporaryPath = AtomicFile.DefaultTemporaryPath;
        game.Seconds(3);
        game.Relaunch();
        Assert.Equal(earned, Points.Balance);
        game.Seconds(1);
        Assert.False(game.Sees("SaveTrouble"));
    }

    [Fact]
    public void A_cloud_folder_that_cannot_be_made_is_named_while_the_data_folder_works()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux has a folder that refuses every write.");
        const string Cloud = "/sys/strelvora-cloud";
        using var game = new TestGame(new TestOptions { Settings = $$"""{"cloudFolder": "{{Cloud}}"}""" });

        game.Until(() => game.Sees("SaveTrouble"));
        Assert.Equal(Cloud, StorageTrouble.Folder);
        Assert.Equal(Cloud, Texts(game)[^1]);
    }

    [Fact]
    public void In_a_drive_the_notification_line_hangs_below_the_card_while_it_is_shown()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux has a device that refuses every write.");
        using var game = new TestGame();
        game.StartStreetDrive();
        Area usual = ShownNotification(game);
        AtomicFile.TemporaryPath = _ => "/dev/full";
        game.App.SetPaused(true);
        game.App.SetPaused(false);
        game.Until(() => game.Sees("SaveTrouble"));
        // Told once; the writes that fail after it are not logged again.
        game.TakeLog(LogLevel.Error);
        // The window's going away paused the drive.
        game.Tap(Key.Escape);

        Area line = ShownNotification(game), card = game.Widget("SaveTrouble").Require<UiRect>().ScreenArea;
        // Screen heights count upwards.
        Assert.InRange(card.Min.Y - line.Max.Y, 1, 40);
        Assert.Equal(usual.Centre.X, line.Centre.X, 0.5f);

        game.Seconds(13);
        Assert.False(game.Sees("SaveTrouble"));
        Assert.Equal(usual, ShownNotification(game));
    }

    static Area ShownNotification(TestGame game)
    {
        NotificationsController.obj.ActivateWrongWay(2);
        game.Frames(2);
        return game.Widget("Notification").Require<UiRect>().ScreenArea;
    }

    static List<string> Texts(TestGame game) =>
        [.. game.Widget("SaveTrouble").GetAllBelow<Label>().Select(label => label.Text)];
}
