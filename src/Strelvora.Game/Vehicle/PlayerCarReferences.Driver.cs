/*
 * Puts a driver in the car by copying a template and passing the car's own hands to its male and
 * female variants. Any earlier driver goes first, so a car without a hands component ends up with
 * none.
 */
namespace Strelvora.Game;

public sealed partial class PlayerCarReferences
{
    public const string DriverTemplate = "CharacterDriver";

    public SceneObject? character { get; private set; }

    /// <summary>Seats the chosen driver, in place of any who sits there.</summary>
    public void CreateCharacter()
    {
        character?.DestroyNow();
        character = null;
        if (hands?.Get<hands>() is not { } own) return;

        character = Resources.Template(DriverTemplate).Copy();
        var driver = character.Require<CharacterType>();
        own.RecordDefaultTransforms();
        driver.male.TakeOver(own);
        driver.female.TakeOver(own);
        (characterSpawnPosition ?? hands.Parent!).AddChild(character);
    }
}
