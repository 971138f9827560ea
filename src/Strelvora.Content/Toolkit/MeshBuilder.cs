namespace Strelvora.Content;

/// <summary>
/// Collects shapes into one mesh, with a slot for each material used. Every shape takes the current material, colour and
/// placement. A face is seen from the side on which its corners run clockwise.
/// </summary>
public sealed partial class MeshBuilder
{
    readonly List<Vector3> positions = [];
    readonly List<Vector3> normals = [];
    readonly List<Vector2> uvs = [];
    readonly List<Color> colors = [];
    readonly List<Material> materials = [];
    readonly List<List<int>> slots = [];
    Material? material;
    List<int>? slot;
    Placement placement = Placement.Of(Matrix4x4.Identity);

    public MeshBuilder(Material? material = null) => this.material = material;

    /// <summary>The vertex colour of what follows.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The part of the texture that a shape's own 0..1 coordinates cover.</summary>
    public UvRect Uv { get; set; } = UvRect.Whole;

    /// <summary>
    /// When set, textures repeat every so many metres (across, along) instead of being stretched over each shape.
    /// </summary>
    public Vector2? Tile { get; set; }

    /// <summary>The materials in the order of the mesh's slots, which is the order of first use.</summary>
    public Material[] Materials => [.. materials];

    /// <summary>Sets the material and the vertex colour (white by default) of what follows.</summary>
    public MeshBuilder Use(Material next, Color? color = null)
    {
        if (next != material) (material, slot) = (next, null);
        return Tint(color ?? Color.White);
    }

    public MeshBuilder Tint(Color color)
    {
        Color = color;
        return this;
    }

    /// <summary>Moves, turns (pitch, yaw, roll) and scales what follows, until the result is disposed.</summary>
    public Scope At(Vector3 position, Vector3 angles = default, Vector3? scale = null) =>
        At(position, Quaternion.FromAngles(angles), scale);

    public Scope At(Vector3 position, Quaternion rotation, Vector3? scale = null) =>
        At(Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(rotation)
            * Matrix4x4.CreateTranslation(position));

    public Scope At(Matrix4x4 matrix)
    {
        var scope = new Scope(this, placement.Points);
        placement = Placement.Of(matrix * placement.Points);
        return scope;
    }

    /// <summary>Builds something twice: as it is, and mirrored in x.</summary>
    public MeshBuilder Mirrored(Action build)
    {
        build();
        using (At(Matrix4x4.CreateScale(-1, 1, 1))) build();
        return this;
    }

    /// <summary>Adds a vertex for <see cref="Triangle(int, int, int)"/> and returns its index.</summary>
    public int Vertex(Vector3 position, Vector3 normal, Vector2 uv = default, Color? color = null)
    {
        positions.Add(Vector3.Transform(position, placement.Points));
        normals.Add(Direction(Vector3.TransformNormal(normal, placement.Normals)));
        uvs.Add(Uv.At(uv));
        colors.Add(color ?? Color);
        return positions.Count - 1;
    }

    public MeshBuilder Triangle(int a, int b, int c)
    {
        slot ??= OpenSlot();
        (int second, int third) = placement.Flips ? (c, b) : (b, c);
        slot.Add(a);
        slot.Add(second);
        slot.Add(third);
        return this;
    }

    /// <summary>
    /// Merges a mesh in, its colours multiplied by the current one. Without materials it takes the current one.
    /// </summary>
    public MeshBuilder Add(Mesh mesh, params ReadOnlySpan<Material> meshMaterials)
    {
        int first = positions.Count;
        for (int i = 0; i < mesh.Positions.Length; i++)
        {
            Color color = mesh.Colors.Length > 0 ? mesh.Colors[i] * Color : Color;
            Vertex(mesh.Positions[i], mesh.Normals[i], mesh.Uvs.Length > 0 ? mesh.Uvs[i] : default, color);
        }

        Material? before = material;
        for (int s = 0; s < mesh.Slots.Length; s++)
        {
            if (!meshMaterials.IsEmpty) Use(meshMaterials[s], Color);
            int[] corners = mesh.Slots[s];
            for (int i = 0; i < corners.Length; i += 3)
                Triangle(first + corners[i], first + corners[i + 1], first + corners[i + 2]);
        }
        (material, slot) = (before, null);
        return this;
    }

    public MeshBuilder Add(MeshBuilder other) => Add(other.ToMesh(), other.Materials);

    /// <summary>The mesh, with <paramref name="pivot"/> as its origin.</summary>
    public Mesh ToMesh(string name = "", Vector3 pivot = default) => new()
    {
        Name = name,
        Positions = [.. positions.Select(position => position - pivot)],
        Normals = [.. normals],
        Uvs = [.. uvs],
        Colors = colors.TrueForAll(color => color == Color.White) ? [] : [.. colors],
        Slots = [.. slots.Select(corners => corners.ToArray())],
    };

    public MeshRenderer ToRenderer(string name = "", Vector3 pivot = default) => new(ToMesh(name, pivot), Materials);

    /// <summary>An object that stands at <paramref name="pivot"/> and shows the shapes where they were built.</summary>
    public SceneObject ToObject(string name, Vector3 pivot = default)
    {
        var result = new SceneObject(name) { LocalPosition = pivot };
        result.Add(ToRenderer(name, pivot));
        return result;
    }

    /// <summary>Unlike <c>Normalized</c>, copes with the tiny cross products of millimetre-sized faces.</summary>
    static Vector3 Direction(Vector3 v) => v.LengthSquared() > 1e-24f ? Vector3.Normalize(v) : Vector3.UnitY;

    List<int> OpenSlot()
    {
        material ??= new Material();
        int index = materials.IndexOf(material);
        if (index >= 0) return slots[index];
        materials.Add(material);
        slots.Add([]);
        return slots[^1];
    }

    /// <summary>Restores the placement that held before <see cref="At(Matrix4x4)"/>.</summary>
    public readonly struct Scope(MeshBuilder builder, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => builder.placement = Placement.Of(outer);
    }

    readonly record struct Placement(Matrix4x4 Points, Matrix4x4 Normals, bool Flips)
    {
        public static Placement Of(Matrix4x4 matrix) =>
            new(matrix, Matrix4x4.Invert(matrix, out Matrix4x4 inverse) ? Matrix4x4.Transpose(inverse) : matrix,
                matrix.GetDeterminant() < 0);
    }
}
