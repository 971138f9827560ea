namespace Strelvora.Content;

/// <summary>The cells between the sections of a loft, and the normals at their corners.</summary>
sealed class LoftGrid
{
    readonly IReadOnlyList<Vector3[]> sections;
    readonly bool closed;
    readonly float smoothAlong, smoothAcross;
    readonly Vector3[,] faces;

    public LoftGrid(IReadOnlyList<Vector3[]> sections, bool closed, float creaseAlong, float creaseAcross)
    {
        (this.sections, this.closed) = (sections, closed);
        (smoothAlong, smoothAcross) = (float.CosPi(creaseAlong / 180), float.CosPi(creaseAcross / 180));
        (Rows, Columns) = (sections.Count - 1, sections[0].Length - (closed ? 0 : 1));
        faces = new Vector3[Rows, Columns];
        for (int row = 0; row < Rows; row++)
        {
            for (int column = 0; column < Columns; column++)
            {
                Vector3 area = Vector3.Cross(Point(row + 1, column + 1) - Point(row, column),
                    Point(row, column + 1) - Point(row + 1, column));
                if (area.LengthSquared() > 1e-18f) faces[row, column] = Vector3.Normalize(area);
            }
        }
    }

    public int Rows { get; }
    public int Columns { get; }

    public Vector3 Point(int row, int column) => sections[row][column % sections[row].Length];

    public bool IsEmpty(int row, int column) => faces[row, column] == Vector3.Zero;

    public float ColumnWidth(int column) =>
        Enumerable.Range(0, Rows + 1).Average(row => Vector3.Distance(Point(row, column), Point(row, column + 1)));

    public float RowLength(int row) =>
        Enumerable.Range(0, Columns + 1).Average(column => Vector3.Distance(Point(row, column), Point(row + 1, column)));

    /// <summary>The mean of the cells round one corner of a cell, leaving out those beyond a crease.</summary>
    public Vector3 NormalAt(int row, int column, int up, int right)
    {
        int otherRow = row + 2 * up - 1, otherColumn = column + 2 * right - 1;
        Vector3 own = faces[row, column], along = Face(otherRow, column), across = Face(row, otherColumn);
        bool joinsAlong = Vector3.Dot(own, along) >= smoothAlong, joinsAcross = Vector3.Dot(own, across) >= smoothAcross;

        // Summed in pairs, so that all four cells arrive at the very same number and can share the vertex.
        Vector3 near = joinsAcross ? own + across : own;
        return joinsAlong ? near + (joinsAcross ? along + Face(otherRow, otherColumn) : along) : near;
    }

    Vector3 Face(int row, int column)
    {
        if (closed) column = Maths.Wrap(column, Columns);
        return row < 0 || row >= Rows || column < 0 || column >= Columns ? Vector3.Zero : faces[row, column];
    }
}
