/*
 * Builds a small scene from code alone, with painted textures and generated meshes instead of
 * loaded models. Build sets the fog and returns the root objects, each made by a method of its
 * own; ProvingTour hands it to its app as the scene to start. Hull is used twice: for the
 * sculptures on the road and for the subject of the poster's picture. Placement is constant or
 * drawn from a generator with a fixed seed, so the layout repeats from run to run.
 */
namespace Strelvora.Tools;

/// <summary>A road with sculptures, lamps, a brazier and a poster: one of everything that the renderer draws.</summary>
static class ProvingScene
{
    const float RoadWidth = 13, RoadLength = 600, LampSpacing = 24;

    static readonly Color lampLight = Color.Hex(0xffd9a0);

    public static IEnumerable<SceneObject> Build()
    {
        (Atmosphere.Current.Fog, Atmosphere.Current.FogEnd) = (FogMode.Linear, 420);
        var eye = new SceneObject("Camera") { LocalPosition = new(1.5f, 2.1f, -6.5f), LocalAngles = new(3, -6, 0) };
        // Far equals FogEnd, so things have faded wholly into the linear fog by the distance where
        // the camera stops drawing them.
        eye.Add(new Camera { FieldOfView = 55, Far = 420 });
        return [LightingRigs.Build().Owner, eye, Land(), Sculptures(), Lamps(), Brazier(), Poster()];
    }

    /// <summary>
    /// Paints noise around the base color: a noise of 0.5 leaves it unchanged, and at contrast 0.8
    /// a noise of 0 would shade it by 0.6 and a noise of 1 by 1.4. The weathering argument names
    /// the material property to switch on, which is how grass and asphalt react differently to
    /// weather.
    /// </summary>
    static Material Grained(string name, uint color, float contrast, string weathering)
    {
        var material = new Material
        {
            Texture = Textures.Paint(name, 256, 256,
                (u, v) => Color.Hex(color).Shaded(1 + contrast * (Noise.Tiled(u, v, 16, 16, 5) - 0.5f))),
        };
        material.Set(weathering, 1);
        return material;
    }

    static SceneObject Land()
    {
        var land = new MeshBuilder(Grained("Grass", 0x5c7c3a, 0.8f, MaterialProperty.HoldsSnow)) { Tile = new(9, 9) };
        // The grass lies 0.05 below zero, while the asphalt box, centred at -0.1 and 0.2 high, has
        // its top at zero. The gap keeps the two surfaces from fighting for the same depth.
        land.Panel(new(0, -0.05f, 0), Vector3.Right * 2 * RoadLength, Vector3.Forward * 2 * RoadLength);
        land.Use(Grained("Asphalt", 0x55565a, 0.3f, MaterialProperty.GetsWet))
            .Box(new(0, -0.1f, 0), new(RoadWidth, 0.2f, 2 * RoadLength));

        land.Use(new Material { Decal = true }, Color.Grey(0.9f));
        // Dashes 3 long start every 9, leaving gaps of 6; the first is centred at -8 and the last
        // at 199.
        for (float z = -8; z < 200; z += 9) land.Box(new(0, 0, z), new(0.15f, 0.01f, 3));

        // Hills and trees draw from this one generator in turn, so an added, removed or reordered
        // draw shifts everything placed after it.
        var rng = new Rng(3);
        land.Use(new Material());
        for (int i = 0; i < 40; i++)
        {
            // The factor i % 2 * 2 - 1 is -1 for even i and 1 for odd i, so hills alternate
            // between the sides of the road. With a radius of 70 and a centre at least 90 out, a
            // hill stays 20 or more from the middle.
            var center = new Vector3(rng.Range(90f, 260f) * (i % 2 * 2 - 1), 0, rng.Range(140f, 400f));
            land.Tint(Color.Hex(0x54763e).Shaded(rng.Range(0.8f, 1.1f))).Ellipsoid(center, new(70, rng.Range(10f, 30f), 70), 20);
        }
        SceneObject root = land.ToObject("Land");

        // Serves only as the pattern for the copies; it is not placed in the land itself.
        SceneObject tree = Tree();
        for (int i = 0; i < 90; i++)
        {
            SceneObject copy = tree.Spawn(root);
            // At least 11 from the middle, the trunks stay clear of the road, whose half width is
            // 6.5.
            copy.LocalPosition = new(rng.Range(11f, 36f) * (i % 2 * 2 - 1), 0, rng.Range(2f, 220f));
            copy.LocalScale = new(rng.Range(0.7f, 1.3f));
        }
        return root;
    }

    static SceneObject Tree()
    {
        // The first noise becomes the alpha, which the cutout material below turns into holes
        // between the leaves; the second, with its own seed, only varies the brightness.
        Texture leaves = Textures.Paint("Leaves", 256, 256, (u, v) =>
            Color.Hex(0x4f8034, Noise.Tiled(u, v, 28, 16, 2) + 0.04f)
                .Shaded(0.6f + 0.8f * Noise.Tiled(u, v, 40, 24, 2, seed: 5)));
        var tree =
            new MeshBuilder().Use(new Material(), Color.Hex(0x5a4632)).Cylinder(default, new(0, 4, 0), 0.22f, endRadius: 0.12f);
        tree.Use(new Material(Shading.Cutout) { Texture = leaves, TwoSided = true }, Color.White);
        // The smaller crown sits wholly inside the larger one, so the holes of the outer leaves
        // show more leaves behind them. The outer crown reaches down to 2.3 and so hides the
        // trunk's top at 4.
        return tree.Ellipsoid(new(0, 5, 0), new(2.2f, 2.7f, 2.2f)).Ellipsoid(new(0, 4.8f, 0), new(1.6f, 2, 1.6f), 8)
            .ToObject("Tree");
    }

    /// <summary>A smooth drop of a hull under a glass canopy, on a steel stand.</summary>
    static SceneObject Hull(Color color, float metallic)
    {
        const int Rings = 28, Sides = 32;
        // Goes half a turn from nose to tail: girth is the sine, 0 at both ends and 1 in the
        // middle, and along is the cosine, falling from 1 to -1.
        Vector3[][] sections = [.. Enumerable.Range(0, Rings + 1).Select(ring =>
        {
            (float girth, float along) = MathF.SinCos(ring * MathF.PI / Rings);
            // Max is needed because the sine of the last ring can round to just below zero, and
            // Pow would then give NaN. The power fattens the ends, and the last factor makes the
            // hull fuller towards negative Z: ring 7 gets 0.785 * 1.141 = 0.90, ring 21 only 0.785
            // * 0.859 = 0.67.
            girth = MathF.Pow(MathF.Max(girth, 0), 0.7f) * (1 + 0.2f * along);
            return Outlines.Circle(girth, Sides)
                .Select(point => new Vector3(point.X * 0.85f, 0.75f + point.Y * 0.42f, -along * 2)).ToArray();
        })];
        // The stand reaches up to 0.4, past the hull's lowest point at 0.75 - 0.42 = 0.33, so no
        // gap shows between them.
        return new MeshBuilder(new Material(Shading.Paint) { Color = color, Metallic = metallic, Glossiness = 0.7f })
            .Loft(sections, closed: true)
            .Use(new Material { Metallic = 1, Glossiness = 0.85f }, Color.Grey(0.85f))
            .Cylinder(default, new(0, 0.4f, 0), 0.5f, 24, 0.2f)
            .Use(new Material(Shading.Glass) { Color = Color.Hex(0x20303c, 0.55f), Glossiness = 1 }, Color.White)
            .Ellipsoid(new(0, 1.1f, -0.3f), new(0.5f, 0.42f, 1), 24)
            .ToObject("Hull");
    }

    static SceneObject Sculptures()
    {
        var root = new SceneObject("Sculptures");
        Place(Hull(Color.Hex(0xc8201c), 0.2f), new(-2, 0, -0.5f), 38);
        Place(Hull(Color.Hex(0x1c58c8), 0.8f), new(2.6f, 0, 1.5f), -20);
        Place(Hull(Color.Hex(0xf0b818), 0.1f), new(-3.4f, 0, 9), 10);
        Place(Hull(Color.Hex(0x18181c), 0.5f), new(1.2f, 0, 20), -60);
        // The ball's centre height equals its radius, so it just touches the road.
        root.AddChild(new MeshBuilder(new Material { Metallic = 1, Glossiness = 0.95f }).Sphere(new(0.4f, 0.45f, -1.2f), 0.45f,
            32).ToObject("Ball"));
        return root;

        void Place(SceneObject hull, Vector3 position, float yaw) =>
            root.AddChild(hull).SetPose(position, Quaternion.FromAngles(0, yaw, 0));
    }

    static SceneObject Lamps()
    {
        // The same instance goes into the lamp meshes and to the LightController below; a separate
        // copy there would leave the visible bulbs out of its control.
        var bulb = new Material { Color = Color.Grey(0.8f), EmissionColor = Color.Clear };
        var posts = new MeshBuilder();
        var steel = new Material { Color = Color.Grey(0.55f), Metallic = 0.5f, Glossiness = 0.5f };
        var lit = new SceneObject("Lit");
        for (int i = 0; i < 8; i++)
        {
            // Posts stand at X 7, half a unit off the asphalt, and their heads reach back over it
            // to 4.8. Along the road they run from Z 12 to 180.
            Vector3 foot = new(RoadWidth / 2 + 0.5f, 0, 12 + i * LampSpacing), head = foot + new Vector3(-2.2f, 7, 0);
            posts.Use(steel).Tube([foot, foot.WithY(6.2f), foot + new Vector3(-0.7f, 7, 0), head], 0.08f);
            posts.Use(bulb).RoundedBox(head, new(0.8f, 0.16f, 0.3f), 0.06f);
            SceneObject lamp = lit.AddChild("Lamp", head);
            lamp.Add(new Flare { Color = lampLight, Size = 1.1f });
            // Only the two nearest lamps light their surroundings; the other six have just a
            // flare.
            if (i < 2) lamp.Add(new Light { Color = lampLight, Range = 20, Intensity = 0.9f });
        }
        SceneObject beam = lit.AddChild("Headlight", new(0.4f, 0.7f, 0));
        beam.LocalAngles = new(4, 0, 0);
        beam.Add(new Light { Kind = LightKind.Spot, Intensity = 1.5f, Range = 60, SpotAngle = 75, Flattening = 1 });

        SceneObject root = posts.ToObject("Lamps");
        // The group holds flares, lamp lights and headlight but not the posts, which stay outside
        // what this component is given. The component itself sits on the root, not in the group.
        root.Add(new DayTimeEnable { gameObjects = [root.AddChild(lit)] });
        root.Add(new LightController { lightsMaterials = [new(bulb, lampLight)] });
        return root;
    }

    static SceneObject Brazier()
    {
        SceneObject root = new MeshBuilder(new Material { Color = Color.Grey(0.2f), Glossiness = 0.5f })
            .Cylinder(default, new(0, 0.8f, 0), 0.15f, 16, 0.4f).ToObject("Brazier");
        root.LocalPosition = new(-5.6f, 0, 2.5f);
        SceneObject fire = root.AddChild("Fire", new(0, 0.85f, 0));
        // Turns the forward axis upwards for the emitters, which are all added to this one object.
        fire.LocalAngles = new(-90, 0, 0);
        fire.Add(new Light { Color = Color.Hex(0xffa050), Range = 7, Intensity = 0.6f });
        Emit(Color.Grey(0.6f, 0.35f), 14,
            new() { Lifetime = 2.5f, Speed = 1.5f, Spread = 0.2f, StartSize = 0.4f, EndSize = 1.8f, FadeIn = 0.3f });
        Emit(Color.Hex(0xffb050, 0.7f), 50,
            new()
            {
                Glows = true,
                Lifetime = 0.6f,
                Speed = 1.3f,
                Volume = new(0.35f),
                StartSize = 0.55f,
                EndTint = Color.Hex(0xff4010)
            });
        Emit(Color.Hex(0xffd890), 25,
            new()
            {
                Glows = true,
                Speed = 4,
                Spread = 0.5f,
                Acceleration = new(0, -4, 0),
                StartSize = 0.03f,
                EndSize = 0.02f,
                StreakTime = 0.05f
            });
        return root;

        void Emit(Color color, float rate, ParticleStyle style) =>
            fire.Add(new ParticleEmitter { Style = style, Color = color, Rate = rate });
    }

    static SceneObject Poster()
    {
        // The picture's 384 by 216 has the same 16:9 shape as the 4.8 by 2.7 panel, so it isn't
        // stretched. The set brings its own sun, camera and sky, all reached through the hull that
        // is returned.
        var picture = new Photograph(384, 216, () =>
        {
            SceneObject set = Hull(Color.Hex(0x18a878), 0.6f);
            set.AddChild(new SceneObject("Sun") { LocalAngles = new(50, -60, 0) }).Add(new Light { Kind = LightKind.Sun });
            SceneObject eye = set.AddChild("Camera", new(5, 2.2f, 3));
            eye.LookAt(new(0, 0.7f, 0));
            eye.Add(new Camera { FieldOfView = 26, Background = Color.Hex(0x1c2430), Atmosphere = new() { Sky = new() } });
            return set;
        });
        // The backing box is centred at Z 16.1 and 0.15 deep, so its front at 16.025 lies just
        // behind the picture at 16 and shows as a border of 0.1 all round.
        return new MeshBuilder(new Material(Shading.Unlit) { Texture = picture })
            .Panel(new(-10, 3.2f, 16), Vector3.Right * 4.8f, Vector3.Up * 2.7f)
            .Use(new Material(), Color.Grey(0.3f)).Box(new(-10, 3.2f, 16.1f), new(5, 2.9f, 0.15f))
            .Box(new(-10, 1, 16.1f), new(0.3f, 2, 0.15f))
            .ToObject("Poster");
    }
}
