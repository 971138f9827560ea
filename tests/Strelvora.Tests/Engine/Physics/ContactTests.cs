using static Strelvora.Tests.Props;

namespace Strelvora.Tests;

public sealed class ContactTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(3.2f)]
    [InlineData(20)]
    [InlineData(20.7f)]
    [InlineData(21.4f)]
    public void A_body_at_100_metres_a_second_does_not_pass_a_thin_rail(float railZ)
    {
        Block(new(0, 0, railZ), new(30, 1, 0.3f));
        Body car = Crate(Vector3.Zero, new(1.8f, 1, 1.8f), new(0, 0, 100));
        car.ContinuousCollision = true;
        Witness witness = car.Owner.Add<Witness>();
        app.Steps(25);

        Assert.True(car.Owner.Position.Z < railZ);
        Near(new(0, 0, -100), witness.RelativeVelocity, 1);
    }

    [Fact]
    public void Each_side_hears_once_of_a_hit_with_the_normal_towards_itself_and_the_velocity_from_before()
    {
        Body fast = Crate(Vector3.Zero, CarSize, new(0, 0, 20)), slow = Crate(new(0, 0, 8), CarSize, new(0, 0, 5));
        fast.Owner.AddChild("Bumper", new(0, 0, 2)).Add(new BoxCollider { Size = new(1, 0.4f, 0.4f) });
        Witness behind = fast.Owner.Add<Witness>(), ahead = slow.Owner.Children[0].Add<Witness>();
        app.Steps(15);
        slow.Velocity = new(0, 0, 40);
        app.Steps(10);

        Assert.Equal(["contact", "touching", "parted"], behind.Events);
        Assert.Equal(behind.Events, ahead.Events);
        Near(new(0, 0, -1), behind.Point.Normal, 0.01f);
        Near(new(0, 0, 1), ahead.Point.Normal, 0.01f);
        Near(new(0, 0, -15), behind.RelativeVelocity);
        Near(new(0, 0, 15), ahead.RelativeVelocity);
    }

    [Fact]
    public void A_sliding_body_does_not_snag_on_the_seams_of_a_road()
    {
        for (int i = 0; i < 12; i++) Block(new(0, -1, i * 20), new(20, 2, 20), Seams.AlongZ);
        Body car = Crate(new(0, 0.49f, 0), CarSize, new(0, 0, 50), gravity: true);
        car.ContinuousCollision = true;
        car.Owner.GetBelow<Collider>()!.Material = new SurfaceMaterial { Friction = 0, Slippery = true };
        for (int step = 0; step < 200; step++)
        {
            app.Steps();
            Near(new(0, 0, 50), car.Velocity, 0.3f);
        }
    }

    [Fact]
    public void Friction_stops_a_sliding_body_in_the_distance_that_its_materials_give()
    {
        Floor().Material = new SurfaceMaterial { Friction = 0.8f };
        Body crate = Crate(new(0, 0.5f, 0), CarSize, new(0, 0, 10), gravity: true);
        crate.Owner.GetBelow<Collider>()!.Material = new SurfaceMaterial { Friction = 0.2f };
        app.Steps(150);

        Near(new(0, 0.5f, 10.2f), crate.Owner.Position, 0.4f);
    }

    [Theory]
    [InlineData(true, new[] { "enter", "inside", "exit" })]
    [InlineData(false, new string[0])]
    public void A_trigger_stops_nothing_and_tells_both_sides_if_their_layers_meet(bool layersMeet, string[] expected)
    {
        BoxCollider gate = Block(new(0, 0, 10), new(5, 5, 1));
        (gate.IsTrigger, gate.Owner.Layer) = (true, 3);
        if (!layersMeet) Physics.SetCollisions(3, LayerMask.None);
        Body car = Crate(Vector3.Zero, CarSize, new(0, 0, 20));
        Witness atGate = gate.Owner.Add<Witness>(), inCar = car.Owner.Add<Witness>();
        app.Steps(50);

        Assert.Equal(expected, atGate.Events);
        Assert.Equal(expected, inCar.Events);
        Near(new(0, 0, 20), car.Owner.Position);
    }

    [Fact]
    public void A_touched_collider_can_be_switched_off_and_a_sleeping_body_on_it_falls()
    {
        BoxCollider floor = Floor();
        Body crate = Crate(new(0, 0.5f, 0), Vector3.One, gravity: true);
        crate.CanSleep = true;
        Witness witness = crate.Owner.Add<Witness>();
        app.Steps(150);
        floor.Owner.Active = false;
        app.Steps(50);

        Assert.Equal("parted", witness.Events[^1]);
        Assert.True(crate.Owner.Position.Y < -3);
    }
}
