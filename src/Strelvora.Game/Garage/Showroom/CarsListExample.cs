/*
 * Shows one catalogue entry as a button, and OnClick puts that car on show and closes the list.
 * Show has to run first, since it stores the index that OnClick uses.
 */
namespace Strelvora.Game;

/// <summary>One car's button in the car list.</summary>
public sealed class CarsListExample : Component
{
    public Image carImage = null!;
    public Label carNumberText = null!, carTitle = null!;
    public SceneObject ownedIcon = null!;
    public carselector carSelector = null!;

    /// <summary>The car's place in the catalogue.</summary>
    public int carId { get; private set; }

    public void Show(int sortId)
    {
        // The index counts from 0 and must lie within menuCars; the label shows it plus one.
        carselector.MenuCars entry = carSelector.menuCars[carId = sortId];
        Owner.Name = entry.gameCarResourcesName;
        carImage.Texture = entry.LoadPicture();
        carTitle.Term = entry.TitleTerm();
        carNumberText.SetNumber(sortId + 1);
        ownedIcon.Active = carSelector.GetCarStatusBySortId(sortId);
        Owner.Active = true;
    }

    public void OnClick()
    {
        carSelector.ShowCar(carId);
        carSelector.RemoveCarListMenu();
    }
}
