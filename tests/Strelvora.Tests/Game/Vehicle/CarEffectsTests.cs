/*
 * Checks what a car leaves behind or gives off: skid marks, parts torn loose and exhaust flames.
 * The strip test calls Skidmarks directly in a bare scene, while the others drive a whole car and
 * then read its meshes, positions and lights. The flame test starts its backfire through static
 * flags of ExhaustController.
 */
namespace Strelvora.Tests;

public class CarEffectsTests
{
    [Fact]
    public void Skid_marks_form_strips_in_a_ring_that_a_jump_or_a_reset_breaks()
    {
        using var app = new TestApp();
        var marks = new Skidmarks { maxMarks = 8 };
        Scene.Add(new SceneObject("Marks").With(new MeshRenderer()).With(marks));
        int last = Skidmarks.NoMark;

        Assert.Equal([0, 1, 2], [Mark(0), Mark(0.5f), Mark(1)]);
        Assert.Equal([2, 2, 3], [Mark(5), Mark(5.5f), Mark(6)]);
        // These 27 further marks overrun a ring of 8, so old quads make way and the count settles
        // at 6.
        for (float z = 6.5f; z < 20; z += 0.5f) Mark(z);
        Assert.Equal(6, marks.QuadCount);

        marks.ResetSkidmarks();
        // The stale index is still passed in, and z = 20 is only 0.5 past the last mark, so only
        // the reset can break the strip here.
        Assert.Equal([0, 0, 1], [marks.QuadCount, Mark(20), Mark(20.5f)]);

        int Mark(float z)
        {
            last = marks.AddSkidMark(new(0, 0, z), Vector3.Up, 1, last, default);
            app.Frames();
            return marks.QuadCount;
        }
    }

    [Fact]
    public void Marks_and_fallen_parts_keep_their_place_on_the_road_when_the_origin_shifts()
    {
        using var game = new TestGame(() => TrafficPrefs.CarsPerLane.Value = 1);
        game.StartStreetDrive();
        game.Controller.freeride = true;
        game.Follow(new LaneRoute(150));
        game.Until(() => game.Car.Position.Z > 1400, timeout: 120);
        game.Follow(null);
        game.Hold(Key.Space);
        game.Seconds(0.4f);
        game.Release(Key.Space);
        game.Follow(new LaneRoute(150));
        game.Until(() => game.Car.Position.Z > 1480);
        DetachablePart bumper = game.Car.Find("RearBumper")!.Require<DetachablePart>();
        bumper.Detach(makeJoint: false);

        Skidmarks marks = game.Car.Require<CarDynamics>().skidmarks!;
        Mesh mesh = marks.Require<MeshRenderer>().Mesh!;
        Assert.True(marks.QuadCount > 10);
        float behind = 0;
        // The car drives forwards, so its Z falls below 1000 only through the shift; the loop
        // leaves in behind the gap one frame earlier.
        while (game.Car.Position.Z > 1000)
        {
            behind = game.Car.Position.Z - mesh.Positions[0].Z;
            game.Frames();
        }
        // The metre of tolerance allows for the car's own travel during the frame of the shift.
        Assert.Equal(behind, game.Car.Position.Z - mesh.Positions[0].Z, 1f);
        Assert.InRange(Vector3.Distance(bumper.Owner.Position, game.Car.Position), 0, 15);
    }

    [Theory]
    [InlineData(false, 0.15f)]
    [InlineData(true, 0.5f)]
    public void A_backfire_goes_out_by_itself(bool isLong, float seconds)
    {
        using var ground = new ProvingGround("coupe");
        ExhaustController flame =
            ground.Car.GetAllBelow<ExhaustController>().First(each => each.exhaustType == ExhaustController.ExhaustType.Flame);
        (ExhaustController.flameExhaustActiveLong, ExhaustController.flameExhaustActiveShort) = (isLong, !isLong);
        // The flame is looked at 0.04 s before its time is up and again 0.06 s after: at 0.46 s
        // and 0.56 s for the long one.
        ground.Seconds(seconds - 0.04f);
        Assert.True(flame.light!.Enabled && flame.Require<ParticleEmitter>().Particles.Length > 0);

        ground.Seconds(0.1f);
        Assert.False(flame.light.Enabled || flame.flare!.Active);
    }
}
