namespace Strelvora.Content;

/// <summary>
/// A path of straight legs for roads, strips and rows of props to follow. Places are given as metres along it and to its right.
/// A roadside line runs with the traffic, so it has the road on its left.
/// </summary>
public sealed class Centreline
{
    readonly Vector3[] points;

    // Longer than a metre at a bend, so that parallel lines stay parallel.
    readonly Vector3[] rights;
    readonly float[] distances;

    public Centreline(params IReadOnlyList<Vector3> points) : this([.. points], MitresOf(points)) { }

    Centreline(Vector3[] points, Vector3[] rights)
    {
        (this.points, this.rights, distances) = (points, rights, new float[points.Length]);
        for (int i = 1; i < points.Length; i++) distances[i] = distances[i - 1] + Vector3.Distance(points[i - 1], points[i]);
    }

    public float Length => distances[^1];

    /// <summary>The two ends of every leg.</summary>
    public IEnumerable<(Vector3 From, Vector3 To)> Legs => points.Zip(points.Skip(1));

    public Vector3 Point(float along, float side = 0, float up = 0) =>
        Blend(points, along) + Blend(rights, along) * side + Vector3.Up * up;

    /// <summary>An upright pose with z along the line.</summary>
    public Matrix4x4 Pose(float along, float side = 0)
    {
        Vector3 right = Blend(rights, along);
        return Matrix4x4.CreateRotationY(MathF.Atan2(-right.Z, right.X)) * Matrix4x4.CreateTranslation(Point(along, side));
    }

    public Centreline Shifted(float side, float up = 0) =>
        new([.. points.Select((point, i) => point + rights[i] * side + Vector3.Up * up)], rights);

    public Centreline Reversed() => new([.. points.Reverse()], [.. rights.Reverse().Select(right => -right)]);

    public Centreline Between(float from, float to)
    {
        const float ShortestLeg = 0.01f;
        float[] kept = [from, .. distances.Where(along => along > from + ShortestLeg && along < to - ShortestLeg), to];
        return new([.. kept.Select(along => Blend(points, along))], [.. kept.Select(along => Blend(rights, along))]);
    }

    /// <summary>Cuts the line into equal pieces of about that length.</summary>
    public IEnumerable<Centreline> Pieces(float length) =>
        Spaced(length).Select(middle => Between(middle - Pitch(length) / 2, middle + Pitch(length) / 2));

    /// <summary>
    /// Even places about that far apart, with half a gap at each end, so that a row carries on along the next line.
    /// </summary>
    public IEnumerable<float> Spaced(float gap) =>
        Enumerable.Range(0, Maths.RoundToInt(Length / Pitch(gap))).Select(i => (i + 0.5f) * Pitch(gap));

    /// <summary>
    /// The ends, every bend, and enough places between them that none is more than <paramref name="step"/> from the next.
    /// </summary>
    public float[] Stations(float step = float.PositiveInfinity) =>
    [
        .. distances.Zip(distances.Skip(1)).SelectMany(leg =>
        {
            int count = Math.Max(1, (int)MathF.Ceiling((leg.Second - leg.First) / step - 0.001f));
            return Enumerable.Range(0, count).Select(i => float.Lerp(leg.First, leg.Second, (float)i / count));
        }),
        Length,
    ];

    static Vector3[] MitresOf(IReadOnlyList<Vector3> points)
    {
        int last = points.Count - 1;
        bool loops = points[0] == points[last];
        Vector3 RightOf(int leg) => Vector3.Cross(Vector3.Up, points[leg + 1] - points[leg]).Normalized;
        return
        [
            .. points.Select((_, i) =>
            {
                Vector3 before = RightOf(i > 0 ? i - 1 : loops ? last - 1 : 0);
                Vector3 after = RightOf(i < last ? i : loops ? 0 : last - 1);
                return (before + after) / (1 + Vector3.Dot(before, after));
            }),
        ];
    }

    float Pitch(float wanted) => Length / MathF.Max(1, MathF.Round(Length / wanted));

    Vector3 Blend(Vector3[] values, float along)
    {
        int found = Array.BinarySearch(distances, along);
        int leg = Math.Clamp(found < 0 ? ~found - 1 : found, 0, points.Length - 2);
        return Vector3.Lerp(values[leg], values[leg + 1], (along - distances[leg]) / (distances[leg + 1] - distances[leg]));
    }
}
