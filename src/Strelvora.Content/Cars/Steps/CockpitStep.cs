namespace Strelvora.Content;

/// <summary>The inside of the car.</summary>
static class CockpitStep
{
    public static void Add(CarDraft car) => car.Root.Require<PlayerCarReferences>().dashboard.Add<DashBoard>();
}
