namespace Strelvora.Content;

/// <summary>What marks a drift course on open asphalt: lines, kerbs, rubber, a start gate, cones and apex beacons.</summary>
public static class DriftCourse
{
    // A line that turns more sharply than this, as 1 over its radius, counts as a bend.
    const float LeastBend = 1 / 90f;
    const float StartAt = 3;

    static readonly Color rubber = Color.Grey(0.27f);

    // Lit, so that its faces show its shape, and glowing a little, so that it stays plain to see at night.
    static readonly Material beacon = new(Shading.Glass)
    {
        Name = "Beacon",
        Color = Props.Orange.WithAlpha(0.55f),
        Glossiness = 0.5f,
        EmissionColor = Props.Orange.Shaded(0.3f),
    };

    static readonly Mesh beaconShape = new MeshBuilder(beacon)
        .Lathe([new(0, 1.6f), new(0.75f, 3), new(0, 3.5f)], 4).ToMesh("Beacon");

    /// <summary>Marks the course on the site and makes a track of it. The car starts just short of the gate.</summary>
    public static SceneObject Build(Site site, Centreline course, float halfWidth)
    {
        foreach (Centreline way in (Centreline[])[course, course.Reversed()]) PaintEdge(site, way, halfWidth);
        if (!site.Snowy) LayRubber(site, course, halfWidth);
        site.Put(course.Pose(StartAt + 16), () => Gate(site, halfWidth));

        SceneObject track = site.Build(nearWithin: float.PositiveInfinity), cones = track.AddChild("Cones");
        foreach (float along in course.Spaced(7)) StandCones(cones, course, along, halfWidth);
        foreach (float apex in Apexes(course))
        {
            SceneObject marker = track.AddChild(Places.Marker("Beacon", course, apex, Maths.Sign(course.Bend(apex)) * halfWidth));
            marker.Add(new MeshRenderer(beaconShape, beacon));
            marker.Add(new MaterialVisibilityByDistance { targetAlpha = 0.05f });
        }
        Props.RecordAll(track);
        track.Add(new DriftTrackInstance { cones = [cones] });
        track.Add(new LevelReferences { spawnPoint = track.AddChild(Places.Marker("Start", course, StartAt)) });
        return track;
    }

    /// <summary>Close together round the inside of a bend, and every third place elsewhere.</summary>
    static void StandCones(SceneObject cones, Centreline course, float along, float halfWidth)
    {
        foreach (float side in (float[])[-1, 1])
        {
            bool inside = course.Bend(along) * side > LeastBend;
            Vector3 place = course.Point(along, side * (halfWidth + 0.4f));
            if ((inside || (int)(along / 7) % 3 == 0) && !IsOnCourse(course, place, halfWidth))
                cones.AddChild(Props.Cone().At(place.X, place.Z));
        }
    }

    /// <summary>True beside one part of a course where another crosses it.</summary>
    static bool IsOnCourse(Centreline course, Vector3 place, float halfWidth) => course.DistanceTo(place) < halfWidth - 0.5f;

    static IEnumerable<float> Apexes(Centreline course)
    {
        (float from, int turning) = (0, 0);
        foreach (float along in course.Spaced(2))
        {
            int now = MathF.Abs(course.Bend(along)) > LeastBend ? MathF.Sign(course.Bend(along)) : 0;
            if (now == turning) continue;
            if (turning != 0) yield return (from + along) / 2;
            (from, turning) = (along, now);
        }
    }

    static void PaintEdge(Site site, Centreline way, float halfWidth)
    {
        const float Block = 2.5f;
        foreach (var (index, along) in way.Spaced(Block).Index())
        {
            Centreline edge = way.Between(along - Block / 2, along + Block / 2).Shifted(halfWidth - 0.3f);
            if (IsOnCourse(way, way.Point(along, halfWidth), halfWidth)) continue;
            if (MathF.Abs(way.Bend(along)) < LeastBend) site.Paint(edge, 0.25f, Roadway.WhitePaint);
            else site.Paint(edge.Shifted(-0.3f), 1.1f, index % 2 == 0 ? Props.Red : Roadway.WhitePaint);
        }
    }

    /// <summary>The tracks of those who came before, weaving through the bends.</summary>
    static void LayRubber(Site site, Centreline course, float halfWidth)
    {
        foreach (float start in course.Spaced(13).Where(along => MathF.Abs(course.Bend(along + 15)) > LeastBend))
        {
            float from = site.Rng.Range(-0.6f, 0.6f) * halfWidth, to = site.Rng.Range(-0.6f, 0.6f) * halfWidth;
            Vector3 At(int i) =>
                course.Point((start + 3 * i) % course.Length, float.Lerp(from, to, Maths.SmoothStep(0, 14, i)), -0.005f);
            var track = new Centreline([.. Enumerable.Range(0, 15).Select(At)]);
            Color color = site.Varied(rubber.Shaded(1.2f), 0.12f);
            foreach (float wheel in (float[])[-0.78f, 0.78f]) site.Paint(track.Shifted(wheel), 0.2f, color, Shown.Near);
        }
    }

    static void Gate(Site site, float halfWidth)
    {
        float reach = halfWidth + 2;
        site.Put(Vector3.Right * reach, 0, () => site.Gantry(2 * reach, SignPictures.Adverts[..2]));
        foreach (float x in (float[])[-reach, reach]) site.Put(new(x, 0, 0.5f), 0, site.SolidPost);
        for (int x = (int)-halfWidth; x < halfWidth; x++)
        {
            for (int z = 0; z < 3; z++)
                site.Paint(new(new Vector3(x + 0.5f, 0, z), new Vector3(x + 0.5f, 0, z + 1)), 1,
                    (x + z) % 2 == 0 ? Roadway.WhitePaint : Color.Grey(0.15f));
        }
    }

    /// <summary>A mast of floodlights whose light falls to its left.</summary>
    public static void Floodlight(this Site site)
    {
        // The pool need not float, as it does over a road that rises and falls.
        site.Floodlight((new(-15, -0.31f, 0), Vector3.Forward));
        site.SolidPost();
    }
}
