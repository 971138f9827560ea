using System.Text.Json;

namespace Strelvora.Platform;

/// <summary>A slot on disk: one line of JSON with its played time and description, and then the game's own bytes.</summary>
public sealed record SlotFile(TimeSpan PlayedTime, byte[] Data)
{
    public const string Extension = ".slot";

    // Far more than any save. Of a longer file only this much is read, which is then no save either.
    const int MostBytes = 4 << 20;

    /// <summary>A file whose first line cannot be read is set aside, and gives null.</summary>
    public static SlotFile? Read(string path)
    {
        byte[] content;
        using (var reader = new BinaryReader(File.OpenRead(path)))
            content = reader.ReadBytes((int)Math.Min(reader.BaseStream.Length, MostBytes));

        int lineEnd = Array.IndexOf(content, (byte)'\n');
        if (lineEnd > 0 && ReadHeader(content.AsSpan(0, lineEnd)) is { PlayedSeconds: >= 0, Description: not null } header)
            return new SlotFile(TimeSpan.FromSeconds(header.PlayedSeconds), content[(lineEnd + 1)..]);

        Log.Warning($"{path} is not a saved game; it is now {AtomicFile.SetAside(path)}.");
        return null;
    }

    public void Write(string path, string description)
    {
        var header = new Header(int.CreateSaturating(PlayedTime.TotalSeconds), description);
        AtomicFile.Write(path, [.. JsonSerializer.SerializeToUtf8Bytes(header, JsonSerializerOptions.Web), (byte)'\n', .. Data]);
    }

    static Header? ReadHeader(ReadOnlySpan<byte> line)
    {
        try
        {
            return JsonSerializer.Deserialize<Header>(line, JsonSerializerOptions.Web);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    sealed record Header(int PlayedSeconds, string? Description);
}
