namespace Strelvora.Game;

/// <summary>
/// A traffic slot: keeps one car driving in its lane for the whole drive. Far from the player the car is simply put where
/// it should be; nearby, or after a crash, it is a free body.
/// </summary>
public sealed partial class trafic : Component
{
    const float FreeBodyRange = 50;
    const float WheelDegreesPerMetre = 150;
    const int LongestStartPhase = 50;

    /// <summary>The car templates to choose from.</summary>
    public SceneObject[] carprefab = [];

    /// <summary>Along its way the car's world coordinate; across it, its place in the slot's own frame.</summary>
    public float x, z;

    /// <summary>How far from the player the car may be. Grows when its place at a respawn is taken.</summary>
    public float distance, originalDistance;

    /// <summary>Drives towards -z; cross traffic, towards +x.</summary>
    public bool reverse;

    /// <summary>Cross traffic, which drives along x.</summary>
    public bool horizontal;

    public bool crash;

    /// <summary>The player has asked this car to make room.</summary>
    public bool giveWay;

    /// <summary>Metres per second.</summary>
    public float currentspeed;

    int currentcar;
    ElementsCar elementsCar = null!;
    TrafficLods trafficLods = null!;
    TrafficAllowOvertakeScores trafficAllowOvertakeScores = null!;

    public TrafficLane ownLane { get; set; } = null!;

    /// <summary>The lane that the car may change to; none for cross traffic.</summary>
    public TrafficLane? leftLane { get; set; }

    public TrafficLane? rightLane { get; set; }
    public float speed => ownLane.Speed;

    public SceneObject currentTrafficCarObject { get; private set; } = null!;
    public Body carRigidBody { get; private set; } = null!;
    public ColorRandom? colorRandomScript { get; private set; }

    /// <summary>The velocity that the car is given, unless it is a wreck.</summary>
    public Vector3 LaneVelocity => Axis * (Direction * currentspeed);

    static SceneObject Player => GameController.obj.car;

    SceneObject Car => currentTrafficCarObject;
    BoxCollider Presence => elementsCar.presenceCollider;
    float DistanceToPlayer => Vector3.Distance(Car.Position, Player.Position);

    /// <summary>The world axis of the way, whichever direction the car takes on it.</summary>
    Vector3 Axis => horizontal ? Vector3.Right : Vector3.Forward;

    /// <summary>1 when the car drives along <see cref="Axis"/>, -1 against it.</summary>
    float Direction => reverse == horizontal ? 1 : -1;

    float Yaw => horizontal ? 90 * Direction : reverse ? 180 : 0;
    ref float Along => ref horizontal ? ref x : ref z;
    ref float Across => ref horizontal ? ref z : ref x;

    public void Crash() => crash = true;

    /// <summary>Makes a wreck a whole car again. <see cref="crash"/> is the caller's to clear.</summary>
    public void Repair() => Car.Get<TrafficCrash>()?.Restore();

    public void CheckDistanceForRigidBodyState()
    {
        if (!crash && DistanceToPlayer > FreeBodyRange) MakeKinematic(force: false);
        else if (carRigidBody.Kinematic || (crash && carRigidBody.Frozen != Freeze.None)) MakeDynamic();
    }

    public void CreateNewTrafficCar()
    {
        Vector3 place = Recorder.isPlay && Car.Exists() ? Car.Position : PlaceOnWay(Along, Across, Owner.Position.Y);
        if (Car.Exists())
        {
            Car.Active = false;
            Car.Destroy();
        }
        currentTrafficCarObject = carprefab[currentcar].Spawn(place, Quaternion.FromAngles(0, Yaw, 0), Owner);
        Car.Active = true;

        colorRandomScript = Car.Get<ColorRandom>();
        colorRandomScript?.Action();
        trafficAllowOvertakeScores = Car.Require<TrafficAllowOvertakeScores>();
        PayOvertakesAs(ownLane);
        (trafficLods, carRigidBody, elementsCar) = (Car.Require<TrafficLods>(), Car.Require<Body>(), Car.Require<ElementsCar>());

        MakeKinematic(force: true);
        StopSignalOff(force: true);
        TurnSignalsOff(force: true);
        Physics.PushPoses();
    }

    protected override void OnFirstFrame()
    {
        probability = TrafficPrefs.LaneChanges.Value;
        randomInitialFrame = Rng.Shared.Range(0, LongestStartPhase);
        (Along, Across) = (Vector3.Dot(Owner.Position, Axis), ownLane.Position);
        currentcar = Rng.Shared.Range(0, carprefab.Length);
        CreateNewTrafficCar();
        CheckDistanceForRigidBodyState();
    }

    protected override void OnUpdate()
    {
        float travel = Time.Delta * currentspeed;
        if (!Recorder.isPlay && !crash && carRigidBody.Kinematic)
        {
            Along += Direction * travel;
            Car.Position = PlaceOnWay(Along, Across, RideHeight);
        }

        Quaternion roll = Quaternion.CreateFromAxisAngle(Vector3.UnitX, travel * WheelDegreesPerMetre * Maths.DegToRad);
        foreach (SceneObject wheel in elementsCar.rotatableWheels)
            wheel.LocalRotation = Quaternion.Normalize(wheel.LocalRotation * roll);
        CheckDistanceForRigidBodyState();
    }

    Vector3 PlaceOnWay(float along, float across, float height) =>
        horizontal ? new(along, height, Owner.Position.Z + across) : new(Owner.Position.X + across, height, along);

    void PayOvertakesAs(TrafficLane lane) =>
        (trafficAllowOvertakeScores.left, trafficAllowOvertakeScores.right) = (lane.LeftOvertakesPay, lane.RightOvertakesPay);

    void MakeKinematic(bool force)
    {
        if (carRigidBody.Kinematic && !force) return;
        (carRigidBody.Kinematic, carRigidBody.UsesGravity, carRigidBody.Interpolate) = (true, false, false);
        carRigidBody.Frozen = Freeze.All;

        // The car goes on from where it is seen, which is up to a step away from where the last step put it.
        if (!force && !Recorder.isPlay) Along = Vector3.Dot(Car.Position, Axis);
    }

    void MakeDynamic()
    {
        (carRigidBody.Kinematic, carRigidBody.UsesGravity, carRigidBody.Interpolate) = (false, true, true);
        carRigidBody.Frozen = crash ? Freeze.None : Freeze.RotationY | (horizontal ? Freeze.PositionZ : Freeze.PositionX);
    }
}
