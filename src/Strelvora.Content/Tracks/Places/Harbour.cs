/*
 * Builds a walled yard beside the sea, with cranes, a ship, sheds and a lighthouse round it, all
 * on one Site. Coast shapes the land and the quay, Yard lays the floor and the wall, and
 * StackContainers fills what the course leaves free. Stack serves the yard, the cranes and the
 * ship alike, in whatever frame site.Put has set. DriftCourse.Build comes last, since it builds
 * the site into the scene object that is returned.
 */
namespace Strelvora.Content;

/// <summary>A container yard on a quay: a tight, walled course between the stacks, under the cranes of a moored ship.</summary>
public static class Harbour
{
    public const float HalfWidth = 7;

    const float YardX = 128, YardZ = 92, Quay = 112, SeaLevel = -3;

    static readonly Vector3 container = new(12.2f, 2.6f, 2.45f);
    static readonly Color craneBlue = Color.Hex(0x2C74B8);
    static readonly Color[] liveries =
        [.. new uint[] { 0xB8402C, 0x2C64A8, 0xE08A24, 0x3C8460, 0xD8D8D0, 0x8A3030, 0x28889C }.Select(rgb => Color.Hex(rgb))];

    /// <summary>
    /// Grey, so that the livery given to the mesh can tint it. The clamp cuts the peaks off a steep
    /// sine, which leaves eight flat ridges across, and the darker bands at the ends of v fall on a
    /// container's top and bottom edges, as Stack sizes the picture by container.Y.
    /// </summary>
    static readonly Material corrugated = new()
    {
        Name = "Corrugated",
        Texture = Textures.Paint("Corrugated", 256, 64, (u, v) => Color.Grey(v is < 0.05f or > 0.95f ? 0.6f
            : 0.76f + 0.13f * Maths.Clamp(3 * MathF.Sin(u * 8 * MathF.Tau), -1, 1) + 0.2f * Noise.Tiled(u, v, 6, 2, 3))),
    };

    /// <summary>
    /// Loop rounds only the corners, so the start has to lie on a straight: the last arc ends at z
    /// = -70 + 24 = -46, and the line starts 8 m beyond it.
    /// </summary>
    public static Centreline Course { get; } = Places.Loop(new(-102, -38),
        (-102, 66, 24), (-42, 66, 22), (-42, 2, 22), (20, 2, 22), (20, 66, 22), (104, 66, 30), (104, -70, 30),
        (42, -70, 34), (0, -42, 34), (-42, -70, 34), (-102, -70, 24));

    public static SceneObject Build(Climate climate)
    {
        var site = new Site("Harbour", climate, seed: 21);
        Coast(site);
        Yard(site);
        StackContainers(site);
        foreach (float x in (float[])[-85, -25, 60]) site.Put(new(x, 0, Quay - 9), 0, () => Crane(site));
        site.Put(new(-10, SeaLevel, Quay + 18), 0, () => Ship(site));
        site.Put(new(190, 0, 250), 0, () => Lighthouse(site));
        foreach (float x in (float[])[-105, -35, 35, 105])
            site.Put(new(x, 0, -YardZ - 6), 90, () => site.Shed(new(30, 11, 58), site.Rng.Pick(liveries[..5]), 4));
        foreach (float z in (float[])[-60, -35, -10]) site.Put(new(-YardX - 22, 0, z), 0, () => site.Silo(10, 22));
        return DriftCourse.Build(site, Course, HalfWidth);
    }

    static void Coast(Site site)
    {
        // The land sinks to -9 between z = 40 and 85, hidden under the paving, so it is well below
        // the sea at the quay. Past 230 m to either side the shore falls back by 1.4 m for each
        // metre: at x = 330 the sinking starts at z = 180.
        site.Basin(Vector3.Zero, radius: 260, hillHeight: 85, land => new((x, z) =>
            float.Lerp(land.Height(x, z), -9, Maths.SmoothStep(40, 85, z - MathF.Max(MathF.Abs(x) - 230, 0) * 1.4f)))
        {
            WaterLevel = SeaLevel,
        });
        site.Water(new(0, SeaLevel, 700), 2400, 1350);
        var quay = new Centreline(new Vector3(300, 0, Quay), new Vector3(-300, 0, Quay));
        site.Strip(Palette.Masonry, Shown.Always, Barriers.Concrete, quay, new(-0.8f, 0.25f), new(0, 0.25f), new(0, -5));
        // The quay line runs towards -x, so its right is the sea and negative offsets go inland,
        // here as far as z = -142. The small drop keeps the paving under the yard's asphalt at 0
        // and above the meadow at -0.06.
        site.Paved(quay.Shifted(0, -0.03f), -YardZ - Quay - 50, 0);
    }

    static void Yard(Site site)
    {
        site.Asphalt(new(Vector3.Forward * -YardZ, Vector3.Forward * YardZ), -YardX, YardX,
            Enumerable.Range(-8, 17).Select(i => i * 14f));
        site.Slab(new(-YardX - 4, -YardZ - 4), new(YardX + 4, YardZ + 4), site.RoadSurface);
        Vector3[] corners = [new(YardX, 0, -YardZ), new(YardX, 0, YardZ), new(-YardX, 0, YardZ), new(-YardX, 0, -YardZ)];
        var boundary = new Centreline([.. corners, corners[0]]);
        site.ConcreteBarrier(boundary, Roadway.YellowPaint, Barriers.Iron);
        site.Row(boundary.Shifted(-2), 55, site.Floodlight);
        foreach (Vector3 spot in (Vector3[])[new(-11, 0, 45), new(-72, 0, 46), new(70, 0, -44), new(-62, 0, -44)])
            site.Put(spot, spot.X > 0 ? 180 : 0, site.Floodlight);

        foreach (float along in Course.Spaced(75))
        {
            // Bend is positive to the right, so the minus puts the cargo on the outside of a bend,
            // 2.5 m past the edge of the course.
            site.Put(Course.Pose(along, -Maths.Sign(Course.Bend(along)) * (HalfWidth + 2.5f)), () => site.Attach(Props.Repairable(
                "Cargo", Props.Drum().At(0, 0), Props.Drum().At(0.3f, 0.8f), Props.Crate().At(0, 2.2f).Askew())));
        }
    }

    /// <summary>In rows wherever the course leaves room to run wide, and in tall blocks outside the yard.</summary>
    static void StackContainers(Site site)
    {
        const float RunOff = 8;
        for (float x = -YardX + 11; x < YardX + 70; x += container.X + 1)
        {
            for (int row = 0; row < 60; row++)
            {
                var spot = new Vector3(x, 0, -YardZ + 7 + row * (container.Z + 0.4f));
                Vector3 end = Vector3.Right * container.X / 2;
                // Both ends are measured, as a container is 12.2 m long. What remains is the space
                // beyond the 7 m half width and 8 m of run-off.
                float room = MathF.Min(Course.DistanceTo(spot - end), Course.DistanceTo(spot + end)) - HalfWidth - RunOff;
                // Three rows stand together and the next three stay empty, and no stack is centred
                // within 10 m of the wall at x = YardX.
                if (room < 0 || row % 6 > 2 || MathF.Abs(x - YardX) < 10) continue;
                int tiers = site.Rng.Range(1, room > 25 ? 6 : room > 7 ? 4 : 3);
                Stack(site, spot, tiers);
                // Stacks past that wall get no obstacle. The box is placed by its middle: three
                // tiers are 7.8 m high, centred at 3.9.
                if (x < YardX) site.Obstacle(spot + Vector3.Up * container.Y * tiers / 2, container.WithY(container.Y * tiers));
            }
        }
    }

    static void Stack(Site site, Vector3 foot, int tiers)
    {
        for (int tier = 0; tier < tiers; tier++)
        {
            site.Put(foot + Vector3.Up * container.Y * tier, 0, () => site
                .Mesh(corrugated, Shown.Bulky, site.Varied(site.Rng.Pick(liveries)), new(container.Y))
                .Box(Vector3.Up * container.Y / 2, container, bottom: false));
        }
    }

    static void Crane(Site site)
    {
        const float Height = 32, Half = 7;
        MeshBuilder steel = site.Plain(Shown.Bulky, craneBlue);
        steel.Mirrored(() =>
        {
            foreach (float z in (float[])[-Half, Half]) steel.Box(new(Half, Height / 2, z), new(1.2f, Height, 1.2f));
            steel.Box(new(Half, 13, 0), new(1, 1.2f, 2 * Half)).Cylinder(new(Half, 13, -Half), new(Half, Height, Half), 0.35f, 4)
                .Cylinder(new(Half, Height, Half), new(0, Height + 16, Half), 0.45f, 4)
                .Box(new(2, Height + 1.5f, 12), new(0.9f, 2, 72));
        });
        foreach (float z in (float[])[-Half, Half])
            steel.Box(new(0, Height, z), new(2 * Half, 1.6f, 1.2f)).Box(new(0, 1.6f, z), new(2 * Half + 4, 1.4f, 1.4f));
        foreach (float z in (float[])[-22, 28, 46]) steel.Cylinder(new(0, Height + 16, Half), new(0, Height + 2, z), 0.18f, 3);
        site.Plain(Shown.Bulky, Color.White).Box(new(0, Height + 4.5f, -12), new(7, 4, 11)).Box(new(0, Height - 1, 20), new(3))
            .Cylinder(new(0, Height, 24), new(0, 24, 24), 0.12f, 3);
        Stack(site, new(0, 21.5f, 24), 1);
        site.Halo(new(0, Height + 17, Half), 2, Color.Hex(0xFF3020));
    }

    /// <summary>Its bow is towards +x, and its origin on the water.</summary>
    static void Ship(Site site)
    {
        const float Deck = 10;
        (float X, float Beam, float Rise)[] frames =
            [(-92, 0, 0), (-92, 11, 0), (-75, 14, 0), (55, 14, 0), (80, 9, 2), (98, 0, 4)];
        // Each section lists its corners in the same order, since Loft joins them one to one. Rise
        // also draws the bottom back by three times as much: at the bow the deck is at 14 and the
        // bottom 12 m further aft.
        Vector3[] Section((float X, float Beam, float Rise) frame) =>
        [
            new(frame.X - frame.Rise * 3, -1, frame.Beam * 0.8f), new(frame.X, Deck + frame.Rise, frame.Beam),
            new(frame.X, Deck + frame.Rise, -frame.Beam), new(frame.X - frame.Rise * 3, -1, -frame.Beam * 0.8f),
        ];
        site.Plain(Shown.Bulky, Color.Hex(0x8C2A26)).Loft([.. frames.Select(Section)]);
        site.Put(new(-70, Deck + 1, 0), 0, () => site.Tower(Facade.Ribbon, 17, 6));
        site.Plain(Shown.Bulky, Roadway.YellowPaint).Cylinder(new(-85, Deck, 0), new(-85, Deck + 23, 0), 2.8f);
        // The last stack reaches x = 63.7, where the hull is about 12.3 m to each side, and the
        // outer rows reach 12.2, so longer or wider rows would overhang.
        for (float x = -48; x < 66; x += container.X + 1)
            for (float z = -11; z < 12; z += 2 * container.Z + 0.6f) Stack(site, new(x, Deck, z), site.Rng.Range(2, 5));
    }

    static void Lighthouse(Site site)
    {
        site.Put(Vector3.Up * SeaLevel, 0, () => site.Rock(13));
        // Each band starts at the radius where the one below ends, so that the tower tapers
        // without a step.
        for (int band = 0; band < 5; band++)
            site.Plain(Shown.Always, band % 2 == 0 ? Color.White : Props.Red)
                .Lathe([new(4 - band * 0.35f, band * 6), new(3.65f - band * 0.35f, band * 6 + 6)]);
        site.Plain(Shown.Always, Barriers.Iron)
            .Lathe([new(3.2f, 30), new(1.8f, 30.6f), new(1.8f, 33), new(2.4f, 33), new(0, 36)]);
        site.Halo(new(0, 32, -3), 8, Lamps.Daylight);
    }
}
