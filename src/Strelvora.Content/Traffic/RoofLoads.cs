/*
 * Gives a car a roof box, a taxi sign or nothing, by handing TrafficRandomElements a list of
 * choices in which the bare roof is repeated.
 */
namespace Strelvora.Content;

/// <summary>What a traffic car may carry on its roof. Most carry nothing.</summary>
static class RoofLoads
{
    /// <summary>
    /// With the box and the sign this makes six entries, four of them bare.
    /// </summary>
    const int BareRoofs = 4;

    static readonly Mesh box = new MeshBuilder().Tint(Color.Hex(0x2b2e34))
        .RoundedBox(Vector3.Up * 0.2f, new(0.8f, 0.28f, 1.5f), 0.13f)
        .Box(new(0, 0.02f, 0.4f), new(1.1f, 0.1f, 0.05f)).Box(new(0, 0.02f, -0.4f), new(1.1f, 0.1f, 0.05f)).ToMesh("Roof box");

    static readonly Mesh taxiSign =
        new MeshBuilder().Tint(Color.Hex(0xf4c81e)).RoundedBox(Vector3.Up * 0.06f, new(0.42f, 0.14f, 0.14f), 0.03f)
            .ToMesh("Taxi sign");

    public static void AddTo(SceneObject car, TrafficModel model, float drawDistance)
    {
        // The last collider is taken as the highest part of the body, and loads stand on the
        // middle of its top.
        Bounds cabin = model.Colliders[^1];
        SceneObject roof = car.AddChild("Roof", cabin.Center.WithY(cabin.Max.Y));
        // Repeat enters one and the same empty object four times.
        SceneObject[] choices = [Load(box), Load(taxiSign), .. Enumerable.Repeat(roof.AddChild("Bare"), BareRoofs)];
        car.Add(new TrafficRandomElements { randomEmelents = [new() { element = choices }] });

        SceneObject Load(Mesh mesh)
        {
            SceneObject load = roof.AddChild(new SceneObject(mesh.Name) { Active = false });
            load.Add(new MeshRenderer(mesh, CarMaterials.Trim) { CastsShadows = false, DrawDistance = drawDistance });
            return load;
        }
    }
}
