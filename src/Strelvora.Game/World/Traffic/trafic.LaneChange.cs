namespace Strelvora.Game;

public sealed partial class trafic
{
    const int LaneChangeOdds = 12;
    const float SidewaysPerMetre = 0.1f, SideRoom = 0.4f;

    /// <summary>Only a car this close to the player thinks of changing lane, in metres.</summary>
    public float distanceForAdjanceLane = 300;

    /// <summary>How long the indicator blinks before the car moves over.</summary>
    public int delaySecondsAdjanceLane = 2;

    /// <summary>The height from which the car looks down on a place to see whether it is free, in metres.</summary>
    public float raycastLength = 20;

    int probability;
    float seconds;
    TrafficLane? changedTo;

    // In this life the car has: made its draw; finished or given up a change; answered the request to give way.
    bool isCheckRandom, isAdjanceLane, giveWayWas;
    bool isCancellChangeLane;

    /// <summary>A change of lane is signalled or under way.</summary>
    public bool turnLeft { get; private set; }

    public bool turnRight { get; private set; }

    float SidewaysStep => Time.Step * currentspeed * SidewaysPerMetre;

    public void TryTurnLeft() => turnLeft |= leftLane is not null && !turnRight;

    public void TryTurnRight() => turnRight |= rightLane is not null && !turnLeft;

    void DrawLaneChange()
    {
        if (isAdjanceLane || isCheckRandom || DistanceToPlayer >= distanceForAdjanceLane) return;
        isCheckRandom = true;
        if (Rng.Shared.Range(0, LaneChangeOdds - probability) != 0 && (!giveWay || giveWayWas)) return;

        bool toTheRight = leftLane is null || (rightLane is not null && Rng.Shared.Range(0, 2) == 1);
        if (toTheRight) TryTurnRight();
        else TryTurnLeft();
        giveWayWas = true;
    }

    void ChangeLane()
    {
        if (turnLeft) turnLeft = MoveOver(leftLane!, side: -Direction);
        if (turnRight) turnRight = MoveOver(rightLane!, side: Direction);

        if (isCancellChangeLane && HasRoomToReturn())
        {
            x = Maths.MoveTowards(x, ownLane.Position, SidewaysStep);
            isCancellChangeLane = x != ownLane.Position;
        }
        if (giveWay && !isCancellChangeLane && changedTo is null) isCheckRandom = isAdjanceLane = false;
    }

    /// <summary>One step of a change towards a side of the world's x axis. False once it is completed or given up.</summary>
    bool MoveOver(TrafficLane lane, float side)
    {
        seconds += Time.Step;
        if (seconds < delaySecondsAdjanceLane) return true;

        bool blocked = IsTaken(lane);
        x += side * SidewaysStep;
        bool arrived = (x - lane.Position) * side >= 0;
        if (!blocked && !arrived) return true;

        TurnSignalsOff(force: false);
        isAdjanceLane = true;
        isCancellChangeLane |= blocked;
        if (arrived) PayOvertakesAs(changedTo = lane);
        return false;
    }

    /// <summary>Looks two car lengths ahead and behind.</summary>
    bool IsTaken(TrafficLane lane) => HasObstacle(
        PlaceOnWay(Car.Position.Z, lane.Position, Car.Position.Y + raycastLength / 2),
        Presence.Bounds.Size * new Vector3(0.5f, 1, 2) + Vector3.Up * (raycastLength / 2));

    /// <summary>The car behind may have drawn level while this one was half out of its lane.</summary>
    bool HasRoomToReturn()
    {
        Vector3 towardsOwnLane = Vector3.Right * Maths.Sign(ownLane.Position - x);
        return !HasObstacle(Presence.Bounds.Center + towardsOwnLane * SideRoom, Presence.Bounds.Size / 2);
    }

    bool HasObstacle(Vector3 center, Vector3 halfSize)
    {
        foreach (Collider found in Physics.OverlapBox(center, halfSize, Owner.Rotation, Obstacles, triggers: true))
            if (found != Presence && CheckIfTagIsTrafficObstacle(found.Owner.Tag)) return true;
        return false;
    }
}
