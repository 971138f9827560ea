/*
 * Builds the meshes of the studio: the room's shell with its light strips, the turntable's disc
 * and the belt of the rig test. The three Build methods run through the Lazy fields in the other
 * half of the class, which copies their results into each scene. AddRings makes the round surfaces
 * from a profile of radius, height and colour, and WithoutShadow turns each finished builder into
 * an object. Sizes come from the shared constants, with the top of disc and belt at height 0 and
 * the floor one TurntableHeight below.
 */
namespace Strelvora.Content;

// What is seen of the studio.
static partial class Studio
{
    static SceneObject BuildRoom()
    {
        var builder = new MeshBuilder();
        AddShell(builder);
        AddLightStrips(builder);
        return WithoutShadow(builder, "Room");
    }

    static SceneObject WithoutShadow(MeshBuilder builder, string name)
    {
        SceneObject built = builder.ToObject(name);
        built.Require<MeshRenderer>().CastsShadows = false;
        return built;
    }

    /// <summary>Floor, wall and roof in one sweep, painted with the light that pools on them.</summary>
    /// <remarks>The roof is as dark as the top of the wall, so that a camera that stands back and looks up, as on a
    /// tall screen, sees no sky beyond the rim.</remarks>
    static void AddShell(MeshBuilder builder)
    {
        // The floor starts at radius 2.4, not at the centre. The disc (radius 3.3) or the belt
        // (half width 2.5) has to cover the hole, and both reach down to the floor's level.
        builder.Use(new Material(Shading.Unlit));
        AddRings(builder,
            (BeltWidth / 2 - 0.1f, -TurntableHeight, Color.Hex(0x3f4959)), (5, -TurntableHeight, Color.Hex(0x262d39)),
            (8, -TurntableHeight, Color.Hex(0x161b24)), (WallRadius - 2, -TurntableHeight, Color.Hex(0x1b222e)),
            (WallRadius, -TurntableHeight, Color.Hex(0x2f3b4f)), (WallRadius, 0.9f, Color.Hex(0x232c3c)),
            (WallRadius, 3, Color.Hex(0x121721)), (WallRadius, WallHeight, Color.Hex(0x080a0f)),
            (0, WallHeight, Color.Hex(0x080a0f)));
    }

    static SceneObject BuildTurntable()
    {
        const float Rim = TurntableRadius - 0.12f;
        var polished = new Material { Glossiness = 0.88f, Metallic = 0.5f };
        // The same render target that the garage's MirrorCamera draws into, which is how the room
        // comes to show in the disc.
        polished.Set(MaterialProperty.ReflectionTexture, reflection);
        var builder = new MeshBuilder(polished);
        AddRings(builder, (0, 0, Color.Hex(0x2c3039)), (Rim, 0, Color.Hex(0x22262e)));
        // Leaves a gap from 3.18 to 3.22, which the unlit accent ring below fills. Overlapping
        // them would put two surfaces at the same height.
        AddRings(builder, (Rim + 0.04f, 0, Color.Hex(0x22262e)), (TurntableRadius, 0, Color.Hex(0x22262e)),
            (TurntableRadius, -TurntableHeight, Color.Hex(0x0c0e12)));

        builder.Use(new Material(Shading.Unlit));
        AddRings(builder, (Rim, 0, Theme.Accent), (Rim + 0.04f, 0, Theme.Accent));
        return WithoutShadow(builder, "Disc");
    }

    /// <summary>The road of the rig test. It runs from wall to wall, wherever in its pattern the car is.</summary>
    static SceneObject BuildBelt()
    {
        // This is 14 + 6 = 20, so even when shifted by a whole period of 4 the belt still ends
        // beyond the wall.
        const float Reach = WallRadius + 1.5f * BeltPeriod;
        var builder = new MeshBuilder(new Material { Glossiness = 0.25f });
        builder.Tint(Color.Hex(0x2c3038)).Box(Vector3.Down * TurntableHeight / 2, new(BeltWidth, TurntableHeight, 2 * Reach));
        builder.Use(new Material(Shading.Unlit) { Decal = true });
        // Lines lie every 4 from -16 to 16, with a pair of accent dashes 2 after each. The even
        // spacing makes a shift by one period look like no shift at all.
        for (float z = BeltPeriod - Reach; z < Reach; z += BeltPeriod)
        {
            builder.Tint(Color.Hex(0x4a5362)).Panel(new(0, 0, z), Vector3.Right * BeltWidth, Vector3.Forward * 0.08f);
            builder.Tint(Theme.Accent).Mirrored(() =>
                builder.Panel(new(BeltWidth / 2 - 0.2f, 0, z + BeltPeriod / 2), Vector3.Right * 0.1f, Vector3.Forward * 2));
        }
        return WithoutShadow(builder, "Belt");
    }

    static void AddLightStrips(MeshBuilder builder)
    {
        Texture glow = Textures.Paint("Light strip", 64, 128, StripGlow, repeats: false);
        builder.Use(new Material(Shading.Additive) { Texture = glow, TwoSided = true });
        for (int i = 0; i < LightStrips; i++)
        {
            using MeshBuilder.Scope turned = builder.At(Vector3.Zero, new Vector3(0, i * 360f / LightStrips, 0));
            // Stands 0.1 inside the wall radius. The wall's flat sides come in to about 13.99
            // between their corners, so the strip stays in front of them.
            builder.Tint(Color.Hex(0xcfe0ff)).Panel(new(0, 1.15f, WallRadius - 0.1f), Vector3.Right * 1.4f, Vector3.Up * 2.6f);
        }
    }

    static Color StripGlow(float u, float v)
    {
        // Both run from 0 in the middle to 1 at the edge of the picture. The tube is gone by 0.05
        // across, and the halo fades to nothing at all four edges, so the additive panel shows no
        // outline.
        float across = MathF.Abs(u - 0.5f) * 2, along = MathF.Abs(v - 0.5f) * 2;
        float tube = Maths.SmoothStep(0.05f, 0.02f, across) * Maths.SmoothStep(0.8f, 0.77f, along);
        float halo = MathF.Pow(1 - across, 3) * Maths.SmoothStep(1, 0.6f, along) * 0.4f;
        return Color.Grey(Maths.Clamp01(tube + halo));
    }

    /// <summary>A surface of revolution, facing up and inwards, whose colour blends from ring to ring.</summary>
    static void AddRings(MeshBuilder builder, params (float Radius, float Height, Color Color)[] rings)
    {
        // Joins each ring to the one before it, so the order decides which way a band faces:
        // running outwards it faces up, climbing it faces inwards, descending it faces outwards.
        // Reversing a list turns its surface over.
        for (int ring = 1; ring < rings.Length; ring++)
        {
            for (int side = 0; side < Sides; side++)
            {
                int a = Corner(ring - 1, side), b = Corner(ring, side);
                int c = Corner(ring, side + 1), d = Corner(ring - 1, side + 1);
                builder.Triangle(a, b, c).Triangle(a, c, d);
            }
        }

        // Adds a new vertex on every call, so neighbouring sides share none. Side 72 comes to 360
        // degrees and meets side 0, which closes the ring without wrapping the index. The normal
        // points up even on upright bands, so the disc's edge is lit like its top.
        int Corner(int ring, int side)
        {
            (float radius, float height, Color color) = rings[ring];
            Vector3 position = Quaternion.FromAngles(0, side * 360f / Sides, 0) * new Vector3(0, height, radius);
            return builder.Vertex(position, Vector3.Up, color: color);
        }
    }
}
