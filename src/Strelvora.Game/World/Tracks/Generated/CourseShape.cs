namespace Strelvora.Game;

/// <summary>The steps that make a ring of control points out of a square, and a path out of the ring.</summary>
public static class CourseShape
{
    // In metres. Control points may fall almost on top of each other; the road through them must still be drivable.
    const float TightestRaceBend = 100, TightestDriftBend = 26;
    const float TightestRaceCrest = 1200, TightestDriftCrest = 300;

    public static Spline PathThrough(Vector3[] points, bool drift) => drift
        ? new Spline(points, SplineKind.BSpline).Eased(TightestDriftBend, TightestDriftCrest)
        : new Spline(points, SplineKind.CatmullRom).Eased(TightestRaceBend, TightestRaceCrest);

    /// <summary>Eight points for each step of size, anticlockwise from the origin.</summary>
    public static Vector3[] Square(int scale, int spacing)
    {
        int side = 2 * Math.Max(scale, 1);
        return [.. Enumerable.Range(0, 4 * side).Select(index => GetDefaultPositionOfPoint(index, side) * spacing)];
    }

    /// <summary>Moves every point but the corners, in order, by what is asked for its index: outwards, and up.</summary>
    public static void Displace(Vector3[] square, Func<int, (float Side, float Up)> offsetOf)
    {
        for (int i = 0; i < square.Length; i++)
        {
            if (i % (square.Length / 4) == 0) continue;
            Vector3 step = square[(i + 1) % square.Length] - square[i];
            (float side, float up) = offsetOf(i);
            square[i] += new Vector3(step.Z, 0, -step.X).Normalized * side + Vector3.Up * up;
        }
    }

    public static void RoundCorners(Vector3[] square)
    {
        for (int corner = 0; corner < square.Length; corner += square.Length / 4)
            square[corner] = ((corner == 0 ? square[^2] : square[corner - 1]) + square[corner + 1]) / 2;
    }

    static Vector3 GetDefaultPositionOfPoint(int index, int side) =>
        index < side ? new(index, 0, 0)
        : index < 2 * side ? new(side, 0, index - side)
        : index <= 3 * side ? new(3 * side - index, 0, side)
        : new(0, 0, 4 * side - index);
}
