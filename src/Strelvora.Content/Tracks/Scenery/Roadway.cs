namespace Strelvora.Content;

/// <summary>Asphalt and what is painted on it, kerbs and pavements.</summary>
public static class Roadway
{
    public const float KerbHeight = 0.12f;

    public static readonly Color WhitePaint = Color.Hex(0xF2F0E8), YellowPaint = Color.Hex(0xF0BE3A);

    // Marks float this far above the road, in metres.
    const float PaintLift = 0.012f;
    const float HalfTrack = 0.8f, TrackSpread = 0.75f;

    static readonly Color tarmac = Color.Hex(0x727376), kerbstone = Color.Hex(0xC4C1B8), slabs = Color.Hex(0xB8B1A5);

    // Brighter than white, to make up for the grey of the asphalt's grain.
    static readonly Color packedSnow = new(1.03f, 1.06f, 1.11f);

    extension(Site site)
    {
        /// <summary>
        /// Asphalt between two offsets from a line, worn by wheels along the middles of the <paramref name="lanes"/>.
        /// </summary>
        public void Asphalt(Centreline line, float left, float right, IEnumerable<float> lanes, bool roofed = false)
        {
            // Wear is in the vertex colours because a texture seen this flat loses its detail across the road.
            (float Side, float Wear)[] columns =
            [
                (left, -0.6f),
                .. lanes.Order().SelectMany(lane => new[]
                {
                    (lane - HalfTrack - TrackSpread, 0.1f), (lane - HalfTrack, 1), (lane, 0.35f), (lane + HalfTrack, 1),
                    (lane + HalfTrack + TrackSpread, 0.1f),
                }),
                (right, -0.6f),
            ];
            Vector3[][] rows = [.. line.Stations(25)
                .Select(along => columns.Select(column => line.Point(along, column.Side)).ToArray())];
            rows = UnderlapModuleEnds(rows);
            site.Mesh(roofed ? Palette.DryAsphalt : Palette.Asphalt, Shown.Always, Color.White, GroundPictures.AsphaltTile)
                .Loft(rows, shade: (row, column) => Worn(columns[column].Wear, rows[row][column], site.Snowy && !roofed));
        }

        /// <summary>Patches and sealed cracks, so that no stretch of road looks like the next.</summary>
        public void Repairs(Centreline line, float left, float right)
        {
            if (site.Snowy) return;
            foreach (float along in line.Spaced(45))
            {
                float from = along - site.Rng.Range(0f, 15f), width = site.Rng.Range(1.2f, 3f);
                float side = site.Rng.Range(left + width, right - width);
                Centreline patch = line.Between(from, from + site.Rng.Range(4f, 14f)).Shifted(side, -PaintLift / 2);
                site.Paint(patch, width, site.Varied(tarmac.Shaded(0.72f)), Shown.Near);
            }
            foreach (float along in line.Spaced(33))
            {
                float side = site.Rng.Range(left + 2, right - 2), drift = site.Rng.Range(-0.3f, 0.3f);
                Vector3[] crack = [.. Enumerable.Range(-3, 7)
                    .Select(i => line.Point(along + drift * 30 + i * 1.3f, side + drift * i + site.Rng.Range(-0.14f, 0.14f)))];
                site.Paint(new Centreline(crack).Shifted(0, -PaintLift / 3), 0.04f, tarmac.Shaded(0.58f), Shown.Near);
            }
        }

        public void Paint(Centreline line, float width, Color color, Shown shown = Shown.Always) =>
            site.Strip(Palette.Marks, shown, color, line, new(-width / 2, PaintLift), new(width / 2, PaintLift));

        public void Dashes(Centreline line, float dash, float period, float width = 0.16f)
        {
            foreach (float along in line.Spaced(period))
                site.Paint(line.Between(along - dash / 2, along + dash / 2), width, site.Varied(WhitePaint, 0.04f), Shown.Close);
        }

        /// <summary>Zebra stripes across the road, from -<paramref name="halfWidth"/> to its other side.</summary>
        public void Zebra(float halfWidth)
        {
            var across = new Centreline(Vector3.Right * -halfWidth, Vector3.Right * halfWidth);
            foreach (Vector3 middle in across.Spaced(1.2f).Select(along => across.Point(along)))
                site.Paint(new(middle.WithZ(-1.8f), middle.WithZ(1.8f)), 0.6f, site.Varied(WhitePaint), Shown.Close);
        }

        public void LaneArrow()
        {
            site.Paint(new(new Vector3(0, 0, -2.5f), new Vector3(0, 0, 1)), 0.22f, WhitePaint, Shown.Near);
            site.Mesh(Palette.Marks, Shown.Near, WhitePaint)
                .Triangle(new Vector3(-0.5f, PaintLift, 1), new(0, PaintLift, 3), new(0.5f, PaintLift, 1));
        }

        /// <summary>A kerb on the line and a raised pavement to its right, which can be driven on.</summary>
        public void Pavement(Centreline kerb, float width)
        {
            const float Stone = 0.3f;
            Vector2[] edge = [new(0, 0), new(0.04f, KerbHeight), new(Stone, KerbHeight)];
            foreach (Centreline piece in kerb.Pieces(4))
                site.Strip(Palette.Plain, Shown.Near, site.Varied(kerbstone, 0.09f), piece, edge);
            site.Strip(Palette.Plain, Shown.Distant, kerbstone, kerb, edge);
            site.Paved(kerb.Shifted(0, KerbHeight), Stone, width);
            site.Floor(kerb.Shifted(0, KerbHeight), 0, width, site.RoadSurface);
        }

        public void Paved(Centreline line, float left, float right) =>
            site.Strip(site.Palette.Paving, Shown.Always, site.Snowy ? Palette.SnowColor : slabs, line,
                new(left, 0), new(right, 0));

        /// <summary>Gravel that runs from the edge of the asphalt into the grass.</summary>
        public void Shoulder(Centreline edge, float width) =>
            site.Strip(Palette.Asphalt, Shown.Always, site.Snowy ? packedSnow : Color.Hex(0xA39880), edge,
                new(0, 0), new(width, 0));
    }

    /// <summary>Wheels darken asphalt, and clear it of snow.</summary>
    /// <summary>
    /// The asphalt of two modules meets on their common end, where the two meshes, placed each by its own module, need not
    /// meet to the last bit: a hairline between them showed the dark ground of the sky, right across the road. So an end
    /// that lies on a module's end runs on a little under its neighbour, out of sight but for where that hairline is.
    /// </summary>
    static Vector3[][] UnderlapModuleEnds(Vector3[][] rows)
    {
        const float Lip = 0.3f, Drop = 0.02f;
        static bool OnModuleEnd(Vector3[] row) => row.All(point => MathF.Abs(point.Z) > RoadModule.Length / 2 - 0.01f);
        static Vector3[] Beyond(Vector3[] end, Vector3[] inner)
        {
            Vector3 outward = Vector3.Forward * MathF.Sign(end[0].Z - inner[0].Z) * Lip + Vector3.Down * Drop;
            return [.. end.Select(point => point + outward)];
        }

        if (rows.Length < 2) return rows;
        List<Vector3[]> lipped = [.. rows];
        if (OnModuleEnd(rows[^1])) lipped.Add(Beyond(rows[^1], rows[^2]));
        if (OnModuleEnd(rows[0])) lipped.Insert(0, Beyond(rows[0], rows[1]));
        return [.. lipped];
    }

    static Color Worn(float wear, Vector3 at, bool snowy)
    {
        float patch = Terrain.Mottle(at, 40, stretchAcross: 0.08f);
        return snowy
            ? Color.Lerp(packedSnow, tarmac.Shaded(0.95f), wear * 0.75f + patch * 0.9f - 0.1f)
            : tarmac.Shaded(0.88f - wear * 0.13f + patch * 0.24f);
    }
}
