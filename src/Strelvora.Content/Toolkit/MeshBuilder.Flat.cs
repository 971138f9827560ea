namespace Strelvora.Content;

public sealed partial class MeshBuilder
{
    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c)
    {
        Vector3 normal = Vector3.Cross(b - a, c - a);
        Vector2 span = UvSpan(Vector3.Distance(a, c), Vector3.Distance(a, b));
        return Triangle(Vertex(a, normal), Vertex(b, normal, span * new Vector2(0.5f, 1)),
            Vertex(c, normal, span * Vector2.UnitX));
    }

    /// <summary>A flat face. The corners are named as they are seen from its front.</summary>
    public MeshBuilder Quad(Vector3 bottomLeft, Vector3 topLeft, Vector3 topRight, Vector3 bottomRight)
    {
        Vector3 normal = Vector3.Cross(topRight - bottomLeft, bottomRight - topLeft);
        Vector2 span = UvSpan(Vector3.Distance(bottomLeft, bottomRight), Vector3.Distance(bottomLeft, topLeft));
        int first = Vertex(bottomLeft, normal);
        Vertex(topLeft, normal, span * Vector2.UnitY);
        Vertex(topRight, normal, span);
        Vertex(bottomRight, normal, span * Vector2.UnitX);
        return Triangle(first, first + 1, first + 2).Triangle(first, first + 2, first + 3);
    }

    /// <summary>
    /// A rectangle with the whole edges <paramref name="right"/> and <paramref name="up"/>: x and y face -z, x and z face up.
    /// </summary>
    public MeshBuilder Panel(Vector3 center, Vector3 right, Vector3 up) =>
        Quad(center - (right + up) / 2, center + (up - right) / 2, center + (right + up) / 2, center + (right - up) / 2);

    public MeshBuilder Box(Vector3 center, Vector3 size, bool bottom = true)
    {
        Vector3 x = Vector3.UnitX * size, y = Vector3.UnitY * size, z = Vector3.UnitZ * size;
        Panel(center - z / 2, x, y).Panel(center + z / 2, -x, y);
        Panel(center + x / 2, z, y).Panel(center - x / 2, -z, y);
        Panel(center + y / 2, x, z);
        return bottom ? Panel(center - y / 2, x, -z) : this;
    }

    /// <summary>A flat face with any outline in x and y that does not cross itself. It faces -z.</summary>
    public MeshBuilder Polygon(IReadOnlyList<Vector2> outline, float z = 0)
    {
        Vector2 min = outline.Aggregate(Vector2.Min), size = outline.Aggregate(Vector2.Max) - min;
        int first = positions.Count;
        foreach (Vector2 point in outline) Vertex(new(point, z), -Vector3.UnitZ, (point - min) / (Tile ?? size));
        foreach (var (a, b, c) in Outlines.Triangulate(outline)) Triangle(first + a, first + b, first + c);
        return this;
    }

    /// <summary>An outline in x and y, drawn out along z and closed at both ends.</summary>
    public MeshBuilder Prism(IReadOnlyList<Vector2> outline, float fromZ, float toZ, float creaseAngle = DefaultCrease) =>
        Extrude(Outlines.Clockwise(outline), [new(0, 0, MathF.Min(fromZ, toZ)), new(0, 0, MathF.Max(fromZ, toZ))],
            closed: true, capped: true, creaseAngle);

    Vector2 UvSpan(float width, float height) => Tile is { } tile ? new Vector2(width, height) / tile : Vector2.One;
}
