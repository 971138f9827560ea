namespace Strelvora.Engine;

/// <summary>Keeps a second running game out of a data folder. The system lets go of it if the process dies.</summary>
public static class FolderLock
{
    /// <summary>Creates the folder if need be. Null if it is held; throws if it cannot be written at all.</summary>
    public static IDisposable? TryTake(string folder)
    {
        Directory.CreateDirectory(folder);
        string path = Path.Combine(folder, "lock");
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
    }
}
