/*
 * Keeps one stored factor for each part of a Grip and reads or writes all four together through
 * Modifiers, which Axles multiplies into the tuned grip.
 */
namespace Strelvora.Game;

/// <summary>The player's own factors on the tyres' grip.</summary>
public static class GripPrefs
{
    public const float Least = 0.7f, Most = 1.1f, Step = 0.05f;

    static readonly FloatPref FrontForward = Factor("FrontForwardModifier"), FrontSide = Factor("FrontSideGripModifier");
    static readonly FloatPref RearForward = Factor("RearForwardModifier"), RearSide = Factor("RearSideModifier");

    public static Grip Modifiers
    {
        get => new(FrontForward.Value, FrontSide.Value, RearForward.Value, RearSide.Value);
        // Deconstruction goes by position, so this order must match Grip's parameters.
        set => (FrontForward.Value, FrontSide.Value, RearForward.Value, RearSide.Value) = value;
    }

    static FloatPref Factor(string key) => new(key, 1, Least, Most);
}
