/*
 * Steers a physics-driven car round a loop of waypoints and fits its speed to turns and obstacles.
 * Each step, DriveTo derives the steering and a speed limit from the next waypoint, probes the way
 * ahead, turns the outcome into torque at the front wheels and picks the following waypoint on
 * arrival. CheckObstacles hands its findings to WorkPedals through fields, so it has to run first.
 * The route and top speed are set from outside, and without a route the car is not driven.
 */
namespace Strelvora.Game;

/// <summary>A traffic car on four sprung wheels that follows a looped route. It steers, drives and brakes at the front.</summary>
public sealed partial class TrafficAICar : Component
{
    // Metres.
    const float ArrivalDistance = 5, LookAhead = 7, SafeDistance = 5;
    const float ObstacleBrakeGain = 7, WreckBrakeFactor = 20, ProbeShare = 0.6f;

    // The car starts slowing for a turn this many metres before a waypoint, for each km/h of its top speed.
    const float SlowingMetresPerKmh = 0.3f;
    const float MaxSpin = 10;

    static readonly LayerMask Obstacles = LayerMask.Of(Layers.ColliderForTC, Layers.PlayerCar);

    public SceneObject[] wayPoints = [];
    public int nextWayPointIndex;

    public RayWheel fl = null!, fr = null!, rl = null!, rr = null!;
    public SceneObject[] flWheelsVisuals = [], frWheelsVisuals = [], rlWheelsVisuals = [], rrWheelsVisuals = [];

    /// <summary>Degrees at full steering input.</summary>
    public float steeringSharpness = 50;

    /// <summary>In km/h.</summary>
    public float maxSpeed;

    /// <summary>Newton-metres at each front wheel; for the brake, per km/h too fast.</summary>
    public float enginePower, brakePower;

    /// <summary>The centre of mass.</summary>
    public SceneObject COM = null!;

    float engineCurrentPower, brakeCurrentPower;
    ElementsCar elementsCar = null!;
    TrafficLods trafficLods = null!;

    public Body rigidbodyTraffic { get; private set; } = null!;
    public TrafficCrash trafficCrash { get; private set; } = null!;
    public ColorRandom? colorRandom { get; private set; }

    /// <summary>-1 to 1.</summary>
    public float inputSteer { get; private set; }

    /// <summary>In km/h.</summary>
    public float currentSpeed { get; private set; }

    public bool obstacleDetected { get; private set; }

    public void Repair() => trafficCrash.Restore();

    /// <summary>
    /// The remainder closes the loop: with 50 waypoints, 49 is followed by 0. The route must not be
    /// empty, or this divides by zero.
    /// </summary>
    public void NextWayPoint() => nextWayPointIndex = (nextWayPointIndex + 1) % wayPoints.Length;

    protected override void OnCreate()
    {
        (rigidbodyTraffic, trafficCrash, colorRandom) = (Require<Body>(), Require<TrafficCrash>(), Get<ColorRandom>());
        (elementsCar, trafficLods) = (Require<ElementsCar>(), Require<TrafficLods>());
    }

    protected override void OnFirstFrame()
    {
        rigidbodyTraffic.Frozen = Freeze.None;
        rigidbodyTraffic.CenterOfMass = COM.LocalPosition * Owner.LocalScale;
        rigidbodyTraffic.MaxAngularSpeed = MaxSpin;
        colorRandom?.Action();
        TurnSignalsLeftOff();
        TurnSignalsRightOff();
        StopSignalOff();
    }

    protected override void OnStep()
    {
        rigidbodyTraffic.Kinematic = false;
        if (Recorder.isPlay) SetFrontWheels(0, 0, 0);
        else if (wayPoints.Length > 0) DriveTo(wayPoints[nextWayPointIndex].Position);

        ShowFront(fl, flWheelsVisuals);
        ShowFront(fr, frWheelsVisuals);
        ShowRear(rl, rlWheelsVisuals);
        ShowRear(rr, rrWheelsVisuals);
    }

    static void ShowFront(RayWheel wheel, SceneObject[] visuals)
    {
        foreach (SceneObject visual in visuals) visual.SetPose(wheel.HubPosition, wheel.HubRotation);
    }

    /// <summary>
    /// Takes only height and rotation from the hub; x and z stay where the visual already is.
    /// </summary>
    static void ShowRear(RayWheel wheel, SceneObject[] visuals)
    {
        foreach (SceneObject visual in visuals) visual.SetPose(visual.Position.WithY(wheel.HubPosition.Y), wheel.HubRotation);
    }

    void DriveTo(Vector3 target)
    {
        float distance = Vector3.Distance(Owner.Position, target);
        // The target is brought to the car's own height, so that a slope does not shrink the
        // sideways part. X is then near the sine of the angle to the target, positive to the
        // right.
        Vector3 bearing = Owner.PointToLocal(target.WithY(Owner.Position.Y)).Normalized;
        // Steering is damped far from the waypoint: the factor is 0.4 from 10 m outwards, 0.9 at 5
        // m and 1 from 4 m inwards.
        inputSteer = bearing.X * Maths.Clamp01(1.4f - Maths.Clamp01(distance * 0.1f));
        currentSpeed = rigidbodyTraffic.Velocity.Length() * GameUtils.KmhPerMetrePerSecond;

        // A sharp turn lowers the limit more the nearer it is. With a maxSpeed of 50 slowing
        // starts at 15 m; at 6 m closeness is 0.6, and a steering input of 0.5 gives a limit of 35
        // km/h.
        float closeness = 1 - Maths.Clamp01(distance / (SlowingMetresPerKmh * maxSpeed));
        float maxCurrentSpeed = maxSpeed * (1 - MathF.Abs(inputSteer) * closeness);
        CheckObstacles(target);
        WorkPedals(maxCurrentSpeed);
        SetFrontWheels(inputSteer * steeringSharpness, engineCurrentPower, brakeCurrentPower);
        if (distance < ArrivalDistance) NextWayPoint();
    }

    void CheckObstacles(Vector3 target)
    {
        BoxCollider presence = elementsCar.presenceCollider;
        Vector3 from = presence.Owner.Position + presence.Owner.Forward * presence.Center.Z;
        float radius = ProbeShare * presence.Bounds.Size.X / 2;

        // Level, because the waypoints lie on the road: a probe that dipped towards one would pass under the car ahead.
        Vector3 ahead = (target - Owner.Position).WithY(0).Normalized;
        obstacleDetected = Physics.CastSphere(from, radius, ahead, LookAhead, Obstacles, out CastHit hit, triggers: true)
            && hit.Collider.Owner.Tag is Tags.TrafficPresence or Tags.Player or Tags.Car or Tags.TrafficSafeObstacle;
        // Adds up from step to step while something is ahead, faster the closer it is: at 3 m it
        // grows by 14 times brakePower a second. Beyond SafeDistance the term turns negative and
        // eases the brake.
        if (obstacleDetected) brakeCurrentPower += brakePower * Time.Step * (SafeDistance - hit.Distance) * ObstacleBrakeGain;
    }

    void WorkPedals(float maxCurrentSpeed)
    {
        if (obstacleDetected || trafficCrash.crashed)
        {
            LightStopLights();
            // Replaces what CheckObstacles has added up, so a wreck brakes with the same torque on
            // each step.
            if (trafficCrash.crashed) brakeCurrentPower = brakePower * WreckBrakeFactor;
        }
        else if (currentSpeed > maxCurrentSpeed)
        {
            (engineCurrentPower, brakeCurrentPower) = (0, (currentSpeed - maxCurrentSpeed) * brakePower);
            if (currentSpeed > maxCurrentSpeed * StopLightExcess) LightStopLights();
        }
        else
        {
            (engineCurrentPower, brakeCurrentPower) = (enginePower, 0);
            LetStopLightsGoOut();
        }
    }

    void SetFrontWheels(float steerAngle, float motor, float brake)
    {
        (fl.SteerAngle, fl.MotorTorque, fl.BrakeTorque) = (steerAngle, motor, brake);
        (fr.SteerAngle, fr.MotorTorque, fr.BrakeTorque) = (steerAngle, motor, brake);
    }
}
