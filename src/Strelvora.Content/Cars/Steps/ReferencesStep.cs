/*
 * Collects a car's materials, size and mounting points in one component, then adds the track,
 * reset and overtaking components. SeatViewStep and CockpitStep require that component and
 * complete its objects, so they must run later.
 */
namespace Strelvora.Content;

/// <summary>What the drive and the garage look for on a car.</summary>
static class ReferencesStep
{
    public static void Add(CarDraft car)
    {
        (_, CarModel model, SceneObject root) = car;
        root.Add(new PlayerCarReferences
        {
            gameCarCamera = root.AddChild(new SceneObject("CarCamera") { Active = false }),
            dashboard = root.AddChild("Dashboard"),
            bottomPoint = root.AddChild("BottomPoint"),
            carSize = model.Bounds.Size,
            bodyColorMaterial = model.Materials.Paint,
            windowsMaterial = model.Materials.Glass,
            wheelsRimMaterials = [.. model.RimMaterials],
        });
        root.Add<GeneratedTrackPlayer>();
        root.Add(new resetCar { target = root });
        // Half the hull's width, the distance from the car's middle to its side.
        root.Add(new OvertakeScore { sidePadding = model.Colliders[0].Size.X / 2 });
    }
}
