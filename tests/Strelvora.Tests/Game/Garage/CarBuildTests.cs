/*
 * Checks which car the garage builds and how it is painted, first from stored preferences and then
 * on a direct request for a custom car. Both tests also make sure that the former or a second car
 * is not left standing in the scene.
 */
namespace Strelvora.Tests;

public class CarBuildTests
{
    [Theory]
    [InlineData(2, 2)]
    [InlineData(77, 0)]
    public void The_chosen_car_stands_on_the_turntable_in_its_stored_paint(int storedId, int shownId)
    {
        // No car has the id 77, so car 0 must appear instead, painted from its own key "0gc". Only
        // green is stored, and the other channels must keep the colour of the menu entry.
        using var game = new TestGame(() =>
        {
            CarPrefs.SelectedId.Value = storedId;
            Preferences.SetFloat($"{shownId}gc", 0.125f);
        });
        game.Seconds(2);

        carselector garage = carselector.obj;
        carselector.MenuCars entry = garage.menuCars[garage.currentSortID];
        PlayerCarReferences car = Assert.Single(Scene.FindAll<PlayerCarReferences>(includeInactive: true));
        Assert.Equal(shownId, entry.carID);
        Assert.Equal(entry.color with { G = 0.125f }, car.bodyColorMaterial.Color);
        Assert.Equal(0.6f, car.bodyColorMaterial.Glossiness, tolerance: 1e-5f);
        Assert.All(car.Require<Axles>().allWheels, wheel => Assert.True(wheel.onGroundDown));
        // The height is left out, since the car rests on its wheels above the turntable's origin.
        Assert.True((car.Owner.Position - garage.garage.Position).WithY(0).Length() < 0.01f);
    }

    [Fact]
    public void A_custom_car_replaces_the_shown_one_unless_its_name_is_unknown()
    {
        using var game = new TestGame();
        carselector garage = carselector.obj;
        SceneObject shown = game.Car;
        Assert.Throws<ArgumentException>(() => garage.CreateCustomCar("nothing", 1, 0, 0, 1, 0.5f, 0));
        // An unknown name must throw before the shown car is removed.
        Assert.True(shown.Exists());

        int other = garage.currentSortID == 0 ? 1 : 0;
        garage.CreateCustomCar(garage.menuCars[other].gameCarResourcesName, 1, 0, 0, 1, 0.5f, 0);
        game.Frames(2);
        Assert.False(shown.Exists());
        Assert.Equal(Color.Red, game.Car.Require<PlayerCarReferences>().bodyColorMaterial.Color);
        // The label counts from one and the index from zero, so index 1 reads "2/" and the number
        // of cars.
        Assert.Equal($"{other + 1}/{garage.menuCars.Length}", garage.carName.Text);
    }
}
