namespace Strelvora.Tests;

public class RoadModuleTests
{
    const float Half = RoadModule.Length / 2;

    public static TheoryData<string> Roads => ["Highway", "City", "Country"];

    [Theory]
    [MemberData(nameof(Roads))]
    public void Every_lane_is_level_and_clear_and_the_road_is_walled_in(string road)
    {
        using var app = new TestApp();
        foreach (SceneObject module in ModulesOf(road))
        {
            SceneObject solid = module.Find("Colliders")!.Spawn();
            Physics.PushPoses();
            foreach (float x in LanesOf(road).SelectMany(lane => new[] { lane.Middle, -lane.Middle }))
            {
                var (start, carHalfSize) = (new Vector3(x, 2.6f, -Half - 5), new Vector3(1.4f, 2.4f, 1));
                bool blocked =
                    Physics.CastBox(start, carHalfSize, Quaternion.Identity, Vector3.Forward, 210, LayerMask.All, out _);
                Assert.False(blocked, $"{module.Name} has something in the lane at {x}.");
                for (float z = 0.01f - Half; z < Half; z += 1.9998f) AssertRoadAt(new(x, 0, z), module);
            }

            // Every way out of the module but along the road, which for a crossroads includes its side street.
            bool crossroads = module.Get<RoadModuleConditions>() is not null;
            for (float z = 0.25f - Half; z < Half; z += 0.5f)
                if (!crossroads || MathF.Abs(z) > 16) AssertWalledIn(new(1, 9, z), Vector3.Right, module);
            for (float x = -149.75f; crossroads && x < 150; x += 0.5f)
                if (MathF.Abs(x) > 16) AssertWalledIn(new(x, 9, 0), Vector3.Forward, module);
            solid.DestroyNow();
        }
    }

    [Theory]
    [InlineData("Highway")]
    [InlineData("Country")]
    public void The_land_of_any_module_meets_that_of_any_other(string road)
    {
        Vector2[][] ends = [.. ModulesOf(road).SelectMany(module => new[] { OutlineAt(module, -Half), OutlineAt(module, Half) })];

        Assert.NotEmpty(ends[0]);
        Assert.All(ends, end => Assert.Equal(ends[0], end, (a, b) => Vector2.Distance(a, b) < 0.01f));

        static Vector2[] OutlineAt(SceneObject module, float z)
        {
            MeshRenderer far = Level(module, Shown.Far);
            int[] ground = far.Mesh!.Slots[Array.IndexOf(far.Materials, Palette.Of(Climate.Mild).Ground)];
            IEnumerable<Vector3> corners = ground.Distinct().Select(i => far.Mesh.Positions[i]);
            return [.. corners.Where(at => MathF.Abs(at.Z - z) < 0.01f).Select(at => at.AsVector2()).OrderBy(at => at.X)];
        }
    }

    [Theory]
    [MemberData(nameof(Roads))]
    public void A_view_of_nothing_but_the_heaviest_module_stays_within_the_frame_budget(string road)
    {
        Assert.All(ModulesOf(road), module =>
        {
            // What a 900 m view holds: two modules at each level, and the near ones in two shadow cascades.
            MeshRenderer[] levels = [Level(module, Shown.Near), Level(module, Shown.Middle), Level(module, Shown.Far)];
            Mesh[] drawn = [.. levels.Select(level => level.Mesh!), levels[0].ShadowMesh!, levels[0].ShadowMesh!];
            Assert.InRange(2 * drawn.Sum(mesh => mesh.TriangleCount), 1, 65_000);
            Assert.InRange(2 * drawn.Sum(mesh => mesh.Slots.Count(slot => slot.Length > 0)), 1, 80);
        });
    }

    [Fact]
    public void A_road_along_a_climbing_bend_has_no_gap_in_its_floor_or_its_outer_wall()
    {
        Vector3[] arc = [.. Outlines.Circle(40, 24)[..10].Select((point, i) => new Vector3(point.X, i * 0.5f, point.Y))];
        var line = new Centreline(arc);
        var site = new Site("Bend", Climate.Mild, seed: 0);
        site.Floor(line, -8, 8, Surfaces.Asphalt);
        site.GuardRail(line.Reversed().Shifted(8));
        using var app = new TestApp(() => [site.Build().Find("Colliders")!.Copy()]);
        app.Frames();

        for (float along = 1; along < line.Length - 1; along += 0.2f)
        {
            Vector3 edge = line.Point(along, -7.5f);
            Assert.True(Physics.CastRay(edge + Vector3.Up, Vector3.Down, 2, LayerMask.Of(Layers.Road), out CastHit floor),
                $"At {along}.");
            Assert.Equal(edge.Y, floor.Point.Y, 0.12f);
            Assert.True(Physics.CastRay(edge + Vector3.Up, (edge - line.Point(along)).Normalized, 1, LayerMask.All, out _));
        }
    }

    static IEnumerable<SceneObject> ModulesOf(string road) => Ring(road).RoadExample;

    static IEnumerable<Lane> LanesOf(string road) =>
        road switch { "Highway" => Highway.Lanes, "City" => City.Lanes, _ => CountryRoad.Lanes };

    static CreateRoads Ring(string road)
    {
        TrackTemplates.Register();
        return Resources.Template($"Tracks/{road}").GetBelow<CreateRoads>()!;
    }

    static MeshRenderer Level(SceneObject module, Shown level) => module.Find("Props")!.Find($"{level}")!.Require<MeshRenderer>();

    static void AssertRoadAt(Vector3 place, SceneObject module)
    {
        Assert.True(Physics.CastRay(place.WithY(100), Vector3.Down, 200, LayerMask.Of(Layers.Road), out CastHit hit),
            module.Name);
        Assert.Equal(0, hit.Point.Y, 0.002f);
        Assert.Equal((Tags.DisCrash, Surfaces.Asphalt), (hit.Collider.Owner.Tag, hit.Collider.Material));
    }

    static void AssertWalledIn(Vector3 from, Vector3 across, SceneObject module)
    {
        foreach (Vector3 direction in (Vector3[])[across, -across])
            Assert.True(Physics.CastRay(from, direction, 18, LayerMask.All, out _), $"{module.Name} is open beside {from}.");
    }
}
