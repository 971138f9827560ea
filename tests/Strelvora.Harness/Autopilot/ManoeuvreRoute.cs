namespace Strelvora.Harness;

/// <summary>
/// Leads the rear axle along the stretches of a course at a careful pace, forwards and back, stopping after each.
/// </summary>
public sealed class ManoeuvreRoute(IReadOnlyList<MissionCourse.Stretch> stretches) : IRoute
{
    // In m/s and m/s².
    const float Cruise = 7, Reversing = 2, Crawl = 0.7f, Slowing = 0.9f;

    const int SearchWindow = 8;

    int stretch, nearest;
    bool stopping;

    public Waypoint Next(CarView car)
    {
        if (stopping && MathF.Abs(car.Speed) < 0.2f && stretches.Count > stretch + 1 && stretches[stretch + 1].Points.Count > 1)
            (stretch, nearest, stopping) = (stretch + 1, 0, false);
        (List<Vector3> points, bool backwards) = stretches[stretch];
        Vector3 axle =
            car.Car.PointToWorld(car.Car.Require<Axles>().rearAxle.leftWheel!.Owner.LocalPosition with { X = 0, Y = 0 });
        nearest = Enumerable.Range(nearest, SearchWindow).MinBy(i => Vector3.Distance(At(i), axle));

        // In a bay the middle of the car counts; before a change of direction, the axle.
        bool turnsBack = stretch + 1 < stretches.Count && stretches[stretch + 1].Backwards != backwards;
        Vector3 way = (At(nearest + 1) - At(nearest)).Normalized;
        float left = (points.Count - 1 - nearest) * Vector3.Distance(points[0], points[1])
            - Vector3.Dot((turnsBack ? axle : car.Position) - At(nearest), way);
        stopping |= left < 0.2f;

        float speed = stopping ? 0
            : Maths.Clamp(MathF.Sqrt(2 * Slowing * MathF.Max(left - 1.5f, 0)), Crawl, backwards ? Reversing : Cruise);
        Vector3 aim = At(nearest + (int)(5 + 1.2f * MathF.Abs(car.Speed)));
        return new(aim + car.Position - axle, backwards ? -speed : speed);

        // Beyond its end the stretch runs straight on.
        Vector3 At(int i) => i < points.Count ? points[i] : points[^1] + (points[^1] - points[^2]) * (i - points.Count + 1);
    }
}
