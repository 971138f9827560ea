namespace Strelvora.Game;

/// <summary>
/// Fills the lanes of an endless road, and its crossroads, with the slots that each keep one car near the player.
/// </summary>
public sealed class CreateTraffic : Component
{
    const int MostCrossCarsPerLane = 10;

    // A slot that would start this close to the player starts far out of range instead, and is recycled from there.
    const float ClearAroundPlayer = 30, OutOfRange = 1000;

    public static CreateTraffic? obj;

    /// <summary>Half the length of the zone around the player that has traffic, in metres.</summary>
    public float distance;

    /// <summary>The road has cross traffic.</summary>
    public bool horizontal;

    /// <summary>
    /// Takes the place of <see cref="distance"/> for cross traffic, which must reach the crossroad when the player does.
    /// </summary>
    public float? horizontalDistance;

    /// <summary>From the right of the road to its left.</summary>
    public Lanes[] lanes = [];

    public float speedModificator { get; private set; } = 1;

    /// <summary>Carries the cross traffic from one crossroad to the next.</summary>
    public SceneObject? horizontalParent { get; private set; }

    public List<trafic> horizontalTraffic { get; } = [];

    /// <summary>The lane slots, lane by lane, then the cross-traffic slots.</summary>
    public List<trafic> createdTraffic { get; } = [];

    protected override void OnFirstFrame()
    {
        obj = this;
        speedModificator = TrafficPrefs.Speed.Value;
        TrafficLods.trafficSpotLightsCount = 0;

        int trafficNumber = TrafficPrefs.CarsPerLane.Value;
        CreateSlots(trafficNumber, distance, Owner, across: false);
        if (horizontal)
        {
            horizontalParent = Scene.Add(new SceneObject("horizontalTrafficParent"));
            int crossNumber = Math.Clamp(trafficNumber / 2, 0, MostCrossCarsPerLane);
            CreateSlots(crossNumber, horizontalDistance ?? distance, horizontalParent, across: true);
        }
        Physics.PushPoses();
    }

    void CreateSlots(int perLane, float zone, SceneObject parent, bool across)
    {
        Vector3 axis = across ? Vector3.Right : Vector3.Forward;
        float player = Vector3.Dot(GameController.obj.car.Position, axis);
        float spacing = zone / perLane * 2, jitter = zone / perLane * 1.5f;
        for (int lane = 0; lane < lanes.Length; lane++)
        {
            for (int j = 1; j <= perLane; j++)
            {
                float fromEnd = spacing * j + Rng.Shared.Range(0, jitter);
                float place = lanes[lane].backward ? player - zone + fromEnd : player + zone - fromEnd;
                if (MathF.Abs(place - player) <= ClearAroundPlayer) place = (across ? place : player) - OutOfRange;

                trafic slot = lanes[lane].trafficPrefab.Spawn(axis * place, Quaternion.Identity, parent).Require<trafic>();
                slot.Owner.Name = $"{(across ? "HorizontalTraffic" : "Traffic")}{lane + 1}";
                (slot.horizontal, slot.distance, slot.originalDistance) = (across, zone, zone);
                Assign(slot, lane);
                createdTraffic.Add(slot);
                if (across) horizontalTraffic.Add(slot);
            }
        }
    }

    void Assign(trafic slot, int index)
    {
        Lanes lane = lanes[index];
        float offset = Rng.Shared.Range(lane.minOffsetPositionX, lane.maxOffsetPositionX);
        slot.reverse = lane.backward;
        slot.ownLane = Course(lane) with { Position = lane.positionX + offset };
        if (slot.horizontal) return;

        int towardsLeft = lane.backward ? -1 : 1;
        slot.leftLane = lane.canTurnLeft ? Neighbour(index + towardsLeft) : null;
        slot.rightLane = lane.canTurnRight ? Neighbour(index - towardsLeft) : null;
    }

    TrafficLane? Neighbour(int index) => index >= 0 && index < lanes.Length ? Course(lanes[index]) : null;

    TrafficLane Course(Lanes lane) =>
        new(lane.positionX, speedModificator * lane.speed, lane.leftOvertakesGivesScores, lane.rightOvertakesGivesScores);

    public sealed record Lanes
    {
        public required float positionX { get; init; }

        /// <summary>Each slot keeps to a random offset in this range.</summary>
        public float minOffsetPositionX { get; init; }

        public float maxOffsetPositionX { get; init; }

        /// <summary>Oncoming: towards -z.</summary>
        public bool backward { get; init; }

        /// <summary>A template that carries a <see cref="trafic"/>.</summary>
        public required SceneObject trafficPrefab { get; init; }

        /// <summary>Metres per second.</summary>
        public required float speed { get; init; }

        /// <summary>Left and right are as the lane's own drivers see them.</summary>
        public bool canTurnLeft { get; init; }

        public bool canTurnRight { get; init; }
        public bool leftOvertakesGivesScores { get; init; } = true;
        public bool rightOvertakesGivesScores { get; init; } = true;
    }
}
