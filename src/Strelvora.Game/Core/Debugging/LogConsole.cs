using System.Collections.Concurrent;

namespace Strelvora.Game;

/// <summary>Shows the newest lines of the log while it is active.</summary>
public sealed class LogConsole : Component
{
    const int LongestLine = 110;

    /// <summary>From the oldest message to the newest.</summary>
    public Label[] lines = [];

    /// <summary>By <see cref="LogLevel"/>.</summary>
    public Color[] colors = [];

    // The log is written from any thread.
    readonly ConcurrentQueue<(LogLevel Level, string Message)> arrived = new();

    public void Clear()
    {
        foreach (Label line in lines) line.Text = "";
    }

    protected override void OnEnable() => Log.Written += Receive;

    protected override void OnDisable() => Log.Written -= Receive;

    protected override void OnUpdate()
    {
        while (arrived.TryDequeue(out var entry))
        {
            for (int i = 1; i < lines.Length; i++) (lines[i - 1].Text, lines[i - 1].Color) = (lines[i].Text, lines[i].Color);
            (lines[^1].Text, lines[^1].Color) = (Shortened(entry.Message), colors[(int)entry.Level]);
        }
    }

    static string Shortened(string message)
    {
        string line = message.ReplaceLineEndings(" ");
        return line.Length > LongestLine ? $"{line[..LongestLine]}…" : line;
    }

    void Receive(LogLevel level, string message) => arrived.Enqueue((level, message));
}
