/*
 * Builds the meshes that dress a race track: kerbs, tyre walls, fences, boards, lights, gantry and
 * grid. Methods on Site either sweep a profile along a centreline, with positive offsets leading
 * away from the road, or place parts round the local origin. The Shown flags choose at which
 * distances or times a part is drawn, so several methods build a detailed and a plain version of
 * one thing. Gantry and finish banner are separate objects that fit together only through the
 * shared girder heights.
 */
namespace Strelvora.Content;

/// <summary>The furniture of a race track. What runs along a line has the road on its left.</summary>
public static class Raceway
{
    /// <summary>
    /// The lower and upper edge of the boards' band, in metres. RaceGantry and FinishBanner both
    /// take their middle, 8.1, from these, so the banner stays centred on the girder.
    /// </summary>
    const float GirderLow = 7, GirderHigh = 9.2f;

    static readonly Color tyre = Color.Hex(0x2A2B2E);

    /// <summary>
    /// The comparisons bind before the equality, so a pixel is pale when u and v lie both in the
    /// first half or both in the second. One picture thus holds two squares each way.
    /// </summary>
    static readonly Texture chequers =
        Textures.Paint("Chequers", 64, 64, (u, v) => Color.Grey(u < 0.5f == v < 0.5f ? 0.95f : 0.12f));

    /// <summary>
    /// The picture is 1024 by 160, a proportion of 6.4, and FinishBanner's panel of 17.6 by 2.75
    /// metres has the same, so the lettering is not stretched.
    /// </summary>
    static readonly Material banner = new()
    {
        Name = "Finish banner",
        Texture = Textures.Draw("Finish banner", 1024, 160, DrawBanner, repeats: false),
    };

    /// <summary>
    /// Reads the chequers field, which must stay above it because static initialisers run in the
    /// order of the text.
    /// </summary>
    public static Material Chequered { get; } = new() { Name = "Chequered", Texture = chequers, Decal = true };

    /// <summary>A band across the road, which <see cref="Chequered"/> covers with squares.</summary>
    public static MeshBuilder Chequers(Material material, Centreline line, float halfWidth)
    {
        // The lift keeps the band clear of the road surface, where the two would flicker. The tile
        // covers two squares, so each is 0.8 metres wide.
        const float Lift = 0.02f, TwoSquares = 1.6f;
        return new MeshBuilder(material) { Tile = new(TwoSquares) }.Loft([.. line.Stations()
            .Select(along => new[] { line.Point(along, -halfWidth, Lift), line.Point(along, halfWidth, Lift) })]);
    }

    /// <summary>Hangs on the middle of a race gantry that stands at its origin.</summary>
    public static SceneObject FinishBanner() => new MeshBuilder(banner)
        .Panel(new(0, (GirderLow + GirderHigh) / 2, -0.95f), Vector3.Right * 17.6f, Vector3.Up * 2.75f).ToObject("FinishBanner");

    extension(Site site)
    {
        // Each profile point is an offset across the line and a height. The profile is repeated at
        // every station, and the rows are joined into one surface.
        public void Turf(Centreline line, Color color, params Vector2[] profile) =>
            site.Mesh(site.Palette.Ground, Shown.Always, color, new(GroundPictures.TurfTile))
                .Loft([.. line.Stations().Select(along => profile.Select(p => line.Point(along, p.X, p.Y)).ToArray())]);

        /// <summary>Low enough to be driven over. Each stretch starts with its colour and ends with white.</summary>
        public void RacingKerb(Centreline edge, float width, Color color)
        {
            const float Pair = 3.6f, Height = 0.05f;
            foreach (Centreline pair in edge.Pieces(Pair))
            {
                // Half of the pair's actual length, not of the constant, keeps both colours
                // equally long if a stretch differs from 3.6 metres.
                foreach (var (index, stone) in pair.Pieces(pair.Length / 2).Index())
                    site.Strip(Palette.Marks, Shown.Close, index == 0 ? color : Roadway.WhitePaint, stone,
                        new(0, 0.01f), new(width * 0.7f, Height), new(width, 0.01f));
            }
        }

        /// <summary>Stacks of tyres, with a wall behind them that no car can jump.</summary>
        public void TyreWall(Centreline line, Color color)
        {
            const float Radius = 0.45f, Height = 1.05f;
            foreach (var (index, along) in line.Spaced(2 * Radius).Index())
            {
                // Colours change every three stacks in a cycle of twelve: 0 to 2 are black, 3 to 5
                // coloured, 6 to 8 black and 9 to 11 white.
                Color paint = (index / 3 % 4) switch { 1 => color, 3 => Roadway.WhitePaint, _ => tyre };
                // Set back by one radius, so that the fronts of the stacks touch the line and do
                // not stand out into the road.
                Vector3 foot = line.Point(along, Radius);
                site.Plain(Shown.Near, site.Varied(paint)).Tube([foot, foot + Vector3.Up * Height], Radius, 6);
            }
            // A dark core behind the stacks closes the gaps between them. It ends 5 centimetres
            // below their tops to stay hidden, and it carries the shadow, which the stacks
            // themselves do not ask for.
            site.Strip(Palette.Plain, Shown.Near | Shown.Shadow, tyre, line,
                new(0.3f, 0), new(0.3f, Height - 0.05f), new(2 * Radius, Height - 0.05f), new(2 * Radius, -1));
            // From afar a front and a top at the stacks' full height replace the separate tubes.
            site.Strip(Palette.Plain, Shown.Distant, tyre, line, new(0, 0), new(0, Height), new(2 * Radius, Height));
            site.Wall(line);
        }

        /// <summary>Tall posts that lean in at the top, strung with cables.</summary>
        public void CatchFence(Centreline line)
        {
            const float Bend = 3.2f, Cable = 0.035f;
            // Posts start a metre below the ground. Negative X is the road side, so the upper part
            // leans 0.7 metres over the road.
            site.Row(line, 4.5f, () => site.Plain(Shown.Near | Shown.Shadow, Barriers.Steel.Shaded(0.75f))
                .Tube([Vector3.Down, Vector3.Up * Bend, new(-0.7f, Bend + 0.9f, 0)], 0.06f, 3));
            // Each cable is a flat upright ribbon, 3.5 centimetres high. The last runs just inside
            // the tip of the bent posts, at 4.05 metres against 4.1.
            foreach (Vector2 at in (Vector2[])[new(0, 1.5f), new(0, 2.05f), new(0, 2.6f), new(0, Bend),
                new(-0.65f, Bend + 0.85f)])
                site.Strip(Palette.Plain, Shown.Near, Barriers.Steel.Shaded(0.55f), line, at, at + new Vector2(0, Cable));
        }

        /// <summary>One sponsor's boards, end to end, just over the barrier.</summary>
        public void Hoardings(Centreline line)
        {
            const float Low = 0.85f, High = 2.45f;
            UvRect advert = site.Rng.Pick(SignPictures.Adverts);
            // A board 1.6 metres high must be about 4.27 long to keep the 512 by 192 shape of the
            // advert.
            foreach (Centreline board in line.Pieces((High - Low) / 0.375f))
            {
                (Vector3 right, Vector3 left) = (board.Point(0), board.Point(board.Length));
                // Someone on the road sees the line run from right to left, so the start of a
                // piece is the right edge of the picture. Swapping the two would mirror the
                // lettering.
                site.Mesh(Palette.Signs, Shown.Always, Color.White, picture: advert)
                    .Quad(left + Vector3.Up * Low, left + Vector3.Up * High, right + Vector3.Up * High, right + Vector3.Up * Low);
            }
            // A solid back, 0.2 metres behind the boards, gives them thickness and a shadow. Its
            // foot is sunk a metre below the line.
            site.Strip(Palette.Plain, Shown.Close | Shown.Shadow, Barriers.Iron, line,
                new(0.2f, -1), new(0.2f, High), new(0.3f, High), new(0.3f, -1));
        }

        /// <summary>
        /// A mast with a bank of lamps, which at night light a spot of the road, given with the way that it runs.
        /// </summary>
        public void Floodlight((Vector3 Centre, Vector3 Along) road)
        {
            const float Height = 15, Pool = 27;
            site.Plain(Shown.Bulky, Barriers.Steel.Shaded(0.8f))
                .Cylinder(Vector3.Down * 2, Vector3.Up * Height, 0.22f, 4, 0.12f, capped: false)
                .Box(new(0, Height, 0), new(0.4f, 1.4f, 2.8f));
            // The lens reaches X = -0.35, past the lamp box's face at -0.2, so the mast shines
            // towards negative X and must be turned with that side to the road.
            site.Mesh(Palette.Signs, Shown.Close, Color.White, picture: SignPictures.LampLens)
                .Box(new(-0.25f, Height, 0), new(0.2f, 1.1f, 2.5f));
            // Two halos at right angles keep the glare visible from the front and from the side.
            foreach (float yaw in (float[])[0, 90])
                site.Put(new(-0.6f, Height, 0), yaw, () => site.Halo(Vector3.Zero, 3.5f, Lamps.Daylight));
            // The pool is 40.5 metres across and 64.8 along if Along has length 1. Its width
            // follows the local X axis, so the road must be given in the same local frame.
            site.Mesh(Palette.Glow, Shown.Night, Lamps.Daylight.Shaded(0.3f), picture: GroundPictures.Pool)
                .Panel(road.Centre + Vector3.Up * 0.35f, Vector3.Right * 1.5f * Pool, road.Along * 2.4f * Pool);
        }

        /// <summary>A bridge of sponsors' boards over the origin, on a tower at each side.</summary>
        public void RaceGantry(float halfSpan, Color color)
        {
            const float Height = GirderHigh - GirderLow, Middle = GirderLow + Height / 2, BoardWidth = 5.4f;
            site.Plain(Shown.Bulky, color).Box(new(0, Middle, 0), new(2 * halfSpan + 2, Height + 0.3f, 1.6f));
            foreach (float x in (float[])[-halfSpan - 0.3f, halfSpan + 0.3f])
            {
                // The tower runs from 2 metres below the ground to 7 above it, where it meets the
                // girder, whose underside is at 6.85.
                site.Plain(Shown.Bulky, Roadway.WhitePaint).Box(new(x, GirderLow / 2 - 1, 0), new(1.2f, GirderLow + 2, 1.3f),
                    false);
                // The coloured foot is 0.2 metres thicker than the tower each way, so it covers
                // the tower's surface without flickering against it.
                site.Plain(Shown.Close, color).Box(new(x, 0.2f, 0), new(1.4f, 3, 1.5f), false);
            }
            // Rounds down to whole boards with a gap of at least 0.2 metres. A half span of 10
            // gives 20 / 5.6, so 3 boards; a span under 5.6 gives none, and the loop below does
            // nothing.
            int boards = (int)(2 * halfSpan / (BoardWidth + 0.2f));
            // Turning by half a circle repeats the row on the far face, with an advert picked anew
            // for each side.
            foreach (float yaw in (float[])[0, 180])
            {
                UvRect advert = site.Rng.Pick(SignPictures.Adverts);
                site.Put(Vector3.Zero, yaw, () =>
                {
                    // Centres are spread evenly over the span: three boards on a half span of 10
                    // sit at -6.67, 0 and 6.67. At Z = -0.86 they stand just before the girder's
                    // face at -0.8, and the finish banner at -0.95 hangs in front of them.
                    for (int i = 0; i < boards; i++)
                        site.Mesh(Palette.Signs, Shown.Always, Color.White, picture: advert).Panel(
                            new(((i + 0.5f) / boards - 0.5f) * 2 * halfSpan, Middle, -0.86f),
                            Vector3.Right * BoardWidth, Vector3.Up * BoardWidth * 0.375f);
                });
            }
        }

        /// <summary>Staggered boxes on both sides of a line.</summary>
        public void StartingGrid(Centreline line, float offset)
        {
            const float HalfBox = 1.4f;
            foreach (var (index, along) in line.Spaced(8).Index())
            {
                // Even places go to one side and odd ones to the other, 8 metres farther on, which
                // staggers the grid.
                Centreline slot = line.Shifted(index % 2 == 0 ? offset : -offset);
                site.Paint(slot.Between(along, along + 0.25f), 2 * HalfBox, Roadway.WhitePaint, Shown.Near);
                // The side lines run back 1.4 metres from the cross line and end level with its
                // front edge, so the box is open to the rear.
                foreach (float side in (float[])[-HalfBox, HalfBox])
                    site.Paint(slot.Between(along - 1.4f, along + 0.25f).Shifted(side), 0.18f, Roadway.WhitePaint, Shown.Near);
            }
        }
    }

    static void DrawBanner(Sketch sketch)
    {
        // Four squares of 40 fill the banner's height of 160, and five columns take 200 pixels at
        // each end.
        const int Square = 40, Columns = 5, Width = 1024;
        sketch.Fill(Color.Hex(0x14171D));
        for (int column = 0; column < Columns; column++)
        {
            // Starting at row 0 or 1 by turns makes the chequered pattern.
            for (int row = column % 2; row < 4; row += 2)
            {
                sketch.Rect(column * Square, row * Square, Square, Square, Color.White);
                // The mirrored column at the right end: column 0 lands at x = 984 and column 4 at
                // 824.
                sketch.Rect(Width - (column + 1) * Square, row * Square, Square, Square, Color.White);
            }
        }
        // The chequers leave 624 pixels between them, so a name of at most 560 keeps 32 clear on
        // each side.
        sketch.Text("STRELVORA", Width / 2, 80, 96, Theme.Accent, maxWidth: 560);
    }
}
