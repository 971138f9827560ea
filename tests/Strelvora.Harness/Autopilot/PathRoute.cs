namespace Strelvora.Harness;

/// <summary>
/// Follows a path of points as fast as its bends allow, braking in time for each, or a line at an even speed whatever is in
/// the way. An open path ends at a standstill on its last point; a closed one is lapped for ever.
/// </summary>
public sealed class PathRoute : IRoute
{
    // Metres between the points that are kept, and over which a bend is measured.
    const float Step = 2, BendReach = 10;

    // Points ahead among which the car is looked for, so that a path may cross itself.
    const int SearchWindow = 25;

    readonly Vector3[] points;
    readonly bool closed;

    // Metres between neighbouring points, which is about a step.
    readonly float pitch;
    float[]? speeds;

    // Points passed, over all laps; below zero until the car is first looked for among them all.
    int reached;

    /// <param name="path">It starts near the car. If it ends where it starts, it is lapped for ever.</param>
    public PathRoute(IReadOnlyList<Vector3> path) : this(new Centreline(path), side: 0) { }

    /// <summary>Drives the line at one speed, however sharp its bends, joining it wherever the car is.</summary>
    /// <param name="side">Metres to the right of the line.</param>
    public PathRoute(Centreline line, float kmh, float side = 0) : this(line, side)
    {
        TopKmh = kmh;
        Cornering = float.PositiveInfinity;
        reached = -1;
    }

    PathRoute(Centreline line, float side)
    {
        closed = line.Legs.First().From == line.Legs.Last().To;
        points = [.. line.Spaced(Step).Select(along => line.Point(along, side))];
        pitch = line.Length / points.Length;
    }

    /// <summary>In m/s²: how hard to corner, and how hard to brake.</summary>
    public float Cornering { get; init; } = 6.5f;
    public float Braking { get; init; } = 5;

    public float TopKmh { get; init; } = 400;

    /// <summary>Metres by which the car may leave the path to either side, to straighten the bends.</summary>
    public float Leeway { get; init; }

    /// <summary>The points of a lap of the generated track.</summary>
    public static Vector3[] LapOf(Spline path)
    {
        int legs = (int)(path.Length / Step);
        return [.. Enumerable.Range(0, legs + 1).Select(i => path.PointAt((float)i / legs))];
    }

    /// <summary>Metres along the path from its start, over all laps.</summary>
    public float Progress => (reached + 0.5f) * pitch;

    public Waypoint Next(CarView car)
    {
        speeds ??= Plan();
        float Miss(int i) => Vector3.Distance(points[Index(i)], car.Position);
        if (reached < 0) reached = Enumerable.Range(0, points.Length).MinBy(Miss);
        int from = reached;
        for (int i = from; i < from + SearchWindow; i++)
            if (Miss(i) < Miss(reached))
                reached = i;

        // A racing driver looks less far ahead than one who wants to keep calm in a lane, and so cuts less off a bend.
        float aim = 6 + MathF.Abs(car.Speed) * 0.5f;
        return new(points[Index(reached + (int)(aim / Step))], speeds[Index(reached + 2)]);
    }

    int Index(int i) => closed ? Maths.Wrap(i, points.Length) : Math.Clamp(i, 0, points.Length - 1);

    float[] Plan()
    {
        if (Leeway > 0) Straighten();
        float[] planned =
            [.. points.Select((_, i) => MathF.Min(TopKmh / GameUtils.KmhPerMetrePerSecond, MathF.Sqrt(Cornering / Bend(i))))];
        if (!closed) planned[^1] = 0;
        for (int i = (closed ? 2 * points.Length : points.Length) - 2; i >= 0; i--)
        {
            float next = planned[Index(i + 1)];
            planned[Index(i)] = MathF.Min(planned[Index(i)], MathF.Sqrt(next * next + 2 * Braking * Step));
        }
        return planned;
    }

    /// <summary>One over the radius.</summary>
    float Bend(int i)
    {
        const int Reach = (int)(BendReach / Step);
        Vector3 before = (points[i] - points[Index(i - Reach)]).WithY(0), after = (points[Index(i + Reach)] - points[i]).WithY(0);
        return MathF.Max(1e-5f, 2 * Vector3.Cross(before.Normalized, after.Normalized).Length() / (before + after).Length());
    }

    /// <summary>Evens the bends out as a stiff wire would, first over long reaches and then over short ones.</summary>
    void Straighten()
    {
        const int Passes = 150;
        Vector3[] middle = [.. points];
        foreach (int reach in (int[])[16, 8, 4, 2, 1])
        {
            for (int pass = 0; pass < Passes; pass++)
            {
                Vector3[] old = [.. points];
                for (int i = closed ? 0 : 2 * reach; i < points.Length - (closed ? 0 : 2 * reach); i++)
                {
                    Vector3 smooth = (4 * (old[Index(i - reach)] + old[Index(i + reach)])
                        - old[Index(i - 2 * reach)] - old[Index(i + 2 * reach)]) / 6;
                    points[i] = middle[i] + (Vector3.Lerp(old[i], smooth, 0.3f) - middle[i]).LimitedTo(Leeway);
                }
            }
        }
    }
}
