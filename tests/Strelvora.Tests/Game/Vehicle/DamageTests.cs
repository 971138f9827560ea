/*
 * Checks how crashes deform, shatter and loosen a car, and how Repair brings it back. Most tests
 * drive a real car into a wall or into traffic and compare meshes, parts and mass with what was
 * noted beforehand. The test of a single blow builds one triangle with Panel and calls ApplyDamage
 * itself, so that the depth can be worked out exactly. DeepestDent and Looks do the comparing.
 */
namespace Strelvora.Tests;

public class DamageTests
{
    public static TheoryData<string> Cars => [.. CarCatalogue.Cars.Select(car => car.Name)];

    [Theory]
    [MemberData(nameof(Cars))]
    public void A_hard_crash_dents_shatters_and_loosens_and_each_repair_undoes_all_of_it(string name)
    {
        using var ground = new ProvingGround(name);
        var damage = ground.Car.Require<VehicleDamageMain>();
        MeshRenderer shell = damage.deformMeshes[0];
        DetachablePart bumper = ground.Car.Find("FrontBumper")!.Require<DetachablePart>();
        (Mesh whole, float mass, object[] before) = (shell.Mesh!, ground.Body.Mass, Looks(ground.Car));

        // The second round shows that a repaired car can be damaged and mended again.
        for (int round = 0; round < 2; round++)
        {
            ground.IntoWall(ground.Car, kmh: 100);
            ground.Seconds(1.1f);
            Assert.InRange(DeepestDent(whole, shell), 0.1f, 0.8f);
            Assert.Contains(damage.deformMeshes, mesh =>
                mesh.Owner.Name.StartsWith("HeadLamp") && mesh.Require<ShatterPart>().shattered);
            Assert.True(bumper.detached);

            damage.Repair();
            // The mass is compared exactly, so whatever a lost part took from the body has to be
            // given back in full.
            Assert.Equal(mass, ground.Body.Mass);
            Assert.Equal(before, Looks(ground.Car));
        }
    }

    [Theory]
    [InlineData(false, 0.112f)]
    [InlineData(true, 0.056f)]
    public void A_blow_moves_a_vertex_by_its_distance_and_half_as_far_at_the_edge_of_the_cockpit(bool cockpit, float depth)
    {
        using var app = new TestApp();
        VehicleDamageMain damage = Panel(out MeshRenderer panel);
        (damage.cockpit, damage.cockpitZonePos) = (cockpit, new Vector3(0, 0, 0.55f));

        damage.ApplyDamage(new ContactPoint(new(0, 0, 2), Vector3.Forward), Vector3.Zero);
        damage.ApplyDamage(new ContactPoint(new(0, 0, 2), Vector3.Forward), new Vector3(0, 0, -20));
        // The three blows share a point 0.5 in front of the first vertex. The first has no speed,
        // and the other two have the same speed but opposite normals.
        damage.ApplyDamage(new ContactPoint(new(0, 0, 2), -Vector3.Forward), new Vector3(0, 0, -20));

        // All three blows together leave the vertex at 1.5 - 0.112 = 1.388, or at 1.444 with the
        // cockpit zone 0.95 away from it.
        Assert.Equal(1.5f - depth, panel.Mesh!.Positions[0].Z, 0.002f);
        // This vertex is 2 away from the blow, out of its reach.
        Assert.Equal(Vector3.Zero, panel.Mesh.Positions[1]);
    }

    [Fact]
    public void A_part_without_broken_materials_vanishes_and_is_shown_again_by_a_repair()
    {
        using var ground = new ProvingGround("hatch");
        ShatterPart lamp = ground.Car.Find("HeadLampLeft")!.Require<ShatterPart>();
        // The list has to be emptied before the crash, as it decides whether the lamp gets a
        // broken look or is hidden.
        lamp.brokenMaterial = [];
        ground.IntoWall(ground.Car, kmh: 100);
        Assert.False(lamp.Require<MeshRenderer>().Enabled);

        ground.Car.Require<VehicleDamageMain>().Repair();
        Assert.True(lamp.Require<MeshRenderer>().Enabled);
    }

    [Fact]
    public void A_hanging_bumper_follows_a_teleport_falls_off_under_more_blows_and_goes_with_its_car()
    {
        using var ground = new ProvingGround("hatch");
        DetachablePart bumper = ground.Car.Find("FrontBumper")!.Require<DetachablePart>();
        ground.IntoWall(ground.Car, kmh: 50);
        ground.Seconds(1.5f);
        // A bumper left behind by this jump would be some 300 m away when the distance is checked.
        ground.Car.Position += new Vector3(300, 0, 0);
        ground.AccelerateTo(80);
        Assert.True(bumper.hinge.Exists());
        Assert.InRange(Vector3.Distance(bumper.Owner.Position, ground.Car.Position), 1, 3);

        ground.IntoWall(ground.Car, kmh: 130);
        ground.Seconds(1.5f);
        Assert.False(bumper.hinge.Exists());
        Assert.InRange(bumper.Owner.Position.Y, 0, 1);

        // The bumper no longer hangs on the car, so its removal shows that the car still takes its
        // fallen parts with it.
        ground.Car.DestroyNow();
        Assert.True(bumper.IsDestroyed);
    }

    [Fact]
    public void Ramming_a_traffic_car_dents_both_and_no_other()
    {
        using var game = new TestGame();
        game.StartStreetDrive();
        SceneObject victim = game.IntoTraffic(kmh: 90).currentTrafficCarObject;
        // False sorts before true, so the victim comes last whatever order the search returns; any
        // third dented car would make the lists differ in length.
        Assert.Equal([game.Car, victim], Scene.FindAll<VehicleDamageMain>().Where(IsDented).Select(damage => damage.Owner)
            .OrderBy(car => car == victim));

        static bool IsDented(VehicleDamageMain damage) => damage.deformMeshes.Any(renderer => renderer.Mesh!.Version > 0);
    }

    /// <summary>
    /// Vertices are paired by index, and whole must be a mesh the crash left untouched: if both
    /// were the same mesh, the result would be 0.
    /// </summary>
    internal static float DeepestDent(Mesh whole, MeshRenderer shown) =>
        whole.Positions.Zip(shown.Mesh!.Positions, Vector3.Distance).Max();

    /// <summary>
    /// One entry for each deformable mesh and a final count of flares. The path is included so that
    /// a part which was put back in place but under another parent still shows up as a difference.
    /// </summary>
    static object[] Looks(SceneObject car) =>
    [
        .. car.Require<VehicleDamageMain>().deformMeshes
            .Select(shown => (shown.Owner.Path, shown.Owner.LocalPosition, shown.Mesh, shown.Materials[0], shown.IsRunning)),
        car.GetAllBelow<Flare>().Count,
    ];

    static VehicleDamageMain Panel(out MeshRenderer panel)
    {
        // The first vertex faces the blows and the second sits at the origin; the tests address
        // them by these indices.
        var mesh = new Mesh { Positions = [new(0, 0, 1.5f), default, Vector3.Up], Normals = new Vector3[3], Slots = [[0, 1, 2]] };
        SceneObject car = Scene.Add(new SceneObject("Car"));
        panel = car.Add(new MeshRenderer(mesh, new Material()));
        return car.Add(new VehicleDamageMain { deformMeshes = [panel], seamlessDeform = true });
    }
}
