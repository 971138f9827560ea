/*
 * Drives the developers' car straight at a target on a bare floor, and takes one picture on the
 * way and one after the hit.
 */
namespace Strelvora.Tools;

/// <summary>The developers' car with its readouts, through its own camera rig, and after it has hit its crash target.</summary>
sealed class DeveloperTour : ITourScript
{
    public void Play(Tour tour)
    {
        using var ground = new ProvingGround(DeveloperTemplates.Car);
        Scene.Add(LightingRigs.Build().Owner).Require<AmbientLightingController>().SetTimeOfDay(563);
        Scene.Add(new MeshBuilder(new Material { Color = Color.Grey(0.35f) }).Box(Vector3.Down / 2, new(400, 1, 400))
            .ToObject("Floor"));
        SceneObject target = Resources.Template(DeveloperTemplates.Target).Spawn(new Vector3(0.6f, 0, 70), Quaternion.Identity);

        ground.Hold(Key.W);
        // The target stands at 70, so this stops the wait some 15 short of it.
        ground.Until(() => ground.Car.Position.Z > 55);
        tour.Shot(ground, "chase");
        // The target has moved by more than 1, which shows that it was hit.
        ground.Until(() => target.Position.Z > 71);
        ground.Release(Key.W);
        // Each tap goes one view on, so from the first view it takes as many taps as the number of
        // Side.
        for (int view = 0; view < (int)CarCamerasController.View.Side; view++) ground.Tap(Key.C);
        ground.Seconds(1);
        tour.Shot(ground, "side-after-crash");
    }
}
