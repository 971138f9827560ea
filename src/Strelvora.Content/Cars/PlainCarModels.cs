namespace Strelvora.Content;

public sealed record WheelModel(Vector3 Center, float Radius, float Width, float RimRadius, SceneObject Visual, SceneObject Caliper);

public sealed record CarMaterials(Material Paint);

public sealed record CarModel(SceneObject Root, Bounds Bounds, Bounds[] Colliders, WheelModel[] Wheels, CarMaterials Materials, Material[] RimMaterials);

/// <summary>Plain blocks of each car's size.</summary>
public static class CarBuilder
{
    public static CarModel Build(string name)
    {
        var (length, width, height, wheelbase, radius) = name switch
        {
            "hatch" or "hot-hatch" => (4.0f, 1.74f, 1.45f, 2.5f, 0.31f),
            "supercar" or "hypercar" => (4.55f, 1.98f, 1.15f, 2.68f, 0.34f),
            "pickup" or "suv" => (5f, 1.98f, 1.8f, 3.05f, 0.39f),
            _ => (4.55f, 1.82f, 1.35f, 2.7f, 0.33f),
        };
        Bounds hull = Bounds.Around([new(-width / 2, 0.2f, -length / 2), new(width / 2, height * 0.62f, length / 2)]);
        Bounds cabin = Bounds.Around([new(-width * 0.4f, height * 0.62f, -length / 4), new(width * 0.4f, height, length / 5)]);
        Material paint = new(), rubber = new() { Color = Color.Grey(0.1f) };
        SceneObject root = new MeshBuilder(paint).RoundedBox(hull.Center, hull.Size, 0.15f).Use(rubber).Box(cabin.Center, cabin.Size).ToObject("Body");
        Bounds whole = Bounds.Around([hull.Min.WithY(0), hull.Max.WithY(height)]);
        return new(root, whole, [hull, cabin], [Wheel(-1, 1), Wheel(1, 1), Wheel(-1, -1), Wheel(1, -1)], new(paint), []);

        WheelModel Wheel(int side, int end) => new(new(side * (width / 2 - 0.1f), radius, end * wheelbase / 2), radius, 0.22f, radius * 0.68f,
            new MeshBuilder(rubber).Cylinder(new(-0.11f, 0, 0), new(0.11f, 0, 0), radius, 16).ToObject("Wheel"), new("Caliper"));
    }
}
