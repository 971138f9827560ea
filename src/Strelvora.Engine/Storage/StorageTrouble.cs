namespace Strelvora.Engine;

/// <summary>
/// Remembers that progress could not be written, and where, so that the game can tell the player. The files keep trying
/// again by themselves; this only says that something has already been refused.
/// </summary>
public static class StorageTrouble
{
    static string? folder;

    /// <summary>The first folder that refused a write in this run; null while every write has gone through.</summary>
    public static string? Folder => Volatile.Read(ref folder);

    /// <summary>Safe from any thread. Only the first folder is kept.</summary>
    public static void Report(string refusingFolder) => Interlocked.CompareExchange(ref folder, refusingFolder, null);

    internal static void Reset() => Volatile.Write(ref folder, null);
}
