using System.Text.Json;

namespace Strelvora.Engine;

/// <summary>
/// A JSON file in the data folder that mirrors something in memory until the app quits. The content is taken between frames,
/// so what one frame changes is on disk whole or not at all, and it is written on another thread.
/// </summary>
public sealed class StoredFile
{
    const double RetrySeconds = 2;
    const double Never = double.PositiveInfinity;

    static readonly List<StoredFile> open = [];
    static readonly FrameCost taking = new("saving");

    readonly string path;
    readonly string logName;
    readonly Action<Utf8JsonWriter> writeContent;
    Task<Exception?>? writing;
    double due = Never;
    bool mustSetAside;
    bool failing;

    public StoredFile(string fileName, string logName, Action<Utf8JsonWriter> writeContent)
    {
        (path, this.logName, this.writeContent) = (Path.Combine(App.DataFolder, fileName), logName, writeContent);
        open.Add(this);
    }

    string LastGoodPath => path + ".bak";

    /// <summary>Reads the file, or else its last good copy; null if there is neither. An unreadable file is set aside.</summary>
    public Dictionary<string, JsonElement>? Read()
    {
        if (TryRead(path) is { } members) return members;
        mustSetAside = File.Exists(path);
        if (Attempt(SetAside) is { } failure) Log.Warning($"{logName}: could not set {path} aside: {failure.Message}");
        return TryRead(LastGoodPath);
    }

    /// <summary>Asks for a write after a span of real time, or sooner if one is due sooner.</summary>
    public void SaveWithin(double seconds) => due = Math.Min(due, Time.RealNow + seconds);

    internal static void EndFrame()
    {
        foreach (StoredFile file in open) file.WriteIfDue();
    }

    /// <summary>Writes every change now, and waits for it.</summary>
    internal static void FlushAll()
    {
        foreach (StoredFile file in open)
        {
            file.FinishWriting();
            if (file.due == Never) continue;
            file.StartWriting();
            file.FinishWriting();
        }
    }

    internal static void CloseAll()
    {
        FlushAll();
        open.Clear();
    }

    static Exception? Attempt(Action action)
    {
        try
        {
            action();
            return null;
        }
        catch (Exception exception) when (AtomicFile.IsDiskFailure(exception))
        {
            return exception;
        }
    }

    Dictionary<string, JsonElement>? TryRead(string source)
    {
        if (!File.Exists(source)) return null;
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(source));
            Dictionary<string, JsonElement> members = [];
            if (document.RootElement.ValueKind == JsonValueKind.Null) return members;
            foreach (JsonProperty member in document.RootElement.Clone().EnumerateObject())
            {
                _ = member.Value.ToString(); // Refuses a broken escape now, and not when the value is first used.
                members[member.Name] = member.Value;
            }
            return members;
        }
        catch (Exception exception)
            when (exception is JsonException or InvalidOperationException || AtomicFile.IsDiskFailure(exception))
        {
            Log.Error($"{logName} Load Error: {exception.Message}");
            return null;
        }
    }

    void SetAside()
    {
        if (!mustSetAside) return;
        if (File.Exists(path)) AtomicFile.SetAside(path);
        mustSetAside = false;
    }

    void WriteIfDue()
    {
        if (writing is { IsCompleted: false }) return;
        FinishWriting();
        if (Time.RealNow >= due) StartWriting();
    }

    void StartWriting()
    {
        using FrameCost.Stretch timing = taking.Measure();
        due = Never;
        var content = new MemoryStream();
        using (var writer = new Utf8JsonWriter(content, new JsonWriterOptions { Indented = true })) writeContent(writer);
        writing = Task.Run(() => Attempt(() =>
        {
            SetAside();
            AtomicFile.Write(path, content.ToArray(), LastGoodPath);
        }));
    }

    void FinishWriting()
    {
        if (writing is null) return;
        Exception? failure = writing.Result;
        writing = null;

        // A disk that stays full is reported once, not at every retry.
        if (failure is not null && !failing) Log.Error($"{logName} Save Error: {failure.Message}");
        failing = failure is not null;
        if (!failing) return;
        StorageTrouble.Report(Path.GetDirectoryName(path)!);
        SaveWithin(RetrySeconds);
    }
}
