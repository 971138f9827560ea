/*
 * Builds a detailed traffic car at three levels of detail, together with the wreck that replaces
 * them. Level makes each body, and AddRunningGear then gives the near one its axles and contact
 * shadow. The later steps copy from the near level, so it has to be complete before the middle
 * level and the wreck take their share. All models use one set of materials, which Switchable
 * prepares once.
 */
namespace Strelvora.Content;

/// <summary>Builds the model of a traffic car from its shape in bodies.json.</summary>
public static class TrafficModelBuilder
{
    static readonly CarMaterials materials = Switchable(new());

    public static TrafficModel Build(string name)
    {
        var shape = BodyShape.Named(name);
        var root = new SceneObject("Model");
        SceneObject[] lods = [Level(Detail.Near), Level(Detail.Middle), Level(Detail.Far)];
        CarBuilder.CastShadowOf(shape, lods[0]);
        // The middle level borrows the near one's shadow mesh, so this has to follow CastShadowOf.
        // The far level casts none.
        lods[1].Require<MeshRenderer>().ShadowMesh = lods[0].Require<MeshRenderer>().ShadowMesh;
        lods[2].Require<MeshRenderer>().CastsShadows = false;
        SceneObject[] axles = AddRunningGear(lods[0]);
        // The last child is the contact shadow, because AddRunningGear adds it after the axles.
        lods[1].AddChild(lods[0].Children[^1].Copy());

        SceneObject damaged = root.AddChild(new SceneObject("Damaged") { Active = false });
        var work = new Bodywork(shape, Detail.Near);
        CarParts parts = new BodyAssembly(work, materials, opaqueGlass: true).Parts(damaged);
        CarBuilder.CastShadowOf(shape, parts.Shell);
        // These copies of the axles are not in the returned array, so whatever turns the car's
        // axles leaves the wreck's wheels still.
        foreach (SceneObject gear in lods[0].Children) damaged.AddChild(gear.Copy());

        return new(root, lods, damaged, parts, axles, CarBuilder.BoundsOf(shape), CarBuilder.CollidersOf(shape), work.Anchors,
            shape.Hubs, shape.WheelRadius);

        SceneObject Level(Detail detail)
        {
            MeshBuilder mesh = new BodyAssembly(new Bodywork(shape, detail), materials, opaqueGlass: true)
                .Whole(detail == Detail.Near);
            // Away from the camera the wheels are built into the body mesh and do not turn. The
            // near level gets separate axles instead.
            if (detail != Detail.Near)
                foreach (float z in (float[])[shape.FrontAxle, shape.RearAxle])
                    using (mesh.At(new Vector3(0, shape.WheelRadius, z))) TrafficWheels.Pair(mesh, shape, detail);
            return root.AddChild(mesh.ToObject(detail.ToString()));
        }

        SceneObject[] AddRunningGear(SceneObject parent)
        {
            // Both axles share one mesh, built around its own centre. Each object stands at hub
            // height, so turning it about x rolls the wheels in place.
            Mesh pair = TrafficWheels.Pair(new(), shape, Detail.Near).ToMesh("Axle");
            SceneObject[] both = [.. ((float[])[shape.FrontAxle, shape.RearAxle])
                .Select(z => parent.AddChild("Axle", new(0, shape.WheelRadius, z)))];
            foreach (SceneObject axle in both) axle.Add(new MeshRenderer(pair, CarMaterials.Trim) { CastsShadows = false });
            parent.AddChild(ContactShadow.Under(shape));
            return both;
        }
    }

    /// <summary>Traffic switches a lamp by a factor on its glow, which starts at 0.</summary>
    static CarMaterials Switchable(CarMaterials set)
    {
        (Material Lamp, uint Glow)[] lamps =
            [(set.HeadLamps, 0xFFF1D6), (set.TailLamps, 0xE01810), (set.LeftIndicator, 0xE08A18), (set.RightIndicator, 0xE08A18)];
        // Changes the given set itself, so it needs one that nothing else relies on. The colour is
        // stored now, and raising the factor above 0 is enough to light the lamp.
        foreach ((Material lamp, uint glow) in lamps)
        {
            lamp.EmissionColor = Color.Hex(glow);
            lamp.Set(MaterialProperty.Emission, 0);
        }
        set.Paint.Metallic = 0.25f;
        return set;
    }
}
