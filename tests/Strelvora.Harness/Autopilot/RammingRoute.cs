namespace Strelvora.Harness;

/// <summary>Runs into one traffic car after another, as fast as the car goes.</summary>
public sealed class RammingRoute : IRoute
{
    const float Flat = 100;

    // In m/s. Below this lead a hit would only be a scrape, so the car threads the traffic until it is faster.
    const float CrashingLead = 17;

    readonly LaneRoute runUp = new(kmh: 250);

    public Waypoint Next(CarView car)
    {
        SceneObject? victim = CreateTraffic.obj!.createdTraffic
            .Where(slot => !slot.crash && !slot.horizontal && !slot.reverse && car.Speed - slot.currentspeed > CrashingLead)
            .Select(slot => slot.currentTrafficCarObject)
            .Where(other => other.Position.Z > car.Position.Z + 3 && IsWithinReach(other.Position - car.Position))
            .MinBy(other => other.Position.Z);
        return victim is null ? runUp.Next(car) : new(victim.Position.WithZ(car.Position.Z + car.LookAhead), Flat);
    }

    static bool IsWithinReach(Vector3 offset) => MathF.Abs(offset.X) < 1.5f + offset.Z / 10;
}
