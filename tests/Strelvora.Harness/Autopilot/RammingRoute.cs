namespace Strelvora.Harness;

/// <summary>
/// Loses one life after another: it gathers speed in the traffic, and then swerves into whatever lines the road.
/// </summary>
public sealed class RammingRoute : IRoute
{
    // In m/s; a good deal above the speed from which a contact counts.
    const float CrashingSpeed = 18;

    // Game seconds, which outlast the guard that follows a lost life.
    const float Respite = 7.5f;

    LaneRoute runUp = new();
    int lives = GameController.obj.lifes;
    double readyAt = Time.Now + Respite;

    public Waypoint Next(CarView car)
    {
        if (GameController.obj.lifes != lives) (lives, readyAt, runUp) = (GameController.obj.lifes, Time.Now + Respite, new());

        // A car that already leans on the rail makes no new contact, so a charge that has failed is broken off for a while.
        bool charging = Time.Now > readyAt && (Time.Now - readyAt) % 12 < 9;
        if (!charging) return runUp.Next(car);
        CreateTraffic traffic = CreateTraffic.obj!;
        float x = traffic.Owner.Position.X + traffic.lanes[0].positionX + (car.Speed > CrashingSpeed ? 7 : 0);
        return new(new Vector3(x, 0, car.Position.Z + car.LookAhead), 2 * CrashingSpeed);
    }
}
