/*
 * Turns the ring of sections into one mesh. CreateMesh allocates room for maxMarks quads and fixes
 * their triangles once; RebuildMesh then rewrites the vertices, with the visible quads packed at
 * the front. New marks and shifts only set meshDirty, so many in one frame cost a single rebuild
 * after the update.
 */
namespace Strelvora.Game;

public sealed partial class Skidmarks
{
    static readonly int[] quadCorners = [0, 2, 1, 2, 3, 1];

    /// <summary>For each <see cref="MyPhysicMaterial.TypeUV"/>: the previous left and right corner, then the current.</summary>
    static readonly Vector2[][] uvQuads =
    [
        Region(0, 0, 1, 1), Region(0, 0, 0.5f, 1), Region(0.5f, 0, 1, 1), Region(0, 0.5f, 1, 1), Region(0, 0, 1, 0.5f),
        Region(0, 0.55f, 0.5f, 0.95f), Region(0.5f, 0.51f, 1, 0.99f), Region(0, 0.01f, 0.49f, 0.49f),
        Region(0.5f, 0.01f, 1, 0.49f),
        Region(0, 0, 0.25f, 1), Region(0.25f, 0, 0.5f, 1), Region(0.5f, 0, 0.75f, 1),
        [new(0.74f, 0), new(1, 0), new(0.75f, 1), new(1, 1)],
    ];

    Mesh mesh = null!;

    /// <summary>How many quads of the mesh are marks. The rest are folded into a point.</summary>
    public int QuadCount { get; private set; }

    static Vector2[] Region(float left, float bottom, float right, float top) =>
        [new(left, bottom), new(right, bottom), new(left, top), new(right, top)];

    void CreateMesh()
    {
        // Quads share no vertices, since each needs its own piece of the texture. Index 7, for
        // example, is in the second quad and points to vertex 4 + 2 = 6.
        int vertices = 4 * maxMarks;
        mesh = Require<MeshRenderer>().Adopt(new Mesh
        {
            Name = "SkidmarksMesh",
            Positions = new Vector3[vertices],
            Normals = new Vector3[vertices],
            Uvs = new Vector2[vertices],
            Colors = new Color[vertices],
            Slots = [[.. Enumerable.Range(0, 6 * maxMarks).Select(i => i / 6 * 4 + quadCorners[i % 6])]],
        });
        RebuildMesh();
    }

    void RebuildMesh()
    {
        (QuadCount, meshDirty) = (0, false);
        foreach (ref readonly MarkSection section in skidmarks.AsSpan(0, Math.Min(numMarks, maxMarks)))
        {
            // A strip's first section has nothing to join. An overwritten predecessor's slot holds
            // a newer mark, which would stretch a quad across the road: with 1024 slots and 1030
            // sections added, predecessors up to number 6 are skipped.
            if (section.lastIndex == NoMark || section.lastIndex <= numMarks - maxMarks) continue;
            int first = 4 * QuadCount++;
            WriteEdge(first, skidmarks[section.lastIndex % maxMarks]);
            WriteEdge(first + 2, section);
            (uvQuads.ElementAtOrDefault((int)section.typeUv) ?? uvQuads[0]).CopyTo(mesh.Uvs, first);
        }
        // The triangle list keeps its full length, so leftover vertices must coincide or old marks
        // would still be drawn.
        mesh.Positions.AsSpan(4 * QuadCount).Fill(mesh.Positions[0]);
        mesh.MarkChanged();
        Require<MeshRenderer>().Enabled = QuadCount > 0;
    }

    void WriteEdge(int left, in MarkSection section)
    {
        (mesh.Positions[left], mesh.Positions[left + 1]) = (section.posl, section.posr);
        mesh.Normals[left] = mesh.Normals[left + 1] = section.normal;
        mesh.Colors[left] = mesh.Colors[left + 1] = Color.White.WithAlpha(section.intensity);
    }
}
