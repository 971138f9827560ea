/*
 * Checks what the renderer leaves out: levels of detail and layers, slices of long meshes, casters
 * of shadows, mirrors, idle resources and lamps. The tests that need a scene open a TestApp first,
 * place a camera with Eye, and then ask Sight, Frustum or Cascade what it sees. The tests of long
 * meshes share SlicedRow, which cuts a row of boxes into slices and aims a frustum along it.
 */
using Strelvora.Desktop;

namespace Strelvora.Tests;

public class CullingTests
{
    /// <summary>
    /// The group's limits are 20 and 100 m. The expected names fit a distance divided by the bias:
    /// 15 / 0.5 = 30 passes the first limit and gives Coarse, while 150 / 2 = 75 comes back within
    /// the second.
    /// </summary>
    [Theory]
    [InlineData(10, null, "Fine")]
    [InlineData(50, null, "Coarse")]
    [InlineData(150, null, null)]
    [InlineData(15, 0.5f, "Coarse")]
    [InlineData(150, 2f, "Coarse")]
    public void A_camera_sees_one_level_of_detail_by_its_own_bias_and_only_its_own_layers(
        float distance, float? bias, string? seen)
    {
        using var app = new TestApp();
        SceneObject thing = Scene.Add(new SceneObject("Thing") { LocalPosition = new(0, 0, distance) });
        thing.Add(new DetailGroup(20, 100));
        foreach (string name in (string[])["Fine", "Coarse", "Hidden"]) thing.AddChild(Boxes(1).ToObject(name));
        // Only the layer keeps this child out, since the camera's mask lacks layer 5. If it leaked
        // through, SingleOrDefault would throw on a second mesh or return the wrong name.
        thing.Find("Hidden")!.Layer = 5;

        var sight = new Sight();
        sight.Gather(Eye(default, new Camera { Layers = LayerMask.All.Without(5), DetailBias = bias }));
        Assert.Equal(seen, sight.Meshes.Select(mesh => mesh.Renderer.Owner.Name).SingleOrDefault());
    }

    [Fact]
    public void A_long_mesh_loses_what_lies_behind_the_camera_and_nothing_ahead()
    {
        using var app = new TestApp();
        (Mesh mesh, int[] corners, MeshSlices slices, Frustum frustum) = SlicedRow(eyeAt: 102);

        var runs = new List<MeshSlices.Run<bool>>();
        // One kind for the whole mesh gives the slices no reason to be split, so what is in view
        // must come out as a single run.
        slices.Within(frustum, 0, Matrix4x4.Identity, mesh.Bounds, _ => true, runs);
        (CornerRange drawn, Bounds bounds, _) = Assert.Single(runs);
        // The run may hold more than is in view, because whole slices are kept, but it must hold
        // each corner more than a metre ahead of the eye at 102.
        Assert.Superset(mesh.Slots[0].Where(corner => mesh.Positions[corner].Z > 103).ToHashSet(),
            corners[drawn.Start..drawn.End].ToHashSet());
        // The row starts near 0, so a near edge between 80 and 105 shows that most of what lies
        // behind was dropped, with some room for a slice that straddles the eye.
        Assert.InRange(bounds.Min.Z, 80, 105);
    }

    [Fact]
    public void A_long_mesh_is_drawn_in_runs_that_keep_its_near_end_apart_from_its_far_end()
    {
        using var app = new TestApp();
        (Mesh mesh, int[] corners, MeshSlices slices, Frustum frustum) = SlicedRow(eyeAt: 30);

        var runs = new List<MeshSlices.Run<bool>>();
        slices.Within(frustum, 0, Matrix4x4.Identity, mesh.Bounds, _ => true, runs);
        CornerRange drawn = Assert.Single(runs).Corners;
        // The same list is handed in again, and just two runs are expected afterwards, so Within
        // must clear what the list held before.
        slices.Within(frustum, 0, Matrix4x4.Identity, mesh.Bounds, box => box.Min.Z < 100, runs);

        Assert.Equal([true, false], runs.Select(run => run.Kind));
        // The two runs together must cover the range drawn before, the second starting where the
        // first ends, so that no triangle is lost or drawn twice at the seam.
        Assert.Equal(drawn.Start, runs[0].Corners.Start);
        Assert.Equal(runs[0].Corners.End, runs[1].Corners.Start);
        Assert.Equal(drawn.End, runs[1].Corners.End);
        foreach (var (range, bounds, near) in runs)
        {
            float[] depths = [.. corners[range.Start..range.End].Select(corner => mesh.Positions[corner].Z)];
            Assert.All(depths, z => Assert.InRange(z, bounds.Min.Z, bounds.Max.Z));
            // The kind is chosen from a slice's box, and the run's bounds must agree with it: the
            // near run begins before 100 and the far one at 100 or beyond.
            Assert.Equal(near, bounds.Min.Z < 100);
        }
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(180, false)]
    public void A_tower_behind_the_camera_is_drawn_only_when_its_shadow_falls_into_view(float sunYaw, bool casts)
    {
        using var app = new TestApp();
        var frustum = new Frustum();
        frustum.Aim(Eye(new(0, 2, 0), new Camera()));
        var cascade = new Cascade(frustum, null);
        // The tower lies within the 40 m radius either way, so the sun's direction decides. At 30
        // degrees a tower 20 m high throws a shadow of about 35 m, which from z = -12 reaches
        // ahead of the eye at yaw 0 and runs away behind it at yaw 180.
        cascade.Aim(new(0, 2, 15), radius: 40, halfDepth: 100, Quaternion.FromAngles(30, sunYaw, 0), texels: 1024);
        Assert.Equal(casts, cascade.Touches(new Bounds(new(-2, 0, -14), new(2, 20, -10))));
    }

    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(-0.5f, false)]
    public void A_mirror_leaves_out_what_lies_under_its_plane(float height, bool seen)
    {
        using var app = new TestApp();
        var mirror = new Camera { ClipPlane = new Plane(Vector3.Up, 0) };
        // The eye is 2 m under the plane and looks 10 degrees upward. From there the boxes stand
        // about 7 and 4 degrees up, both near the middle of the view, so it is the clip plane that
        // tells them apart.
        Eye(new(0, -2, 0), mirror).Owner.LocalRotation = Quaternion.FromAngles(-10, 0, 0);
        var frustum = new Frustum();
        frustum.Aim(mirror);
        Assert.Equal(seen, frustum.Touches(new Bounds(new(-1, height - 0.2f, 20), new(1, height + 0.2f, 22))));
    }

    [Fact]
    public void A_mirror_picture_drawn_before_the_eye_moved_on_is_looked_up_where_it_saw_each_place()
    {
        using var app = new TestApp();
        var mirror = new Camera { ClipPlane = new Plane(Vector3.Up, 0) };
        Eye(new(3, -2, 40), mirror).Owner.LocalRotation = Quaternion.FromAngles(-10, 25, 0);
        var frustum = new Frustum();
        frustum.Aim(mirror);
        Vector3 road = new(5, 0, 58), now = new(-1, 2.5f, 47);

        // Places are given relative to the eye, so the matrix carries no eye position of its own.
        // Reaimed must make up for the eye's move, so that the road seen from the new place lands
        // on the same spot of the old picture.
        Vector4 drawn = Vector4.Transform(road - frustum.Eye, frustum.ViewProjection);
        Vector4 found = Vector4.Transform(road - now, Frustum.Reaimed(frustum.ViewProjection, frustum.Eye, now));
        // The place must lie ahead of the mirror's eye, or the division by W below would compare
        // meaningless points.
        Assert.InRange(drawn.W, 1, float.MaxValue);
        Assert.Equal(drawn.X / drawn.W, found.X / found.W, 4);
        Assert.Equal(drawn.Y / drawn.W, found.Y / found.W, 4);
    }

    [Fact]
    public void Resources_are_freed_once_nothing_uses_them()
    {
        using var cache = new GlCache<string, MemoryStream>(_ => new MemoryStream());
        MemoryStream used = cache["used"], idle = cache["idle"];
        // Twice the idle limit leaves no doubt that the unused entry has run out, while the other
        // is asked for in each frame. A MemoryStream's CanRead turns false once it is disposed,
        // which makes it a handy witness.
        for (int frame = 0; frame < 2 * GlCache<string, MemoryStream>.IdleFrames; frame++)
        {
            Assert.Same(used, cache["used"]);
            cache.EndFrame();
        }
        Assert.Equal((true, false), (used.CanRead, idle.CanRead));
    }

    // Three lamps ahead of the eye, each reaching 6 m; the nearest counts most, so they come in this order.
    [Theory]
    [InlineData(20, 1, 2, 1)]
    [InlineData(40, 1, 2, 2)]
    [InlineData(60, 1, 2, 3)]
    [InlineData(30, 12, 2, 2)]
    [InlineData(30, 3, 2, 0)]
    [InlineData(60, 1, 1, 0)]
    [InlineData(40, 1, 1, 2)]
    public void A_box_reckons_with_the_lamps_up_to_the_last_that_reaches_it(float middle, float halfLength, int level, int lamps)
    {
        using var app = new TestApp();
        // The level limits how many lamps count: at level 1 the box at 60 reckons with none,
        // though the third lamp stands in its middle, while the second lamp still counts.
        Quality.SetLevel(level);
        foreach (float along in (float[])[20, 40, 60])
            Scene.Add(new SceneObject("Lamp") { LocalPosition = new(0, 0, along) }).Add(new Light { Range = 6 });

        var sight = new Sight();
        sight.Gather(Eye(default, new Camera()));
        var box = new Bounds(new(-1, -1, middle - halfLength), new(1, 1, middle + halfLength));
        // The answer is a position in the order of lamps and not a count of those that touch. The
        // box at 40 meets only the second lamp, yet gets 2. The box from 27 to 33 gets 0, because
        // the first lamp ends at 26 and the second begins at 34.
        Assert.Equal(lamps, sight.LampsReaching(box));
    }

    static Camera Eye(Vector3 position, Camera camera) =>
        Scene.Add(new SceneObject("Eye") { LocalPosition = position }).Add(camera);

    /// <summary>A row of 40 boxes sorted into slices, and the sight of a camera on it at a distance along it.</summary>
    static (Mesh, int[] Corners, MeshSlices, Frustum) SlicedRow(float eyeAt)
    {
        Mesh mesh = Boxes(40).ToMesh();
        var corners = new int[mesh.TriangleCount * 3];
        var slices = new MeshSlices();
        // Arrange fills corners with the mesh's corners in slice order, so the array needs three
        // places for each triangle. The ranges of the runs index this array and not the mesh's own
        // slots.
        slices.Arrange(mesh, corners, mayCut: true);
        var frustum = new Frustum();
        frustum.Aim(Eye(new(0, 0, eyeAt), new Camera()));
        return (mesh, corners, slices, frustum);
    }

    /// <summary>A row of boxes 5 m apart, in no order.</summary>
    static MeshBuilder Boxes(int count)
    {
        var row = new MeshBuilder(new Material());
        // Stepping by 7 visits each place once as long as the count is no multiple of 7. For 40
        // boxes the first places are 0, 35, 70, and the seventh is 42 % 40 * 5 = 10.
        for (int i = 0; i < count; i++) row.Box(new(0, 0, i * 7 % count * 5), new(2));
        return row;
    }
}
