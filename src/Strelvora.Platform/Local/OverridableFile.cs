using System.Text.Json;
using System.Text.Json.Nodes;

namespace Strelvora.Platform;

/// <summary>A shipped JSON object whose members a file of the same name in the data folder may replace.</summary>
static class OverridableFile
{
    /// <summary>A file with any fault is left out whole, with one line in the log.</summary>
    /// <param name="interpret">Throws a <see cref="JsonException"/> at what it cannot use.</param>
    public static T Read<T>(string fileName, JsonObject shipped, Func<JsonObject, T> interpret)
    {
        string path = Path.Combine(App.DataFolder, fileName);
        try
        {
            if (File.Exists(path)) return interpret(Merge(shipped, File.ReadAllText(path)));
        }
        catch (Exception exception)
            when (exception is JsonException or InvalidOperationException || AtomicFile.IsDiskFailure(exception))
        {
            Log.Warning($"{path} is ignored and the shipped values are used: {exception.Message}");
        }
        return interpret(shipped);
    }

    static JsonObject Merge(JsonObject shipped, string text)
    {
        using var document = JsonDocument.Parse(text);
        if (document.RootElement.ValueKind != JsonValueKind.Object) throw new JsonException("It is not a JSON object.");
        var merged = (JsonObject)shipped.DeepClone();
        foreach (JsonProperty member in document.RootElement.EnumerateObject())
            merged[member.Name] = JsonNode.Parse(member.Value.GetRawText());
        return merged;
    }
}
