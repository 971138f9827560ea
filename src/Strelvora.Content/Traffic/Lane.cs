namespace Strelvora.Content;

/// <summary>A lane in the player's direction. The oncoming side of the road is its mirror image.</summary>
/// <param name="Middle">Metres to the right of the middle of the road.</param>
/// <param name="Kmh">Cars stop in time for a standing one from about 100, and heavy vehicles from about 80.</param>
/// <param name="Heavy">Buses and lorries use it too.</param>
public sealed record Lane(float Middle, float Kmh, bool Heavy = false);
