using static Strelvora.Tests.Props;

namespace Strelvora.Tests;

public sealed class BodyTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_force_acts_in_the_same_step_about_the_centre_of_mass()
    {
        Body body = Crate(Vector3.Zero, CarSize);
        (body.CenterOfMass, body.Inertia, body.AngularDamping) = (new(0, 0, 1), new(2000), 0);
        body.AddForceAt(new(50_000, 0, 0), new(0, 0, 3));
        app.Steps();

        Near(new(1, 0, 0), body.Velocity);
        Near(new(0, 1, 0), body.AngularVelocity);
        Near(new(0.02f, 0, 1), body.WorldCenterOfMass);
        Near(new(3, 0, 0), body.VelocityAt(body.WorldCenterOfMass + new Vector3(0, 0, 2)));
    }

    [Fact]
    public void Frozen_and_kinematic_bodies_stay_put_and_move_again_when_released()
    {
        Body body = Crate(Vector3.Zero, CarSize, new(3, 0, 5), gravity: true);
        body.Frozen = Freeze.PositionX | Freeze.PositionY;
        app.Steps(50);
        Near(new(0, 0, 5), body.Owner.Position);

        body.Kinematic = true;
        app.Steps(50);
        Near(new(0, 0, 5), body.Owner.Position);

        (body.Kinematic, body.Frozen) = (false, Freeze.None);
        app.Steps(50);
        Near(new(0, -5, 5), body.Owner.Position, 0.05f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Moving_an_ancestor_carries_an_interpolated_body_along_without_a_jump(bool inStep)
    {
        SceneObject parent = Scene.Add(new SceneObject("Parent"));
        Body body = Crate(Vector3.Zero, CarSize, new(0, 0, 60));
        body.Interpolate = true;
        body.Owner.SetParent(parent);
        app.Frames(5);

        for (int frame = 0; frame < 30; frame++)
        {
            float before = body.Owner.LocalPosition.Z;
            if (frame % 7 == 0) parent.Add(new Shifter(inStep));
            app.Frames();
            Assert.Equal(1, body.Owner.LocalPosition.Z - before, 2e-3f);
        }
        Assert.True(parent.Position.Z <= -400);
    }

    [Theory]
    [InlineData(20_000, true)]
    [InlineData(5_000, false)]
    public void A_hinge_holds_at_its_limit_unless_the_load_breaks_it(float breakForce, bool holds)
    {
        Body frame = Crate(Vector3.Zero, Vector3.One), flap = Crate(new(0, 0, 0.8f), Vector3.One, gravity: true);
        (frame.Kinematic, flap.Mass) = (true, 800);
        var hinge = new Hinge { Connected = frame, Anchor = new(0, 0, -0.8f), Limits = (-5, 30), BreakForce = breakForce };
        flap.Owner.Add(hinge);
        app.Steps(100);

        Assert.Equal(holds, hinge.Exists());
        if (holds) Assert.Equal(30, flap.Owner.Angles.X, 3f);
        else Assert.True(flap.Owner.Position.Y < -5);
    }

    [Fact]
    public void A_hinge_spring_turns_the_body_to_its_angle()
    {
        Body door = Crate(Vector3.Zero, Vector3.One);
        door.Owner.Add(new Hinge { Axis = Vector3.Up, Spring = 4000, SpringDamper = 1500, SpringAngle = 40 });
        app.Steps(150);

        Assert.Equal(40, door.Owner.Angles.Y, 1f);
    }

    [Fact]
    public void A_car_on_ray_wheels_drives_steers_and_brakes_to_a_stand()
    {
        Floor();
        Body car = Crate(new(0, 0.9f, 0), CarSize, gravity: true);
        Vector3[] mounts = [new(-0.8f, -0.4f, 1.4f), new(0.8f, -0.4f, 1.4f), new(-0.8f, -0.4f, -1.4f), new(0.8f, -0.4f, -1.4f)];
        RayWheel[] wheels = [.. mounts.Select(mount => car.Owner.AddChild("Wheel", mount).Add<RayWheel>())];
        foreach (RayWheel front in wheels[..2]) (front.MotorTorque, front.SteerAngle) = (400, 5);
        app.Steps(200);
        Assert.InRange(car.Velocity.Length(), 8, 10);
        Assert.InRange(car.Owner.Angles.Y, 20, 45);

        foreach (RayWheel front in wheels[..2]) (front.MotorTorque, front.BrakeTorque) = (0, 1000);
        app.Steps(200);
        Near(Vector3.Zero, car.Velocity, 0.02f);
    }

    sealed class Shifter(bool inStep) : Component
    {
        protected override void OnStep() => ShiftIf(inStep);

        protected override void OnUpdate() => ShiftIf(!inStep);

        void ShiftIf(bool due)
        {
            if (!due) return;
            Owner.Position -= new Vector3(0, 0, 100);
            Enabled = false;
        }
    }
}
