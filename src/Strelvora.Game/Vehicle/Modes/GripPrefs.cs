namespace Strelvora.Game;

/// <summary>The player's own factors on the tyres' grip.</summary>
public static class GripPrefs
{
    public const float Least = 0.7f, Most = 1.1f, Step = 0.05f;

    static readonly FloatPref FrontForward = new("FrontForwardModifier", 1), FrontSide = new("FrontSideGripModifier", 1);
    static readonly FloatPref RearForward = new("RearForwardModifier", 1), RearSide = new("RearSideModifier", 1);

    public static Grip Modifiers
    {
        get => new(FrontForward.Value, FrontSide.Value, RearForward.Value, RearSide.Value);
        set => (FrontForward.Value, FrontSide.Value, RearForward.Value, RearSide.Value) = value;
    }
}
