namespace Strelvora.Game;

/// <summary>On the driver: shows the model and the skin that the player has chosen.</summary>
public sealed class CharacterType : Component
{
    public const int Male = 0, Female = 1;

    public static readonly IntPref Choice = new("CharacterType");

    static readonly FloatPref red = FloatPref.Fraction("BodyColorR", 0.87f), green = FloatPref.Fraction("BodyColorG", 0.56f),
        blue = FloatPref.Fraction("BodyColorB", 0.45f);

    public hands male = null!, female = null!;

    /// <summary>The skin of both models, and of the arms that are seen from the seats.</summary>
    public Material bodyMaterial = null!;

    public static Color SkinColor
    {
        get => new(red.Value, green.Value, blue.Value);
        set => (red.Value, green.Value, blue.Value) = (value.R, value.G, value.B);
    }

    protected override void OnEnable()
    {
        (hands shown, hands hidden) = Choice.Value == Female ? (female, male) : (male, female);
        (hidden.Owner.Active, shown.Owner.Active) = (false, true);
        shown.anim.SetArmLength(shown.handsLength);
        bodyMaterial.Color = SkinColor;
    }
}
