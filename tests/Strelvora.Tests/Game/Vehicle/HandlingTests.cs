/*
 * Drives cars through set manoeuvres and checks that assists, drive types, physics modes and
 * surfaces make a measurable difference. Most tests run the same manoeuvre with one setting
 * changed and demand a clear ratio or gap between the results, so a setting that does nothing
 * fails. Each such helper builds a fresh ProvingGround, applies the choices before gaining speed,
 * and returns a single figure or a few. Manoeuvres that must react or sample at every step advance
 * by Time.Step in a loop; Most does its sampling inside the condition that Until evaluates.
 */
using static Strelvora.Game.Drivetrain.Transmissions;

namespace Strelvora.Tests;

/// <summary>Each assist, drive and mode has to be felt.</summary>
public class HandlingTests
{
    /// <summary>Every car in a drift drive, and a few with drift behaviour chosen for an ordinary drive.</summary>
    public static TheoryData<string, bool> Drifters =>
    [
        .. CarCatalogue.Cars.Select(car => (car.Name, true)),
        ("hatch", false), ("coupe", false), ("supercar", false),
    ];

    // A flick of the handbrake, then full throttle and the key into the turn whenever the slide seems to fade, seen a fifth
    // of a second late. Let go, the steering catches the tail by itself.
    [Theory]
    [MemberData(nameof(Drifters))]
    public void A_drift_can_be_held_by_tapping_one_key(string car, bool driftDrive)
    {
        using var ground = new ProvingGround(car, _ =>
        {
            // Both the running mode and the stored one are set while the car is being set up.
            // Without a drift drive they stay alone, so those rows test the behaviour choice by
            // itself.
            if (driftDrive) GameController.gameMode = DrivingPrefs.GameMode.Value = GameModes.Drift;
        });
        ground.Choose(choices => choices with { BehaviorMode = BehaviorModes.Drift });
        ground.AccelerateTo(70);
        ground.Drive(0.5f, throttle: 1, steer: 1, handbrake: true);

        var eyes = new Reaction(0.2f);
        float held = 0, longest = 0, points = 0;
        for (float time = 0; time < 8; time += Time.Step)
        {
            // The key goes down whenever the delayed slide is under 22 degrees and comes up above
            // that. The throttle stays full throughout.
            ground.Drive(Time.Step, throttle: 1, steer: eyes.Sees(ground.Drift) < 22 ? 1 : 0);
            // Any step at 10 degrees or less, or at 25 km/h or less, starts the count again, so
            // two holds of 2 seconds with a break between them give 2, not 4, and fail the limit
            // of 3.
            held = ground.Drift > 10 && ground.Kmh > 25 ? held + Time.Step : 0;
            longest = MathF.Max(longest, held);
            if (MathF.Abs(OvertakeScore.slipAngle) > 10)
                points += OvertakeScore.DriftPoints(OvertakeScore.slipAngle, ground.Drivetrain.currentspeed, ground.Drivetrain.maxPower);
        }
        Assert.InRange(longest, 3, 8);
        Assert.InRange(ground.WidestSlide, 25, 80);
        Assert.InRange(points, 100, float.PositiveInfinity);

        // No throttle, brake or steering for two seconds: the car has to straighten itself to
        // within 3 degrees.
        ground.Drive(2);
        Assert.InRange(ground.Drift, -3, 3);
    }

    [Fact]
    public void Anti_lock_brakes_keep_the_wheels_turning()
    {
        Assert.True(WorstLock(abs: true) < 0.6f * WorstLock(abs: false));

        static float WorstLock(bool abs)
        {
            using var ground = new ProvingGround("hatch");
            ground.Choose(choices => choices with { ABS = abs });
            ground.AccelerateTo(130);
            ground.Press(brake: 1);
            // Slip is negative while a wheel turns too slowly, so it is negated to make the worst
            // lock the largest number. Stopping at 30 km/h leaves the last crawl out.
            return Most(ground, () => ground.Kmh < 30, wheel => -wheel.slipRatio);
        }
    }

    [Fact]
    public void Traction_control_checks_wheelspin()
    {
        Assert.True(WorstSpin(tcs: true) < 0.6f * WorstSpin(tcs: false));

        static float WorstSpin(bool tcs)
        {
            using var ground = new ProvingGround("hypercar");
            ground.Choose(choices => choices with { TCS = tcs });
            // Gets the standing start over first, so the spin is measured only between 20 and 80
            // km/h.
            ground.AccelerateTo(20);
            return Most(ground, () => ground.Kmh > 80, wheel => wheel.slipRatio);
        }
    }

    [Fact]
    public void Stability_control_checks_a_power_slide()
    {
        (float with, float without) = (WidestSlide(esp: true), WidestSlide(esp: false));
        Assert.True(with < 0.6f * without, $"{with} against {without}");

        static float WidestSlide(bool esp)
        {
            using var ground = new ProvingGround("hypercar");
            // Traction control is off in both runs; otherwise it could curb the slide and hide
            // what stability control does.
            ground.Choose(choices => choices with { TCS = false, ESP = esp });
            ground.AccelerateTo(50);
            ground.Drive(3, throttle: 1, steer: 1);
            return ground.WidestSlide;
        }
    }

    [Fact]
    public void Stability_control_brakes_the_outer_front_wheel_of_a_slide_with_the_pedals_up()
    {
        (int outer, int inner, float kmh) with = Coast(esp: true), without = Coast(esp: false);
        Assert.True(with.outer > 5 && with.inner == 0, $"{with.outer} steps braked outside, {with.inner} inside");
        // Being slower by more than 2 km/h shows that the braking acts on the car and is not just
        // a number on the wheel.
        Assert.True(with.kmh < without.kmh - 2, $"{with.kmh} against {without.kmh}");

        static (int, int, float) Coast(bool esp)
        {
            using var ground = new ProvingGround("hatch");
            ground.Choose(choices => choices with { TCS = false, ESP = esp });
            ground.AccelerateTo(90);

            // The nose is put right of the way the car goes, and the car steers right: the left is the outside.
            ground.Car.Turn(0, 30, 0);
            int outer = 0, inner = 0;
            for (float time = 0; time < 2; time += Time.Step)
            {
                ground.Drive(Time.Step, steer: 1);
                // Neither pedal is pressed in this loop, so brake on a front wheel comes from the
                // assist. Each simulation step with brake counts once.
                if (ground.Axles.frontAxle.leftWheel!.brake > 0) outer++;
                if (ground.Axles.frontAxle.rightWheel!.brake > 0) inner++;
            }
            return (outer, inner, ground.Kmh);
        }
    }

    [Fact]
    public void A_slide_ends_soonest_in_arcade_physics_and_last_in_real()
    {
        float[] slides = [.. new[] { PhysicsModes.Arcade, PhysicsModes.Simulator, PhysicsModes.Real }
            .Select(mode => SlideAfterShove(choices => choices with { PhysicsMode = mode, TCS = false, ESP = false }))];
        // Each mode must be at least 5 percent below the next: if real gives 100, simulator must
        // stay under 95, and arcade under 95 percent of simulator's figure.
        Assert.True(slides[0] < 0.95f * slides[1] && slides[1] < 0.95f * slides[2], string.Join(", ", slides));
    }

    [Fact]
    public void All_wheel_drive_launches_best_and_front_wheel_drive_worst()
    {
        float[] times = [.. new[] { AWD, RWD, FWD }.Select(drive =>
        {
            using var ground = new ProvingGround("supercar", car => car.Require<Drivetrain>().transmission = drive);
            return ground.AccelerateTo(100);
        })];
        // The times keep the order of the array above: all-wheel, rear-wheel, front-wheel. The
        // second gap must be five times as wide as the first.
        Assert.True(times[0] < times[1] - 0.1f && times[1] < times[2] - 0.5f, string.Join(", ", times));
    }

    [Fact]
    public void Grass_slows_a_car_and_asphalt_gives_its_grip_back()
    {
        using var ground = new ProvingGround("supercar");
        BoxCollider plain = Scene.Roots[0].Require<BoxCollider>();
        float TimeTo100On(SurfaceMaterial material)
        {
            // Changes the one ground collider that both runs use, so the material stays in place
            // after the method returns.
            plain.Material = material;
            float seconds = ground.AccelerateTo(100);
            ground.BrakeToStop();
            ground.Seconds(1);
            return seconds;
        }
        // The left side is evaluated first, so the car does grass and then plain ground. The next
        // assertion relies on that order: it checks that the wheel has gone back to track after
        // being on grass.
        Assert.True(TimeTo100On(Surfaces.Grass) > 1.2f * TimeTo100On(new SurfaceMaterial()));
        Assert.Equal(CarDynamics.SurfaceType.track, ground.Axles.allWheels[0].surfaceType);
    }

    /// <summary>Knocks the tail out while the driver steers into the bend; returns degrees of slide times seconds.</summary>
    static float SlideAfterShove(Func<DrivingChoices, DrivingChoices> change)
    {
        using var ground = new ProvingGround("hatch");
        ground.Choose(change);
        ground.AccelerateTo(90);
        ground.Car.Turn(0, 30, 0);

        float sum = 0;
        for (float time = 0; time < 2; time += Time.Step)
        {
            ground.Drive(Time.Step, throttle: 1, steer: 1);
            // Uses the size of the slide, so a swing to the other side adds to the sum and does
            // not cancel it: a steady 10 degrees for 2 seconds gives 20.
            sum += MathF.Abs(ground.Drift) * Time.Step;
        }
        return sum;
    }

    /// <summary>
    /// Returns the highest reading of any wheel until done answers true. The reading is taken
    /// before done is asked, so the last step counts too. The search starts from 0, so if every
    /// reading is negative the result is 0.
    /// </summary>
    static float Most(ProvingGround ground, Func<bool> done, Func<Wheel, float> measure)
    {
        float most = 0;
        ground.Until(() =>
        {
            most = MathF.Max(most, ground.Axles.allWheels.Max(measure));
            return done();
        });
        return most;
    }
}
