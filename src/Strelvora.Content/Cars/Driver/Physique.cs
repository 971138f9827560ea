/*
 * Holds the measurements and colours from which Figure shapes a driver, with two ready-made sets.
 * Limbs and Jaw are factors rather than widths, and Bust is how far the chest comes forward.
 */
namespace Strelvora.Content;

/// <summary>The build and the clothes of one model of the driver. Widths are half-widths in metres.</summary>
sealed record Physique(
    string Name, float Shoulders, float Chest, float Bust, float Waist, float Hips, float Limbs, float Jaw, bool LongHair,
    Color Hair, Color Lips, Color Jacket, Color Stripe, Color Trousers)
{
    public static readonly Physique Male = new(
        "Male", Shoulders: 0.19f, Chest: 0.175f, Bust: 0.01f, Waist: 0.155f, Hips: 0.168f, Limbs: 1, Jaw: 1, LongHair: false,
        Hair: Color.Hex(0x33251c), Lips: new(0.85f, 0.72f, 0.72f),
        Jacket: Color.Hex(0x2f4766), Stripe: Color.Hex(0xe9e6df), Trousers: Color.Hex(0x33373f));

    /// <summary>
    /// Limbs of 0.87 turns a thigh radius of 0.09 into 0.078; bone lengths stay those of Figure.
    /// </summary>
    public static readonly Physique Female = new(
        "Female", Shoulders: 0.162f, Chest: 0.148f, Bust: 0.032f, Waist: 0.118f, Hips: 0.172f, Limbs: 0.87f, Jaw: 0.86f,
        LongHair: true, Hair: Color.Hex(0x5c3620), Lips: new(0.9f, 0.55f, 0.62f),
        Jacket: Color.Hex(0xa8322e), Stripe: Color.Hex(0xe9e6df), Trousers: Color.Hex(0x2b3547));
}
