using System.Diagnostics;

namespace Strelvora.Engine;

/// <summary>
/// A kind of work whose time is summed over each frame, so that a slow frame can say where its time went. One is a static
/// field beside the work, which is timed with <c>using (cost.Measure())</c>. Work on other threads holds up no frame, and
/// is not counted.
/// </summary>
public sealed class FrameCost
{
    static readonly Lock registering = new();
    static FrameCost[] all = [];

    long ticks;

    /// <param name="isStep">One of the steps that a frame is made of, rather than work that may happen inside any of them.</param>
    public FrameCost(string name, bool isStep = false)
    {
        (Name, IsStep) = (name, isStep);
        lock (registering) all = [.. all, this];
    }

    public string Name { get; }
    public bool IsStep { get; }

    /// <summary>How often the work was done in this frame so far.</summary>
    public int Times { get; private set; }

    /// <summary>What the work was done for, the last time in this frame that this was said.</summary>
    public string? LastFor { get; private set; }

    public double Milliseconds => ticks * 1000.0 / Stopwatch.Frequency;

    internal static FrameCost[] All => all;

    /// <param name="doneFor">Names the thing, such as the shader compiled, where a player's report of a slow frame needs it.</param>
    public Stretch Measure(string? doneFor = null) =>
        new(Environment.CurrentManagedThreadId == FrameWatch.GameThread ? this : null, Stopwatch.GetTimestamp(), doneFor);

    internal void Clear() => (ticks, Times, LastFor) = (0, 0, null);

    /// <summary>Adds its time to the cost when it is disposed.</summary>
    public readonly struct Stretch(FrameCost? cost, long start, string? doneFor) : IDisposable
    {
        public void Dispose()
        {
            if (cost is null) return;
            cost.ticks += Stopwatch.GetTimestamp() - start;
            cost.Times++;
            if (!string.IsNullOrEmpty(doneFor)) cost.LastFor = doneFor;
        }
    }
}
