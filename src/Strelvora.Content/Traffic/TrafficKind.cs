namespace Strelvora.Content;

/// <summary>One kind of traffic car.</summary>
/// <param name="Mass">Kilograms.</param>
/// <param name="Share">How common it is, against the others' shares.</param>
/// <param name="Heavy">Keeps to the lanes for buses and lorries.</param>
public sealed record TrafficKind(
    string Model, float Mass, int Share, float EnginePitch, Color[] Colors, bool Heavy = false, bool RoofLoads = false);
