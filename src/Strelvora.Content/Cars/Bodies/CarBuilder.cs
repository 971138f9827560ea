/*
 * Assembles a player's car around one fine Bodywork: BodyAssembly turns it into objects under a
 * root, then the contact shadow, a simple shadow caster and the wheels are added. The wheels are
 * returned beside the root, not under it. The bounds, colliders and shadow come from the shape
 * alone, through helpers that need no finished model.
 */
namespace Strelvora.Content;

/// <summary>Builds the model of a player's car from its shape in bodies.json.</summary>
public static class CarBuilder
{
    public static CarModel Build(string name)
    {
        var shape = BodyShape.Named(name);
        var work = new Bodywork(shape, Detail.Player);
        var materials = new CarMaterials();
        var assembly = new BodyAssembly(work, materials, opaqueGlass: false);

        var root = new SceneObject("Model");
        CarParts parts = assembly.Parts(root);
        root.AddChild(assembly.Lining());
        root.AddChild(ContactShadow.Under(shape));
        CastShadowOf(shape, parts.Shell);

        WheelDesign design = StockWheels.Of(name);
        // One set of rim materials serves all the wheels and is also returned in the model, so a
        // change to one shows on each wheel that uses it.
        Material[] rims = design.NewRimMaterials();
        (float radius, float rim) = (shape.WheelRadius, shape.WheelRadius * shape.Rim);
        WheelModel[] wheels = [.. shape.Hubs.Select(hub => WheelBuilder.Build(design, hub, radius, shape.TyreWidth, rim, rims))];
        return new(root, BoundsOf(shape), CollidersOf(shape), wheels, materials, rims, parts, work.Anchors, work.Space);
    }

    internal static Bounds BoundsOf(BodyShape shape) => Box(shape.Width, 0, shape.Height, -shape.Front, shape.Front);

    /// <summary>
    /// Both boxes meet at 0.08 below the cowl's deck height, without a gap. The upper one has 80%
    /// of the width and reaches back to the tail where there is a cargo box.
    /// </summary>
    internal static Bounds[] CollidersOf(BodyShape shape) =>
    [
        Box(shape.Width, shape.Clearance, shape.Deck.Cowl - 0.08f, -shape.Front, shape.Front),
        Box(shape.Width * 0.8f, shape.Deck.Cowl - 0.08f, shape.Height,
            shape.Has(BodyFeatures.CargoBox) ? -shape.Front : shape.Cabin.RoofBack, shape.Cabin.RoofFront),
    ];

    /// <summary>Lets one renderer cast the shadow of the whole car, from a coarse body in a single draw.</summary>
    internal static void CastShadowOf(BodyShape shape, SceneObject caster)
    {
        Mesh coarse = new BodyAssembly(new Bodywork(shape, Detail.Far), new(), opaqueGlass: true).Whole(withLamps: false)
            .ToMesh();
        var mesh = new MeshBuilder(CarMaterials.Trim);

        // A little smaller than the body, which would otherwise lie in its own shadow.
        using (mesh.At(Vector3.Down * 0.03f, scale: new(0.95f, 0.98f, 0.97f))) mesh.Add(coarse);
        // The mesh is built around the car's origin, but the caster has its pivot elsewhere, so
        // its local position is passed on and must already be set.
        MeshRenderer renderer = caster.Require<MeshRenderer>();
        (renderer.ShadowMesh, renderer.CastsShadows) = (mesh.ToMesh("Shadow", caster.LocalPosition), true);
    }

    static Bounds Box(float width, float bottom, float top, float back, float front) =>
        new(new(-width / 2, bottom, back), new(width / 2, top, front));
}
