namespace Strelvora.Content;

/// <summary>Makes wheels. Those of one design, size and side share their meshes, and so their draws.</summary>
public static class WheelBuilder
{
    public const int Sides = 28;

    /// <summary>How far up the tyre's wall the garage may grow a rim.</summary>
    const float RimReach = 0.6f;

    public static readonly Material BrakeDisk =
        new() { Name = "Brake disk", Glossiness = 0.5f, Metallic = 0.5f, Emission = 2.5f };

    static readonly Material rubber =
        new() { Name = "Tyre", Glossiness = 0.3f, Texture = Textures.Paint("Tread", 32, 128, Tread) };
    static readonly Dictionary<Shape, Meshes> built = [];

    /// <param name="center">The wheel faces away from x = 0.</param>
    /// <param name="rimMaterials">From <see cref="WheelDesign.NewRimMaterials"/>.</param>
    public static WheelModel Build(
        WheelDesign design, Vector3 center, float radius, float width, float rimRadius, Material[] rimMaterials)
    {
        var shape = new Shape(design, radius, width, rimRadius, center.X < 0 ? -1 : 1);
        if (!built.TryGetValue(shape, out Meshes? meshes)) built[shape] = meshes = shape.Build(rimMaterials);

        SceneObject visual = new("Wheel"), disk = visual.AddChild("BrakeDisk"), caliper = new("Caliper");
        visual.Add(new MeshRenderer(meshes.Wheel, [rubber, .. rimMaterials]) { ShadowMesh = meshes.Shadow });
        visual.Add(new CustomTireHeight { brakeDisk = disk, rimRadius = rimRadius, separateRadius = shape.SeparateRadius });
        disk.Add(new MeshRenderer(meshes.Disk, BrakeDisk) { CastsShadows = false });
        caliper.Add(new MeshRenderer(meshes.Caliper, CarMaterials.Trim) { CastsShadows = false });
        return new(center, radius, width, rimRadius, visual, caliper);
    }

    /// <summary>One block of the tread: u runs round the tyre, and v from its inner wall to its outer.</summary>
    static Color Tread(float u, float v)
    {
        float across = MathF.Abs(v - 0.5f);
        bool groove = MathF.Abs(across - 0.06f) < 0.014f || MathF.Abs(across - 0.17f) < 0.014f;
        bool sipe = across is > 0.06f and < 0.31f && Maths.Wrap(u + across * 3, 1) < 0.2f;
        return Color.Grey(groove || sipe ? 0.07f : MathF.Abs(across - 0.41f) < 0.012f ? 0.19f : 0.145f);
    }

    sealed record Meshes(Mesh Wheel, Mesh Shadow, Mesh Disk, Mesh Caliper);

    /// <summary>Its parts are turned about y, facing up, and then laid onto the axle.</summary>
    sealed record Shape(WheelDesign Design, float Radius, float Width, float RimRadius, int Side)
    {
        const int TreadBlocks = 36;

        public float SeparateRadius => float.Lerp(RimRadius, Radius, RimReach);

        float Edge => Width * 0.47f;

        /// <summary>The disk's face, clear of the spokes' backs.</summary>
        float DiskFace => Edge + (MathF.Min(RimShape.FaceAt(Design, 0), RimShape.FaceAt(Design, 1)) - 0.17f) * RimRadius;

        public Meshes Build(Material[] paints) => new(
            OnAxle("Wheel", mesh => Wheel(mesh, paints)),
            OnAxle("Wheel shadow", mesh => mesh.Cylinder(new(0, -Width * 0.4f, 0), new(0, Width * 0.4f, 0), Radius * 0.97f, 10)),
            OnAxle("Brake disk", Disk),
            OnAxle("Caliper", Caliper));

        Mesh OnAxle(string name, Action<MeshBuilder> build)
        {
            var mesh = new MeshBuilder(rubber);
            using (mesh.At(Vector3.Zero, scale: new(Side, 1, 1)))
            using (mesh.At(Vector3.Zero, Quaternion.Between(Vector3.UnitY, Vector3.UnitX)))
                build(mesh);
            return mesh.ToMesh(name);
        }

        void Wheel(MeshBuilder mesh, Material[] paints)
        {
            float half = Width / 2, bulge = SeparateRadius + 0.002f, bead = RimRadius * 0.99f;
            mesh.Uv = new(Vector2.Zero, new(TreadBlocks, 1));
            mesh.Lathe(
            [
                new(bead, -half * 0.9f), new(Radius * 0.96f, -half), new(Radius, -half * 0.7f), new(Radius, half * 0.68f),
                new(Radius * 0.972f, half * 0.92f), new(bulge, half * 1.02f), new(bead, half * 0.88f),
            ], Sides, creaseAngle: 90);

            // A wall behind the disk keeps the daylight from showing through the wheel.
            mesh.Uv = UvRect.Point(0.5f, 0.02f);
            mesh.Tint(Color.Grey(0.4f)).Lathe([new(0, -half * 0.9f), new(bead * 1.04f, -half * 0.9f), new(0, -half * 0.85f)], 12);

            using (mesh.At(new Vector3(0, Edge, 0), scale: new(RimRadius)))
                new RimShape(mesh, Design, paints).Build((Edge + half * 0.9f) / RimRadius);
        }

        void Disk(MeshBuilder mesh)
        {
            using (mesh.At(new Vector3(0, DiskFace, 0), scale: new(RimRadius)))
            {
                mesh.Tint(Color.Grey(0.27f)).Lathe([new(0.72f, 0), new(0.42f, 0)], 18);
                mesh.Tint(Color.Grey(0.1f)).Lathe([new(0.43f, 0), new(0, 0.08f)], 18);
            }
        }

        /// <summary>An arc over the disk's rear edge, small enough to stay inside the smallest rim.</summary>
        void Caliper(MeshBuilder mesh)
        {
            Vector3[] arc = [.. Enumerable.Range(0, 4).Select(i => 1.02f + i * 0.11f)
                .Select(turn => new Vector3(float.SinPi(turn), 0, float.CosPi(turn)) * 0.61f)];
            using (mesh.At(new Vector3(0, DiskFace, 0), scale: new(RimRadius)))
                mesh.Tint(Design.CaliperColor).Extrude(Outlines.Rectangle(0.27f, 0.14f), arc, closed: true, capped: true);
        }
    }
}
