namespace Strelvora.Content;

public sealed partial class Site
{
    // In metres from a chunk's middle. A chunk's near level is shown while the car is within a few hundred metres, and so is
    // within this reach of the cameras that follow the car at every tier's detail bias.
    const float NearDetailReach = 500;

    readonly SceneObject attached = new("Attached");

    /// <summary>Adds an object with a life of its own at the current placement. It is there while the chunk is near.</summary>
    public void Attach(SceneObject thing)
    {
        SceneObject place = attached.AddChild(thing.Name, placement.Translation);
        place.LocalRotation = Quaternion.CreateFromRotationMatrix(placement);
        place.AddChild(thing);
    }

    /// <summary>The finished chunk. Its level of detail goes by the car's distance from <paramref name="middle"/>.</summary>
    public SceneObject Build(Vector3 middle = default, float nearWithin = 300)
    {
        var chunk = new SceneObject(name);
        chunk.AddChild(colliders);

        var meshes = layers.ToDictionary(layer => layer.Key, layer => layer.Value.Builder.ToMesh());
        SceneObject props = chunk.AddChild("Props", middle);
        SceneObject middleLevel = Level(Shown.Middle, props);

        // Seen by a camera that asks for less detail, such as the road's mirror, the near level of a chunk whose middle
        // lies beyond its reach shows the middle level's mesh.
        SceneObject nearLevel = props.AddChild("Near level");
        nearLevel.Add(new DetailGroup(NearDetailReach, float.PositiveInfinity));
        SceneObject near = Level(Shown.Near, nearLevel);
        CastShadow(near.Require<MeshRenderer>(), Merge(Shown.Shadow));
        near.AddChild(attached);
        MeshRenderer middleShown = middleLevel.Require<MeshRenderer>();
        nearLevel.AddChild("Near, from afar", -middle)
            .Add(new MeshRenderer(middleShown.Mesh!, middleShown.Materials) { CastsShadows = false });

        props.Add(new ModulesLods
        {
            lod0 = [nearLevel],
            lod1 = [middleLevel],
            lod2 = [Level(Shown.Far, props)],
            lod1distance = nearWithin,
            lod2distance = 2 * nearWithin,
        });
        props.Add(new DayTimeEnable { gameObjects = [Level(Shown.Night, props)] });
        return chunk;

        MeshBuilder Merge(Shown level)
        {
            var merged = new MeshBuilder();
            foreach (var ((material, shown), mesh) in meshes)
                if (shown.HasFlag(level)) merged.Add(mesh, material);
            return merged;
        }

        SceneObject Level(Shown level, SceneObject under)
        {
            SceneObject holder = under.AddChild(level.ToString(), -middle);
            holder.Active = level == Shown.Near;
            MeshRenderer renderer = holder.Add(Merge(level).ToRenderer($"{name} {level}"));
            renderer.CastsShadows = false;
            foreach (var (material, corners) in renderer.Materials.Zip(renderer.Mesh!.Slots))
                if (material == Palette.Facades || material == Palette.Foliage) SortNearestFirst(corners, renderer.Mesh, middle);
            return holder;
        }
    }

    /// <summary>A chunk that is only looked at, and is the same from any distance.</summary>
    public SceneObject BuildBackdrop()
    {
        var merged = new MeshBuilder();
        foreach (var (_, layer) in layers) merged.Add(layer.Builder);
        SceneObject backdrop = merged.ToObject(name);
        backdrop.Require<MeshRenderer>().CastsShadows = false;
        return backdrop;
    }

    /// <summary>
    /// Walls and leaves hide each other many times over. Drawn in the order in which a car going along z meets them, most are
    /// dropped by the depth test before they are shaded. Both are made of quads, whose six corners stay together.
    /// </summary>
    static void SortNearestFirst(int[] corners, Mesh mesh, Vector3 middle)
    {
        Vector3 entrance = middle - Vector3.Forward * RoadModule.Length / 2;
        float Remoteness(int[] quad) =>
            Vector3.DistanceSquared((mesh.Positions[quad[0]] + mesh.Positions[quad[2]]) / 2, entrance);
        corners.Chunk(6).OrderBy(Remoteness).SelectMany(quad => quad).ToArray().CopyTo(corners, 0);
    }

    /// <summary>A shadow mesh is drawn with its renderer's materials, so its slots are put in their order.</summary>
    static void CastShadow(MeshRenderer renderer, MeshBuilder casters)
    {
        Mesh shadow = casters.ToMesh();
        var slots = casters.Materials.Zip(shadow.Slots).ToDictionary();
        renderer.CastsShadows = true;
        renderer.ShadowMesh = new Mesh
        {
            Positions = shadow.Positions,
            Normals = shadow.Normals,
            Uvs = shadow.Uvs,
            Slots = [.. renderer.Materials.Select(material => slots.GetValueOrDefault(material, []))],
        };
    }
}
