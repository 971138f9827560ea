namespace Strelvora.Content;

/// <summary>
/// Builds a racing circuit along a closed path, segment by segment. The scenery and the floor of ten segments are merged into
/// one stretch, which arrives with the last of them.
/// </summary>
sealed partial class Circuit
{
    const int LegsPerSegment = 4, SegmentsPerStretch = 10;

    readonly Spline path;
    readonly int count;
    readonly CircuitStyle style;
    readonly Climate climate;
    readonly Parkland park;

    // Barriers follow a coarser line than the road, since each of their legs is a collider.
    readonly Centreline road, rough;
    readonly float[] roadStations, roughStations;

    public Circuit(Spline path, int count, CircuitStyle style, Climate climate)
    {
        (this.path, this.count, this.style, this.climate) = (path, count, style, climate);
        (road, rough) = (LineOf(path, count * LegsPerSegment), LineOf(path, count * LegsPerSegment / 2));
        (roadStations, roughStations) = (road.Stations(), rough.Stations());
        park = new Parkland(rough, style.Barrier, seed: (int)path.Length);
    }

    public static Centreline LineOf(Spline path, int legs) =>
        new([.. Enumerable.Range(0, legs + 1).Select(i => path.PointAt((float)i / legs))]);

    public IEnumerable<SceneObject> Segments()
    {
        int tilesLaid = 0;
        for (int index = 0; index < count; index++)
        {
            var segment = new SceneObject("Segment");
            if (index == 0) segment.AddChild(StartLine());
            if (index % SegmentsPerStretch == SegmentsPerStretch - 1 || index == count - 1)
                segment.AddChild(Stretch(index - index % SegmentsPerStretch, index + 1));
            while (tilesLaid < park.TileCount * (index + 1) / count) segment.AddChild(park.Tile(tilesLaid++, climate));
            yield return segment;
        }
    }

    Centreline Road(int from, int to) => road.Between(roadStations[from * LegsPerSegment], roadStations[to * LegsPerSegment]);

    Centreline Rough(int from, int to) =>
        rough.Between(roughStations[from * LegsPerSegment / 2], roughStations[to * LegsPerSegment / 2]);

    /// <summary>How sharply the road turns at a place counted in segments: 1 where kerbs begin, positive to the right.</summary>
    float Sharpness(float place) => path.BendAt(place / count, overMetres: 40) * style.KerbRadius;

    SceneObject Stretch(int from, int to)
    {
        var site = new Site("Stretch", climate, seed: from) { Land = park.Land };
        Centreline line = Road(from, to);
        var floor = new MeshFloor();
        LayRoad(site, floor, line);
        for (int index = from; index < to; index++)
        {
            foreach (Roadside side in SidesOf(index))
            {
                LayVerge(site, floor, side);
                Furnish(site, side);
            }
            Span(site, index);
        }
        SceneObject stretch = site.Build(line.Point(line.Length / 2));
        stretch.AddChild(floor.Build());
        stretch.AddChild(CourseMap.Drawing(line));
        return stretch;
    }

    Roadside[] SidesOf(int index)
    {
        Centreline line = Road(index, index + 1), coarse = Rough(index, index + 1);
        float entry = Sharpness(index), exit = Sharpness(index + 1);
        return
        [
            new(index, IsRight: true, line, coarse.Shifted(style.Barrier), -entry, -exit),
            new(index, IsRight: false, line.Reversed(), coarse.Reversed().Shifted(style.Barrier), exit, entry),
        ];
    }

    /// <summary>One side of one segment, with the road on the left of its lines.</summary>
    /// <param name="OutsideAtStart">The sharpness of the bend: positive where this side is its outside.</param>
    sealed record Roadside(int Index, bool IsRight, Centreline Middle, Centreline Barrier, float OutsideAtStart,
        float OutsideAtEnd)
    {
        public float Outside => (OutsideAtStart + OutsideAtEnd) / 2;
    }
}
