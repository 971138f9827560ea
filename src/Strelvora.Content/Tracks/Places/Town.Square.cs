/*
 * Makes the market square and the paths that lead cars round its islands. MarketSquare calls
 * HalfOfSquare twice, the second time turned by 180 degrees, so the code there deals with the +x
 * side and the -z end alone. Each half places its own Island, one with a fountain and the other
 * with an oak, and the clock tower stands between them. Lap and RoundTheIsland use the same
 * measures as the scenery, so a change to these moves both.
 */
namespace Strelvora.Content;

public static partial class Town
{
    const float SquareLength = 164, SquareHalfWidth = 26, IslandAt = 36, IslandRadius = 10, TurningRadius = 17;

    /// <summary>Once round the town in the right-hand lane, passing the square's islands on their right.</summary>
    public static Centreline Lap => new([.. Course.Stations(4).Select(along =>
    {
        // Takes the shorter way to the middle of the square. With its limits reversed, SmoothStep
        // gives 0 at 82 m or more and 1 at 46 or less; at 64 m it gives 0.5, and the lap runs 8.55
        // m from the axis.
        float inSquare = Maths.SmoothStep(SquareLength / 2, IslandAt + IslandRadius, MathF.Min(along, Course.Length - along));
        return Course.Point(along, float.Lerp(LaneMiddle, TurningRadius - 2, inSquare));
    })]);

    /// <summary>The way of a car that enters the square along z and leaves it where it came in.</summary>
    static IEnumerable<Vector3> RoundTheIsland
    {
        get
        {
            Vector3[] swing = [new(3.5f, 0, -72), new(8, 0, -60), new(14.5f, 0, -47)];
            // Circle starts at its +x side and goes anticlockwise, so its first nine stations are
            // the half from (17, -36) past (0, -19) to (-17, -36).
            Centreline circle = Places.Circle(Vector3.Forward * -IslandAt, TurningRadius, 16);
            return
            [
                .. swing, .. circle.Stations()[..9].Select(along => circle.Point(along)),
                .. swing.Reverse().Select(point => point.WithX(-point.X)),
            ];
        }
    }

    static SceneObject MarketSquare(Site site)
    {
        foreach (float yaw in (float[])[0, 180]) site.Put(Vector3.Zero, yaw, () => HalfOfSquare(site, hasFountain: yaw == 0));
        ClockTower(site);
        return site.Build(Vector3.Zero, NearWithin + 60);
    }

    /// <summary>The side at +x, the end at -z, and the island before that end.</summary>
    static void HalfOfSquare(Site site, bool hasFountain)
    {
        const float End = SquareLength / 2, Side = SquareHalfWidth, Houses = Side + PavementWidth, Chamfer = 20;
        var axis = new Centreline(Vector3.Forward * -End, Vector3.Forward * End);
        site.Asphalt(axis, 0, Houses, [3, 10, 17]);

        // Starts and ends at the street's kerb, 6.5 m out, and widens to 26 m by z = -52. It runs
        // towards +z, so its right is the houses' side.
        var kerb = new Centreline(new Vector3(Kerb, 0, -End), new(Kerb, 0, 2 - End), new(Side, 0, Chamfer - End + 10),
            new(Side, 0, End - Chamfer - 10), new(Kerb, 0, End - 2), new(Kerb, 0, End));
        site.Pavement(kerb, PavementWidth + 1);
        Centreline frontage = kerb.Shifted(PavementWidth, Roadway.KerbHeight);
        site.Wall(frontage);
        // Passes over the 2 m stubs at both ends, which leaves the two slanted legs of about 34 m
        // and the long side.
        foreach (var (from, to) in frontage.Legs.Where(leg => Vector3.Distance(leg.From, leg.To) > Chamfer))
        {
            site.Terrace(new(from, to), styles, 2, 4);
            site.Row(new Centreline(from, to).Shifted(0.8f - PavementWidth), 20, site.Lantern);
        }
        site.ParkedCars(axis.Shifted(Side - 1.2f), End - 16, End - 9, End + 5, End + 12);
        foreach (float z in (float[])[-30, 27]) site.Put(new(Side + 1.6f, Roadway.KerbHeight, z), 0, site.Clutter);
        site.Put(Vector3.Forward * -IslandAt, 0, () => Island(site, hasFountain));
    }

    static void Island(Site site, bool hasFountain)
    {
        const float WallRadius = IslandRadius - 1.5f;
        // Reversed, so that its right is inwards: positive shifts go towards the middle, and the
        // -0.6 puts the white line out on the asphalt.
        Centreline rim = Places.Circle(Vector3.Zero, IslandRadius, 20).Reversed();
        site.Pavement(rim, IslandRadius - 0.2f);
        site.Paint(rim.Shifted(-0.6f), 0.15f, Roadway.WhitePaint);
        site.StoneWall(rim.Shifted(IslandRadius - WallRadius), 0.7f);
        if (hasFountain)
        {
            site.Mesh(site.Palette.Water, Shown.Always, Color.White, new(10)).Lathe([new(WallRadius, 0.5f), new(0, 0.5f)], 20);
            site.Plain(Shown.Bulky, Barriers.Masonry).Lathe(
            [
                new(1.4f, 0), new(0.6f, 1.8f), new(3.2f, 2.4f), new(3.2f, 2.6f), new(0.4f, 2.7f), new(0.3f, 4.2f),
                new(1.6f, 4.6f), new(0.25f, 4.8f), new(0, 6.4f),
            ]);
            return;
        }
        site.Tree(Species.Oak);
        site.Row(rim.Shifted(4.2f), 4, site.Bush);
    }

    static void ClockTower(Site site)
    {
        const float Width = 7, Height = 24;
        site.Mesh(Palette.Masonry, Shown.Bulky, Barriers.Masonry, GroundPictures.ConcreteTile)
            .Box(Vector3.Up * Height / 2, new(Width, Height, Width), bottom: false);
        foreach (float y in (float[])[0.5f, 8, Height - 7, Height])
            site.Plain(Shown.Always, Barriers.Concrete).Box(Vector3.Up * y, new(Width + 0.6f, y < 1 ? 1 : 0.5f, Width + 0.6f));
        // The turn sets the flat sides of the four-sided roof along the walls. They lie 5.46 *
        // 0.707 = 3.86 m out at the eaves, a little past the walls at 3.5.
        site.Put(Vector3.Up * Height, 45, () => site.Plain(Shown.Bulky, Color.Hex(0x4F8F7C))
            .Lathe([new(Width * 0.78f, 0.2f), new(Width * 0.35f, 3.5f), new(0, 13)], 4));
        site.Obstacle(Vector3.Up * Height / 2, new(Width + 0.6f, Height, Width + 0.6f));

        for (int side = 0; side < 4; side++)
        {
            // The origin is 20.5 m up, so the lowest panel, centred 17.6 below it, spans 1 to 4.8
            // m and stands on top of the base course.
            site.Put(Vector3.Up * (Height - 3.5f), 90 * side, () =>
            {
                float face = -Width / 2 - 0.05f;
                site.Mesh(Palette.Signs, Shown.Always, Color.White, picture: SignPictures.LampLens)
                    .Polygon(Outlines.Circle(2.2f, 16), face);
                site.Plain(Shown.Always, Barriers.Iron).Box(new(0, 0.8f, face), new(0.2f, 1.9f, 0.2f))
                    .Box(new(0.55f, 0, face), new(1.3f, 0.26f, 0.2f)).Box(new(0, -8.5f, face), new(1, 3, 0.1f))
                    .Box(new(0, -17.6f, face), new(2, 3.8f, 0.1f));
            });
        }
    }
}
