using System.Diagnostics;

namespace Strelvora.Tools;

/// <summary>Runs the benchmarks and prints a "name value" line for each figure asked for.</summary>
sealed class Bench(string[] names) : IDisposable
{
    public const double Mebibyte = 1024 * 1024;

    Stage? stage;

    /// <summary>Opened on first use, so that figures which draw nothing need no OpenGL.</summary>
    public Stage Stage => stage ??= new Stage();

    public static int Run(string[] names)
    {
        List<IBenchmark> benchmarks = Jobs.FindAll<IBenchmark>();
        if (!Jobs.AllKnown(names, [.. benchmarks.SelectMany(benchmark => benchmark.Figures)])) return 2;

        using var bench = new Bench(names);
        return Jobs.RunAll(benchmarks.Where(benchmark => benchmark.Figures.Any(bench.Wants)), benchmark => benchmark.Run(bench));
    }

    /// <summary>The wall-clock time of one call, as the mean of several.</summary>
    public static double Milliseconds(Action action, int times = 1)
    {
        long start = Stopwatch.GetTimestamp();
        for (int i = 0; i < times; i++) action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds / times;
    }

    /// <summary>The garbage that one call leaves on this thread, as the mean of several.</summary>
    public static double AllocatedBytes(Action action, int times = 1)
    {
        long start = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < times; i++) action();
        return (double)(GC.GetAllocatedBytesForCurrentThread() - start) / times;
    }

    /// <summary>Live managed objects, and all that the process holds outside their heap, such as the driver's buffers.</summary>
    public static double MebibytesInUse()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return (Environment.WorkingSet - GC.GetGCMemoryInfo().TotalCommittedBytes + GC.GetTotalMemory(false)) / Mebibyte;
    }

    /// <summary>
    /// For a figure that other benchmarks would spoil. False if this process measures nothing else anyway and has the
    /// environment asked for.
    /// </summary>
    public bool RanInOwnProcess(string figure, IReadOnlyDictionary<string, string>? environment = null)
    {
        environment ??= new Dictionary<string, string>();
        bool hasEnvironment = environment.All(pair => Environment.GetEnvironmentVariable(pair.Key) == pair.Value);
        if (names.SequenceEqual([figure]) && hasEnvironment) return false;
        var start = new ProcessStartInfo("dotnet", [typeof(Bench).Assembly.Location, "bench", figure]);
        foreach (var (name, value) in environment) start.Environment[name] = value;
        using Process alone = Process.Start(start)!;
        alone.WaitForExit();
        if (alone.ExitCode != 0) throw new InvalidOperationException($"Measuring {figure} failed.");
        return true;
    }

    public bool Wants(string figure) => Jobs.IsChosen(figure, names);

    public void Report(string figure, double value)
    {
        if (Wants(figure)) Console.WriteLine($"{figure} {value:0.###}");
    }

    public void Dispose() => stage?.Dispose();
}
