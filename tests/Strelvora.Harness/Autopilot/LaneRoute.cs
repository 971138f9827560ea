namespace Strelvora.Harness;

/// <summary>Threads the traffic of an endless road, in the lanes that go the player's way.</summary>
/// <param name="kmh">The speed on a free road; a negative one drives backwards.</param>
public sealed class LaneRoute(float kmh = 130) : IRoute
{
    // Metres between the middles of two cars that count as in one lane, and that keep a car clear of the longest vehicle.
    const float SameLane = 2.4f, ClearLength = 12;

    // A deceleration that leaves room to spare, in m/s².
    const float EasyBraking = 4, HardBraking = 9;

    // In m/s.
    const float CrossroadSpeed = 20, SlowestChange = 8;

    // Metres of free road that a neighbouring lane must offer beyond the present one.
    const float WorthChanging = 12;
    const float Horizon = 150;

    int lane = -1;

    float Cruise => MathF.Abs(kmh) / GameUtils.KmhPerMetrePerSecond;
    float Direction => Maths.Sign(kmh);

    public Waypoint Next(CarView car)
    {
        CreateTraffic traffic = CreateTraffic.obj!;
        Span<float> middles = stackalloc float[traffic.lanes.Count(static way => !way.backward)];
        for (int i = 0; i < middles.Length; i++) middles[i] = traffic.Owner.Position.X + traffic.lanes[i].positionX;
        ChooseLane(car, middles);

        float speed = MathF.Min(SafeSpeed(Scan(car, middles[lane])), SafeSpeed(Scan(car, car.Position.X)));
        if (NearsCrossroad(car)) speed = MathF.Min(speed, SpeedAtCrossroad(car));
        return new(new Vector3(middles[lane], 0, car.Position.Z + Direction * car.LookAhead), Direction * speed);
    }

    bool NearsCrossroad(CarView car) => kmh > 0
        && CreateTraffic.obj!.horizontalParent is { Active: true } group && group.Position.Z - car.Position.Z > -ClearLength;

    /// <summary>Slow enough to stop at a red light, unless it comes too late for that.</summary>
    static float SpeedAtCrossroad(CarView car)
    {
        Vector3 eye = car.Position.WithY(1);
        bool red =
            Physics.CastRay(eye, Vector3.Forward, Horizon, LayerMask.Of(Layers.ColliderForTC), out CastHit hit, triggers: true)
            && hit.Collider.Body is null;
        if (!red || car.Speed * car.Speed > 2 * HardBraking * hit.Distance) return CrossroadSpeed;
        return MathF.Min(MathF.Sqrt(2 * EasyBraking * MathF.Max(hit.Distance - ClearLength / 2, 0)), CrossroadSpeed);
    }

    static int Nearest(float[] middles, float x) => Enumerable.Range(0, middles.Length).MinBy(i => MathF.Abs(middles[i] - x));

    void ChooseLane(CarView car, ReadOnlySpan<float> middles)
    {
        if (lane < 0) lane = Nearest([.. middles], car.Position.X);
        if (MathF.Abs(middles[lane] - car.Position.X) > 0.7f || MathF.Abs(car.Speed) < SlowestChange) return;

        float best = Scan(car, middles[lane]).Gap + WorthChanging;
        foreach (int beside in (ReadOnlySpan<int>)[lane + 1, lane - 1])
        {
            if (beside < 0 || beside >= middles.Length) continue;
            if (Scan(car, middles[beside]) is { Blocked: false } view && view.Gap > best) (lane, best) = (beside, view.Gap);
        }
    }

    /// <summary>The speed from which the car can still drop to that of the one ahead, keeping a distance.</summary>
    float SafeSpeed(LaneView view)
    {
        if (view.Gap >= Horizon) return Cruise;
        float room = view.Gap - ClearLength;
        float speed = view.Speed + (room > 0 ? MathF.Sqrt(2 * EasyBraking * room) * MathF.Min(room / ClearLength, 1) : room);
        return Maths.Clamp(speed, 0, Cruise);
    }

    LaneView Scan(CarView car, float x)
    {
        var view = new LaneView(Horizon, 0, Blocked: false);
        foreach (trafic slot in CreateTraffic.obj!.createdTraffic)
        {
            if (slot.currentTrafficCarObject is not { ActiveInScene: true } other || !Occupies(slot, x)) continue;
            float gap = (other.Position.Z - car.Position.Z) * Direction;

            // A wreck never moves on: having braked for it, the car shoves it out of the way.
            if (slot.crash && MathF.Abs(gap) < 1.5f * ClearLength) continue;

            // Before a crossroad the car ahead may stop dead at any moment.
            float speed = slot.crash || (gap > 0 && NearsCrossroad(car)) ? 0 : slot.currentspeed * other.Forward.Z * Direction;
            if (gap > 0 && gap < view.Gap) view = view with { Gap = gap, Speed = speed };

            float closing = MathF.Max((speed - MathF.Abs(car.Speed)) * -Maths.Sign(gap), 0);
            if (MathF.Abs(gap) < ClearLength + 1.5f * closing) view = view with { Blocked = true };
        }
        return view;
    }

    /// <summary>Also true of a car that will cross the lane in the next seconds.</summary>
    static bool Occupies(trafic slot, float x)
    {
        SceneObject other = slot.currentTrafficCarObject;
        float from = other.Position.X, to = from + (slot.crash ? 0 : other.Forward.X * slot.currentspeed * 2.5f);
        float reach = slot.horizontal || slot.crash ? SameLane + 2.5f * MathF.Abs(other.Forward.X) : SameLane;
        return x > MathF.Min(from, to) - reach && x < MathF.Max(from, to) + reach;
    }

    /// <summary>The distance to the next car of a lane and its speed, and whether one is too near to pull in.</summary>
    readonly record struct LaneView(float Gap, float Speed, bool Blocked);
}
