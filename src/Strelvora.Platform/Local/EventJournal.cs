/*
 * Appends events to a file as lines of JSON. Add builds the line at once and leaves the writing to
 * replies.Work, which hands the outcome of Append to Report. A disk failure comes back as a value,
 * so that it can be logged without disturbing the game.
 */
using System.Text.Json.Nodes;

namespace Strelvora.Platform;

/// <summary>One line of JSON for each event, in the data folder. A full file replaces the one before it.</summary>
public sealed class EventJournal(Replies replies)
{
    public const string FileName = "events.jsonl";
    public const int MostBytes = 256 << 10;

    readonly string path = Path.Combine(App.DataFolder, FileName);
    bool failing;

    public void Add(string name, JsonNode? parameters)
    {
        string line = new JsonObject { ["time"] = Time.UtcNow, ["event"] = name, ["parameters"] = parameters }.ToJsonString();
        replies.Work(() => Append(line + '\n'), Report);
    }

    Exception? Append(string line)
    {
        try
        {
            // The limit is 262,144 bytes: with 262,000 in the file, a line of 200 moves it to
            // events.jsonl.old and starts a new one.
            if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length > MostBytes)
                file.MoveTo(path + ".old", overwrite: true);
            File.AppendAllText(path, line);
            return null;
        }
        catch (Exception exception) when (AtomicFile.IsDiskFailure(exception))
        {
            return exception;
        }
    }

    void Report(Exception? failure)
    {
        if (failure is not null && !failing) Log.Warning($"Events are not being recorded: {failure.Message}");
        // A success clears the flag, so a run of failures logs one warning and a later run logs
        // another.
        failing = failure is not null;
    }
}
