namespace Strelvora.Content;

/// <summary>The room inside a body, for a cockpit to be fitted to.</summary>
/// <param name="Eyes">The driver's, on the left.</param>
/// <param name="HalfWidth">At the belt line.</param>
/// <param name="Cowl">The foot of the windscreen on the centre line.</param>
/// <param name="Header">Its top.</param>
/// <param name="Back">Where the floor ends along the car.</param>
/// <param name="RearGlass">Where the back of the cabin stands on the centre line, at the height of a head turned round.</param>
public sealed record CabinSpace(Vector3 Eyes, float Floor, float HalfWidth, Vector3 Cowl, Vector3 Header, float Back,
    bool HasRearSeats, float RearGlass);
