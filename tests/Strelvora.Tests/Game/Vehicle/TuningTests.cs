/*
 * Checks how the car's figures follow from its power, drive, modes, engine and exhaust, and that
 * the car and engine catalogues are consistent. The car tests change a coupe as it is built or
 * through Choose, then compare wheel and drivetrain values with worked numbers. GripAtTheWheels
 * reads the four grip factors in a fixed order that the expected values share. Where something has
 * to be restored or left alone, the stock value is read before the change.
 */
using static Strelvora.Game.Drivetrain.Transmissions;

namespace Strelvora.Tests;

public class TuningTests
{
    /// <summary>
    /// The expected figures are front forward, front sideways, rear forward and rear sideways. The
    /// first two rows differ only in physics mode, and only the last figure moves, from 0.95 to
    /// 0.85.
    /// </summary>
    [Theory]
    [InlineData(100, RWD, BehaviorModes.Street, PhysicsModes.Simulator, 0.85f, 0.85f, 0.65f, 0.95f)]
    [InlineData(100, RWD, BehaviorModes.Street, PhysicsModes.Real, 0.85f, 0.85f, 0.65f, 0.85f)]
    [InlineData(1000, AWD, BehaviorModes.Track, PhysicsModes.Real, 1.117f, 1.183f, 1.067f, 1.083f)]
    [InlineData(100, FWD, BehaviorModes.Drift, PhysicsModes.Arcade, 0.85f, 1.05f, 0.75f, 0.575f)]
    public void Grip_follows_power_drive_and_mode(
        float power, Drivetrain.Transmissions drive, int behavior, int physics, float ff, float fs, float rf, float rs)
    {
        using var ground = new ProvingGround("coupe", car =>
            (car.Require<Drivetrain>().maxPower, car.Require<Drivetrain>().transmission) = (power, drive));
        ground.Choose(choices => choices with { BehaviorMode = behavior, PhysicsMode = physics });
        Assert.Equal([ff, fs, rf, rs], GripAtTheWheels(ground), (a, b) => MathF.Abs(a - b) < 0.001f);
    }

    [Fact]
    public void Applying_the_same_choices_again_changes_nothing()
    {
        using var ground = new ProvingGround("coupe", car =>
            (car.Require<Drivetrain>().transmission, car.Require<Axles>().rearAxle.powered) = (XWD, true));
        float stockPower = ground.Drivetrain.maxPower;
        GameController.gameMode = GameModes.Drift;

        float[] ApplyAndRead()
        {
            // The result holds the four grips first, then power at index 4 and torque at index 5;
            // the slices below depend on that.
            ground.Choose(choices => choices with { GripModifiers = new(0.8f, 0.9f, 1.1f, 0.7f) });
            return [.. GripAtTheWheels(ground), ground.Drivetrain.maxPowerDefault, ground.Drivetrain.maxTorqueDefault];
        }
        float[] once = ApplyAndRead();
        // Nitro is switched on between the two applications, so the second must come to the same
        // defaults without building on the first result or on the boost.
        ground.Drivetrain.nitro = true;

        Assert.Equal(once, ApplyAndRead());
        Assert.Equal([0.8f, 0.9f, 1.1f, 0.7f], once[..4]);
        // Drift mode does raise the default power; together with the equality above, it does so
        // once and not again each time.
        Assert.True(once[4] > stockPower);
    }

    [Fact]
    public void Leaving_drift_behaviour_gives_back_the_assists_and_the_steering_lock()
    {
        using var ground = new ProvingGround("coupe");
        // Has to be read now, because drift behaviour replaces it with 45.
        float ownLock = ground.Axles.allWheels[0].maxSteeringAngle;

        ground.Choose(choices => choices with { BehaviorMode = BehaviorModes.Drift });
        Assert.Equal((false, false, 45f), (ground.Driver.TCS, ground.Driver.ESP, ground.Axles.allWheels[0].maxSteeringAngle));

        ground.Choose(choices => choices with { BehaviorMode = BehaviorModes.Street });
        Assert.Equal((true, true, ownLock), (ground.Driver.TCS, ground.Driver.ESP, ground.Axles.allWheels[0].maxSteeringAngle));
    }

    [Fact]
    public void An_engine_replaces_only_the_figures_that_it_has_and_an_exhaust_adds_a_twentieth()
    {
        using var ground = new ProvingGround("coupe");
        Drivetrain drivetrain = ground.Drivetrain;
        (float maxRPM, float finalDrive) = (drivetrain.maxRPM, drivetrain.finalDriveRatio);

        // Only three figures are filled in. The engine speed is left unset, so the drivetrain must
        // keep its own.
        var engine = new EngineType { MaxPower = 150, MaxTorque = 200, FinalDriveRation = 9 };
        ground.Car.Require<CarEngineType>().InstallCustomEngine(engine, sportExhaust: true);
        ground.Frames(2);

        Assert.Equal((158, 210), (drivetrain.maxPower, drivetrain.maxTorque));
        // The installed engine asks for a final drive of 9, yet the car is expected to keep the
        // ratio it had.
        Assert.Equal((maxRPM, finalDrive), (drivetrain.maxRPM, drivetrain.finalDriveRatio));
    }

    [Theory]
    [InlineData(1, 12300)]
    [InlineData(1.5f, 18500)]
    public void An_engine_sells_for_a_whole_hundred(float factor, int price)
    {
        using var app = new TestApp();
        InterstitialLoad.engines_price_modificator = factor;
        // 12345 becomes 12300, and 12345 × 1.5 = 18517.5 becomes 18500.
        Assert.Equal(price, new EngineType { Price = 12345 }.Price);
    }

    [Fact]
    public void The_catalogues_hold_together()
    {
        carselector.MenuCars[] cars = [.. CarCatalogue.Cars.Select(car => car.Catalogue)];
        // Sorted ids must equal an unbroken run, which rules out gaps and duplicates together.
        // Cars count from 0 and engines from 1.
        Assert.Equal(Enumerable.Range(0, cars.Length), cars.Select(car => car.carID).Order());
        Assert.Equal((0, 0), (cars[0].carID, cars[0].cost));
        Assert.Distinct(cars.Select(car => car.gameCarResourcesName));
        int[] engineIds = [.. CarCatalogue.Engines.Select(engine => engine.EngineId)];
        Assert.Equal(Enumerable.Range(1, engineIds.Length), engineIds.Order());
    }

    static float[] GripAtTheWheels(ProvingGround ground)
    {
        // One wheel speaks for each axle: index 0 for the front and index 3 for the rear.
        Wheel front = ground.Axles.allWheels[0], rear = ground.Axles.allWheels[3];
        return [front.forwardGripFactor, front.sidewaysGripFactor, rear.forwardGripFactor, rear.sidewaysGripFactor];
    }
}
