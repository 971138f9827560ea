namespace Strelvora.Content;

/// <summary>
/// The right half of a closed shape, such as a hull or a cabin, skinned over outlines stacked from its foot to its spine.
/// </summary>
static class Dome
{
    /// <summary>
    /// Where the points of an outline lie: 0 to 1 round the front, on to 2 along the side, on to 3 round the back.
    /// </summary>
    public static float[] Stations(int perEnd, int alongSide) =>
    [
        .. Enumerable.Range(0, perEnd).Select(i => (float)i / perEnd),
        .. Enumerable.Range(0, alongSide).Select(i => 1 + (float)i / alongSide),
        .. Enumerable.Range(0, perEnd + 1).Select(i => 2 + (float)i / perEnd),
    ];

    public static Skin Over(float[] stations, IReadOnlyList<(float Rise, Func<float, Vector3> PointAt)> levels)
    {
        Vector3[][] grid = [.. levels.Select(level => stations.Select(level.PointAt).ToArray())];
        SkinPoint[][] points = [.. grid.Select((ring, row) =>
            ring.Select((point, i) => new SkinPoint(point, NormalAt(grid, row, i), new(stations[i], levels[row].Rise)))
                .ToArray())];
        return new(
            from row in Enumerable.Range(0, grid.Length - 1)
            from i in Enumerable.Range(0, stations.Length - 1)
            select new Skin.Facet([points[row][i], points[row][i + 1], points[row + 1][i + 1], points[row + 1][i]],
                Finish.Paint));
    }

    static Vector3 NormalAt(Vector3[][] grid, int row, int i)
    {
        // The spine has no width, so it leans as the level below it does.
        if (row == grid.Length - 1) return NormalAt(grid, row - 1, i).WithX(0).Normalized;
        Vector3[] ring = grid[row];
        Vector3 around = i == 0 ? Vector3.Right : i == ring.Length - 1 ? -Vector3.Right
            : Heading(ring[i - 1], ring[i], ring[i + 1]);
        return Vector3.Cross(around, Heading(grid[Math.Max(row - 1, 0)][i], ring[i], grid[row + 1][i])).Normalized;
    }

    static Vector3 Heading(Vector3 before, Vector3 at, Vector3 after) => (at - before).Normalized + (after - at).Normalized;
}
