namespace Strelvora.Content;

/// <summary>The body that is seen, the one that collides, and its weight.</summary>
static class ChassisStep
{
    /// <summary>Metres under the colliders: enough for a fully lowered car to brake without scraping.</summary>
    const float Clearance = 0.24f;

    /// <summary>Strong, so that the car stops turning as a key is let go. Track and drift behaviour set their own.</summary>
    const float StreetSteerAssistance = 2.8f;

    // Slides along a rail or another car instead of being grabbed by it.
    static readonly SurfaceMaterial sheetMetal = new() { Name = "Sheet metal", Friction = 0.15f, Slippery = true };

    public static void Add(CarDraft car)
    {
        (CarSpec spec, CarModel model, SceneObject root) = car;
        root.AddChild(model.Root);
        root.SetLayerOfTree(Layers.PlayerCar);
        root.Tag = Tags.Player;

        root.Add(new Body { Mass = spec.Mass, AngularDamping = 0, Interpolate = true, ContinuousCollision = true });
        foreach (Bounds box in model.Colliders) root.Add(Lifted(box));

        float balancePoint = float.Lerp(model.Wheels[2].Center.Z, model.Wheels[0].Center.Z, spec.FrontWeight);
        root.Add<Axles>();
        root.Add(new CarDynamics
        {
            controller = CarDynamics.Controller.mobile,
            centerOfMass = root.AddChild("COG", new(0, spec.CentreHeight, balancePoint)),
            inertiaFactor = spec.Inertia,
            steerAssistant = StreetSteerAssistance,
            physicMaterials = SurfaceTable.Entries,
        });
    }

    static BoxCollider Lifted(Bounds box)
    {
        Vector3 low = box.Min.WithY(MathF.Max(box.Min.Y, Clearance));
        return new() { Center = (low + box.Max) / 2, Size = box.Max - low, Material = sheetMetal };
    }
}
