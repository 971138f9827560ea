/*
 * Builds solids with MeshBuilder and judges the meshes by their geometry instead of by stored
 * vertices. The first test looks up a build step by name and sums signed volumes over the
 * triangles, and the second merges two builders and counts the triangles of each material.
 */
using Strelvora.Content;

namespace Strelvora.Tests;

public class MeshBuilderTests
{
    /// <summary>
    /// Its area is 2 × 1 + 1 × 1 = 3, so the prism of height 2 encloses 6.
    /// </summary>
    static readonly Vector2[] letterL = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];

    static readonly Dictionary<string, Action<MeshBuilder>> solids = new()
    {
        ["box"] = b => b.Box(Vector3.One, new(1, 2, 3)),
        ["rounded box"] = b => b.RoundedBox(Vector3.One, new(1, 2, 3), 0.05f),
        ["cylinder"] = b => b.Cylinder(Vector3.One, new(1, -1, 1), 1, sides: 48),
        ["cone"] = b => b.Cylinder(Vector3.Zero, new(3, 0, 0), 1, sides: 48, endRadius: 0),
        ["sphere"] = b => b.Sphere(Vector3.One, 1, sides: 48),
        ["concave prism"] = b => b.Prism(letterL, 2, 0),
        ["upright tube"] = b => b.Tube([Vector3.Zero, new(0, 1, 0), new(0, 2, 0)], 1, sides: 48, capped: true),
    };

    [Theory]
    [InlineData("box", 6)]
    [InlineData("rounded box", 6)]
    [InlineData("cylinder", 2 * MathF.PI)]
    [InlineData("cone", MathF.PI)]
    [InlineData("sphere", 4 * MathF.PI / 3)]
    [InlineData("concave prism", 6)]
    [InlineData("upright tube", 2 * MathF.PI)]
    public void A_solid_and_its_mirror_image_are_closed_and_face_outwards(string solid, float volume)
    {
        var builder = new MeshBuilder();
        // The result holds the solid and its mirror image, hence twice the volume below.
        Mesh mesh = builder.Mirrored(() => solids[solid](builder)).ToMesh();

        float enclosed = 0;
        foreach (int[] corners in mesh.Slots[0].Chunk(3))
        {
            Vector3 a = mesh.Positions[corners[0]],
                face = Vector3.Cross(mesh.Positions[corners[1]] - a, mesh.Positions[corners[2]] - a);
            // This is the signed volume of the tetrahedron between the origin and the triangle.
            // Over a closed surface the parts outside the solid cancel out, while a triangle wound
            // inwards counts with the wrong sign.
            enclosed += Vector3.Dot(a, face) / 6;
            Assert.All(corners, corner => Assert.True(Vector3.Dot(mesh.Normals[corner], face) > 0));
        }
        Assert.Equal(2 * volume, enclosed, volume * 0.03f);
    }

    [Fact]
    public void Merging_keeps_one_slot_for_each_material()
    {
        Material red = new(), blue = new();
        MeshBuilder part = new MeshBuilder(blue).Box(default, Vector3.One).Use(red).Box(default, Vector3.One);

        // The part has its materials in the other order, so slots must be matched by material. Red
        // gets 12 + 12 + 12 = 36 triangles, the last 12 because Add leaves red in use.
        MeshBuilder whole = new MeshBuilder(red).Box(default, Vector3.One).Add(part).Box(default, Vector3.One);

        Assert.Equal([red, blue], whole.Materials);
        Assert.Equal([36, 12], whole.ToMesh().Slots.Select(corners => corners.Length / 3));
    }
}
