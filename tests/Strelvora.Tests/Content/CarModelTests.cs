/*
 * Builds each car body of the catalogue and each traffic model by name, with no app running, and
 * measures the meshes; the theories take their names from the game's own lists, so an entry added
 * there is tested without a change here.
 */
namespace Strelvora.Tests;

public sealed class CarModelTests
{
    public static TheoryData<string> Bodies => [.. CarCatalogue.Cars.Select(car => car.Body)];
    public static TheoryData<string> TrafficModels => [.. TrafficTemplates.Models];

    [Theory]
    [MemberData(nameof(Bodies))]
    public void A_body_has_all_its_parts_within_its_budget_and_seats_the_driver_under_the_roof(string name)
    {
        CarModel model = CarBuilder.Build(name);
        Mesh[] meshes = [.. model.Root.GetAllBelow<MeshRenderer>().Select(part => part.Mesh!)];

        Assert.All(meshes,
            mesh => Assert.True(mesh.TriangleCount > 0 && mesh.Positions.All(point => point.AllFinite), mesh.Name));
        Assert.InRange(meshes.Sum(mesh => mesh.TriangleCount), 5_000, 11_000);
        // With a cowl at 0.9 and a header at 1.3, the eyes must lie between 1.0 and 1.3 high, both
        // ends included.
        Assert.InRange(model.Cabin.Eyes.Y, model.Cabin.Cowl.Y + 0.1f, model.Cabin.Header.Y);
        Assert.InRange(model.Cabin.Eyes.Z, model.Cabin.Back, model.Cabin.Header.Z);
    }

    // The traffic's rules switch lamps and paint by slot number.
    [Theory]
    [MemberData(nameof(TrafficModels))]
    public void A_traffic_model_has_its_slots_in_order_and_gets_simpler_with_distance(string name)
    {
        MeshRenderer[] levels = [.. TrafficModelBuilder.Build(name).Lods.Select(level => level.Require<MeshRenderer>())];

        Assert.Equal(
            ["Paint", "Headlamps", "Tail lamps", "Left indicator", "Right indicator", "Trim"],
            levels[0].Materials.Select(material => material.Name));
        Assert.All(levels[1..], level => Assert.Equal(["Paint", "Trim"], level.Materials.Select(material => material.Name)));
        // Zip pairs the levels with their upper limits in order, so the second level may have from
        // 100 to 1,100 triangles.
        Assert.All(levels.Zip([2_700, 1_100, 250]), pair => Assert.InRange(pair.First.Mesh!.TriangleCount, 100, pair.Second));
    }
}
