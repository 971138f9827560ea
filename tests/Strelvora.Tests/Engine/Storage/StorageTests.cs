namespace Strelvora.Tests;

public sealed class StorageTests : IDisposable
{
    readonly TestApp app = new();

    string FilePath => Path.Combine(app.DataFolder, Preferences.FileName);

    public void Dispose() => app.Dispose();

    [Fact]
    public void Values_keep_their_types_across_a_relaunch()
    {
        Preferences.SetInt("int", 2);
        Preferences.SetFloat("whole float", 2);
        Preferences.SetFloat("huge float", 3e30f);
        Preferences.SetFloat("broken float", float.NaN);
        Preferences.SetString("text", "\"ü\"\n");
        app.Relaunch();

        Assert.Equal((2, -1f), (Preferences.GetInt("int", -1), Preferences.GetFloat("int", -1)));
        Assert.Equal((-1, 2f), (Preferences.GetInt("whole float", -1), Preferences.GetFloat("whole float", -1)));
        Assert.Equal((3e30f, -1f), (Preferences.GetFloat("huge float"), Preferences.GetFloat("broken float", -1)));
        Assert.Equal(("\"ü\"\n", "none"), (Preferences.GetString("text"), Preferences.GetString("int", "none")));
    }

    [Fact]
    public void A_change_reaches_the_disk_by_itself_within_a_second()
    {
        Preferences.SetInt("points", 777);
        app.Seconds(1);

        Assert.True(SpinWait.SpinUntil(() => File.Exists(FilePath), TimeSpan.FromSeconds(30)));
        Assert.Contains("777", File.ReadAllText(FilePath));
    }

    [Theory]
    [InlineData("")]
    [InlineData("\0\0\0\0")]
    [InlineData("{ \"points\": 2")]
    [InlineData("[2]")]
    [InlineData("{ \"points\": \"\\ud800\" }")]
    public void An_unreadable_file_is_set_aside_and_the_last_good_copy_is_used(string garbage)
    {
        SavePoints(1);
        SavePoints(2);
        app.Relaunch(() => File.WriteAllText(FilePath, garbage));

        Assert.StartsWith("Preferences Load Error: ", Assert.Single(app.TakeLog(LogLevel.Error)));
        Assert.Equal(1, Preferences.GetInt("points"));
        SavePoints(3);
        Assert.Equal(garbage, File.ReadAllText(FilePath + ".unreadable-1"));
    }

    [Fact]
    public void A_write_that_was_cut_off_leaves_the_old_content_and_hinders_no_later_one()
    {
        SavePoints(1);
        app.Relaunch(() => File.WriteAllText(FilePath + ".tmp", "{ \"points\": 2, \"a tail that a shorter write must not keep"));
        Assert.Equal(1, Preferences.GetInt("points"));

        SavePoints(3);
        app.Relaunch();
        Assert.Equal(3, Preferences.GetInt("points"));
    }

    [Fact]
    public void A_full_disk_keeps_the_old_file_and_the_write_is_tried_again()
    {
        Assert.SkipUnless(File.Exists("/dev/full"), "There is no device that is always full.");
        SavePoints(1);
        string old = File.ReadAllText(FilePath);

        File.CreateSymbolicLink(FilePath + ".tmp", "/dev/full");
        SavePoints(2);
        Assert.StartsWith("Preferences Save Error: ", Assert.Single(app.TakeLog(LogLevel.Error)));
        Assert.Equal(old, File.ReadAllText(FilePath));

        File.Delete(FilePath + ".tmp");
        app.Seconds(3);
        Assert.True(SpinWait.SpinUntil(() => !File.Exists(FilePath + ".tmp") && new FileInfo(FilePath + ".bak").Exists, 30_000));
        Assert.Contains("2", File.ReadAllText(FilePath));
    }

    [Fact]
    public void One_game_at_a_time_holds_a_folder()
    {
        using (FolderLock.TryTake(app.DataFolder)) Assert.Null(FolderLock.TryTake(app.DataFolder));
        using IDisposable? later = FolderLock.TryTake(app.DataFolder);
        Assert.NotNull(later);
    }

    // Minimising the window writes at once.
    void SavePoints(int points)
    {
        Preferences.SetInt("points", points);
        app.App.SetPaused(true);
        app.App.SetPaused(false);
    }
}
