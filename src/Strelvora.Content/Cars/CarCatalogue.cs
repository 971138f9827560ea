namespace Strelvora.Content;

/// <summary>The cars of the showroom and the engines of the shop, both in the order in which they are shown.</summary>
/// <remarks>
/// Prices reckon with 1,800 points a minute (<c>bench earnings</c>) and the one-time bonus: the second car takes a quarter of
/// an hour, and the last about four hours of saving.
/// </remarks>
public static class CarCatalogue
{
    public static IReadOnlyList<CarSpec> Cars { get; } = DataFiles.Read<CarSpec[]>("cars.json");

    public static IReadOnlyList<EngineType> Engines { get; } = DataFiles.Read<EngineType[]>("engines.json");

    public static void AddTo(SceneDraft scene)
    {
        scene.Garage.menuCars = [.. Cars.Select(car => car.Catalogue)];
        scene.Garage.customEngines = [.. Engines];
    }
}
