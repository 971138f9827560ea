using System.Globalization;
using System.Text.Json;

namespace Strelvora.Engine;

/// <summary>
/// Settings and progress: ints, floats and strings by key. A value of another type than the one asked for, and a float that
/// is not finite, read as the default. Changes reach the disk by themselves.
/// </summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    // Long enough to gather a slider's drag into a few writes.
    const double SaveDelaySeconds = 0.5;

    static readonly Dictionary<string, Value> values = [];
    static StoredFile? file;

    enum Kind { Int, Float, String }

    public static bool Has(string key) => values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) =>
        values.TryGetValue(key, out Value value) && value.Kind == Kind.Int ? value.Int : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        values.TryGetValue(key, out Value value) && value.Kind == Kind.Float ? value.Float : fallback;

    public static string GetString(string key, string fallback = "") => values.GetValueOrDefault(key).String ?? fallback;

    public static void SetInt(string key, int value) => Set(key, new Value(Kind.Int, Int: value));

    public static void SetFloat(string key, float value)
    {
        if (float.IsFinite(value)) Set(key, new Value(Kind.Float, Float: value));
        else Delete(key);
    }

    public static void SetString(string key, string value) => Set(key, new Value(Kind.String, String: value));

    public static void Delete(string key)
    {
        if (values.Remove(key)) file?.SaveWithin(SaveDelaySeconds);
    }

    public static void DeleteAll()
    {
        values.Clear();
        file?.SaveWithin(SaveDelaySeconds);
    }

    /// <summary>Starts the write at the end of this frame, without the usual delay.</summary>
    public static void Save() => file?.SaveWithin(0);

    internal static void Open()
    {
        values.Clear();
        file = new StoredFile(FileName, nameof(Preferences), Write);
        foreach ((string key, JsonElement element) in file.Read() ?? [])
            if (Parse(element) is { } value) values[key] = value;
    }

    internal static void Close()
    {
        values.Clear();
        file = null;
    }

    static void Set(string key, Value value)
    {
        if (values.TryGetValue(key, out Value old) && old == value) return;
        values[key] = value;
        file?.SaveWithin(SaveDelaySeconds);
    }

    // In the file a float always has a point or an exponent, and an int never has.
    static Value? Parse(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => new Value(Kind.String, String: element.GetString()),
        JsonValueKind.Number when element.TryGetInt32(out int whole) => new Value(Kind.Int, Int: whole),
        JsonValueKind.Number when element.TryGetSingle(out float real) && float.IsFinite(real) => new(Kind.Float, Float: real),
        _ => null,
    };

    static void Write(Utf8JsonWriter writer)
    {
        writer.WriteStartObject();
        foreach ((string key, Value value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
        {
            writer.WritePropertyName(key);
            switch (value.Kind)
            {
                case Kind.Int: writer.WriteNumberValue(value.Int); break;
                case Kind.Float: writer.WriteRawValue(FloatText(value.Float)); break;
                case Kind.String: writer.WriteStringValue(value.String); break;
            }
        }
        writer.WriteEndObject();
    }

    static string FloatText(float value)
    {
        string text = value.ToString("R", CultureInfo.InvariantCulture);
        return text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0";
    }

    readonly record struct Value(Kind Kind, int Int = 0, float Float = 0, string? String = null);
}
