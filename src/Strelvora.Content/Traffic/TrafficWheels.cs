/*
 * Adds the two wheels of an axle to the caller's mesh, at a cost picked by detail. At Far one box
 * spans the whole axle; otherwise Pair mirrors what RightWheel builds at the second hub's x.
 * RightWheel lathes the tyre and covers its outer side with a flat trim, which gets its slots at
 * Near alone.
 */
namespace Strelvora.Content;

/// <summary>Cheap wheels: a tyre and a flat trim with five slots.</summary>
static class TrafficWheels
{
    static readonly Color rubber = Color.Hex(0x17181a), alloy = Color.Hex(0xa9aeb6);

    /// <summary>Both wheels of an axle whose middle is at the origin.</summary>
    public static MeshBuilder Pair(MeshBuilder mesh, BodyShape shape, Detail detail)
    {
        if (detail == Detail.Far)
            return mesh.Use(CarMaterials.Trim, rubber)
                .Box(default, new(shape.Width - 0.02f, 2 * shape.WheelRadius, 1.6f * shape.WheelRadius), bottom: false);
        return mesh.Mirrored(() =>
        {
            using (mesh.At(Vector3.Right * shape.Hubs[1].X)) RightWheel(mesh, shape, detail);
        });
    }

    static void RightWheel(MeshBuilder mesh, BodyShape shape, Detail detail)
    {
        (float radius, float rim, float half) = (shape.WheelRadius, shape.WheelRadius * shape.Rim, shape.TyreWidth / 2);
        int sides = detail == Detail.Near ? 14 : 8;
        mesh.Use(CarMaterials.Trim, rubber);
        // A lathe turns about y; the -90 degrees about z bring that axis onto x, so a profile's
        // +half ends up outside.
        using (mesh.At(default, new Vector3(0, 0, -90)))
            mesh.Lathe(detail == Detail.Near ? [new(0, -half), new(radius, -half), new(radius, half - 0.03f), new(rim, half)]
                : [new(radius, -half), new(radius, half), new(rim, half)], sides, 60);

        using MeshBuilder.Scope outwards = mesh.At(Vector3.Right * half, new Vector3(0, -90, 0));
        // In this frame -z points outwards, so the slots at -0.006 lie just over the trim at
        // -0.002 and don't share its plane.
        mesh.Tint(detail == Detail.Near ? alloy : alloy.Shaded(0.7f)).Polygon(Outlines.Circle(rim * 1.03f, sides), -0.002f);
        if (detail != Detail.Near) return;
        for (int slot = 0; slot < 5; slot++)
            using (mesh.At(default, new Vector3(0, 0, slot * 72)))
                mesh.Tint(rubber).Polygon([new(0, 0.26f * rim), new(-0.34f * rim, 0.8f * rim), new(0, 0.88f * rim),
                    new(0.34f * rim, 0.8f * rim)], -0.006f);
    }
}
