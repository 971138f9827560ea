namespace Strelvora.Tools;

/// <summary>Measures a few figures in one go.</summary>
interface IBenchmark
{
    /// <summary>The names that <see cref="Run"/> reports, each ending in its unit, such as "reload_ms".</summary>
    string[] Figures { get; }

    void Run(Bench bench);
}
