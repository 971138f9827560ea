namespace Strelvora.Content;

/// <summary>A three-spoke wheel that faces -z, and the places where hands hold it.</summary>
static class SteeringWheelModel
{
    const float Radius = CockpitLayout.WheelRadius, Thickness = 0.0165f;

    // Degrees round the rim from its top, towards the hand's own side, with the wheel centred. The two later grips are where
    // that hand finds the rim comfortably in front of it in the second half of a turn to its own side and to the other.
    const float FirstGrip = 76, PullingGrip = 185, PushingGrip = -65, Waiting = 40;

    public static SceneObject Build(bool fine)
    {
        var b = new MeshBuilder(CockpitMaterials.Soft);
        Vector2[] circle = Outlines.Circle(Radius, fine ? 40 : 10);
        b.Tint(Color.Hex(0x2f3136)).Tube([.. circle.Append(circle[0]).Select(point => new Vector3(point, 0))], Thickness,
            fine ? 10 : 3);
        if (!fine) return b.Box(new(0, -0.01f, 0.015f), new(2 * Radius, 0.06f, 0.03f)).ToObject("CoarseRim");

        b.Tint(Theme.Accent).Cylinder(new(-0.006f, Radius, 0), new(0.006f, Radius, 0), Thickness + 0.0006f, sides: 10);
        b.Tint(Furniture.Plastic).RoundedBox(new(0, -0.012f, 0.018f), new(0.115f, 0.1f, 0.06f), 0.03f, steps: 3);
        b.Mirrored(() =>
        {
            b.Use(CockpitMaterials.Soft, Furniture.Dark)
                .Prism([new(0.04f, 0.024f), new(Radius, 0.012f), new(Radius, -0.022f), new(0.04f, -0.04f)], 0, 0.018f);
            for (int key = 0; key < 4; key++)
                b.Tint(Furniture.Plastic.Shaded(1.4f)).RoundedBox(new(0.082f + key / 2 * 0.026f, 0.004f - key % 2 * 0.017f, 0),
                    new(0.022f, 0.013f, 0.005f), 0.002f);
            b.Use(CockpitMaterials.Metal, Furniture.Alloy)
                .Tube([new(Radius - 0.01f, -0.025f, 0), new(0.075f, -0.038f, 0), new(0.035f, -0.07f, 0),
                    new(0.018f, 0.01f - Radius, 0)], 0.0055f);
        });
        b.Cylinder(new(0, -0.008f, 0), new(0, -0.008f, -0.0135f), 0.019f, sides: 18);
        b.Use(CockpitMaterials.Soft, Furniture.Dark).Cylinder(new(0, -0.008f, 0), new(0, -0.008f, -0.014f), 0.0155f, sides: 18);
        b.Tint(Theme.Accent).Polygon([new(-0.009f, -0.016f), new(0, 0.003f), new(0.009f, -0.016f), new(0, -0.011f)], -0.0145f);
        return b.ToObject("Rim");
    }

    /// <param name="wheel">Turns in its parent, the column.</param>
    /// <param name="side">-1 for the left hand, 1 for the right.</param>
    public static HandTargets Targets(SceneObject wheel, int side)
    {
        SceneObject column = wheel.Parent!;
        return new()
        {
            ikTarget = Grip(wheel, FirstGrip),
            ikTarget2 = Grip(wheel, FirstGrip, wristEase: 25),
            ikTarget3 = Grip(wheel, PullingGrip),
            ikTarget4 = Grip(column, Waiting, lift: 0.06f),
            ikTarget5 = Grip(wheel, PushingGrip),
            hint = column.AddChild("Elbow", new(side * 0.42f, -0.5f, -0.35f)),
        };

        // The back of the hand faces away from the hub and a little towards the driver.
        SceneObject Grip(SceneObject parent, float degrees, float wristEase = 0, float lift = 0)
        {
            var round = Quaternion.Around(Vector3.Forward, -side * degrees);
            SceneObject grip = parent.AddChild("Grip", round * new Vector3(0, Radius, -lift));
            grip.LocalRotation =
                round * Quaternion.Around(Vector3.Up, -side * (18 - wristEase)) * Quaternion.Around(Vector3.Right, -22);
            return grip;
        }
    }
}
