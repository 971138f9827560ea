/*
 * Assembles a drivable car's model from boxes: a hull, a cabin, lamps, panels and four wheels,
 * together with the anchors and cabin measurements that the assembly steps read. Build picks the
 * dimensions by body name and derives nearly everything else from them. Its local functions Block
 * and Wheel make the repeated pieces, and Block also hangs each one under the model's root.
 */
namespace Strelvora.Content;

/// <summary>Plain blocks of each car's size.</summary>
public static class CarBuilder
{
    public static CarModel Build(string name)
    {
        // A name that is not listed gets the last set of sizes instead of failing.
        var (length, width, height, wheelbase, radius) = name switch
        {
            "hatch" or "hot-hatch" => (4.0f, 1.74f, 1.45f, 2.5f, 0.31f),
            "supercar" or "hypercar" => (4.55f, 1.98f, 1.15f, 2.68f, 0.34f),
            "pickup" or "suv" => (5f, 1.98f, 1.8f, 3.05f, 0.39f),
            _ => (4.55f, 1.82f, 1.35f, 2.7f, 0.33f),
        };
        // The hull takes the lower 62% of the height and the cabin the rest. At a height of 1.35
        // they meet at 0.837.
        Bounds hull = Bounds.Around([new(-width / 2, 0.2f, -length / 2), new(width / 2, height * 0.62f, length / 2)]);
        Bounds cabin = Bounds.Around([new(-width * 0.4f, height * 0.62f, -length / 4), new(width * 0.4f, height, length / 5)]);
        var materials = new CarMaterials();
        WheelDesign design = StockWheels.Of(name);
        // The four wheels and the finished model share these rim materials, so one change
        // recolours every wheel.
        Material[] rims = design.NewRimMaterials();
        Material paint = materials.Paint, rubber = new() { Color = Color.Grey(0.1f) };
        // ClearanceStep looks the root up by the name "Model".
        SceneObject root = new("Model"), shell = new MeshBuilder(paint).RoundedBox(hull.Center, hull.Size, 0.15f).Use(rubber).Box(cabin.Center, cabin.Size).ToObject("Body");
        Bounds whole = Bounds.Around([hull.Min.WithY(0), hull.Max.WithY(height)]);
        // Lamps are given for the right side only; LightsStep negates X to get the left ones.
        Vector3 head = new(0.6f, 0.65f, length / 2), tail = head.WithZ(-head.Z);
        var anchors = new CarAnchors(head, tail, tail.WithX(0.3f), head.WithX(0.8f), tail.WithX(0.8f), [tail.WithY(0.3f)]);
        var parts = new CarParts(root.AddChild(shell), Block(paint, new(0, hull.Max.Y, 1.3f)), Block(paint, new(0, 0.4f, head.Z)), Block(paint, new(0, 0.4f, tail.Z)),
            [Block(materials.Glass, cabin.Max.WithX(0))], [Block(materials.HeadLamps, head.WithX(-0.6f)), Block(materials.HeadLamps, head)],
            [Block(materials.TailLamps, tail.WithX(-0.6f)), Block(materials.TailLamps, tail)], Block(materials.ReverseLamps, tail.WithX(0)),
            Block(materials.LeftIndicator, new(-0.6f, 0.45f, tail.Z)), Block(materials.RightIndicator, new(0.6f, 0.45f, tail.Z)));
        var room = new CabinSpace(new(-0.36f, height - 0.24f, -0.25f), 0.26f, width / 2 - 0.12f, new(0, hull.Max.Y + 0.05f, 1), new(0, height - 0.08f, 0.25f), -0.9f, false);
        // Order matters here. The hull must be the first collider, since other steps take the
        // car's width from it, and the wheels go front left, front right, rear left, rear right,
        // since ChassisStep reads the axles from 0 and 2.
        return new(root, whole, [hull, cabin], [Wheel(-1, 1), Wheel(1, 1), Wheel(-1, -1), Wheel(1, -1)], materials, rims, parts, anchors, room);

        SceneObject Block(Material material, Vector3 at) => root.AddChild(new MeshBuilder(material).RoundedBox(at, new(0.4f, 0.15f, 0.1f), 0.02f).ToObject("Part", at));

        // The centre is one radius up, so the tyre just touches the ground at zero height.
        WheelModel Wheel(int side, int end) =>
            WheelBuilder.Build(design, new(side * (width / 2 - 0.1f), radius, end * wheelbase / 2), radius, 0.22f, radius * 0.68f, rims);
    }
}
