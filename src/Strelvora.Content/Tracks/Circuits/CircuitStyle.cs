namespace Strelvora.Content;

/// <summary>What sets one kind of generated circuit apart.</summary>
/// <param name="HalfWidth">Metres from the middle of the road to its edge.</param>
/// <param name="Barrier">Metres from the middle of the road to the barriers.</param>
/// <param name="KerbRadius">Bends tighter than this, in metres, get kerbs, and tyres on their outside.</param>
/// <param name="Livery">Takes turns with white on kerbs and walls.</param>
/// <param name="PavedRunOff">Painted asphalt up to concrete walls, in place of grass and gravel up to steel rails.</param>
sealed record CircuitStyle(float HalfWidth, float Barrier, float KerbRadius, Color Livery, bool PavedRunOff, Species[] Trees)
{
    public static readonly CircuitStyle Race = new(8, 16, 230, Color.Hex(0xD5332B), PavedRunOff: false, Species.Broadleaves);
    public static readonly CircuitStyle Drift = new(7.5f, 12, 110, Color.Hex(0x2B6FD5), PavedRunOff: true, Species.Woodland);
}
