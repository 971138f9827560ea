using System.Security.Cryptography;
using System.Text.Json;

namespace Strelvora.Platform;

/// <summary>A slot on disk: one line of JSON about it, and then the game's own bytes.</summary>
/// <param name="Data">Null if the file is not as it was written.</param>
public sealed record SlotFile(TimeSpan PlayedTime, byte[]? Data)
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
        {
            byte[] data = content[(lineEnd + 1)..];
            bool intact = header.Checksum == Checksum(header.PlayedSeconds, data);
            return new SlotFile(TimeSpan.FromSeconds(header.PlayedSeconds), intact ? data : null);
        }

        Log.Warning($"{path} is not a saved game; it is now {AtomicFile.SetAside(path)}.");
        return null;
    }

    public static void Write(string path, byte[] data, TimeSpan playedTime, string description)
    {
        int seconds = int.CreateSaturating(playedTime.TotalSeconds);
        var header = new Header(seconds, description, Checksum(seconds, data));
        AtomicFile.Write(path, [.. JsonSerializer.SerializeToUtf8Bytes(header, JsonSerializerOptions.Web), (byte)'\n', .. data]);
    }

    // One changed digit leaves a save well-formed, so only this keeps it from replacing the player's progress.
    static string Checksum(int seconds, byte[] data) =>
        Convert.ToHexString(SHA256.HashData([.. BitConverter.GetBytes(seconds), .. data]));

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

    sealed record Header(int PlayedSeconds, string? Description, string? Checksum);
}
