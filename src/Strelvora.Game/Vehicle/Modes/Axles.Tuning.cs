/*
 * Turns the car's modes, transmission and maxPower into axle grip factors, steering lock, steering
 * assistance and, in some drives, an engine boost. OnFirstFrame and DrivingChoices.ApplyTo call
 * SetupCar, which runs SetupCarFunction after a short delay. That method puts back the built
 * steering, lets one of the three TuneFor methods make its settings and return a Grip, then writes
 * the grip to the axles. builtSteering and tunedGrip last from one run to the next, so that a run
 * need not start from values that an earlier one changed.
 */
using static Strelvora.Game.Drivetrain.Transmissions;

namespace Strelvora.Game;

// Tunes a car to its behaviour mode, its wheel drive and its power. In all the tables, a is the car's power class: a weak
// car gets less grip, so that it too can be made to slide. Running the tuning again with the same choices changes nothing.
public sealed partial class Axles
{
    const float TuningDelay = 0.1f;
    const float DriftLock = 45;

    /// <summary>The grip before the player's modifiers.</summary>
    Grip? tunedGrip;

    /// <summary>Each tuning starts from the steering that the car was built with, whatever mode it was in before.</summary>
    (float Lock, float Assistance, float AssistanceOffset)? builtSteering;

    /// <summary>
    /// The pattern also covers a missing controller, which counts as no test drive.
    /// </summary>
    static bool InTestDrive => GameController.obj is { testDrive: true };

    /// <summary>
    /// The factors now on the axles. After a tuning they may already contain the player's
    /// modifiers, which tunedGrip never does.
    /// </summary>
    Grip AxleGrip
    {
        get => new(frontAxle.forwardGripFactor, frontAxle.sidewaysGripFactor,
            rearAxle.forwardGripFactor, rearAxle.sidewaysGripFactor);
        set
        {
            (frontAxle.forwardGripFactor, frontAxle.sidewaysGripFactor) = (value.FrontForward, value.FrontSide);
            (rearAxle.forwardGripFactor, rearAxle.sidewaysGripFactor) = (value.RearForward, value.RearSide);
        }
    }

    /// <summary>Tunes the car a moment from now, when the rest of a drive's set-up has been done.</summary>
    public void SetupCar() => StartRoutine(SetupCarSoon());

    public void SetupCarFunction()
    {
        var drivetrain = Require<Drivetrain>();
        var dynamics = Require<CarDynamics>();
        // Must come before the TuneFor methods, which may boost the engine again.
        drivetrain.RemoveBoost();
        // A maxPower of 400 gives 0.68. Below about 235 the result stays at 0.4, and above about
        // 882 at 1.5, so the divisions by a further down never meet zero.
        float a = Maths.Clamp(0.0017f * drivetrain.maxPower, 0.4f, 1.5f);
        (frontAxle.maxSteeringAngle, dynamics.steerAssistant, dynamics.steerAssistantOffset) = BuiltSteering(dynamics);

        // Drift behaviour is tested first, so it holds even in a test drive. Any other behaviour
        // in a test drive is tuned as for the track.
        Grip? modeGrip = behaviorMode == BehaviorModes.Drift ? TuneForDrift(drivetrain, dynamics, a)
            : behaviorMode == BehaviorModes.Track || InTestDrive ? TuneForTrack(drivetrain, dynamics, a)
            : TuneForStreet(drivetrain, a);
        // A transmission without a table gives null, and the last tuned grip is then kept, or on
        // the first run the grip found on the axles. Reading the axles on later runs would
        // multiply the modifiers in again: 1.2 at 0.9 gives 1.08, then 0.972.
        tunedGrip = modeGrip ?? tunedGrip ?? AxleGrip;

        bool playersOwn = GameController.gameMode != GameModes.Missions && !InTestDrive;
        AxleGrip = playersOwn ? tunedGrip.Value * GripPrefs.Modifiers : tunedGrip.Value;
        frontAxle.maxSteeringAngleInitial = frontAxle.maxSteeringAngle;
        updateWheelsParams = true;
    }

    protected override void OnFirstFrame()
    {
        // Called to record the steering before any tuning changes it; the result is not needed
        // here.
        BuiltSteering(Require<CarDynamics>());
        if (GameController.obj is { gameStarted: true } && GameController.gameMode != GameModes.Missions)
            (physicsMode, behaviorMode) = (DrivingPrefs.PhysicsMode.Value, DrivingPrefs.GameMode.Value);
        SetupCar();
    }

    (float, float, float) BuiltSteering(CarDynamics dynamics) =>
        builtSteering ??= (frontAxle.maxSteeringAngle, dynamics.steerAssistant, dynamics.steerAssistantOffset);

    IEnumerable<Wait> SetupCarSoon()
    {
        // The modes are read after the wait, so a change made in the meantime still counts.
        yield return Wait.Seconds(TuningDelay);
        SetupCarFunction();
    }

    Grip? TuneForStreet(Drivetrain drivetrain, float a)
    {
        // Both axles get the front's rate or 7500 * a, whichever is larger, so a second run finds
        // the same value.
        frontAxle.antiRollBarRate = rearAxle.antiRollBarRate = MathF.Max(frontAxle.antiRollBarRate, 7500 * a);
        bool real = physicsMode == PhysicsModes.Real;
        // Only the rear's side grip depends on the physics mode. With rear-wheel drive and a = 1
        // it is 1.15 in the real mode and 1.25 otherwise; with a = 0.4 it falls to 0.85 and 0.95.
        return drivetrain.transmission switch
        {
            AWD => new(1.25f - 0.2f / a, 1.25f - 0.1f / a, 1.25f - 0.2f / a, (real ? 1.25f : 1.3f) - 0.1f / a),
            FWD => new(1.25f - 0.2f / a, 1.25f - 0.1f / a, 1.25f - 0.2f / a, (real ? 1.2f : 1.25f) - 0.1f / a),
            RWD => new(1.35f - 0.2f / a, 1.35f - 0.2f / a, 1.4f - 0.3f / a, (real ? 1.35f : 1.45f) - 0.2f / a),
            _ => null,
        };
    }

    static Grip? TuneForTrack(Drivetrain drivetrain, CarDynamics dynamics, float a)
    {
        if (InTestDrive)
        {
            drivetrain.maxTorqueRPM = 1500;
            BoostEngine(drivetrain, a);
        }
        (dynamics.steerAssistant, dynamics.steerAssistantOffset) = (0.8f, 0.1f);
        return drivetrain.transmission switch
        {
            AWD => new(1.25f - 0.2f / a, 1.25f - 0.1f / a, 1.2f - 0.2f / a, 1.15f - 0.1f / a),
            FWD => new(1.3f - 0.1f / a, 1.3f - 0.1f / a, 1.25f - 0.2f / a, 1.15f - 0.15f / a),
            RWD => new(1.25f - 0.2f / a, 1.25f - 0.1f / a, 1.4f - 0.3f / a, 1.2f - 0.1f / a),
            _ => null,
        };
    }

    Grip? TuneForDrift(Drivetrain drivetrain, CarDynamics dynamics, float a)
    {
        // Drift behaviour chosen in another game mode changes the steering and grip, but leaves
        // engine, gearbox and brakes alone.
        if (GameController.gameMode == GameModes.Drift) PrepareDriftCar(drivetrain, a);
        frontAxle.maxSteeringAngle = DriftLock;
        // The first two cases set no assistance offset, so the built one stays, as
        // SetupCarFunction has just put it back.
        switch (drivetrain.transmission)
        {
            case AWD:
                dynamics.steerAssistant = 0.7f;
                return new(1.25f - 0.2f / a, 1.3f - 0.1f / a, 1.25f - 0.2f / a, 1.25f - 0.25f / a);
            case FWD:
                dynamics.steerAssistant = 0.3f;
                return new(1.35f - 0.2f / a, 1.3f - 0.1f / a, 1.25f - 0.2f / a, 1.2f - 0.25f / a);
            case RWD:
                (dynamics.steerAssistant, dynamics.steerAssistantOffset) = (0.9f, 0.2f);
                return new(1.25f - 0.2f / a, 1.25f - 0.1f / a, 1.4f - 0.3f / a, 1.25f - 0.2f / a);
            default:
                return null;
        }
    }

    void PrepareDriftCar(Drivetrain drivetrain, float a)
    {
        BoostEngine(drivetrain, a);
        if (!drivetrain.electric) drivetrain.maxTorqueRPM = 2250;
        // Follows the boost and the new torque peak, so that it works from both.
        drivetrain.Recalculate();
        drivetrain.shiftTime = drivetrain.originalShiftTime = 0.001f;
        // With a = 1 the front gets 1250 and the rear 1000; with a = 0.4 they get 875 and 250, so
        // a weak car's braking leans much further to the front.
        frontAxle.brakeFrictionTorque = 1500 - 250 / a;
        rearAxle.brakeFrictionTorque = 1500 - 500 / a;
    }

    /// <summary>
    /// The weaker the car, the larger the boost: the factors are 1.1 and 1.2 for a = 1, but 1.25
    /// and 1.5 for a = 0.4.
    /// </summary>
    static void BoostEngine(Drivetrain drivetrain, float a) => drivetrain.Boost(1 + 0.1f / a, 1 + 0.2f / a);
}
