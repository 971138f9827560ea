namespace Strelvora.Content;

public sealed partial class MeshBuilder
{
    /// <summary>Faces that meet at a sharper angle than this, in degrees, get a crisp edge.</summary>
    public const float DefaultCrease = 40;

    /// <summary>
    /// Stretches a skin over sections with equally many points. Looking along the loft, a section runs clockwise: left to
    /// right where it faces up. The texture's u runs along a section and its v from one section to the next.
    /// </summary>
    /// <param name="closed">Joins each section's last point to its first.</param>
    /// <param name="creaseAcross">The crease angle between a section's own points, where it is to differ.</param>
    /// <param name="shade">The vertex colour by section and point, multiplied by the current one.</param>
    public MeshBuilder Loft(IReadOnlyList<Vector3[]> sections, bool closed = false, float creaseAngle = DefaultCrease,
        float? creaseAcross = null, Func<int, int, Color>? shade = null)
    {
        var grid = new LoftGrid(sections, closed, creaseAngle, creaseAcross ?? creaseAngle);
        float[] us = UvSteps(grid.Columns, column => grid.ColumnWidth(column), Tile?.X);
        float[] vs = UvSteps(grid.Rows, row => grid.RowLength(row), Tile?.Y);
        Dictionary<(int, int, Vector3), int> shared = [];

        for (int row = 0; row < grid.Rows; row++)
            for (int column = 0; column < grid.Columns; column++)
                if (!grid.IsEmpty(row, column))
                    SolidQuad(Corner(row, column, 0, 0), Corner(row, column, 1, 0), Corner(row, column, 1, 1),
                        Corner(row, column, 0, 1));
        return this;

        int Corner(int row, int column, int up, int right)
        {
            Vector3 normal = grid.NormalAt(row, column, up, right);
            (row, column) = (row + up, column + right);
            if (shared.TryGetValue((row, column, normal), out int index)) return index;
            Color? color = shade?.Invoke(row, column % sections[0].Length) * Color;
            return shared[(row, column, normal)] = Vertex(grid.Point(row, column), normal, new(us[column], vs[row]), color);
        }
    }

    /// <summary>
    /// Draws a profile (x right, y up, looking along the path) along a path. An open profile faces up where it runs left to
    /// right; a closed one runs clockwise.
    /// </summary>
    public MeshBuilder Extrude(IReadOnlyList<Vector2> profile, IReadOnlyList<Vector3> path, bool closed = false,
        bool capped = false,
        float creaseAngle = DefaultCrease)
    {
        Quaternion[] frames = FramesAlong(path);
        Loft([.. path.Select((point, i) => profile.Select(p => point + frames[i] * new Vector3(p, 0)).ToArray())], closed,
            creaseAngle);
        if (!capped) return this;
        using (At(path[0], frames[0])) Polygon(profile);
        using (At(path[^1], frames[^1], new(1, 1, -1))) return Polygon(profile);
    }

    /// <summary>
    /// Level frames for a path that lies on the ground; else each is the last one turned as little as possible.
    /// </summary>
    static Quaternion[] FramesAlong(IReadOnlyList<Vector3> path)
    {
        const float SteepestLevel = 0.7f;
        int last = path.Count - 1;
        bool loops = last > 1 && Vector3.Distance(path[0], path[last]) < 1e-5f;
        Vector3 Leg(int i) =>
            Direction(i < 0 ? Leg(loops ? last - 1 : 0) : i == last ? Leg(loops ? 0 : i - 1) : path[i + 1] - path[i]);
        Vector3[] headings = [.. Enumerable.Range(0, path.Count).Select(i => Direction(Leg(i - 1) + Leg(i)))];
        bool level = headings.All(heading => MathF.Abs(heading.Y) < SteepestLevel);

        var frames = new Quaternion[path.Count];
        for (int i = 0; i <= last; i++)
            frames[i] = level || i == 0 ? Quaternion.Facing(headings[i])
                : Quaternion.Between(headings[i - 1], headings[i]) * frames[i - 1];
        return frames;
    }

    static float[] UvSteps(int count, Func<int, float> lengthOf, float? tile)
    {
        var steps = new float[count + 1];
        for (int i = 0; i < count; i++) steps[i + 1] = steps[i] + lengthOf(i);
        float unit = MathF.Max(tile ?? steps[count], 1e-6f);
        return [.. steps.Select(step => step / unit)];
    }

    /// <summary>Two triangles, less any that has shrunk to a line, as at the tip of a cone.</summary>
    void SolidQuad(int a, int b, int c, int d)
    {
        if (Apart(a, b) && Apart(b, c) && Apart(a, c)) Triangle(a, b, c);
        if (Apart(c, d) && Apart(d, a) && Apart(a, c)) Triangle(a, c, d);

        bool Apart(int i, int j) => Vector3.DistanceSquared(positions[i], positions[j]) > 1e-11f;
    }
}
