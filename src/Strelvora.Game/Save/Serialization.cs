using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.Json;

namespace Strelvora.Game;

/// <summary>Writes a save as JSON or as the legacy binary stream, and reads either. Bad input never throws.</summary>
public sealed class Serialization
{
    public const int CurrentSaveFormatVersion = 1;

    /// <summary>A save of a hundred cars with a hundred engines each is a twentieth of this.</summary>
    public const int MostBytes = 1 << 20;

    static readonly JsonSerializerOptions format = new() { IncludeFields = true };

    /// <summary>Why the last read failed.</summary>
    public string? LastError { get; private set; }

    [return: NotNullIfNotNull(nameof(save))]
    public byte[]? SerializeToBytes(GameSaveStruct? save) => save is null ? null : Encoding.UTF8.GetBytes(SerializeToJson(save));

    public string SerializeToJson(GameSaveStruct? save)
    {
        if (save is null) return "";
        save.saveFormatVersion = CurrentSaveFormatVersion;
        return JsonSerializer.Serialize(save, format);
    }

    [return: NotNullIfNotNull(nameof(save))]
    public byte[]? SerializeLegacyGuardBytes(GameSaveStruct? save) => save is null ? null : LegacySaveWriter.Write(save);

    public bool TryDeserialize(byte[]? bytes, int carCount, int engineCount, [NotNullWhen(true)] out GameSaveStruct? save)
    {
        if (bytes is null or []) return Fail("Save data is empty", out save);
        if (bytes.Length > MostBytes) return Fail($"Save data is longer than {MostBytes} bytes", out save);

        // A legacy stream begins with a zero, so text that begins with a brace can only be JSON.
        string text = Encoding.UTF8.GetString(bytes).TrimStart();
        return text.StartsWith('{')
            ? TryDeserialize(text, carCount, engineCount, out save)
            : TryRead(() => LegacySaveReader.Read(bytes), carCount, engineCount, out save);
    }

    public bool TryDeserialize(string? json, int carCount, int engineCount, [NotNullWhen(true)] out GameSaveStruct? save) =>
        string.IsNullOrWhiteSpace(json)
            ? Fail("Save json is empty", out save)
            : TryRead(() => ReadJson(json), carCount, engineCount, out save);

    // Missing members read as 0, so any object at all would otherwise pass for a save without progress.
    static GameSaveStruct ReadJson(string json)
    {
        using var document = JsonDocument.Parse(json);
        JsonElement root = document.RootElement;
        bool isSave = root.ValueKind == JsonValueKind.Object
            && typeof(GameSaveStruct).GetFields().Any(field => root.TryGetProperty(field.Name, out _));
        if (!isSave) throw new InvalidDataException("Save json holds no save record");
        return root.Deserialize<GameSaveStruct>(format)!;
    }

    bool TryRead(Func<GameSaveStruct> read, int carCount, int engineCount, [NotNullWhen(true)] out GameSaveStruct? save)
    {
        try
        {
            save = read();
        }
        catch (Exception exception)
        {
            // The decoders have exceptions of many types for damaged input, and all of them mean the same here.
            return Fail(exception.Message, out save);
        }
        save.EnsureValidState(carCount, engineCount);
        LastError = null;
        return true;
    }

    bool Fail(string reason, out GameSaveStruct? save)
    {
        (LastError, save) = (reason, null);
        return false;
    }
}
