/*
 * Builds a simple traffic car from a handful of measurements. The public Build picks a Shape by
 * name, and the private one derives the lamp anchors and wheel hubs from it, has Body make the
 * mesh and adds the wheels. The finished mesh serves as all three levels of detail and as the
 * damaged model. Lamps are told apart by material slot, so the order in which Body uses its
 * materials has to match the constants in TrafficModel.
 */
namespace Strelvora.Content;

/// <summary>The lamps on a car's right side.</summary>
public sealed record TrafficAnchors(Vector3 HeadLamp, Vector3 TailLamp, Vector3 FrontIndicator, Vector3 RearIndicator);

public sealed record TrafficModel(
    SceneObject Root, SceneObject[] Lods, SceneObject Damaged, SceneObject[] Axles, Bounds Bounds, Bounds[] Colliders,
    TrafficAnchors Anchors, Vector3[] WheelCenters, float WheelRadius)
{
    /// <summary>
    /// The order in which Body takes up its materials: paint first, then the four lamps.
    /// </summary>
    public const int PaintSlot = 0, HeadLightSlot = 1, StopLightSlot = 2, TurnLeftSlot = 3, TurnRightSlot = 4;
}

/// <summary>Plain traffic models: a body and a cabin, each drawn from the side.</summary>
public static class TrafficModelBuilder
{
    static readonly Material paint =
        new() { Name = "Paint", Glossiness = 0.8f, Metallic = 0.2f }, trim = new() { Glossiness = 0.6f };
    /// <summary>
    /// In the order of slots 1 to 4. The indicators share a colour but not a material, so that left
    /// and right can be lit separately.
    /// </summary>
    static readonly Material[] lamps = [Lamp(0xFFF1D6), Lamp(0xC01810), Lamp(0xE08A18), Lamp(0xE08A18)];
    static readonly Color glass = Color.Hex(0x141C24), rubber = Color.Grey(0.1f);

    /// <summary>
    /// A name that is not listed gets the last shape, the only one whose tail is longer than half
    /// the car and which therefore carries a load box.
    /// </summary>
    public static TrafficModel Build(string name) => Build(name switch
    {
        "compact" => new Shape(new(1.7f, 1.5f, 3.8f), 0.92f, 0.3f, Tail: 0.05f, Bonnet: 0.85f, Rake: 0.55f),
        "sedan" => new Shape(new(1.82f, 1.45f, 4.7f), 0.92f, 0.33f, Tail: 0.75f, Bonnet: 1.25f, Rake: 0.7f),
        "crossover" => new Shape(new(1.88f, 1.68f, 4.5f), 1.08f, 0.37f, Tail: 0.05f, Bonnet: 1.1f, Rake: 0.5f),
        "van" => new Shape(new(2, 2.2f, 5.3f), 1.3f, 0.35f, Tail: 0, Bonnet: 0.8f, Rake: 0.35f),
        "bus" => new Shape(new(2.5f, 3, 11.5f), 1.5f, 0.48f, Tail: 0, Bonnet: 0, Rake: 0.1f),
        _ => new Shape(new(2.45f, 3, 8.5f), 1.8f, 0.5f, Tail: 6.4f, Bonnet: 0, Rake: 0.12f),
    });

    static Material Lamp(uint rgb) => new() { Color = Color.Hex(rgb).Shaded(0.7f), EmissionColor = Color.Hex(rgb) };

    static TrafficModel Build(Shape shape)
    {
        // Lamps sit on the end faces. A compact is 1.7 m wide, so its head lamp is centred 0.43 m
        // from the middle and its indicator 0.73 m, which leaves 2 cm between their boxes.
        Vector3 half = shape.Size / 2, head = new(half.X - 0.42f, 0.72f, half.Z), tail = head.WithZ(-half.Z);
        var anchors = new TrafficAnchors(head, tail, head.WithX(half.X - 0.12f), tail.WithX(half.X - 0.12f));
        Vector3 front = new(half.X - 0.1f, shape.WheelRadius, half.Z * 0.62f), rear = front.WithZ(-front.Z);

        MeshBuilder mesh = Body(shape, anchors);
        // One cylinder runs through the whole car and sticks out 2 cm on either side, so it passes
        // for both wheels of an axle.
        foreach (Vector3 hub in (Vector3[])[front, rear])
            mesh.Use(trim, rubber).Cylinder(hub.WithX(-half.X - 0.02f), hub.WithX(half.X + 0.02f), shape.WheelRadius, 12);

        var root = new SceneObject("Model");
        SceneObject look = mesh.ToObject("Body");
        // The copies are taken before the look itself is switched off to wait as the damaged
        // model.
        SceneObject[] lods = [root.AddChild(look.Copy()), root.AddChild(look.Copy()), root.AddChild(look.Copy())];
        root.AddChild(look).Active = false;
        var bounds = new Bounds(-half.WithY(0), half.WithY(shape.Size.Y));
        // The wheels are part of the body mesh, so there are no axles to turn, and the bounds
        // double as the only collider.
        return new(root, lods, look, [], bounds, [bounds], anchors, [front, rear], shape.WheelRadius);
    }

    static MeshBuilder Body(Shape shape, TrafficAnchors at)
    {
        (float side, float roof, float end) = (shape.Size.X / 2, shape.Size.Y, shape.Size.Z / 2);
        (float back, float screen, float waist) = (shape.Tail - end, end - shape.Bonnet, shape.Waist);
        var mesh = new MeshBuilder(paint);
        // Fills the height from 0.22 m above the road up to the waist.
        mesh.RoundedBox(Vector3.Up * (waist + 0.22f) / 2, new(2 * side, waist - 0.22f, 2 * end), 0.12f);
        mesh.RoundedBox(new(0, roof - 0.05f, (back + screen) / 2), new(2 * side - 0.16f, 0.1f, screen - back - 2 * shape.Rake),
            0.04f);
        for (int i = 0; i < lamps.Length; i++)
        {
            mesh.Use(lamps[i]);
            // Lamps 0 and 1 are pairs, mirrored to both sides. Lamps 2 and 3 each take one side,
            // front and rear, with the left at negative x.
            if (i < 2) mesh.Mirrored(() => mesh.Box(i == 0 ? at.HeadLamp : at.TailLamp, new(0.4f, 0.15f, 0.06f)));
            else
                foreach (Vector3 lamp in (Vector3[])[at.FrontIndicator, at.RearIndicator])
                    mesh.Box(lamp.WithX(i == 2 ? -lamp.X : lamp.X), new(0.16f, 0.15f, 0.06f));
        }

        // Side view as length and height. For a compact it runs from -1.85 to 1.05 at the waist
        // and from -1.3 to 0.5 under the roof.
        Vector2[] cabin =
            [new(back, waist), new(back + shape.Rake, roof - 0.1f), new(screen - shape.Rake, roof - 0.1f), new(screen, waist)];
        // The quarter turn lays the drawn length along the car, and the prism's depth across it.
        using (mesh.At(Vector3.Zero, new Vector3(0, -90, 0))) mesh.Use(trim, glass).Prism(cabin, 0.1f - side, side - 0.1f, 10);
        if (shape.Tail > end)
            mesh.Use(trim, Color.Grey(0.85f)).Box(new(0, roof / 2 + 0.8f, (back - end) / 2),
                new(2 * side + 0.04f, roof - 0.6f, shape.Tail));
        return mesh;
    }

    /// <summary>
    /// In metres: the cabin stands back from the ends by the tail and the bonnet, and its glass leans by the rake.
    /// </summary>
    sealed record Shape(Vector3 Size, float Waist, float WheelRadius, float Tail, float Bonnet, float Rake);
}
