/*
 * Builds the airfield around one closed drift course that shares the middle of the runway and
 * returns by the taxiways. Build lays the field, runway and apron first, then the course over
 * them, and passes the filled Site to DriftCourse.Build. The smaller methods model one object each
 * about its own origin, and site.Put sets it in place. Runway and apron lie along z, with the
 * apron and its hangars on the -x side and the taxiways on the +x side.
 */
namespace Strelvora.Content;

/// <summary>A club airfield: the runway for speed, then wide sweeping taxiways with grass to run onto.</summary>
public static class Airfield
{
    public const float HalfWidth = 10;

    const float RunwayHalfWidth = 22, RunwayEnd = 290, ApronEdge = -78, ApronEnd = 130;

    static readonly Centreline runway = new(Vector3.Forward * -RunwayEnd, Vector3.Forward * RunwayEnd);
    static readonly Color[] trims = [Props.Red, Color.Hex(0x2460B0), Color.Hex(0xE8A818), Color.Hex(0x288060)];

    /// <summary>
    /// The first leg follows the runway at x = 0 from z = -150 towards 235; the taxiway corners lie
    /// between x = 70 and 175.
    /// </summary>
    public static Centreline Course { get; } = Places.Loop(new(0, -150),
        (0, 235, 46), (135, 235, 46), (70, 95, 62), (175, 0, 52), (70, -100, 55), (140, -245, 44), (0, -245, 44));

    public static SceneObject Build(Climate climate)
    {
        var site = new Site("Airfield", climate, seed: 22);
        site.Basin(new(50, 0, 0), radius: 370, hillHeight: 55);
        Field(site);
        Runway(site);
        Apron(site);
        // The course lies at height 0, the runway and apron at -0.02 and the field at -0.04, so
        // that overlapping surfaces do not flicker through one another.
        site.Asphalt(Course, -HalfWidth - 1, HalfWidth + 1, [-4, 0, 4]);
        site.Floor(Course, -HalfWidth - 1, HalfWidth + 1, site.RoadSurface);
        // The test on X leaves out the runway leg, which has lights along its edges.
        foreach (float along in Course.Spaced(70).Where(along => Course.Point(along).X > 50))
            site.Put(Course.Pose(along, HalfWidth + 14), site.Floodlight);
        return DriftCourse.Build(site, Course, HalfWidth);
    }

    static void Field(Site site)
    {
        // The loop runs with the field on its left, so the positive offsets below put trees and
        // bushes outside the fence.
        Centreline boundary = Places.Loop(new(200, 0), (200, 305, 40), (-112, 305, 40), (-112, -305, 40), (200, -305, 40));
        site.Slab(new(-120, -315), new(210, 315), site.VergeSurface, height: -0.04f);
        site.Fence(boundary, Color.Hex(0xF0ECE0), 1.3f, postGap: 5);
        site.Scatter(boundary, 6, 45, 190, () => site.BackgroundTree(site.Rng.Pick(Species.Broadleaves)));
        site.Scatter(boundary, 1, 5, 120, site.Bush);
        for (int i = 0; i < 900; i++)
        {
            Vector3 spot = Course.Point(site.Rng.Range(0, Course.Length), site.Rng.Range(-32f, 32f));
            // A spot thrown beside one leg can land on another leg or on the runway, so both are
            // tested, and the 900 tries yield fewer tufts.
            if (spot.X > RunwayHalfWidth + 2 && Course.DistanceTo(spot) > HalfWidth + 2.5f) site.Put(spot, i * 37, site.Tuft);
        }
        foreach (float z in (float[])[-30, 15, 150, -170]) site.Put(new(42, 0, z), 100, () => site.Billboard(12, 5));
        site.Put(new(32, 0, -90), 0, () => Windsock(site));
    }

    static void Runway(Site site)
    {
        site.Asphalt(runway.Shifted(0, -0.02f), -RunwayHalfWidth, RunwayHalfWidth, [-15, 15]);
        // ApronEdge / 3 is -26, so this floor reaches 4 metres past the runway's edge and overlaps
        // the apron's, which stops at -22.
        site.Floor(runway, ApronEdge / 3, RunwayHalfWidth, site.RoadSurface);
        site.Dashes(runway, 18, 32, 0.8f);
        foreach (Centreline way in (Centreline[])[runway, runway.Reversed()])
        {
            site.Paint(way.Shifted(RunwayHalfWidth - 1.5f), 0.7f, Roadway.WhitePaint);
            // Ten stripes, from -18 to 18, begin 4 metres in from the end; the reversed way
            // repeats them at the other end.
            for (float side = -18; side <= 18; side += 4) site.Paint(way.Between(4, 28).Shifted(side), 1.8f, Roadway.WhitePaint);
            foreach (float side in (float[])[-15, 15]) site.Paint(way.Between(170, 205).Shifted(side), 4, Roadway.WhitePaint);
            site.Row(way.Shifted(RunwayHalfWidth), 24, () =>
            {
                site.Plain(Shown.Near, Roadway.YellowPaint).Cylinder(Vector3.Zero, Vector3.Up * 0.35f, 0.1f, 4);
                site.Halo(Vector3.Up * 0.45f, 0.8f, Lamps.Daylight);
            });
        }
    }

    static void Apron(Site site)
    {
        var apron = new Centreline(new Vector3(0, -0.02f, -ApronEnd), new Vector3(0, -0.02f, ApronEnd));
        // The paving reaches x = -110, beyond the backs of the hangars at -98, while the floor
        // ends at -78, inside them.
        site.Paved(apron, ApronEdge - 32, -RunwayHalfWidth);
        site.Floor(apron, ApronEdge, -RunwayHalfWidth, site.RoadSurface);
        site.Row(apron.Reversed().Shifted(RunwayHalfWidth + 6), 65, site.Floodlight);
        foreach (var (index, z) in ((float[])[-100, -55, 55, 100]).Index())
        {
            site.Put(new(ApronEdge + 16, 0, z), -90, () => Hangar(site, trims[index]));
            // 3 - index never equals index, so an aeroplane differs in colour from the hangar
            // beside it. Both lookups need as many trims as there are places.
            site.Put(new(-40, 0, z + 8), 110 + 17 * index, () => Aeroplane(site, trims[3 - index]));
        }
        site.Put(new(-52, 0, 0), 0, () => ControlTower(site));
        // The lift of 0.02 cancels the drop of the apron's line.
        site.ParkedCars(apron.Shifted(-42, 0.02f), ApronEnd - 22, ApronEnd - 15, ApronEnd + 18);
    }

    /// <summary>An arched shed whose doors are at the origin and face -z.</summary>
    static void Hangar(Site site, Color doors)
    {
        const float Half = 17, Height = 12, Depth = 36;
        // Eleven points sweep half a turn, from (-17, 0) over (0, 12) to (17, 0).
        Vector2[] arch = [.. Enumerable.Range(0, 11).Select(i => float.SinCosPi(i / 10f))
            .Select(turn => new Vector2(-Half * turn.CosPi, Height * turn.SinPi))];
        site.Plain(Shown.Bulky, Barriers.Steel).Prism(arch, 0, Depth);
        // Ribs are 2% larger than the shell, or they would be hidden inside it.
        for (float z = 0; z <= Depth; z += 6)
            site.Plain(Shown.Near, Barriers.Steel.Shaded(0.75f)).Prism([.. arch.Select(p => p * 1.02f)], z + 0.05f, z + 0.4f);
        // Leaves are 3.9 wide at a spacing of 4, and every other one stands 0.2 further out, like
        // doors on two rails.
        for (int leaf = 0; leaf < 6; leaf++)
            site.Plain(Shown.Always, doors.Shaded(leaf % 2 == 0 ? 1 : 0.88f))
                .Box(new((leaf - 2.5f) * 4, 3.5f, -0.2f - 0.2f * (leaf % 2)), new(3.9f, 7, 0.2f));
        // The extra metre takes the box half a metre past both ends, to z = -0.5, where the outer
        // door leaves have their faces.
        site.Obstacle(new(0, Height / 2, Depth / 2), new(2 * Half, Height, Depth + 1));
    }

    /// <summary>A light aircraft with a high wing, its nose towards +z.</summary>
    static void Aeroplane(Site site, Color trim)
    {
        (float Z, float Y, float Radius)[] frames =
        [
            (3.7f, 1.5f, 0.02f), (3.3f, 1.5f, 0.45f), (1.9f, 1.5f, 0.72f),
            (0.6f, 1.65f, 0.9f), (-1.2f, 1.7f, 0.7f), (-5, 2, 0.14f),
        ];
        Vector3[] Ring((float Z, float Y, float Radius) frame) =>
            [.. Outlines.Circle(frame.Radius, 8).Select(p => new Vector3(p.X * 0.8f, frame.Y + p.Y, frame.Z))];
        // Frames are listed from the nose and reversed here, so the loft runs from tail to nose
        // with z rising.
        site.Plain(Shown.Bulky, Color.White).Loft([.. frames.Reverse().Select(Ring)], closed: true)
            .RoundedBox(new(0, 2.6f, 0.6f), new(9.4f, 0.2f, 1.7f), 0.09f);
        site.Plain(Shown.Near, Color.Hex(0x22384C)).RoundedBox(new(0, 2.1f, 0.95f), new(1.36f, 0.7f, 2), 0.25f);
        MeshBuilder painted = site.Plain(Shown.Bulky, trim);
        painted.RoundedBox(new(0, 2.05f, -4.5f), new(3.6f, 0.12f, 1), 0.05f)
            .Mirrored(() => painted.RoundedBox(new(5.2f, 2.6f, 0.6f), new(1.2f, 0.2f, 1.6f), 0.09f));
        // Prism draws its outline in x and y. The turn of -90 carries x onto z, so -5.1 lands at
        // the tail and the fin stands lengthwise.
        site.Put(Vector3.Zero, -90, () => site.Plain(Shown.Bulky, trim)
            .Prism([new(-5.1f, 2), new(-5.4f, 3.7f), new(-4.7f, 3.7f), new(-3.5f, 2)], -0.05f, 0.05f));
        MeshBuilder gear = site.Plain(Shown.Near | Shown.Shadow, Barriers.Iron);
        gear.Box(new(0, 1.5f, 3.55f), new(0.16f, 2, 0.05f)).Cylinder(new(0, 1.2f, 2.7f), new(0, 0, 2.8f), 0.09f, 4).Mirrored(() =>
            gear.Cylinder(new(1.1f, 0.3f, 0), new(1.3f, 0.3f, 0), 0.3f).Cylinder(new(1.1f, 0.3f, 0), new(0.4f, 1.1f, 0), 0.05f, 4)
                .Cylinder(new(0.6f, 1.2f, 0.6f), new(2.8f, 2.55f, 0.6f), 0.04f, 4));
        // One box covers the body from z = -4.8 to 3.6; the wings reach out beyond it.
        site.Obstacle(new(0, 1.3f, -0.6f), new(1.8f, 2.6f, 8.4f));
    }

    static void ControlTower(Site site)
    {
        const float Cab = 17;
        site.Put(Vector3.Right * -8, 0, () => site.Tower(Facade.Ribbon, 20, 2));
        // Points are radius and height: the shaft narrows to 2.3 at 15 metres, flares to 4.4 at 17
        // and closes to the axis as the cab's floor.
        site.Plain(Shown.Bulky, Color.White).Lathe([new(2.8f, 0), new(2.3f, Cab - 2), new(4.4f, Cab), new(0, Cab)], 8);
        site.Plain(Shown.Always, Color.Hex(0x2C5068)).Lathe([new(3.8f, Cab), new(4.5f, Cab + 2.8f)], 8);
        site.Plain(Shown.Bulky, Props.Red)
            .Lathe([new(0, Cab + 2.8f), new(5, Cab + 2.8f), new(0.1f, Cab + 4), new(0, Cab + 9)], 8);
        site.Halo(Vector3.Up * (Cab + 9), 1.6f, Color.Hex(0xFF3020));
        // One box, from x = -18 to 3, takes in both the block at -8 and the foot of the shaft.
        site.Obstacle(new(-7.5f, 5, 0), new(21, 10, 20));
    }

    static void Windsock(Site site)
    {
        site.Plain(Shown.Bulky, Color.White).Cylinder(Vector3.Zero, Vector3.Up * 7, 0.08f, 4);
        // The sag grows with the square of the distance, from none at the mast to 1 metre at the
        // tip.
        Vector3 Along(int band) => new(band * 0.7f, 6.6f - band * band * 0.04f, 0);
        // Each band ends at the radius where the next begins, 0.44 after the first, so the sock
        // tapers without steps from 0.5 to 0.2.
        for (int band = 0; band < 5; band++)
            site.Plain(Shown.Bulky, band % 2 == 0 ? Props.Orange : Color.White)
                .Cylinder(Along(band), Along(band + 1), 0.5f - band * 0.06f, 6, 0.44f - band * 0.06f);
    }
}
