namespace Strelvora.Game;

public sealed partial class trafic
{
    // Metres: how far a car may stray beyond its zone, and how far from the player a wreck is left lying.
    const float ZoneMargin = 50, WreckRange = 150;

    // A free place has this many car lengths clear at either end.
    const float ClearLengths = 3, ClearWidths = 0.3f;

    // Far more than the densest lane needs.
    const int MostPlacesTried = 64;

    /// <summary>Puts the car at its place in its own lane, and then away from the player until that place is free.</summary>
    public void CheckIfIsPlace(bool forward)
    {
        Vector3 size = Presence.Bounds.Size;
        Vector3 halfSize =
            size * (horizontal ? new Vector3(ClearLengths, 1, ClearWidths) : new Vector3(ClearWidths, 1, ClearLengths));
        float push = ClearLengths * Vector3.Dot(size, Axis);
        for (int tries = 1; ; tries++)
        {
            Car.Position = PlaceOnWay(Along, ownLane.Position, RideHeight);
            if (tries == MostPlacesTried || !HasObstacle(Car.Position, halfSize + Vector3.Up * raycastLength)) break;
            Along += forward ? push : -push;
            distance += push;
        }
        Physics.PushPoses();
    }

    void RespawnIfFar()
    {
        float lead = Vector3.Dot(Car.Position - Player.Position, Axis);
        if (MathF.Abs(lead) <= distance + ZoneMargin && !(crash && DistanceToPlayer > WreckRange)) return;

        if (crash) Repair();
        crash = false;
        MakeKinematic(force: true);
        Car.Rotation = Quaternion.FromAngles(0, Yaw, 0);

        bool wasBehind = lead < 0;
        distance = originalDistance;
        (Along, Across) = (Vector3.Dot(Player.Position, Axis) + (wasBehind ? distance : -distance), ownLane.Position);
        BeginNewLife();
        CheckIfIsPlace(forward: wasBehind);
        CheckDistanceForRigidBodyState();
    }

    void BeginNewLife()
    {
        isAdjanceLane = isCheckRandom = giveWay = giveWayWas = isCancellChangeLane = false;
        (changedTo, seconds, currentspeed) = (null, 0, speed);
        PayOvertakesAs(ownLane);
        TurnSignalsOff(force: false);
        colorRandomScript?.Action();
    }
}
