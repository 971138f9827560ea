namespace Strelvora.Engine;

/// <summary>
/// Triangles, grouped by material slot. A triangle a, b, c faces along <c>Cross(b - a, c - a)</c>. The arrays may be
/// rewritten in place; call <see cref="MarkChanged"/> afterwards.
/// </summary>
public sealed class Mesh : Asset
{
    Bounds? bounds;

    public required Vector3[] Positions { get; init; }
    public required Vector3[] Normals { get; init; }

    /// <summary>Texture coordinates with v = 0 at the bottom of the picture; empty when the mesh has none.</summary>
    public Vector2[] Uvs { get; init; } = [];

    /// <summary>Multiply the material's colour and alpha; empty for white.</summary>
    public Color[] Colors { get; init; } = [];

    /// <summary>One list of triangle corners for each material slot.</summary>
    public required int[][] Slots { get; init; }

    public int Version { get; private set; }
    public int TriangleCount => Slots.Sum(slot => slot.Length) / 3;
    public Bounds Bounds => bounds ??= Bounds.Around(Positions);

    public void MarkChanged()
    {
        bounds = null;
        Version++;
    }

    /// <summary>A mesh with its own positions and normals, to be deformed.</summary>
    public Mesh Copy() =>
        new() { Name = Name, Positions = [.. Positions], Normals = [.. Normals], Uvs = Uvs, Colors = Colors, Slots = Slots };

    /// <summary>Smooths over the triangles that share a vertex, so creases made by split vertices stay crisp.</summary>
    public void RecomputeNormals()
    {
        Array.Clear(Normals);
        foreach (int[] corners in Slots)
        {
            for (int i = 0; i < corners.Length; i += 3)
            {
                int a = corners[i], b = corners[i + 1], c = corners[i + 2];
                Vector3 normal = Vector3.Cross(Positions[b] - Positions[a], Positions[c] - Positions[a]);
                Normals[a] += normal;
                Normals[b] += normal;
                Normals[c] += normal;
            }
        }
        foreach (ref Vector3 normal in Normals.AsSpan())
            normal = normal.LengthSquared() > 1e-30f ? Vector3.Normalize(normal) : Vector3.UnitY;
        MarkChanged();
    }
}
