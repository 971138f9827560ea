namespace Strelvora.Game;

/// <summary>
/// The endless street: an odd number of modules laid along z, with the car on the middle one. Their triggers lift the
/// module that is farthest behind and put it down ahead.
/// </summary>
public sealed partial class CreateRoads : Component
{
    const float CrossTrafficRange = 200;

    // Places so far to either side that a cross car sent there is recycled at once.
    const float FarRight = 100_000, FarLeft = -10_000;

    public static CreateRoads? obj;

    public int NumberOfRoads;

    /// <summary>The length of a module in metres.</summary>
    public float RoadLenght;

    /// <summary>Inactive until the ring is built.</summary>
    public CreateTraffic TrafficParent = null!;

    /// <summary>Modules with their pivot at the centre. They are copied and then destroyed, like the two triggers.</summary>
    public SceneObject[] RoadExample = [];

    public SceneObject RoadForwardTransitionExample = null!, RoadBackwardTransitionExample = null!;

    public int MiddleRoad { get; private set; }

    /// <summary>By ring slot. A module keeps its slot; only its z changes.</summary>
    public Transitions[] transition { get; private set; } = [];

    /// <summary>The crossroad modules.</summary>
    public List<SceneObject> horizontalSegments { get; } = [];

    protected override void OnFirstFrame()
    {
        obj = this;
        BuildRing();
        PlaceCar(GameController.obj.car);
        TrafficParent.Owner.Active = true;
        Physics.PushPoses();
    }

    protected override void OnStep()
    {
        if (TrafficParent.horizontalParent is not { } group) return;
        SceneObject? crossroad = NearestCrossroad(GameController.obj.car.Position.Z);

        // A replay puts the cross cars in place itself, and must leave their slots as the drive had them.
        if (crossroad is not null && !Recorder.isPlay && crossroad.Position.Z != group.Position.Z)
        {
            foreach (trafic slot in TrafficParent.horizontalTraffic) slot.x = Rng.Shared.Range(0, 2) == 1 ? FarRight : FarLeft;
            MoveCrossTraffic(group, crossroad.Position.Z);
        }
        group.Active = crossroad is not null;
    }

    /// <summary>
    /// A wreck is left lying where it crashed, and is recycled once it is out of sight: carried along with the others,
    /// it would land in the traffic of the next crossroad.
    /// </summary>
    void MoveCrossTraffic(SceneObject group, float z)
    {
        (SceneObject Car, Vector3 Place)[] wrecks =
        [
            .. TrafficParent.horizontalTraffic.Where(slot => slot.crash)
                .Select(slot => (slot.currentTrafficCarObject, slot.currentTrafficCarObject.Position)),
        ];
        group.Position = group.Position.WithZ(z);
        if (wrecks.Length == 0) return;
        foreach ((SceneObject car, Vector3 place) in wrecks) car.Position = place;
        Physics.PushPoses();
    }

    SceneObject? NearestCrossroad(float z)
    {
        (SceneObject? nearest, float least) = (null, float.PositiveInfinity);
        foreach (SceneObject segment in horizontalSegments)
            if (MathF.Abs(segment.Position.Z - z) is var apart && apart < least) (nearest, least) = (segment, apart);
        return least <= CrossTrafficRange ? nearest : null;
    }

    void PlaceCar(SceneObject car)
    {
        float travel = car.Require<Axles>().frontAxle.leftWheel!.suspensionTravel;
        float height = travel / 3 - car.Require<PlayerCarReferences>().bottomPoint.LocalPosition.Y;
        car.Position = new Vector3(TrafficParent.lanes[0].positionX, height, transition[MiddleRoad].RoadModule.Position.Z);
    }

    public sealed record Transitions(
        SceneObject RoadModule, SceneObject RoadForwardTransition, SceneObject RoadBackwardTransition);
}
