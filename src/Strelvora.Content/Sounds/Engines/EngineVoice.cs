namespace Strelvora.Content;

/// <summary>One record of engine-sounds.json: what gives a combustion engine its own note.</summary>
public sealed record EngineVoice
{
    public required string Name { get; init; }

    /// <summary>
    /// One letter for each cylinder, in firing order: the exhaust pipe, L or R, that it blows into. Pulses that come unevenly
    /// in one pipe are what makes a V8 burble.
    /// </summary>
    public required string Firing { get; init; }

    /// <summary>The length of the left pipe in metres.</summary>
    public required float Pipe { get; init; }

    /// <summary>The silencer's two resonances, in hertz.</summary>
    public required float Boom { get; init; }
    public required float Bark { get; init; }

    /// <summary>The hertz above which the silencer lets little out, at full load and revs.</summary>
    public required float Brightness { get; init; }

    /// <summary>By what share the cylinders differ in strength, which puts notes below the firing note.</summary>
    public required float Unevenness { get; init; }

    /// <summary>The share of rushing gas in each pulse.</summary>
    public required float Rasp { get; init; }

    /// <summary>The knock of compression ignition.</summary>
    public float Clatter { get; init; }

    public float Gain { get; init; } = 1;
}
