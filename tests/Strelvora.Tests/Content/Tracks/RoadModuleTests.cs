/*
 * Checks road modules as geometry, mostly without driving: colliders are probed with casts, and
 * meshes are read corner by corner. ModulesOf takes the modules from the registered track
 * template, LanesOf gives the matching lanes, and Level picks the mesh shown at one distance.
 * Casts need the colliders spawned and their poses pushed to the physics first, whereas the mesh
 * tests read the templates as they are.
 */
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
            // The casts below see the new colliders only where the physics has been told they are.
            Physics.PushPoses();
            // Lanes are listed for one side of the road, and the negated middle gives the oncoming
            // one.
            foreach (float x in LanesOf(road).SelectMany(lane => new[] { lane.Middle, -lane.Middle }))
            {
                // The box is 2.8 m wide and reaches from 0.2 m to 5 m above the road, so the road
                // itself does not block it. It starts before the module, so that something at the
                // very edge is met as well.
                var (start, carHalfSize) = (new Vector3(x, 2.6f, -Half - 5), new Vector3(1.4f, 2.4f, 1));
                bool blocked =
                    Physics.CastBox(start, carHalfSize, Quaternion.Identity, Vector3.Forward, 210, LayerMask.All, out _);
                Assert.False(blocked, $"{module.Name} has something in the lane at {x}.");
                // The step is a little under 2 m, so the samples creep from 1 cm past the 2 m
                // marks, through the marks themselves after 50 steps, to just short of them. A
                // narrow gap at such a mark is thus tried from both sides.
                for (float z = 0.01f - Half; z < Half; z += 1.9998f) AssertRoadAt(new(x, 0, z), module);
            }

            // Every way out of the module but along the road, which for a crossroads includes its side street.
            bool crossroads = module.Get<RoadModuleConditions>() is not null;
            // At a crossroads the 16 m to either side of the middle are left out, since the side
            // street opens there. The next loop walks along that street and leaves out the avenue
            // in the same way.
            for (float z = 0.25f - Half; z < Half; z += 0.5f)
                if (!crossroads || MathF.Abs(z) > 16) AssertWalledIn(new(1, 9, z), Vector3.Right, module);
            for (float x = -149.75f; crossroads && x < 150; x += 0.5f)
                if (MathF.Abs(x) > 16) AssertWalledIn(new(x, 9, 0), Vector3.Forward, module);
            // The modules are tried in the same place, so the walls of this one would otherwise
            // answer for the next.
            solid.DestroyNow();
        }
    }

    [Theory]
    [InlineData("Highway")]
    [InlineData("Country")]
    public void The_land_of_any_module_meets_that_of_any_other(string road)
    {
        Vector2[][] ends = [.. ModulesOf(road).SelectMany(module => new[] { OutlineAt(module, -Half), OutlineAt(module, Half) })];

        // Without this, outlines that were all empty would count as equal.
        Assert.NotEmpty(ends[0]);
        Assert.All(ends, end => Assert.Equal(ends[0], end, (a, b) => Vector2.Distance(a, b) < 0.01f));

        static Vector2[] OutlineAt(SceneObject module, float z)
        {
            // The outline comes from the ground corners within 1 cm of the given end, sorted from
            // left to right. Two ends match only if they have equally many corners, each within 1
            // cm of its counterpart.
            MeshRenderer far = Level(module, Shown.Far);
            int[] ground = far.Mesh!.Slots[Array.IndexOf(far.Materials, Palette.Of(Climate.Mild).Ground)];
            IEnumerable<Vector3> corners = ground.Distinct().Select(i => far.Mesh.Positions[i]);
            return [.. corners.Where(at => MathF.Abs(at.Z - z) < 0.01f).Select(at => at.AsVector2()).OrderBy(at => at.X)];
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void Every_plant_by_the_highway_stands_on_its_ground_and_nowhere_over_the_water(int seed)
    {
        // Each module's plants stand on its own ground, so this holds for the modules in any order.
        Palette palette = Palette.Of(Climate.Mild);
        foreach (SceneObject module in Highway.Modules(Climate.Mild, seed))
        {
            foreach (Shown level in (Shown[])[Shown.Near, Shown.Middle, Shown.Far])
            {
                MeshRenderer renderer = Level(module, level);
                Mesh mesh = renderer.Mesh!;
                // A material the mesh does not use gives an empty slot, so a module without water
                // or foliage goes through with nothing to check.
                int[] SlotOf(Material material) =>
                    Array.IndexOf(renderer.Materials, material) is >= 0 and var slot ? mesh.Slots[slot] : [];
                Vector3[][] Shapes(Material material, int corners) =>
                    [.. SlotOf(material).Chunk(corners).Select(shape => shape.Select(i => mesh.Positions[i]).ToArray())];
                Vector3[][] ground = Shapes(palette.Ground, 3), road = Shapes(Palette.Asphalt, 3);
                // Any corner will do, as the water is taken to be level. Minus infinity marks a
                // module without water.
                float water = SlotOf(palette.Water) is [var anyCorner, ..] ? mesh.Positions[anyCorner].Y : float.NegativeInfinity;

                // A plant is made of upright cards whose lower edge lies level at its foot; the cards of a crown are tilted.
                foreach (Vector3[] card in Shapes(palette.Foliage, 6))
                {
                    // Six corners make the two triangles of a card. Corners 0 and 5 are the lower
                    // ends, 1 and 2 the upper ones.
                    var (left, right, topMiddle) = (card[0], card[5], (card[1] + card[2]) / 2);
                    Vector3 foot = (left + right) / 2;
                    // A card whose lower edge slopes, or whose top is not right above its foot,
                    // belongs to a crown and need not touch the ground.
                    if (MathF.Abs(left.Y - right.Y) > 1e-3f || (topMiddle - foot).WithY(0).Length() > 1e-2f) continue;
                    string where = $"{module.Name} {level}: a plant {topMiddle.Y - foot.Y:F1} m tall at {foot}";
                    float under = GroundUnder(ground, foot) ?? float.NaN;
                    Assert.False(float.IsNaN(under), $"{where} has no ground under it.");
                    // Only hanging is an error: a foot may be sunk into the ground, but not be
                    // more than 5 cm above it.
                    Assert.True(foot.Y <= under + 0.05f, $"{where} hangs {foot.Y - under:F2} m over the ground.");
                    // The water lies under the whole module, and is seen wherever neither the ground nor the road covers it.
                    foreach (Vector3 spot in float.IsFinite(water) ? [left, foot, right] : Array.Empty<Vector3>())
                    {
                        bool open = MathF.Abs(spot.Z) < Half && GroundUnder(road, spot) is null;
                        // With no ground at an open spot the water's own height is compared with
                        // itself, and the check fails. Under the road or outside the module
                        // infinity stands in, and it passes.
                        Assert.True((GroundUnder(ground, spot) ?? (open ? water : float.PositiveInfinity)) > water,
                            $"{where} reaches over the water at {spot}.");
                    }
                }
            }
        }
    }

    /// <summary>The height of the highest of the triangles that lie over or under the spot, if any does.</summary>
    static float? GroundUnder(Vector3[][] triangles, Vector3 spot)
    {
        float? highest = null;
        foreach (Vector3[] t in triangles)
        {
            var (a, b, c) = (t[0], t[1], t[2]);
            float area = (b.Z - c.Z) * (a.X - c.X) + (c.X - b.X) * (a.Z - c.Z);
            // An upright triangle has no area seen from above, and dividing by it would give
            // useless weights.
            if (MathF.Abs(area) < 1e-6f) continue;
            float u = ((b.Z - c.Z) * (spot.X - c.X) + (c.X - b.X) * (spot.Z - c.Z)) / area;
            float v = ((c.Z - a.Z) * (spot.X - c.X) + (a.X - c.X) * (spot.Z - c.Z)) / area;
            // The small tolerance keeps a spot on the shared edge of two triangles from falling
            // between them.
            if (u < -1e-4f || v < -1e-4f || u + v > 1 + 1e-4f) continue;
            float height = u * a.Y + v * b.Y + (1 - u - v) * c.Y;
            highest = highest is { } known ? MathF.Max(known, height) : height;
        }
        return highest;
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
            // The doubled sum leaves one module 32,500 triangles and 40 filled slots, with the
            // near shadow mesh counted twice. The lower bound of 1 catches empty meshes.
            Assert.InRange(2 * drawn.Sum(mesh => mesh.TriangleCount), 1, 65_000);
            Assert.InRange(2 * drawn.Sum(mesh => mesh.Slots.Count(slot => slot.Length > 0)), 1, 80);
        });
    }

    [Fact]
    public void A_road_along_a_climbing_bend_has_no_gap_in_its_floor_or_its_outer_wall()
    {
        // Ten points of a circle, each 0.5 m higher than the last, climb 4.5 m in all.
        Vector3[] arc = [.. Outlines.Circle(40, 24)[..10].Select((point, i) => new Vector3(point.X, i * 0.5f, point.Y))];
        var line = new Centreline(arc);
        var site = new Site("Bend", Climate.Mild, seed: 0);
        site.Floor(line, -8, 8, Surfaces.Asphalt);
        // Reversing the line swaps its sides, so a shift of 8 puts the rail at -8 of the original
        // line. That is 0.5 m outside the edge probed below, within reach of the 1 m ray.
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
        // Registering comes first, as the template is looked up by its path.
        TrackTemplates.Register();
        return Resources.Template($"Tracks/{road}").GetBelow<CreateRoads>()!;
    }

    static MeshRenderer Level(SceneObject module, Shown level) => module.Find("Props")!.Find($"{level}")!.Require<MeshRenderer>();

    static void AssertRoadAt(Vector3 place, SceneObject module)
    {
        // The ray sees only the road layer, so whatever spans the road on other layers does not
        // stop it.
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
