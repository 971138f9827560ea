/*
 * Assembles the town from several Sites, each built into its own child object: the outskirts, the
 * back land, the market square and a chunk for each piece of Street. Course is the closed ring,
 * and Street is what remains of it outside the square. Stretch dresses a chunk by running along
 * the piece and then along its reverse, so Kerbside and Gardens need only deal with the right-hand
 * side. Build then joins both lanes and the turns at the islands into one closed route for the
 * traffic.
 */
namespace Strelvora.Content;

/// <summary>
/// A ring road through a small town, with one lane each way. Its traffic goes round, turns at an island in the market square,
/// and comes back the other way, so that one route serves both lanes and never crosses itself.
/// </summary>
public static partial class Town
{
    public const float LaneMiddle = 2.1f, EdgeLine = 4.2f;

    /// <summary>
    /// Measured out from the middle of the road: parked cars at 5.4 m, the kerb at 6.5, and shop
    /// fronts or garden walls at 9.7.
    /// </summary>
    const float Kerb = EdgeLine + 2.3f, PavementWidth = 3.2f, Frontage = Kerb + PavementWidth, ParkingStrip = Kerb - 1.1f;
    const float ChunkLength = 110, NearWithin = 210, SecondsOfGreen = 9;

    static readonly Vector3 middle = new(165, 0, 10);
    static readonly Facade[] styles = [Facade.Stucco, Facade.Brick, Facade.Stucco with { Relief = Relief.None }, Facade.Cottage];

    /// <summary>The middle of the road, from the middle of the market square.</summary>
    public static Centreline Course { get; } = Places.Loop(Vector2.Zero,
        (0, 215, 55), (180, 265, 60), (345, 150, 48), (255, 20, 55), (350, -110, 48), (240, -250, 55), (0, -215, 55));

    /// <summary>
    /// Must stay below Course, as static initialisers run in the order of the text. It leaves out
    /// 82 m at each end, which belongs to the square.
    /// </summary>
    static Centreline Street { get; } = Course.Between(SquareLength / 2, Course.Length - SquareLength / 2);

    public static SceneObject Build(Climate climate)
    {
        var town = new SceneObject("Town");
        town.AddChild(Outskirts(new Site("Outskirts", climate, seed: 0)));
        town.AddChild(BackLand(new Site("Back land", climate, seed: 0)));
        town.AddChild(MarketSquare(new Site("Market square", climate, seed: 1)));
        // Seeds 0 and 1 are taken above, so the streets start from 2.
        foreach (var (index, stretch) in Street.Pieces(ChunkLength).Index())
            town.AddChild(Stretch(new Site($"Street {index}", climate, seed: index + 2), stretch, index));
        Props.RecordAll(town);

        Centreline[] ways = [Street, Street.Reversed()];
        // The first way ends at the -z side of the square, for which RoundTheIsland is written;
        // the second ends at the +z side, so its points are negated. The first point is repeated
        // below to close the loop.
        Vector3[] route =
        [
            .. ways.SelectMany((way, i) => way.Stations().Select(along => way.Point(along, LaneMiddle))
                .Concat(RoundTheIsland.Select(point => i == 0 ? point : -point))),
        ];
        town.AddChild(WaypointTraffic.Build(new([.. route, route[0]])));
        town.Add(new LevelReferences { spawnPoint = town.AddChild(Places.Marker("Start", Street, 32, LaneMiddle)) });

        // In view of the start, but under the road.
        town.AddChild(TrafficTemplates.WreckPreload()).LocalPosition = Street.Point(60, up: -4);
        return town;
    }

    static SceneObject Outskirts(Site site)
    {
        site.Basin(middle, radius: 350, hillHeight: 75);
        site.Slab(new(-80, -300), new(400, 320), site.RoadSurface);
        return site.Build(middle, nearWithin: float.PositiveInfinity);
    }

    /// <summary>Trees and houses behind those that line the road. The shortest view does without them.</summary>
    static SceneObject BackLand(Site site)
    {
        for (int i = 0; i < 900; i++)
        {
            Vector3 spot = middle + new Vector3(site.Rng.Range(-290f, 290f), 0, site.Rng.Range(-330f, 330f));
            // Keeps clear of the square and of the gardens, whose trees stand up to 9.7 + 28 =
            // 37.7 m from the middle of the road. The last test cuts the corners off the box.
            if (Course.DistanceTo(spot) < 44 || spot.Length() < 90 || Vector3.Distance(spot, middle) > 350) continue;
            site.Put(spot, site.Rng.Range(0f, 360f),
                i % 7 == 0 ? site.House : () => site.BackgroundTree(site.Rng.Pick(Species.Broadleaves)));
        }
        SceneObject land = site.Build(middle, nearWithin: float.PositiveInfinity);
        land.Add(new graphics_level_enable { destroyOnLow = true });
        return land;
    }

    static SceneObject Stretch(Site site, Centreline stretch, int index)
    {
        site.Asphalt(stretch, -Kerb, Kerb, [-LaneMiddle, LaneMiddle]);
        site.Repairs(stretch, -EdgeLine, EdgeLine);
        site.Dashes(stretch, 3, 8);
        bool shops = index % 4 is 0 or 3;
        // The cast makes LastOrDefault give null, not 0, when no piece is straight; the stretch
        // then has no crossing and may have parked cars.
        float? crossing = index % 4 == 0 ? StraightPlaces(stretch, 30).Cast<float?>().LastOrDefault() : null;
        foreach (Centreline way in (Centreline[])[stretch, stretch.Reversed()])
        {
            site.Paint(way.Shifted(EdgeLine), 0.12f, Roadway.WhitePaint);
            site.Pavement(way.Shifted(Kerb), PavementWidth + (shops ? 3 : 0.5f));
            Kerbside(site, way, parking: crossing is null);
            if (shops) site.Terrace(way.Shifted(Frontage, Roadway.KerbHeight), styles, 1, 3);
            else Gardens(site, way);
        }

        // Has to run before site.Build, since it also puts the zebra and the masts on the site.
        // The object it returns can join the chunk only once that exists.
        SceneObject? lights = crossing is { } along ? Crossing(site, stretch, along) : null;
        SceneObject chunk = site.Build(stretch.Point(stretch.Length / 2), NearWithin);
        if (lights is not null) chunk.AddChild(lights);
        return chunk;
    }

    /// <summary>The middles of those pieces of a way, each about that long, that do not bend.</summary>
    static IEnumerable<float> StraightPlaces(Centreline way, float length) => way.Spaced(length)
        .Where(along => way.Between(along - length * 0.45f, along + length * 0.45f).Legs.Count() == 1);

    static void Kerbside(Site site, Centreline way, bool parking)
    {
        Centreline edge = way.Shifted(Kerb + 0.7f, Roadway.KerbHeight);
        site.Row(edge, 27, () =>
        {
            site.Lantern();
            site.SolidPost();
        });
        site.Put(edge.Pose(edge.Length / 2, 0.9f), site.Clutter);
        site.Put(edge.Pose(edge.Length / 4, 1.6f), site.Bench);
        if (!parking) return;
        // StraightPlaces has tested 9.9 m to either side, so the 18 m taken here are straight. At
        // most one group stands on each side of a stretch.
        foreach (float along in StraightPlaces(way, 22).Take(1))
            site.ParkedCars(way.Between(along - 9, along + 9).Shifted(ParkingStrip), 2, site.Rng.Range(9f, 16f));
    }

    static void Gardens(Site site, Centreline way)
    {
        Centreline boundary = way.Shifted(Frontage, Roadway.KerbHeight);
        foreach (Centreline garden in boundary.Pieces(21))
        {
            if (site.Rng.Chance(0.5f)) site.StoneWall(garden, 0.8f);
            else site.Fence(garden, Color.Hex(0xF0ECE0), 1, 1.2f);
            site.Stand(garden, garden.Length * 0.42f, site.Rng.Range(5f, 8f), site.House);
            site.Stand(garden, garden.Length * 0.92f, site.Rng.Range(2.5f, 6f), () =>
                site.Tree(site.Rng.Pick([Species.Lime, Species.Birch, Species.Maple])));
            site.Stand(garden, garden.Length / 2, site.Rng.Range(21f, 28f), () => site.BackgroundTree(Species.Oak));
            site.Scatter(garden, 2, 3, 3, site.Bush);
        }
    }

    /// <summary>A crossing for people on foot, whose lights stop both lanes.</summary>
    static SceneObject Crossing(Site site, Centreline stretch, float along)
    {
        const float StopLine = 8;
        Vector3 mast = new(Kerb + 0.4f, 0, -3.5f);
        site.Put(stretch.Pose(along), () =>
        {
            site.Zebra(Kerb);
            // The half turn gives the other lane its own stop line, and its own mast at x = -6.9
            // and z = 3.5.
            foreach (float yaw in (float[])[0, 180])
            {
                site.Put(Vector3.Zero, yaw, () =>
                {
                    site.Paint(new(new Vector3(0, 0, -StopLine), new Vector3(EdgeLine, 0, -StopLine)), 0.5f, Roadway.WhitePaint);
                    site.Put(mast, 0, site.SignalMast);
                });
            }
        });

        // Has the same pose as the site.Put above, so that mast means the same place for the
        // lights as for the posts. Quarters 0 and 2 match the turns of 0 and 180 degrees.
        SceneObject crossing = Places.Marker("Crossing", stretch, along);
        IntersectionController lights = TrafficSignals.AddPhases(crossing, mast, SecondsOfGreen, quarters: [0, 2]);
        EndlessRoad.AddStopLines(crossing, lights, [new(LaneMiddle, Kmh: 0)]);
        return crossing;
    }
}
