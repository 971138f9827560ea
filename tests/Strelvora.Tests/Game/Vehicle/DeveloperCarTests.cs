/*
 * Drives the developer car template on a proving ground and checks its keys, readouts, wheel
 * motor, camera views, deformers and crash target. Each test builds a ProvingGround under a using,
 * and an optional callback adjusts the car's components as it is set up. Input goes in through
 * Hold, Release and Tap, while Until and Seconds move simulated time on, so most readings are
 * taken only after one of those has run. The nested Motor takes the place of a force feedback
 * device and writes down the calls it gets in order.
 */
namespace Strelvora.Tests;

public class DeveloperCarTests
{
    [Fact]
    public void It_drives_by_its_own_keys_with_a_tank_readouts_and_a_wheel_motor()
    {
        var motor = new Motor();
        // This needs the block form: the last assertion expects "stop" and "free", which arrive
        // only when the ground is disposed.
        using (var ground = new ProvingGround(DeveloperTemplates.Car, car => car.Require<ForceFeedback>().device = motor))
        {
            Needle speedNeedle = ground.Car.GetBelow<GaugeOverlay>()!.speedoMeterNeedle;
            Quaternion resting = speedNeedle.Owner.LocalRotation;
            ground.Hold(Key.W);
            ground.Until(() => ground.Kmh > 60);

            // One degree of needle for each km/h: the wait ends just past 60, so the angle from
            // rest is about 60, and 3 degrees cover the overshoot.
            Assert.Equal(60, resting.AngleTo(speedNeedle.Owner.LocalRotation), 3f);
            // The upper bound lies just under 50, so a tank that still reads 50 fails because
            // nothing was burnt.
            Assert.InRange(ground.Car.GetBelow<FuelTank>()!.currentFuel, 49, 49.9999f);
            Assert.Contains("slipRatioRL: 0.", ground.Car.Require<CarDebug>().wheelTexts[2].Text);

            ground.Hold(Key.D);
            ground.Seconds(0.4f);
            Assert.InRange(Math.Abs(motor.Force), 1000, IForceFeedbackDevice.FullForce);

            ground.Car.Require<BulletTime>().Enabled = true;
            // Read without stepping the simulation, so enabling the component has to change the
            // time scale at once.
            Assert.Equal(0.2f, Time.Scale);
        }
        // Every call adds one word and a space, so a missing, repeated or misplaced call breaks
        // the match. "loose" shows that auto centring was switched off.
        Assert.Equal("init take start loose stop free ", motor.Calls);
    }

    [Fact]
    public void The_arcade_aid_narrows_a_slide_and_lets_go_at_low_speed()
    {
        Assert.InRange(Slide(aided: true), 0, Slide(aided: false) * 0.8f);

        static float Slide(bool aided)
        {
            using var ground = new ProvingGround(DeveloperTemplates.Car, car => car.Require<Arcader>().Enabled = aided);
            Vector3 centre = ground.Body.CenterOfMass;
            ground.Hold(Key.W);
            ground.Until(() => ground.Kmh > 90);
            ground.Release(Key.W);
            ground.Hold(Key.D);
            ground.Hold(Key.Space);
            ground.Seconds(1);
            // Taken before the car slows down, so whatever happens on the way to 20 km/h cannot
            // widen the figure.
            float slide = ground.WidestSlide;
            // One line covers both runs: the aid must have lowered the centre of mass, and without
            // the aid it must not be lower.
            Assert.Equal(aided, ground.Body.CenterOfMass.Y < centre.Y);

            ground.Until(() => ground.Kmh < 20, timeout: 30);
            Assert.Equal(centre, ground.Body.CenterOfMass);
            Assert.All(ground.Axles.allWheels, wheel => Assert.Equal(0, wheel.gripSlip + wheel.gripVelo));
            return slide;
        }
    }

    [Fact]
    public void The_camera_key_goes_through_seven_views_and_starts_over()
    {
        using var ground = new ProvingGround(DeveloperTemplates.Car);
        SceneObject camera = ground.Car.GetBelow<CarCameras>()!.Owner;
        List<Vector3> places = [];
        // Seven views need eight readings: places[7] is read after seven taps and must match
        // places[0].
        for (int view = 0; view < 8; view++)
        {
            // Measured in the car's own space and rounded to tenths, so 1.23 becomes 12 and
            // neither the car's position nor a slight camera movement upsets the comparison.
            places.Add(Vector3.Round(ground.Car.PointToLocal(camera.Position) * 10));
            ground.Tap(Key.C);
            ground.Seconds(3);
        }
        Assert.Equal(places[0], places[7]);
        Assert.Equal(Vector3.Round(ground.Car.Find(CarCamerasController.DriverPlace)!.LocalPosition * 10), places[1]);
        // Six and not seven, which lets two views round to the same place.
        Assert.True(places.Distinct().Count() >= 6);
    }

    [Fact]
    public void Both_plain_deformers_dent_and_the_first_springs_back()
    {
        using var ground = new ProvingGround(DeveloperTemplates.Car);
        var (first, second) = (ground.Car.Require<CarDamage>(), ground.Car.Require<CarDamage2>());
        MeshRenderer shell = first.meshFilters[0], bumper = second.optionalMeshList[0];
        (Mesh wholeShell, Mesh wholeBumper) = (shell.Mesh!, bumper.Mesh!);
        // The whole meshes have to be picked up before this crash, because the dents are measured
        // against them.
        ground.IntoWall(ground.Car, kmh: 100);

        Assert.InRange(DamageTests.DeepestDent(wholeShell, shell), 0.05f, first.maxDeform);
        Assert.InRange(DamageTests.DeepestDent(wholeBumper, bumper), 0.02f, second.maxMoveDelta);
        Assert.Contains(second.flares, flare => !flare.Active);

        first.repair = true;
        // The component clears its own repair flag when it has finished, so the flag doubles as
        // the signal to measure what is left of the dent.
        ground.Until(() => !first.repair);
        Assert.InRange(DamageTests.DeepestDent(wholeShell, shell), 0, first.bounceBackSleepCap);
    }

    [Theory]
    [InlineData(Tags.Player, true)]
    [InlineData("", false)]
    public void The_crash_target_is_harmed_by_the_player_alone_and_never_dents(string tag, bool harmed)
    {
        using var ground = new ProvingGround(DeveloperTemplates.Car, car => car.Tag = tag);
        SceneObject target = Resources.Template(DeveloperTemplates.Target).Spawn(new Vector3(0, 0, 6), Quaternion.Identity);
        var damage = target.Require<VehicleDamageForTraffic>();
        Mesh?[] meshes = [.. damage.deformMeshes.Select(renderer => renderer.Mesh)];
        // At 25 units a second the car covers about 12 in the half second, enough to reach the
        // target 6 ahead.
        ground.Body.Velocity = Vector3.Forward * 25;
        ground.Seconds(0.5f);

        // Shattering and loosening must agree. A part counts as loose once it no longer hangs
        // within the target.
        Assert.Equal((harmed, harmed), State());
        Assert.Equal(meshes, damage.deformMeshes.Select(renderer => renderer.Mesh));

        (bool Shattered, bool Loose) State() =>
            (target.GetAllBelow<ShatterPart>().Any(part => part.shattered),
                damage.displaceParts.Any(part => !part.IsWithin(target)));
    }

    sealed class Motor : IForceFeedbackDevice
    {
        public string Calls = "";
        public int Force;

        public void InitDirectInput() => Calls += "init ";
        public void Aquire() => Calls += "take ";
        public void StartEffect() => Calls += "start ";
        public void SetAutoCenter(bool on) => Calls += on ? "centre " : "loose ";
        /// <summary>
        /// Only the latest sideways force is kept; its sign depends on direction, hence the
        /// Math.Abs in the test.
        /// </summary>
        public void SetDeviceForcesXY(int x, int y) => Force = x;
        public void StopEffect() => Calls += "stop ";
        public void FreeDirectInput() => Calls += "free ";
    }
}
