/*
 * Builds the stadium on one Site and turns that into a scene object. Build lays the floor, rings
 * it with a barrier and hangs the rest on that line: Stands shifts it outwards for each tier, and
 * the floodlights stand just inside it. DriftCourse.Build then marks the course and calls
 * site.Build, so whatever belongs to the site has to be put there before. The dome and the fog go
 * straight on to the finished object.
 */
namespace Strelvora.Content;

/// <summary>A figure of eight in a full stadium, under a dome on which a day of its own goes by.</summary>
public static class Arena
{
    public const float HalfWidth = 8;

    const float FloorX = 98, FloorZ = 62, DomeRadius = 172;

    // The stands, in metres from the barrier: where they begin, and the depth and rise of each of their tiers.
    const float StandsFrom = 5, TierDepth = 15, TierRise = 8, WallHeight = 3.2f;

    static readonly Color accent = Color.Hex(0x2458A8);
    static readonly Color[] shirts =
        [.. new uint[] { 0xE8E4DC, 0xD03830, 0x2860B8, 0xE8B828, 0x30343C, 0x38905C, 0xE87828 }.Select(rgb => Color.Hex(rgb))];

    /// <summary>
    /// Must stay below shirts: static initialisers run in the order of the text, and DrawCrowd
    /// picks from that array.
    /// </summary>
    static readonly Material crowd = new() { Name = "Crowd", Texture = Textures.Draw("Crowd", 512, 512, DrawCrowd) };

    /// <summary>
    /// The start has to lie on the diagonal, as Loop rounds only the corners: -35.1 / -78 and -22.5
    /// / -50 are both 0.45. Each arc takes about 49.4 m of the 100 m side at x = 78, so with a
    /// radius much above 27 the two would overlap.
    /// </summary>
    public static Centreline Course { get; } =
        Places.Loop(new(-35.1f, -22.5f), (78, 50, 27), (78, -50, 27), (-78, 50, 27), (-78, -50, 27));

    public static SceneObject Build(Climate climate)
    {
        var site = new Site("Arena", climate, seed: 23);
        site.Asphalt(new(Vector3.Forward * (-FloorZ - 6), Vector3.Forward * (FloorZ + 6)), -FloorX - 6, FloorX + 6,
            Enumerable.Range(-6, 13).Select(i => i * 15f));
        site.Slab(new(-FloorX - 4, -FloorZ - 4), new(FloorX + 4, FloorZ + 4), site.RoadSurface);
        // Runs anticlockwise, so a positive shift moves outwards to the stands and a negative one
        // towards the cars.
        Centreline barrier = Places.Loop(new(FloorX, 0),
            (FloorX, FloorZ, 50), (-FloorX, FloorZ, 50), (-FloorX, -FloorZ, 50), (FloorX, -FloorZ, 50));
        site.ConcreteBarrier(barrier, Props.Red, Color.White);
        Stands(site, barrier.Shifted(StandsFrom));
        site.Row(barrier.Shifted(-1.5f), 66, site.Floodlight);
        foreach (float x in (float[])[-51, 51]) site.Put(Vector3.Right * x, 0, () => Podium(site));
        Ribs(site);

        SceneObject arena = DriftCourse.Build(site, Course, HalfWidth);
        arena.AddChild(SkyDome.Build(DomeRadius));
        arena.Add(new CustomFogSetup { fogStartDistance = 120, fogEndDistance = 1500 });
        return arena;
    }

    static void Stands(Site site, Centreline front)
    {
        for (int tier = 0; tier < 2; tier++)
        {
            // The second foot is 15 m further out and 8 + 3.2 = 11.2 m higher, just where the
            // slope of the first tier ends.
            Centreline foot = front.Shifted(tier * TierDepth, tier * (TierRise + WallHeight));
            site.Strip(Palette.Plain, Shown.Always, accent, foot, new(0, 0), new(0, WallHeight), new(0.4f, WallHeight));
            site.Row(foot.Shifted(-0.7f), 13, () => site.Put(Vector3.Zero, 90, () =>
                site.Board(site.Rng.Pick(SignPictures.Adverts), Vector3.Up * 1.9f, 6.4f, 2.4f)));
            foreach (Centreline block in foot.Pieces(24))
            {
                Vector2[] slope = [new(0.4f, WallHeight - 0.6f), new(TierDepth, WallHeight + TierRise)];
                Centreline seats = block.Between(1.4f, block.Length);
                site.Strip(Palette.Plain, Shown.Always, Barriers.Concrete, block.Between(0, 1.4f), slope);
                // The slope is about 16.9 m long, so a picture of 17 m covers it once, with its 20
                // rows from bottom to top.
                site.Mesh(crowd, Shown.Always, Color.White, new(17))
                    .Loft([.. seats.Stations().Select(along => slope.Select(p => seats.Point(along, p.X, p.Y)).ToArray())]);
            }
        }
        Centreline back = front.Shifted(2 * TierDepth, 2 * (TierRise + WallHeight));
        site.Strip(Palette.Plain, Shown.Always, Barriers.Iron, back, new(0, 0), new(0, 3));
        site.Strip(Palette.SelfLit, Shown.Always, Color.Hex(0x60C8FF), back, new(-0.1f, 1.2f), new(-0.1f, 1.7f));
    }

    /// <summary>An island to drift round, ringed with balloons for those who dare to clip it.</summary>
    static void Podium(Site site)
    {
        const float Radius = 6;
        // Reversed, so that the left of the line, where the cars are, is outside the island. The
        // shift of -5 thus sets the balloons 11 m from its middle.
        Centreline rim = Places.Circle(Vector3.Zero, Radius, 12).Reversed();
        site.ConcreteBarrier(rim, Roadway.YellowPaint, accent);
        site.Plain(Shown.Always, accent).Lathe([new(Radius - 0.2f, 0.8f), new(1.2f, 1.4f), new(0.5f, 6)]);
        for (int side = 0; side < 4; side++)
            site.Put(Vector3.Zero, 90 * side, () => site.Board(SignPictures.Posters[0], new(0, 7.5f, -1.7f), 2.8f, 4.3f));
        site.Row(rim.Shifted(-5), 7, () => site.Attach(Props.Balloon()));
    }

    static void Ribs(Site site)
    {
        Vector3[] rib = [.. Enumerable.Range(0, 9).Select(i => SkyDome.Point(DomeRadius - 2, i / 8f, 0))];
        for (int i = 0; i < 16; i++)
            site.Put(Vector3.Zero, 22.5f * i, () => site.Plain(Shown.Always, Color.White).Tube(rib, 0.3f, 3));
    }

    /// <summary>Rows of seats run down the picture, which is laid with its x up the slope.</summary>
    static void DrawCrowd(Sketch sketch)
    {
        const int Rows = 20, Seats = 28;
        const float Row = 512f / Rows, Seat = 512f / Seats;
        var rng = new Rng(5);
        sketch.Fill(Color.Hex(0x3A4458));
        for (int row = 0; row < Rows; row++)
        {
            sketch.Rect(row * Row, 0, 4, 512, Color.Grey(0.5f));
            for (int seat = 0; seat < Seats; seat++)
            {
                if (rng.Chance(0.14f)) continue;
                // The shirt ends 18 pixels into a row of 25.6 and the head spans about 16 to 25,
                // so the head overlaps the shirt yet stays off the next step.
                sketch.Rect(row * Row + 4, seat * Seat + 2, Row * 0.55f, Seat - 4, rng.Pick(shirts), corner: 4);
                sketch.Disc(row * Row + Row * 0.8f, (seat + 0.5f) * Seat, 4.2f, Color.Hex(0xE0B090).Shaded(rng.Range(0.5f, 1f)));
            }
        }
    }
}
