namespace Strelvora.Game;

/// <summary>A gallery of the whole catalogue.</summary>
public sealed class AllCarsList : Component
{
    public carselector carSelector = null!;

    /// <summary>The hidden item that is copied for each car, and the picture in it.</summary>
    public SceneObject car_List_Item = null!;

    public Image car_List_Image = null!;

    protected override void OnFirstFrame()
    {
        foreach (carselector.MenuCars entry in carSelector.menuCars)
        {
            car_List_Image.Texture = entry.LoadPicture();
            car_List_Item.Spawn(car_List_Item.Parent).Active = true;
        }
    }
}
