/*
 * Checks vehicle parts at two levels. Wheel and Drivetrain are called directly with numbers and
 * need no scene, while the other tests put a whole car on a ProvingGround, which runs the time and
 * works the pedals. Those tests dispose of their ground when they end.
 */
namespace Strelvora.Tests;

public class VehiclePartsTests
{
    public static TheoryData<CarDynamics.Tires> Tires => [.. Enum.GetValues<CarDynamics.Tires>()];

    [Theory]
    [MemberData(nameof(Tires))]
    public void A_tyre_has_a_peak_to_measure_its_slips_against(CarDynamics.Tires tires)
    {
        var wheel = new Wheel();
        new CarDynamics().LoadTiresData(wheel, tires.ToString());
        wheel.LookupIdealSlipRatioIdealSlipAngle(4);

        Assert.InRange(wheel.idealSlipRatio, 0.05f, 0.5f);
        Assert.InRange(wheel.idealSlipAngle, 3, 19);
        // Side force must fall again beyond the ideal angle, so the angle found has to be a real
        // peak and not just the end of a rising curve.
        Assert.True(wheel.CalcLateralForce(4, wheel.idealSlipAngle, 0) > wheel.CalcLateralForce(4, 60, 0));
        Assert.Equal(0, wheel.CalcLongitudinalForce(0, 0.1f));
    }

    /// <summary>
    /// The force bends at a speed of 0.3. In the last row the first 0.3 gives 0.3 × 6000 = 1800 and
    /// the other 0.2 only 0.2 × 6000 × 0.5 = 600, together 2400.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 1200)]
    [InlineData(0.5f, 1440)]
    [InlineData(-0.5f, -2400)]
    public void A_damper_yields_when_it_moves_fast(float speed, float force) =>
        Assert.Equal(force, new Wheel { reboundRate = 6000, fastReboundFactor = 0.5f }.DamperForce(speed, 0.3f), 0.1f);

    [Theory]
    [InlineData(-100, 0)]
    [InlineData(1250, 270)]
    [InlineData(2500, 360)]
    [InlineData(5000, 295.1f)]
    [InlineData(20000, 0)]
    public void The_torque_curve_runs_through_both_peaks(float rpm, float torque) =>
        Assert.Equal(torque, new Drivetrain().CalcEngineTorque(1, rpm), tolerance: 0.1f);

    [Fact]
    public void A_braked_car_holds_on_a_slope()
    {
        using var ground = new ProvingGround("saloon");
        // Car and ground get the same tilt, so all wheels meet the slope together; the small lift
        // keeps the car from starting inside it.
        Scene.Roots[0].LocalAngles = ground.Car.Angles = new(8, 0, 4);
        ground.Car.Position += Vector3.Up * 0.1f;
        ground.Drive(4, handbrake: true);

        // Taken only after the first stretch with the handbrake on, so settling on the springs
        // does not count as rolling.
        Vector3 place = ground.Car.Position;
        ground.Seconds(3);
        Assert.InRange(Vector3.Distance(place, ground.Car.Position), 0, 0.05f);
    }

    [Fact]
    public void A_manual_gearbox_shifts_once_for_each_request_and_rests_on_the_limiter()
    {
        using var ground = new ProvingGround("hatch", car => car.Require<Drivetrain>().automatic = false);
        Drivetrain drivetrain = ground.Drivetrain;
        // Each pass makes one request and then holds full throttle. Revs near maxRPM in an
        // unchanged gear show that no second shift followed.
        for (int gear = drivetrain.first; gear <= drivetrain.first + 1; gear++)
        {
            ground.Driver.gearupgui = true;
            ground.Drive(10, throttle: 1);
            Assert.Equal(gear, drivetrain.gear);
            Assert.InRange(drivetrain.rpm / drivetrain.maxRPM, 0.9f, 1.05f);
        }
    }

    [Fact]
    public void An_engine_stops_when_it_is_switched_off_or_dry()
    {
        using var ground = new ProvingGround("hatch", car => car.AddChild("Tank").Add(new FuelTank { currentFuel = 0.002f }));
        Assert.True(ground.Drivetrain.rpm >= ground.Drivetrain.minRPM);
        (ground.Drivetrain.startEngine, ground.Drivetrain.canStall) = (false, true);
        ground.Seconds(3);
        Assert.InRange(ground.Drivetrain.rpm, 0, 20);

        ground.Drivetrain.startEngine = true;
        ground.AccelerateTo(20);
        // The engine runs again with so little fuel that the car, having reached 20, must slow
        // down by itself.
        ground.Until(() => ground.Kmh < 10, timeout: 60);
    }

    [Theory]
    [InlineData("axis")]
    [InlineData("mouse")]
    public void A_car_can_be_handed_to_the_keyboard(string controller)
    {
        using var ground = new ProvingGround("hatch");
        ground.Car.Require<CarDynamics>().SetController(controller);
        ground.Hold(Key.W);
        ground.Until(() => ground.Kmh > 10);
        Assert.False(ground.Driver.Enabled);
    }
}
