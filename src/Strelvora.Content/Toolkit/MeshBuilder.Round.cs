/*
 * Adds rounded solids to the mesh. Sphere, ellipsoid and cylinder reduce to a profile for Lathe,
 * which makes one ring for each profile point and hands the rings to Loft; a temporary placement
 * from At moves, turns or stretches them. RoundedBox writes its own vertices and quads instead,
 * and Tube sweeps a circle along its path with Extrude.
 */
namespace Strelvora.Content;

public sealed partial class MeshBuilder
{
    /// <summary>Turns a profile of (radius, y) points about the y axis. A profile that runs upwards faces outwards.</summary>
    public MeshBuilder Lathe(IReadOnlyList<Vector2> profile, int sides = 12, float creaseAngle = DefaultCrease)
    {
        Vector2[] circle = Outlines.Circle(1, sides);
        // Taking x from the circle's y and z from its x starts each ring at +x and runs it towards
        // +z. The side that the faces show depends on this order.
        Vector3[][] rings =
            [.. profile.Select(point => circle.Select(c => new Vector3(c.Y * point.X, point.Y, c.X * point.X)).ToArray())];
        return Loft(rings, closed: true, creaseAngle, creaseAcross: 180);
    }

    /// <summary>A cylinder, or with another <paramref name="endRadius"/> a cone.</summary>
    public MeshBuilder Cylinder(Vector3 from, Vector3 to, float radius, int sides = 8, float? endRadius = null,
        bool capped = true)
    {
        float length = Vector3.Distance(from, to);
        // The profile climbs y from the origin, and the placement then turns y onto the bar. Caps
        // are just an extra point on the axis at each end.
        Vector2 start = new(radius, 0), end = new(endRadius ?? radius, length);
        using (At(from, Quaternion.Between(Vector3.UnitY, to - from)))
            return Lathe(capped ? [Vector2.Zero, start, end, new(0, length)] : [start, end], sides);
    }

    public MeshBuilder Sphere(Vector3 center, float radius, int sides = 10) => Ellipsoid(center, new(radius), sides);

    public MeshBuilder Ellipsoid(Vector3 center, Vector3 radii, int sides = 10)
    {
        // Ten sides give 11 / 2 = 5 bands, so six points from (0, -1) up to (0, 1). A single band
        // would have both its points on the axis and enclose nothing.
        int rings = Math.Max(2, (sides + 1) / 2);
        Vector2[] profile = [.. Enumerable.Range(0, rings + 1).Select(i => (float)i / rings)
            .Select(t => new Vector2(float.SinPi(t), -float.CosPi(t)))];
        using (At(center, Quaternion.Identity, radii)) return Lathe(profile, sides, creaseAngle: 180);
    }

    /// <summary>A box with edges that catch the light as if rounded: 44 triangles with one step, 108 with two.</summary>
    public MeshBuilder RoundedBox(Vector3 center, Vector3 size, float radius, int steps = 1)
    {
        // A larger radius would make core negative. Size (2, 1, 4) with radius 0.8 gets 0.5, and a
        // core of (0.5, 0, 1.5).
        radius = MathF.Min(radius, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2);
        Vector3 core = size / 2 - new Vector3(radius);
        int quarter = steps + 1, columns = 4 * quarter, rows = 2 * quarter, first = positions.Count;
        for (int i = 0; i < rows * columns; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            int corner = column / quarter;
            // Angles are in half turns. With one step the rows rise by -0.5, 0, 0, 0.5: the lower
            // and upper corners each have a row at 0, and the quads between those rows are the
            // flat sides. Steps must be at least 1, as it divides here.
            float rise = (row / quarter + (float)(row % quarter) / steps - 1) / 2;
            float turn = (corner + (float)(column % quarter) / steps) / 2;
            Vector3 normal =
                new(float.SinPi(turn) * float.CosPi(rise), float.SinPi(rise), -float.CosPi(turn) * float.CosPi(rise));
            Vector3 side = new(corner < 2 ? 1 : -1, row < quarter ? -1 : 1, corner is 1 or 2 ? 1 : -1);
            Vertex(center + core * side + normal * radius, normal, new(turn / 2, rise + 0.5f));
        }

        for (int i = 0; i < (rows - 1) * columns; i++)
        {
            // Wraps within the row: with 8 columns, 7 leads to 0 and 15 to 8.
            int next = i - i % columns + (i + 1) % columns;
            SolidQuad(first + i, first + i + columns, first + next + columns, first + next);
        }
        // In the first and last rows a corner's vertices coincide, so one from each corner closes
        // the face. The top takes them in reverse to face the other way.
        int top = first + (rows - 1) * columns;
        SolidQuad(first, first + quarter, first + 2 * quarter, first + 3 * quarter);
        SolidQuad(top + 3 * quarter, top + 2 * quarter, top + quarter, top);
        return this;
    }

    /// <summary>A round bar along a path.</summary>
    public MeshBuilder Tube(IReadOnlyList<Vector3> path, float radius, int sides = 6, bool capped = false) =>
        Extrude(Outlines.Circle(radius, sides), path, closed: true, capped, creaseAngle: 180);
}
