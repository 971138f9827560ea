namespace Strelvora.Game;

/// <summary>While its screen is shown, the chosen driver stands on the turntable in place of the car.</summary>
public sealed class CharacterSelect : Component
{
    // Larger than life, to fill a picture that is framed for cars.
    const float ShownScale = 1.35f;

    public Label characterName = null!;
    public Button nextButton = null!, prevButton = null!;

    SceneObject? character;

    static carselector Garage => carselector.obj;

    public void NextCharacter() => Choose(CharacterType.Female);

    public void PrevCharacter() => Choose(CharacterType.Male);

    public void SelectCurrentCharacter()
    {
        bool female = CharacterType.Choice.Value == CharacterType.Female;
        characterName.Text = female ? "2/2" : "1/2";
        (nextButton.Interactable, prevButton.Interactable) = (!female, female);

        character?.DestroyNow();
        character = Resources.Template(PlayerCarReferences.DriverTemplate).Copy();
        foreach (hands posing in character.GetAllBelow<hands>(includeInactive: true)) posing.Enabled = false;
        character.LocalScale = new(ShownScale);
        Garage.garage.AddChild(character).Active = true;
        Garage.UpdateCharacter();
    }

    protected override void OnEnable() => SelectCurrentCharacter();

    // Every frame, since a cloud sync may build a new car at any moment.
    protected override void OnAfterUpdate() => Garage.selectedGameCar.Active = false;

    protected override void OnDisable()
    {
        character?.Destroy();
        if (Garage.selectedGameCar.Exists()) Garage.selectedGameCar.Active = true;
    }

    void Choose(int type)
    {
        CharacterType.Choice.Value = type;
        SelectCurrentCharacter();
    }
}
