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

    public static void SetInt(string key, int value) => Set(key, value);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static float GetFloat(string key, float fallback = 0) =>
        Get(key, fallback) is var value && float.IsFinite(value) ? value : fallback;

    public static void SetBool(string key, bool value) => Set(key, value);

    public static bool GetBool(string key, bool fallback = false) => Get(key, fallback);

    public static void SetVector2(string key, Vector2 value) => Set(key, value);

    public static Vector2 GetVector2(string key, Vector2 fallback = default) => Get(key, fallback);

    public static void SetVector3(string key, Vector3 value) => Set(key, value);

    public static Vector3 GetVector3(string key, Vector3 fallback = default) => Get(key, fallback);

    public static void SetColor(string key, Color value) => Set(key, new Vector4(value.R, value.G, value.B, value.A));

    public static Color GetColor(string key, Color fallback = default)
    {
        Vector4 channels = Get(key, new Vector4(fallback.R, fallback.G, fallback.B, fallback.A));
        return new Color(channels.X, channels.Y, channels.Z, channels.W);
    }

    public static bool HasKey(string key)
    {
        Open();
        return data.ContainsKey(key);
    }

    public static void RemoveKey(string key)
    {
        StoredFile store = Open();
        if (data.Remove(key)) store.SaveWithin(0);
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
