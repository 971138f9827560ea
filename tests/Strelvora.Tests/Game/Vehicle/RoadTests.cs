/*
 * Puts catalogue cars through standing, launching, braking, weaving, reversing, jumping and gear
 * changing, and holds the results to fixed ranges. A test makes a ProvingGround for one car,
 * issues pedal and steering input through Press or Drive, and reads position, speed, tilt and
 * slide from it afterwards. Tests that need another engine, ride height or pedal mode change the
 * car in the callback, before it drives. AssertStandsStill and AssertDrivesSoundly hold the checks
 * that several tests share.
 */
namespace Strelvora.Tests;

/// <summary>What every car of the catalogue has to do on the proving ground, set up as a new player gets it.</summary>
public class RoadTests
{
    public static TheoryData<string> Cars => [.. CarCatalogue.Cars.Select(car => car.Name)];

    [Theory]
    [MemberData(nameof(Cars))]
    public void A_car_stands_still_then_runs_straight_into_top_gear_and_stops_in_time(string car)
    {
        using var ground = new ProvingGround(car);
        AssertStandsStill(ground);
        Assert.InRange(ground.Car.Position.Y, -0.01f, 0.01f);

        ground.AccelerateTo(100);
        Assert.InRange(ground.BrakeToStop(), 25, 50);

        ground.Press(throttle: 1);
        // The last index of gearRatios is top gear. The speed is required as well, so a brief
        // change into top at lower speed does not end the run.
        ground.Until(() => ground.Drivetrain.gear == ground.Drivetrain.gearRatios.Length - 1 && ground.Kmh > 170, timeout: 60);
        // No steering was given in the whole run, so this sideways distance is the car's own pull
        // to one side.
        Assert.InRange(ground.Car.Position.X, -0.5f, 0.5f);
    }

    [Theory]
    [InlineData("hatch", 8, 15)]
    [InlineData("coupe", 5, 8)]
    [InlineData("supercar", 3, 5)]
    public void A_car_is_as_quick_as_its_class(string car, float fastest, float slowest)
    {
        using var ground = new ProvingGround(car);
        Assert.InRange(ground.AccelerateTo(100), fastest, slowest);
    }

    [Theory]
    [MemberData(nameof(Cars))]
    public void A_car_keeps_its_wheels_and_its_line_when_thrown_about(string car)
    {
        using var ground = new ProvingGround(car);
        ground.AccelerateTo(120);
        ground.Drive(1, throttle: 1, steer: 1);
        ground.Drive(2, throttle: 1, steer: -1);
        // One second right, two left and one right balance each other before the car is braked
        // while still steering left.
        ground.Drive(1, throttle: 1, steer: 1);
        ground.Drive(1.5f, brake: 1, steer: -1);

        // The lower bound matters too: a body that does not lean at all in these swerves fails.
        Assert.InRange(ground.WorstTilt, 0.5f, 8);
        Assert.InRange(ground.WidestSlide, 0, 20);
    }

    // The driver sees the car more than a fifth of a second late, and has only two keys.
    [Theory]
    [MemberData(nameof(Cars))]
    public void A_newcomer_threads_traffic_at_150(string car)
    {
        const float LaneWidth = 3.6f, LookAheadSeconds = 1.1f, NearEnough = 0.8f;
        using var ground = new ProvingGround(car);
        ground.AccelerateTo(150);
        var eyes = new Reaction(0.22f);

        // Lanes are counted from the middle, so 1 lies at 3.6 and -1 at -3.6, and each change is
        // one lane wide.
        foreach (float lane in new[] { 1, 0, -1, 0, 1, 0 })
        {
            for (float time = 0; time < 3; time += Time.Step)
            {
                // The driver aims by where the car will be in 1.1 seconds, as seen 0.22 seconds
                // ago. At X 1.8 with a sideways speed of 1 that is 2.9, so for lane 1 the miss is
                // 0.7, under 0.8, and the key is let go.
                float miss = lane * LaneWidth - eyes.Sees(ground.Car.Position.X + ground.Body.Velocity.X * LookAheadSeconds);
                float key = MathF.Abs(miss) < NearEnough ? 0 : Maths.Sign(miss);
                ground.Drive(Time.Step, throttle: ground.Kmh < 150 ? 1 : 0, steer: key);
            }
            Assert.InRange(ground.Car.Position.X - lane * LaneWidth, -1.2f, 1.2f);
        }
        Assert.InRange(ground.WidestSlide, 0, 15);
    }

    [Theory]
    [MemberData(nameof(Cars))]
    public void A_car_backs_up_on_the_second_press_of_the_brake(string car)
    {
        using var ground = new ProvingGround(car);
        ground.AccelerateTo(30);
        // Four seconds are longer than the stop needs, so holding on to the first press must not
        // start reversing.
        ground.Drive(4, brake: 1);
        Assert.InRange(ground.Kmh, 0, 0.1f);

        // The pause lifts the pedal; without it the next call would only carry on the same press.
        ground.Drive(0.2f);
        ground.Drive(4, brake: 1);
        Assert.InRange(ground.Body.Velocity.Z, -25, -3);

        // Starts while the car is still rolling backwards, so the throttle has to stop it and find
        // a forward gear.
        ground.Drive(6, throttle: 1);
        Assert.True(ground.Body.Velocity.Z > 3);
    }

    [Theory]
    [InlineData("hatch")]
    [InlineData("supercar")]
    public void A_jump_at_the_shift_point_does_not_pin_the_gear(string car)
    {
        using var ground = new ProvingGround(car);
        Drivetrain drivetrain = ground.Drivetrain;
        ground.Press(throttle: 1);
        ground.Until(() => drivetrain.gear == drivetrain.first + 1 && !drivetrain.changingGear);
        // Waits until the engine is within 200 rpm of changing up, so that the jump falls right at
        // the shift point.
        ground.Until(() => drivetrain.rpm > drivetrain.shiftUpRPM - 200);

        ground.Body.Velocity += Vector3.Up * 5;
        ground.Seconds(0.5f);
        // Confirms that the car is still in the air, without which the rest would not test a jump.
        Assert.False(drivetrain.OnGround());
        ground.Until(() => drivetrain.gear == drivetrain.gearRatios.Length - 1, timeout: 60);
    }

    [Theory]
    [MemberData(nameof(Cars))]
    public void A_car_drives_soundly_with_any_engine_at_any_ride_height(string car)
    {
        EngineType strongest = CarCatalogue.Engines.MaxBy(engine => engine.MaxPower)!;
        EngineType electric = CarCatalogue.Engines.First(engine => engine.TypeOfFuel == EngineType.FuelType.Electric);
        // Three engine choices at two heights make six drives for each car; null is handed on as
        // no custom engine.
        foreach (EngineType? engine in new[] { null, strongest, electric })
            foreach (float rideHeight in new[] { -0.1f, 0.1f }) AssertDrivesSoundly(car, engine, rideHeight);
    }

    [Fact]
    public void Every_engine_of_the_shop_drives_the_first_car()
    {
        foreach (EngineType engine in CarCatalogue.Engines) AssertDrivesSoundly("hatch", engine, rideHeight: 0);
    }

    [Fact]
    public void A_car_drives_alike_at_any_frame_rate()
    {
        float[] times = [.. new[] { 20, 144 }.Select(rate =>
        {
            using var ground = new ProvingGround("coupe", framesPerSecond: rate);
            return ground.AccelerateTo(160);
        })];
        // One frame at 20 a second lasts 0.05 seconds, so the tolerance is three of the coarser
        // frames.
        Assert.Equal(times[0], times[1], tolerance: 0.15f);
    }

    [Fact]
    public void A_light_foot_on_an_analogue_pedal_changes_up_early()
    {
        using var ground = new ProvingGround("saloon", car => car.Require<MobileCarController>().touchThrottleControl = false);
        Drivetrain drivetrain = ground.Drivetrain;
        ground.Drive(25, throttle: 0.35f);
        Assert.True(drivetrain.gear > drivetrain.first + 1);
        // The engine has to run above its engage speed and well below the normal shift point,
        // which only an early change can give.
        Assert.InRange(drivetrain.rpm, drivetrain.engageRPM, 0.7f * drivetrain.shiftUpRPM);
    }

    [Fact]
    public void An_automatic_that_is_rolling_in_neutral_does_not_change_into_reverse()
    {
        using var ground = new ProvingGround("saloon", car => car.Require<MobileCarController>().touchThrottleControl = false);
        Drivetrain drivetrain = ground.Drivetrain;
        ground.AccelerateTo(30);
        drivetrain.JumpToGear(drivetrain.neutral);
        // Looks every tenth of a second for up to three seconds and stops at the first gear that
        // is chosen, so a brief change into reverse is caught.
        for (int i = 0; i < 30 && drivetrain.gear == drivetrain.neutral; i++) ground.Drive(0.1f, throttle: 1);
        Assert.Equal(drivetrain.first, drivetrain.gear);
    }

    [Fact]
    public void Driving_makes_no_garbage()
    {
        using var ground = new ProvingGround("coupe");
        ground.AccelerateTo(100);
        // Read only after the set-up and the run to 100, so what those allocate is left out. The
        // counter covers this thread alone, and five seconds of driving may add at most 2000
        // bytes.
        long before = GC.GetAllocatedBytesForCurrentThread();
        ground.Drive(5, throttle: 1, steer: 1);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 2000);
    }

    static void AssertDrivesSoundly(string car, EngineType? engine, float rideHeight)
    {
        using var ground = new ProvingGround(car, built =>
        {
            var axles = built.Require<Axles>();
            axles.frontAxle.suspensionTravelOffset = axles.rearAxle.suspensionTravelOffset = rideHeight;
            built.Add(new EngineSwap(engine));
        });
        AssertStandsStill(ground);
        // The car's height must follow the suspension offset one for one, so an offset of 0.1 has
        // to show as 0.1 within 0.02.
        Assert.Equal(rideHeight, ground.Car.Position.Y, tolerance: 0.02f);

        Assert.InRange(ground.AccelerateTo(130), 3, 30);
        // An electric car is excused, but any other must have left first gear by 130 km/h.
        Assert.True(ground.Drivetrain.electric || ground.Drivetrain.gear > ground.Drivetrain.first);
        Assert.InRange(ground.BrakeToStop(), 35, 90);
        Assert.InRange(ground.Car.Position.X, -1, 1);
        Assert.InRange(ground.WorstTilt, 0, 6);
        AssertStandsStill(ground);
    }

    static void AssertStandsStill(ProvingGround ground)
    {
        ground.Seconds(2);
        Vector3 place = ground.Car.Position;
        for (int step = 0; step < 50; step++)
        {
            ground.Frames();
            // Distance is taken from one fixed place and not from the step before, so creeping
            // adds up: 0.0001 a step makes 0.005 after 50 and fails.
            Assert.InRange(Vector3.Distance(place, ground.Car.Position), 0, 0.002f);
            Assert.InRange(ground.Body.AngularVelocity.Length(), 0, 0.005f);
        }
    }

    /// <summary>Installs an engine as the car wakes, which is when the garage's choice goes in.</summary>
    sealed class EngineSwap(EngineType? engine) : Component
    {
        protected override void OnCreate() => Require<CarEngineType>().InstallCustomEngine(engine, sportExhaust: false);
    }
}
