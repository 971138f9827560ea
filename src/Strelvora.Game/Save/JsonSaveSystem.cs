using System.Text.Json;

namespace Strelvora.Game;

/// <summary>
/// Typed values by key in one JSON file beside the preferences; the garage keeps customisation values in it. A change is
/// written at the end of its frame. No failure reaches the caller.
/// </summary>
public static class JsonSaveSystem
{
    public const string FileName = "saveData.json";

    static readonly JsonSerializerOptions format = new() { IncludeFields = true };
    static Dictionary<string, JsonElement> data = [];
    static StoredFile? file;

    public static void SetFloat(string key, float value) => Set(key, value);

    public static float GetFloat(string key, float fallback = 0) =>
        Get(key, fallback) is var value && float.IsFinite(value) ? value : fallback;

    public static bool HasKey(string key)
    {
        Open();
        return data.ContainsKey(key);
    }

    static T Get<T>(string key, T fallback) where T : struct
    {
        if (!HasKey(key)) return fallback;
        try
        {
            return data[key].Deserialize<T>(format);
        }
        catch (JsonException)
        {
            Log.Warning($"JsonSaveSystem: Failed to cast key '{key}' to type {typeof(T).Name}.");
            return fallback;
        }
    }

    static void Set<T>(string key, T value) where T : struct
    {
        StoredFile store = Open();
        try
        {
            data[key] = JsonSerializer.SerializeToElement(value, format);
            store.SaveWithin(0);
        }
        catch (ArgumentException exception)
        {
            // JSON has no form for a number that is not finite.
            Log.Error($"JsonSaveSystem Save Error: {exception.Message}");
        }
    }

    static StoredFile Open()
    {
        if (file is not null) return file;
        file = new StoredFile(FileName, nameof(JsonSaveSystem), writer => JsonSerializer.Serialize(writer, data));
        data = file.Read() ?? [];
        return file;
    }
}
