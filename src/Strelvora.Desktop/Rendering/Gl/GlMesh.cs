/*
 * Sends a mesh to the card again only when its version differs from the one last sent. UpToDate
 * builds vertices and corners in pooled arrays, has Slices arrange the corners, then fills
 * Geometry.
 */
using System.Buffers;
using Silk.NET.OpenGL;

namespace Strelvora.Desktop;

/// <summary>The graphics card's copy of a mesh.</summary>
sealed class GlMesh(GL gl, Mesh mesh) : IDisposable
{
    static readonly FrameCost uploading = new("mesh uploads");

    int? version;

    public GlGeometry Geometry { get; } = new(gl);
    public MeshSlices Slices { get; } = new();

    public GlMesh UpToDate()
    {
        if (version == mesh.Version) return this;
        using FrameCost.Stretch timing = uploading.Measure(mesh.Name);
        // Read before version is overwritten: the first upload is static and may be cut, later
        // ones are streamed and may not.
        bool changesOften = version is not null;
        version = mesh.Version;

        Vertex[] vertices = ArrayPool<Vertex>.Shared.Rent(mesh.Positions.Length);
        for (int i = 0; i < mesh.Positions.Length; i++)
        {
            // Missing uvs become zero and missing colours white, but each position needs a normal.
            vertices[i] = new Vertex(mesh.Positions[i], mesh.Normals[i], i < mesh.Uvs.Length ? mesh.Uvs[i] : default,
                i < mesh.Colors.Length ? mesh.Colors[i] : Color.White);
        }

        int cornerCount = 0;
        foreach (int[] slot in mesh.Slots) cornerCount += slot.Length;
        int[] corners = ArrayPool<int>.Shared.Rent(cornerCount);
        Slices.Arrange(mesh, corners, mayCut: !changesOften);

        // Rented arrays may be longer than asked for.
        Geometry.Fill(vertices.AsSpan(0, mesh.Positions.Length), corners.AsSpan(0, cornerCount), changesOften);
        ArrayPool<Vertex>.Shared.Return(vertices);
        ArrayPool<int>.Shared.Return(corners);
        return this;
    }

    public void Dispose() => Geometry.Dispose();
}
