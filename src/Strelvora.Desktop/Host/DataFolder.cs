namespace Strelvora.Desktop;

static class DataFolder
{
    /// <summary>On Linux this follows XDG_DATA_HOME.</summary>
    public static string Locate() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        GameWindow.Title);

    public static IDisposable Take(string folder)
    {
        try
        {
            return FolderLock.TryTake(folder) ?? throw new StartupException($"another copy is already running with {folder}.");
        }
        catch (Exception exception) when (AtomicFile.IsDiskFailure(exception))
        {
            throw new StartupException($"the data folder {folder} cannot be written ({exception.Message})");
        }
    }
}
