namespace Strelvora.Content;

/// <summary>The materials of one model. Its lamps are dark until their emission colour is set.</summary>
public sealed record CarMaterials
{
    /// <summary>Plastic, rubber and bright metal, coloured by the mesh.</summary>
    public static readonly Material Trim = new() { Name = "Trim", Glossiness = 0.45f };

    /// <summary>The glass of a door mirror, which shows the sky and the ground behind.</summary>
    public static readonly Material MirrorGlass = new() { Name = "Mirror glass", Metallic = 1, Glossiness = 0.92f };

    public Material Paint { get; init; } = new(Shading.Paint) { Name = "Paint", Glossiness = 0.6f, Metallic = 0.6f };
    public Material Glass { get; init; } =
        new(Shading.Glass) { Name = "Glass", Color = Color.Hex(0x0a1016, 0.72f), Glossiness = 0.95f };
    public Material HeadLamps { get; init; } = Lamp("Headlamps", 0xe4ebf4);
    public Material TailLamps { get; init; } = Lamp("Tail lamps", 0xb80f12);
    public Material ReverseLamps { get; init; } = Lamp("Reverse lamps", 0xd2d5da);
    public Material LeftIndicator { get; init; } = Lamp("Left indicator", 0xd9821a);
    public Material RightIndicator { get; init; } = Lamp("Right indicator", 0xd9821a);

    static Material Lamp(string name, uint rgb) =>
        new() { Name = name, Color = Color.Hex(rgb), Glossiness = 0.85f, EmissionColor = Color.Clear };
}
