/*
 * Builds seven interchangeable 200 m motorway modules, each from a design method that
 * RoadModule.Build runs on its own Site. A design sets site.Land first, because OpenRoad ends by
 * laying the countryside from it, and then adds trees, signs and structures. OpenRoad draws each
 * half through Carriageway and puts the barrier and lamps between them. Tunnel does without
 * OpenRoad: it lays the land itself and splits each half into approach, bore and exit.
 */
using static Strelvora.Content.RoadModule;

namespace Strelvora.Content;

/// <summary>
/// A motorway through open country: three lanes and a hard shoulder each way, with a concrete barrier between them.
/// </summary>
public static class Highway
{
    /// <summary>
    /// Metres from the middle: yellow line at 1.4, white line at 1.4 + 11.25 = 12.65, guard rail at
    /// 15.65, level ground to 16.65.
    /// </summary>
    const float LaneWidth = 3.75f, InnerLine = 1.4f, OuterLine = InnerLine + 3 * LaneWidth, Rail = OuterLine + 3, Edge = Rail + 1;

    /// <summary>
    /// Gives 3.275, 7.025 and 10.775. It has to stand above Lanes, which reads it: static fields
    /// are set in the order they are written.
    /// </summary>
    static readonly float[] LaneMiddles = [.. Enumerable.Range(0, 3).Select(lane => InnerLine + (lane + 0.5f) * LaneWidth)];

    static readonly Countryside country = new(Edge);

    public static readonly Lane[] Lanes =
        [new(LaneMiddles[0], Kmh: 100), new(LaneMiddles[1], Kmh: 85), new(LaneMiddles[2], Kmh: 70, Heavy: true)];

    public static SceneObject[] Modules(Climate climate) => Modules(climate, seed: 0);

    /// <summary>
    /// Build numbers the sites seed * 7 + index, so seed 1 gets 7 to 13 and shares none with seed
    /// 0. The hills stay the same for every seed, as the designs pass fixed numbers for them.
    /// </summary>
    public static SceneObject[] Modules(Climate climate, int seed) =>
        Build(climate, seed, Fields, Forest, Overpass, Cutting, RiverBridge, Outskirts, Tunnel);

    static void Fields(Site site)
    {
        site.Land = country.Farmed(1);
        OpenRoad(site);
        country.Plant(site, Forward, Species.Broadleaves, close: 4, behind: 10);
        foreach (float along in Backward.Spaced(14)) site.Stand(Backward, along, Edge + 12, () => site.Tree(Species.Poplar));
        site.Put(Forward.Pose(110, Rail - 1.5f), site.Roadworks);
        site.Stand(Forward, 70, Edge + 11, () => site.Billboard());
        site.Stand(Forward, 150, Edge + 0.6f, () => site.RoadSign(SignPictures.Limit130, 1.3f));
        site.Stand(Forward, 160, Edge + 85, () => site.Shed(new(14, 6, 30), Color.Hex(0xB04A38), 5));
        foreach (float along in (float[])[130, 138]) site.Stand(Forward, along, Edge + 88, () => site.Silo(3.2f, 15));
    }

    static void Forest(Site site)
    {
        site.Land = country.Rolling(2);
        OpenRoad(site, conifers: true);
        foreach (Centreline way in BothWays)
        {
            country.Plant(site, way, Species.Woodland, close: 28, behind: 120);
            site.Scatter(way, Edge + 6, Edge + 30, 36, site.Bush);
            site.Stand(way, 40, Edge + 0.6f, () => site.RoadSign(SignPictures.Warning, 1.3f));
        }
    }

    static void Overpass(Site site)
    {
        Land meadow = country.Rolling(3);
        // Ramps for the crossing road: at deck height within 12 m of the module's middle, back to
        // meadow at 36 m. They start 2 m past Edge and are full at 11 m, so the motorway stays
        // level. Max keeps meadow that is already higher than the deck.
        site.Land = new((x, z) => float.Lerp(meadow.Height(x, z), MathF.Max(meadow.Height(x, z), Bridges.DeckTop),
            Maths.SmoothStep(36, 12, MathF.Abs(z)) * Maths.SmoothStep(Edge + 2, Edge + 11, MathF.Abs(x))));
        OpenRoad(site);
        site.Overpass(2 * (Edge + 13), Color.Hex(0x3F72A8), -Edge - 1, 0, Edge + 1);
        foreach (Centreline way in BothWays)
        {
            // The stretches leave out 85 to 115, where the ramps carry the crossing road.
            country.Plant(site, way.Between(0, 85), Species.Broadleaves, close: 6, behind: 16);
            country.Plant(site, way.Between(115, Length), Species.Broadleaves, close: 6, behind: 16);
            site.Stand(way, 30, Edge + 0.5f, site.DirectionSign);
        }
    }

    static void Cutting(Site site)
    {
        // Banks climb from 1 m to 19 m past Edge. Where the noise is 0.5, the right rises 24 *
        // (0.25 + 0.6) = 20.4 m and the left 24 * (0.25 + 0.3) = 13.2 m. Inner flattens them over
        // the last 55 m, so that the ends fit other modules.
        site.Land = country.Banked(country.Rolling(4), 24, 19, (x, z) =>
            Inner(z, 55) * (0.25f + Noise.Fractal(x / 16, z / 19, 2) * (x > 0 ? 1.2f : 0.6f)));
        OpenRoad(site, conifers: true);
        foreach (Centreline way in BothWays)
        {
            site.Scatter(way, Edge + 18, Edge + 80, 56, () => site.BackgroundTree(site.Rng.Pick(Species.Woodland), Shown.Bulky),
                Plants.TreeReach);
            foreach (float along in way.Between(25, 175).Spaced(5))
            {
                float side = site.Rng.Range(3.5f, 15f);
                // Spaced counts from the start of the shortened stretch, so 25 is added back to
                // get metres along the whole way.
                site.Stand(way, 25 + along, Edge + side, () => site.Rock(site.Rng.Range(0.2f, 0.42f) * (side + 1)));
            }
        }
        Gantry(site, Forward, 12);
    }

    static void RiverBridge(Site site)
    {
        const float Span = 130, Depth = 11;
        site.Land = country.WithRiver(country.Rolling(5), Span / 2 + 12, Depth);
        // The land falls from 130 / 2 + 12 = 77 m either side of the middle, which is 12 m beyond
        // the arch's ends. The viaduct reaches 80 m and so spans the whole dip.
        site.Viaduct(Forward.Between(20, Length - 20), Edge + 1.6f, Depth);
        // The banks carry on under the deck, on the ground's steps; nearer the ends they would reach up to the road.
        site.Ground(Forward.Between(2 * Countryside.Step, Length - 2 * Countryside.Step), Countryside.Step, [-Edge, 0, Edge]);
        OpenRoad(site);
        Centreline bridge = Forward.Between((Length - Span) / 2, (Length + Span) / 2);
        site.TiedArch(bridge, Edge + 0.8f, 27, Color.Hex(0xC8452F));
        foreach (Centreline way in BothWays) country.Plant(site, way, Species.Broadleaves, close: 12, behind: 50);
    }

    static void Outskirts(Site site)
    {
        site.Land = country.Rolling(6);
        OpenRoad(site);
        site.ParkedCars(Forward.Shifted(Rail - 1.3f), 120);
        site.NoiseScreen(Forward.Between(20, 180).Shifted(Edge));
        foreach (float along in Forward.Spaced(42))
        {
            site.Stand(Forward, along, Edge + site.Rng.Range(45f, 70f), () =>
                site.Tower(Facade.Flats, 26, site.Rng.Range(7, 14)));
            site.Stand(Forward, along, Edge + site.Rng.Range(120f, 190f), () =>
                site.Tower(Facade.Ribbon, 28, site.Rng.Range(10, 22)));
        }
        site.Stand(Backward, 55, Edge + 24, () => site.Shed(new(30, 9, 60), Color.Hex(0x9DB8D0), 2.5f));
        site.Stand(Backward, 140, Edge + 28, () => site.Shed(new(26, 8, 48), Color.Hex(0xE8DCC0), 2.5f));
        // The negative offset puts it across the road, beyond the other carriageway, while its
        // place still counts along Forward.
        site.Stand(Forward, 105, -Edge - 12, () => site.Put(Vector3.Zero, -24, () => site.Billboard(15, 13)));
        country.Plant(site, Forward, Species.Broadleaves, close: 12, behind: 0);
        foreach (Centreline way in BothWays) Gantry(site, way, 52);
    }

    static void Tunnel(Site site)
    {
        // The bore lies ahead of the module's middle, where a drive starts, so that no drive starts in the dark. Its
        // portals fall on the ground's steps, so that the ground has corners there.
        const float Middle = 4 * Countryside.Step, Half = 2 * Countryside.Step, Lining = Edge - 0.2f;
        site.Land = Hill(country.Rolling(7), Middle, Half);
        Centreline bore = Forward.Between(Length / 2 + Middle - Half, Length / 2 + Middle + Half);
        // The ground first, so that what is strewn over it stands on it.
        site.Ground(bore, Countryside.Step, [-Edge, 0, Edge]);
        country.Lay(site, conifers: true);
        foreach (Centreline way in BothWays)
        {
            // Each way counts from its own start, so the same bore begins at 100 + 50 - 25 = 125
            // on Forward and at 100 - 50 - 25 = 25 on Backward.
            float portal = Length / 2 + (way == Forward ? Middle : -Middle) - Half;
            Centreline approach = way.Between(0, portal), exit = way.Between(portal + 2 * Half, Length);
            Carriageway(site, way, approach, exit);
            site.Asphalt(way.Between(portal, portal + 2 * Half), 0, Lining, LaneMiddles, roofed: true);
            foreach (Centreline open in (Centreline[])[approach, exit]) site.Shoulder(open.Shifted(Rail), Edge - Rail);
            // Woods over the bore, and beside the road before and after it; none on the carriageways.
            float from = portal + 5, to = portal + 2 * Half - 5;
            site.Scatter(way.Between(from, to), 0, Edge + 4, 8, () => site.BackgroundTree(site.Rng.Pick(Species.Woodland)),
                Plants.TreeReach);
            site.Scatter(way.Between(45, 155), Edge + 4, 110, 40, () => site.BackgroundTree(site.Rng.Pick(Species.Woodland)),
                Plants.TreeReach);
        }
        site.ConcreteBarrier(Forward);
        site.Tunnel(bore, Lining);
    }

    /// <summary>
    /// A hill over the tunnel's roof, which runs <paramref name="half"/> metres either way of <paramref name="middle"/>, with
    /// a notch for the road in front of each portal.
    /// </summary>
    static Land Hill(Land meadow, float middle, float half) => new((x, z) =>
    {
        const float Roof = Tunnels.PortalHeight - 0.5f, LongestNotch = 40;
        float around = meadow.Height(x, z), knolls = 10 + 14 * Noise.Gradient(x / 45 + 0.5f, z / 45 + 0.5f);
        float fromMiddle = MathF.Abs(z - middle);
        // The extra half metre counts ground corners right at a portal as roof; in the notch's
        // formula they would drop to the meadow over the road. Knolls grow from nothing at the
        // portals to full height in the middle.
        if (fromMiddle < half + 0.5f) return MathF.Max(around, Roof + Maths.SmoothStep(half, 0, fromMiddle) * knolls);

        // The notch's banks fall to the meadow before the module ends.
        float side = MathF.Sign(z - middle), portal = middle + side * half;
        // With portals at 75 and 25, the far notch gets only the 25 m left before the module's
        // end, and the near one the full 40.
        float notch = MathF.Min(Length / 2 - side * portal, LongestNotch);
        // Zero across the road out to Edge, which keeps the way into the portal open, and full
        // from 11 m beyond.
        float bank = Maths.SmoothStep(portal + side * notch, portal, z) * Maths.SmoothStep(Edge, Edge + 11, MathF.Abs(x));
        return float.Lerp(around, MathF.Max(around, Roof), bank);
    });

    static void OpenRoad(Site site, bool conifers = false)
    {
        foreach (Centreline way in BothWays)
        {
            Carriageway(site, way, way);
            site.Shoulder(way.Shifted(Rail), Edge - Rail);
        }
        site.ConcreteBarrier(Forward);
        site.Row(Forward, 33, () => site.StreetLamp(11, Lamps.Sodium, twin: true));
        country.Lay(site, conifers);
    }

    /// <summary>One half of the road, with asphalt along the stretches that are under the open sky.</summary>
    static void Carriageway(Site site, Centreline way, params Centreline[] open)
    {
        foreach (Centreline stretch in open) site.Asphalt(stretch, 0, Rail, LaneMiddles);
        site.Repairs(way, InnerLine, OuterLine);
        site.Paint(way.Shifted(InnerLine), 0.2f, Roadway.YellowPaint);
        site.Paint(way.Shifted(OuterLine), 0.25f, Roadway.WhitePaint);
        for (int lane = 1; lane < LaneMiddles.Length; lane++)
            site.Dashes(way.Shifted(InnerLine + lane * LaneWidth), 4.5f, 12.5f, 0.18f);
        site.GuardRail(way.Shifted(Rail));
        // One floor spans both halves, so it is laid for Forward alone; a module that drew only
        // Backward would have none.
        if (way == Forward) site.Floor(way, -Edge - 2, Edge + 2, site.RoadSurface);
    }

    static void Gantry(Site site, Centreline way, float along)
    {
        // The slice takes two neighbouring pictures, so first must not pass Length - 2, or the
        // range would run off the array and throw.
        int first = site.Rng.Range(0, SignPictures.Directions.Length - 1);
        site.Put(way.Pose(along, Edge - 0.3f), () => site.Gantry(Edge - 0.3f, SignPictures.Directions[first..(first + 2)]));
    }
}
