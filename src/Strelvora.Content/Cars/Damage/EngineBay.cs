namespace Strelvora.Content;

/// <summary>What a lost bonnet lays bare: the engine with its cam cover, intake, battery and coolant tank.</summary>
static class EngineBay
{
    // Metres under the bonnet's lowest point that the top of the engine stays.
    const float Clearance = 0.03f;

    static readonly Material material = new() { Name = "Engine", Glossiness = 0.55f };

    static readonly Color alloy = Color.Hex(0x8a8d92), black = Color.Hex(0x17181b), cover = Color.Hex(0x7d1d1d);
    static readonly Color tank = Color.Hex(0xd8d5ca), red = Color.Hex(0xb02020);

    /// <param name="bonnet">The bonnet's bounds, in the space that the engine is built in: x across, y up, z forwards.</param>
    public static MeshRenderer Build(Bounds bonnet)
    {
        var b = new MeshBuilder(material);
        (Vector3 size, float top) = (bonnet.Size, bonnet.Min.Y - Clearance);
        float half = size.X / 2, engine = bonnet.Center.Z - 0.12f * size.Z;

        b.Tint(alloy).RoundedBox(new(0, top - 0.1f, engine), new(0.8f * half, 0.15f, 0.4f * size.Z), 0.035f, 2);
        b.Tint(cover).RoundedBox(new(0, top - 0.02f, engine), new(0.62f * half, 0.04f, 0.32f * size.Z), 0.018f, 2);
        float intake = engine + 0.26f * size.Z;
        b.Tint(black).Cylinder(new(-0.36f * half, top - 0.06f, intake), new(0.36f * half, top - 0.06f, intake), 0.035f, 8);

        float aside = 0.68f * half, rear = bonnet.Min.Z + 0.18f * size.Z;
        b.Tint(black).Box(new(-aside, top - 0.1f, rear), new(0.2f, 0.15f, 0.15f));
        foreach (float x in (float[])[-aside - 0.05f, -aside + 0.05f])
            b.Tint(red).Cylinder(new(x, top - 0.03f, rear), new(x, top - 0.005f, rear), 0.014f, 6);
        b.Tint(tank).Box(new(aside, top - 0.08f, rear), new(0.12f, 0.13f, 0.13f));
        return new MeshRenderer(b.ToMesh("Engine"), material) { CastsShadows = false };
    }
}
