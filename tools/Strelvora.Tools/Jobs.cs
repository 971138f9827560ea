namespace Strelvora.Tools;

/// <summary>What the tour and the bench share: finding their classes, choosing among them and running them.</summary>
static class Jobs
{
    public static List<T> FindAll<T>() =>
    [
        .. typeof(Jobs).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.Name)
            .Select(type => (T)Activator.CreateInstance(type)!),
    ];

    public static bool IsChosen(string name, string[] prefixes) =>
        prefixes.Length == 0 || prefixes.Any(prefix => name.StartsWith(prefix, StringComparison.OrdinalIgnoreCase));

    /// <summary>False, after saying so, if a prefix chooses nothing.</summary>
    public static bool AllKnown(string[] prefixes, List<string> names)
    {
        if (prefixes.FirstOrDefault(prefix => !names.Any(name => IsChosen(name, [prefix]))) is not { } unknown) return true;
        Console.Error.WriteLine($"Nothing is named \"{unknown}\". There are: {string.Join(' ', names)}");
        return false;
    }

    /// <summary>Runs every job, also after a failure, and returns the exit code. A logged error is a failure.</summary>
    public static int RunAll<T>(IEnumerable<T> jobs, Action<T> run) where T : notnull
    {
        HashSet<string> reported = [];
        bool failed = false;
        Log.Written += (level, message) =>
        {
            failed |= level == LogLevel.Error;
            if (level != LogLevel.Information && reported.Add(message)) Console.Error.WriteLine($"{level}: {message}");
        };

        foreach (T job in jobs)
        {
            try
            {
                run(job);
            }
            catch (Exception exception) when (exception is not Desktop.StartupException)
            {
                Log.Exception(exception, job.GetType().Name);
            }
        }
        return failed ? 1 : 0;
    }
}
