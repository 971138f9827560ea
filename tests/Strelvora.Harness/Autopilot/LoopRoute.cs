namespace Strelvora.Harness;

/// <summary>Laps a closed line at an even speed, whatever is in the way.</summary>
/// <param name="side">Metres to the right of the line.</param>
public sealed class LoopRoute(Centreline line, float kmh, float side = 0) : IRoute
{
    /// <summary>Metres along the line, over all laps.</summary>
    public float Progress { get; private set; } = -1;

    public Waypoint Next(CarView car)
    {
        float Miss(float along) => Vector3.Distance(At(along), car.Position);
        if (Progress < 0) Progress = line.Spaced(2).MinBy(Miss);
        while (Miss(Progress + 1) < Miss(Progress)) Progress++;
        return new(At(Progress + car.LookAhead * 0.7f), kmh / GameUtils.KmhPerMetrePerSecond);
    }

    Vector3 At(float along) => line.Point(along % line.Length, side);
}
