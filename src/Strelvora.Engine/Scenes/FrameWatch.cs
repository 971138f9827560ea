/*
 * Snapshots the clock, the collector's counters and the runtime's compile counters when a frame
 * begins, and later reports the differences as one line of text. Begin has to run on the game's
 * thread, because the compile counters are read for the calling thread, and FrameCost counts only
 * work done on the thread recorded here. Describe resets nothing, so it covers the time from Begin
 * up to the moment of the call.
 */
using System.Diagnostics;
using System.Globalization;
using System.Runtime;
using System.Text;

namespace Strelvora.Engine;

/// <summary>
/// Times a frame of the host, from <see cref="Begin"/>, and says what its time went to: the <see cref="FrameCost"/>s, the
/// runtime's compiling of code on the game's thread, and the collector's pauses.
/// </summary>
public static class FrameWatch
{
    // Work below this is left out of a description.
    const double NegligibleMilliseconds = 1;

    static readonly int[] collections = new int[GC.MaxGeneration + 1];
    static long start;
    static TimeSpan paused, compiling;
    static long compiledMethods;

    /// <summary>The thread that last began a frame; until then, none.</summary>
    internal static int GameThread { get; private set; } = -1;

    public static double ElapsedMilliseconds => Stopwatch.GetElapsedTime(start).TotalMilliseconds;

    public static void Begin()
    {
        // FrameCost.Measure compares its thread with this one and hands out a stretch without a
        // cost on any other.
        GameThread = Environment.CurrentManagedThreadId;
        foreach (FrameCost cost in FrameCost.All) cost.Clear();
        for (int generation = 0; generation < collections.Length; generation++)
            collections[generation] = GC.CollectionCount(generation);
        paused = GC.GetTotalPauseDuration();
        compiling = JitInfo.GetCompilationTime(currentThread: true);
        compiledMethods = JitInfo.GetCompiledMethodCount(currentThread: true);
        // Read last, so that taking the snapshots above is not counted as part of the frame.
        start = Stopwatch.GetTimestamp();
    }

    /// <summary>Such as "31 ms: drawing 25, updates 4; of which shader builds 20 ms (2), code compiled 3 ms (40 methods)".</summary>
    public static string Describe()
    {
        var line = new StringBuilder(FormattableString.Invariant($"{ElapsedMilliseconds:0} ms"));
        string separator = ": ";
        foreach (FrameCost cost in FrameCost.All.Where(cost => cost.IsStep && cost.Milliseconds >= NegligibleMilliseconds))
        {
            line.Append(CultureInfo.InvariantCulture, $"{separator}{cost.Name} {cost.Milliseconds:0}");
            separator = ", ";
        }

        // These overlap the steps above, since a shader build may happen inside drawing, so the
        // two groups do not add up to the total.
        List<(double Milliseconds, string Text)> parts =
        [
            .. FrameCost.All.Where(cost => !cost.IsStep)
                .Select(cost => (cost.Milliseconds, Described(cost))),
            Compiling(),
            Collecting(),
        ];
        separator = "; of which ";
        foreach (var (_, text) in parts.Where(part => part.Milliseconds >= NegligibleMilliseconds).OrderByDescending(part => part.Milliseconds))
        {
            line.Append(separator).Append(text);
            separator = ", ";
        }
        return line.ToString();
    }

    static string Described(FrameCost cost)
    {
        // With LastFor "water", one build reads "(1: water)" and three read "(3, the last water)".
        string last = cost.LastFor is null ? "" : cost.Times == 1 ? $": {cost.LastFor}" : $", the last {cost.LastFor}";
        return FormattableString.Invariant($"{cost.Name} {cost.Milliseconds:0} ms ({cost.Times}{last})");
    }

    static (double, string) Compiling()
    {
        double milliseconds = (JitInfo.GetCompilationTime(currentThread: true) - compiling).TotalMilliseconds;
        long methods = JitInfo.GetCompiledMethodCount(currentThread: true) - compiledMethods;
        return (milliseconds, FormattableString.Invariant($"code compiled {milliseconds:0} ms ({methods} methods)"));
    }

    static (double, string) Collecting()
    {
        double milliseconds = (GC.GetTotalPauseDuration() - paused).TotalMilliseconds;
        // A collection of one generation also counts for the younger ones, so the search goes down
        // from the oldest to the first count that changed. Counts going from 5, 2, 1 to 6, 3, 1
        // give generation 1; -1 means that nothing was collected.
        int deepest = collections.Length - 1;
        while (deepest >= 0 && GC.CollectionCount(deepest) == collections[deepest]) deepest--;
        string generation = deepest < 0 ? "" : $" (generation {deepest})";
        return (milliseconds, FormattableString.Invariant($"collections {milliseconds:0} ms{generation}"));
    }
}
