namespace Strelvora.Content;

/// <summary>The round studio in which the car stands behind the main menu, with its turntable, lights and camera.</summary>
static class Studio
{
    const float TurntableRadius = 3.3f, TurntableHeight = 0.08f;
    const float WallRadius = 14, WallHeight = 9;
    const int Sides = 72, LightStrips = 24;

    const float BeltWidth = 5, BeltPeriod = 4;

    static readonly RenderTarget reflection = new(640, 360);
    static readonly Lazy<SceneObject> room = new(BuildRoom), disc = new(BuildTurntable), belt = new(BuildBelt);

    public static void AddTo(SceneDraft scene)
    {
        SceneObject studio = scene.Add("Studio");
        scene.MenuOnly.Add(studio);

        SceneObject turntable = studio.AddChild("Turntable");
        AddGround(turntable, length: 2 * TurntableRadius);

        SceneObject rig = studio.AddChild(new SceneObject("TestRig") { Active = false });
        AddGround(rig, length: 2.2f * carselector.RigLength);
        rig.Add(new RollingRoad
        {
            room = studio.AddChild(room.Value.Copy()),
            turntable = studio.AddChild(disc.Value.Copy()),
            belt = rig.AddChild(belt.Value.Copy()),
            period = BeltPeriod,
        });

        scene.Garage.carTestObjects = [rig];
        scene.Garage.garage = turntable;
        scene.Garage.garageCamera = AddCamera(studio, turntable);
        scene.Garage.CarsParent = scene.Add("Cars");
    }

    static void AddGround(SceneObject parent, float length)
    {
        SceneObject ground = parent.AddChild("Ground");
        (ground.Layer, ground.Tag) = (Layers.Road, Tags.DisCrash);
        ground.Add(new BoxCollider { Center = Vector3.Down / 2, Size = new(2 * TurntableRadius, 1, length) });
    }

    static Camera AddCamera(SceneObject studio, SceneObject turntable)
    {
        SceneObject rig = studio.AddChild("GarageCamera");
        rig.Add(new MouseOrbit
        {
            target = turntable, distance = 6.9f, xSpeed = 4, ySpeed = 12, yMinLimit = 1, yMaxLimit = 35,
            sideShift = GarageKit.ShiftBesidePanel, initialRotation = 215, y = 7,
        });
        rig.Add(new PostVolume { Profile = new() { Bloom = 0.35f, Vignette = 0.35f, Contrast = 1.05f } });

        // The lights travel with the camera, so they seem to stand still while the car turns under them.
        SceneObject key = rig.AddChild("KeyLight");
        key.LocalAngles = new(48, 32, 0);
        key.Add(new Light { Kind = LightKind.Sun, Color = Color.Hex(0xfff4e6), Intensity = 1 });
        rig.AddChild("RimLight", new(4.5f, 3.6f, 12.5f))
            .Add(new Light { Color = Color.Hex(0x9cc4ff), Intensity = 1.1f, Range = 11 });

        LayerMask indoors = LayerMask.All.Without(Layers.Daylight);
        Camera below = rig.AddChild("MirrorCamera").Add(new Camera
        {
            Depth = -1, Far = 40, Target = reflection, Layers = indoors, Atmosphere = Air(), DrawsShadows = false,
            PostProcessing = false,
        });
        rig.Add(new FloorMirror { mirror = below });
        return rig.Add(new Camera { FieldOfView = 28, Far = 40, AlwaysSharp = true, Layers = indoors, Atmosphere = Air() });
    }

    /// <summary>The walls hide this sky; it is what the paint and the glass mirror.</summary>
    public static Atmosphere Air() => new()
    {
        Sky = new Sky
        {
            CloudCover = 0,
            Day = new() { Zenith = Color.Hex(0x566074), Low = Color.Hex(0xe4ecfa), Glow = Color.Black },
        },
        FogColor = Color.Hex(0x1a1f29),
        AmbientSky = Color.Hex(0x9aa3b3),
        AmbientEquator = Color.Hex(0x5f6675),
        AmbientGround = Color.Hex(0x30343c),
        ReflectionIntensity = 1,
    };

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

    /// <summary>Floor and wall in one sweep, painted with the light that pools on them.</summary>
    static void AddShell(MeshBuilder builder)
    {
        builder.Use(new Material(Shading.Unlit));
        AddRings(builder,
            (BeltWidth / 2 - 0.1f, -TurntableHeight, Color.Hex(0x3f4959)), (5, -TurntableHeight, Color.Hex(0x262d39)),
            (8, -TurntableHeight, Color.Hex(0x161b24)), (WallRadius - 2, -TurntableHeight, Color.Hex(0x1b222e)),
            (WallRadius, -TurntableHeight, Color.Hex(0x2f3b4f)), (WallRadius, 0.9f, Color.Hex(0x232c3c)),
            (WallRadius, 3, Color.Hex(0x121721)), (WallRadius, WallHeight, Color.Hex(0x080a0f)));
    }

    static SceneObject BuildTurntable()
    {
        const float Rim = TurntableRadius - 0.12f;
        var polished = new Material { Glossiness = 0.88f, Metallic = 0.5f };
        polished.Set(MaterialProperty.ReflectionTexture, reflection);
        var builder = new MeshBuilder(polished);
        AddRings(builder, (0, 0, Color.Hex(0x2c3039)), (Rim, 0, Color.Hex(0x22262e)));
        AddRings(builder, (Rim + 0.04f, 0, Color.Hex(0x22262e)), (TurntableRadius, 0, Color.Hex(0x22262e)),
            (TurntableRadius, -TurntableHeight, Color.Hex(0x0c0e12)));

        builder.Use(new Material(Shading.Unlit));
        AddRings(builder, (Rim, 0, Theme.Accent), (Rim + 0.04f, 0, Theme.Accent));
        return WithoutShadow(builder, "Disc");
    }

    /// <summary>The road of the rig test. It runs from wall to wall, wherever in its pattern the car is.</summary>
    static SceneObject BuildBelt()
    {
        const float Reach = WallRadius + 1.5f * BeltPeriod;
        var builder = new MeshBuilder(new Material { Glossiness = 0.25f });
        builder.Tint(Color.Hex(0x2c3038)).Box(Vector3.Down * TurntableHeight / 2, new(BeltWidth, TurntableHeight, 2 * Reach));
        builder.Use(new Material(Shading.Unlit) { Decal = true });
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
            builder.Tint(Color.Hex(0xcfe0ff)).Panel(new(0, 1.15f, WallRadius - 0.1f), Vector3.Right * 1.4f, Vector3.Up * 2.6f);
        }
    }

    static Color StripGlow(float u, float v)
    {
        float across = MathF.Abs(u - 0.5f) * 2, along = MathF.Abs(v - 0.5f) * 2;
        float tube = Maths.SmoothStep(0.05f, 0.02f, across) * Maths.SmoothStep(0.8f, 0.77f, along);
        float halo = MathF.Pow(1 - across, 3) * Maths.SmoothStep(1, 0.6f, along) * 0.4f;
        return Color.Grey(Maths.Clamp01(tube + halo));
    }

    /// <summary>A surface of revolution, facing up and inwards, whose colour blends from ring to ring.</summary>
    static void AddRings(MeshBuilder builder, params (float Radius, float Height, Color Color)[] rings)
    {
        for (int ring = 1; ring < rings.Length; ring++)
        {
            for (int side = 0; side < Sides; side++)
            {
                int a = Corner(ring - 1, side), b = Corner(ring, side);
                int c = Corner(ring, side + 1), d = Corner(ring - 1, side + 1);
                builder.Triangle(a, b, c).Triangle(a, c, d);
            }
        }

        int Corner(int ring, int side)
        {
            (float radius, float height, Color color) = rings[ring];
            Vector3 position = Quaternion.FromAngles(0, side * 360f / Sides, 0) * new Vector3(0, height, radius);
            return builder.Vertex(position, Vector3.Up, color: color);
        }
    }
}
