/*
 * Makes closed flat outlines and cuts them into triangles. The last point joins the first without
 * repeating it. Direction is told by the sign of a cross product, negative for clockwise with y
 * up, and both Clockwise and the ear clipping in Triangulate rely on that.
 */
namespace Strelvora.Content;

/// <summary>Flat outlines for <see cref="MeshBuilder"/>, with x right and y up. Those made here run clockwise.</summary>
public static class Outlines
{
    /// <summary>Starts at the top.</summary>
    public static Vector2[] Circle(float radius, int sides) =>
        [.. Enumerable.Range(0, sides)
            .Select(i => new Vector2(float.SinPi(2f * i / sides), float.CosPi(2f * i / sides)) * radius)];

    public static Vector2[] Rectangle(float width, float height) =>
        [new(-width / 2, -height / 2), new(-width / 2, height / 2), new(width / 2, height / 2), new(width / 2, -height / 2)];

    /// <summary>Replaces each corner by a curve that starts at most <paramref name="reach"/> from it.</summary>
    public static Vector2[] Rounded(IReadOnlyList<Vector2> outline, float reach, int steps = 2) =>
    [
        .. outline.SelectMany((corner, i) =>
        {
            // The corner is the control point of a quadratic curve between these two points. It
            // yields steps + 1 points, so a square with two steps becomes 12 points.
            Vector2 from = Towards(corner, outline[Maths.Wrap(i - 1, outline.Count)], reach);
            Vector2 to = Towards(corner, outline[(i + 1) % outline.Count], reach);
            return Enumerable.Range(0, steps + 1).Select(step => (float)step / steps)
                .Select(t => Vector2.Lerp(Vector2.Lerp(from, corner, t), Vector2.Lerp(corner, to, t), t));
        }),
    ];

    public static Vector2[] Clockwise(IReadOnlyList<Vector2> outline) =>
        IsClockwise(outline) ? [.. outline] : [.. outline.Reverse()];

    /// <summary>Cuts an outline that does not cross itself into clockwise triangles, by clipping ears.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangulate(IReadOnlyList<Vector2> outline)
    {
        // Indices into the caller's outline that are still to be cut, in clockwise order. The
        // square (0,0), (0,1), (1,1), (1,0) yields (3, 0, 1) and then (3, 1, 2).
        List<int> left = [.. Enumerable.Range(0, outline.Count)];
        if (!IsClockwise(outline)) left.Reverse();
        while (left.Count >= 3)
        {
            // When no corner passes, the default 0 is cut, so each round still removes a point and
            // the loop ends.
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(Corners(i)));
            yield return Corners(ear);
            left.RemoveAt(ear);
        }

        (int A, int B, int C) Corners(int i) => (left[Maths.Wrap(i - 1, left.Count)], left[i], left[(i + 1) % left.Count]);

        // An ear turns clockwise and has no other remaining point inside it or on its edges.
        // Points are told apart by index, not by position.
        bool IsEar((int A, int B, int C) t) => Turn(t.A, t.B, t.C) < 0 && !left.Exists(p =>
            p != t.A && p != t.B && p != t.C && Turn(t.A, t.B, p) <= 0 && Turn(t.B, t.C, p) <= 0 && Turn(t.C, t.A, p) <= 0);

        float Turn(int a, int b, int c) => Vector2.Cross(outline[b] - outline[a], outline[c] - outline[a]);
    }

    /// <summary>
    /// The sum is twice the signed area: -2 for a unit square that runs clockwise.
    /// </summary>
    static bool IsClockwise(IReadOnlyList<Vector2> outline) =>
        outline.Select((point, i) => Vector2.Cross(point, outline[(i + 1) % outline.Count])).Sum() < 0;

    /// <summary>
    /// The limit keeps the curves at both ends of an edge apart: a reach of 1 on an edge of length
    /// 2 moves 0.9.
    /// </summary>
    static Vector2 Towards(Vector2 corner, Vector2 neighbour, float reach) =>
        Vector2.Lerp(corner, neighbour, MathF.Min(0.45f, reach / Vector2.Distance(corner, neighbour)));
}
