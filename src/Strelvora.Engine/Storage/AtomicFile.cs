namespace Strelvora.Engine;

/// <summary>Writes a file so that a crash or a full disk leaves either the whole old content or the whole new one.</summary>
public static class AtomicFile
{
    /// <summary>If <paramref name="keepOldAs"/> is given, the file that is replaced lives on under that path.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content, string? keepOldAs = null)
    {
        string temporary = TemporaryPath(path);
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }

        if (keepOldAs is not null && File.Exists(path)) File.Replace(temporary, path, keepOldAs);
        else File.Move(temporary, path, overwrite: true);
    }

    /// <summary>
    /// Where a write puts the new content before it takes the file's place. A test points it at a device that is always full
    /// or a folder that refuses writes, to see what the game does when the disk says no.
    /// </summary>
    public static Func<string, string> TemporaryPath { get; set; } = DefaultTemporaryPath;

    public static string DefaultTemporaryPath(string path) => path + ".tmp";

    /// <summary>Moves a file that cannot be read out of harm's way, and returns its new path.</summary>
    public static string SetAside(string path)
    {
        int number = 1;
        while (Path.Exists($"{path}.unreadable-{number}")) number++;
        File.Move(path, $"{path}.unreadable-{number}");
        return $"{path}.unreadable-{number}";
    }

    /// <summary>Whether an exception comes from the disk or its permissions, and not from a fault in the program.</summary>
    public static bool IsDiskFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
