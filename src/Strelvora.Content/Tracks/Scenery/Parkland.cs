namespace Strelvora.Content;

/// <summary>
/// The country round a track of any shape. It keeps just under the track's own height beside it, and farther off rises to wooded
/// hills that hide its edge. It is laid in square tiles.
/// </summary>
public sealed class Parkland
{
    const float Cell = 20, Margin = 520;
    const int CellsPerTile = 16;

    // Between its corners the ground is flat, so it must lie this far under the track not to show through it.
    const float Sunk = 0.7f;

    readonly Vector3[] track;
    readonly float enclosure;
    readonly int seed, tilesAcross;
    readonly Vector3 origin;
    readonly Dictionary<(int X, int Z), float> heights = [];

    /// <param name="enclosure">Metres from the line to the track's barriers.</param>
    public Parkland(Centreline line, float enclosure, int seed)
    {
        (track, this.enclosure, this.seed) = ([.. line.Spaced(Cell / 2).Select(along => line.Point(along))], enclosure, seed);
        Vector3 min = track.Aggregate(Vector3.Min), max = track.Aggregate(Vector3.Max);
        Vector3 tiles = Vector3.Round((max - min + new Vector3(2 * Margin)) / TileSize, MidpointRounding.ToPositiveInfinity);
        (tilesAcross, TileCount) = ((int)tiles.X, (int)(tiles.X * tiles.Z));
        origin = ((min + max - tiles * TileSize) / 2).WithY(0);
        Land = new Land(HeightAt);
    }

    public Land Land { get; }

    public int TileCount { get; }

    static float TileSize => Cell * CellsPerTile;

    /// <summary>Whether a spot lies at least so many metres outside the barriers.</summary>
    public bool IsClear(Vector3 spot, float by) => Survey(spot.X, spot.Z).Distance > enclosure + by;

    public SceneObject Tile(int index, Climate climate)
    {
        const int Groves = 34;
        const float GroveDistance = 75;
        Vector3 corner = origin + new Vector3(index % tilesAcross, 0, index / tilesAcross) * TileSize;
        var edge = new Centreline(corner, corner + Vector3.Forward * TileSize);
        var site = new Site("Land", climate, seed + index) { Land = Land };
        site.Ground(edge, Cell, [.. Enumerable.Range(0, CellsPerTile + 1).Select(column => column * Cell)]);
        for (int i = 0; i < Groves; i++)
        {
            Vector3 spot = Land.Under(edge.Point(site.Rng.Range(0, TileSize), site.Rng.Range(0, TileSize)));
            float woods = Noise.Fractal(spot.X / 170, spot.Z / 170, 2, seed);
            if (woods > 0.45f && IsClear(spot, GroveDistance))
                site.Put(spot, site.Rng.Range(0f, 90f), () => site.Grove(woods > 0.58f));
        }
        return site.BuildBackdrop();
    }

    /// <summary>Trees and bushes behind a stretch of barrier, in copses with open ground between them.</summary>
    public void Plant(Site site, Centreline barrier, Species[] kinds)
    {
        Vector3 middle = barrier.Point(barrier.Length / 2);
        bool wooded = Noise.Fractal(middle.X / 90, middle.Z / 90, 2, seed + 1) > 0.45f;
        Strew(3.5f, 12, 1, site.Bush);
        if (wooded) Strew(7, 18, 1, () => site.Tree(site.Rng.Pick(kinds)));
        Strew(20, 65, wooded ? 4 : 1, () => site.BackgroundTree(site.Rng.Pick(kinds)));

        void Strew(float nearest, float farthest, int count, Action build)
        {
            for (int i = 0; i < count; i++)
            {
                Vector3 spot = Land.Under(barrier.Point(site.Rng.Range(0, barrier.Length), site.Rng.Range(nearest, farthest)));
                if (IsClear(spot, nearest * 0.9f)) site.Put(spot, site.Rng.Range(0f, 360f), build);
            }
        }
    }

    float HeightAt(float x, float z)
    {
        (float across, float along) = ((x - origin.X) / Cell, (z - origin.Z) / Cell);
        (int column, int row) = ((int)MathF.Floor(across), (int)MathF.Floor(along));
        return float.Lerp(
            float.Lerp(Corner(column, row), Corner(column + 1, row), across - column),
            float.Lerp(Corner(column, row + 1), Corner(column + 1, row + 1), across - column), along - row);
    }

    float Corner(int column, int row)
    {
        if (heights.TryGetValue((column, row), out float known)) return known;
        (float x, float z) = (origin.X + column * Cell, origin.Z + row * Cell);
        (float distance, float level) = Survey(x, z);
        float away = distance - enclosure - 1.5f * Cell, swell = Noise.Fractal(x / 210, z / 210, 3, seed);
        return heights[(column, row)] = level - Sunk + Maths.SmoothStep(0, 110, away) * (swell - 0.3f) * 26
            + Maths.SmoothStep(90, 460, away) * (15 + swell * 110);
    }

    /// <summary>How far off the track is, and its height as it counts here: the nearest places count by far the most.</summary>
    (float Distance, float Level) Survey(float x, float z)
    {
        (float least, float sum, float total) = (float.PositiveInfinity, 0, 0);
        foreach (Vector3 point in track)
        {
            float square = (point.X - x) * (point.X - x) + (point.Z - z) * (point.Z - z);
            float nearness = Cell * Cell / (square + Cell * Cell), weight = nearness * nearness * nearness * nearness;
            (least, sum, total) = (MathF.Min(least, square), sum + weight * point.Y, total + weight);
        }
        return (MathF.Sqrt(least), sum / total);
    }
}
