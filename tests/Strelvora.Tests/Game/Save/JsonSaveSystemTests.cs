/*
 * Checks how JsonSaveSystem keeps float values in its file, using a TestApp with its own data
 * folder. A test sets or plants values, relaunches the app so that changes reach the disk, and
 * reads them back through the class or from the file.
 */
namespace Strelvora.Tests;

public sealed class JsonSaveSystemTests : IDisposable
{
    readonly TestApp app = new();

    string FilePath => Path.Combine(app.DataFolder, JsonSaveSystem.FileName);

    public void Dispose() => app.Dispose();

    [Fact]
    public void Reading_what_is_absent_makes_no_file()
    {
        Assert.Equal(0.5f, JsonSaveSystem.GetFloat("rim", 0.5f));
        Assert.False(JsonSaveSystem.HasKey("rim"));
        // The relaunch is the moment at which a pending save would create the file.
        app.Relaunch();
        Assert.False(File.Exists(FilePath));
    }

    [Fact]
    public void Values_come_back_after_a_relaunch()
    {
        JsonSaveSystem.SetFloat("rim", 0.25f);
        JsonSaveSystem.SetFloat("tint", -3.5f);
        // JSON has no NaN, so this call logs an error and the earlier 0.25 stays.
        JsonSaveSystem.SetFloat("rim", float.NaN);
        Assert.StartsWith("JsonSaveSystem Save Error: ", Assert.Single(app.TakeLog(LogLevel.Error)));
        app.Relaunch();

        Assert.Equal((0.25f, -3.5f), (JsonSaveSystem.GetFloat("rim"), JsonSaveSystem.GetFloat("tint")));
        Assert.Contains("  \"rim\": 0.25,", File.ReadAllLines(FilePath));
    }

    [Fact]
    public void A_whole_number_reads_as_a_float_and_a_text_does_not()
    {
        File.WriteAllText(FilePath, """{ "whole": 3, "text": "wide" }""");

        Assert.Equal((3f, 0.5f), (JsonSaveSystem.GetFloat("whole"), JsonSaveSystem.GetFloat("text", 0.5f)));
        Assert.Equal(["JsonSaveSystem: Failed to cast key 'text' to type Single."], app.TakeLog(LogLevel.Warning));
    }

    [Fact]
    public void An_unreadable_file_is_not_overwritten()
    {
        // The broken file must be there before the first read, which loads it.
        File.WriteAllText(FilePath, "{ broken");

        Assert.Equal(7, JsonSaveSystem.GetFloat("size", 7));
        Assert.StartsWith("JsonSaveSystem Load Error: ", Assert.Single(app.TakeLog(LogLevel.Error)));
        JsonSaveSystem.SetFloat("size", 8);
        app.Relaunch();

        Assert.Equal(8, JsonSaveSystem.GetFloat("size"));
        // The old text survives under another name.
        Assert.Equal("{ broken", File.ReadAllText(FilePath + ".unreadable-1"));
    }
}
