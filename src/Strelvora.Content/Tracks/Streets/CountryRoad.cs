/*
 * Builds six interchangeable 200 m modules of a two-lane road, each from a design method that
 * RoadModule.Build runs on a Site of its own. A design calls Road first, with the land it wants,
 * which lays tarmac, verges and countryside and leaves that land set on the site. Then it adds the
 * fences, trees and buildings that set it apart. Offsets count to the right of Forward or
 * Backward, so one distance serves both sides of the road.
 */
using static Strelvora.Content.RoadModule;

namespace Strelvora.Content;

/// <summary>One lane each way between grass verges, past farms, woods and a village.</summary>
public static class CountryRoad
{
    /// <summary>
    /// Metres from the middle of the road, rising outward: paint at 3.8, tarmac to 4.3, shoulder to
    /// 5.1, fence at 7.6, level ground to 8.4. Neighbouring strips share these borders, so their
    /// order must hold.
    /// </summary>
    const float LaneMiddle = 1.95f, EdgeLine = 3.8f, Tarmac = 4.3f, Verge = 5.1f, Boundary = 7.6f, Edge = 8.4f;

    static readonly Countryside country = new(Edge);

    public static readonly Lane[] Lanes = [new(LaneMiddle, Kmh: 65, Heavy: true)];

    /// <summary>
    /// Build seeds each site with its index here, 0 to 5, and names it after the method. Reordering
    /// the list therefore changes how modules look, and renaming a method changes the name a module
    /// is found by.
    /// </summary>
    public static SceneObject[] Modules(Climate climate) => Build(climate, seed: 0, Alley, Farm, Woods, Village, Brook, Crags);

    static void Alley(Site site)
    {
        Road(site, country.Farmed(11));
        foreach (Centreline way in BothWays)
        {
            site.Fence(way.Shifted(Boundary), Barriers.Timber);
            foreach (float along in way.Spaced(12.5f)) site.Stand(way, along, Edge + 1, () => site.Tree(Species.Lime));
        }
    }

    static void Farm(Site site)
    {
        Road(site, country.Farmed(12));
        foreach (Centreline way in BothWays) site.Fence(way.Shifted(Boundary), Color.Hex(0xF0ECE0), rails: 3);
        site.Stand(Forward, 88, Edge + 9, site.House);
        site.Stand(Forward, 118, Edge + 13, () => site.Shed(new(12, 5.5f, 22), Color.Hex(0xB04A38), 5));
        site.Stand(Forward, 136, Edge + 18, () => site.Silo(2.8f, 13));
        country.Plant(site, Forward.Between(0, 75), [Species.Oak, Species.Maple], close: 4, behind: 6);
        country.Plant(site, Backward, [Species.Oak, Species.Poplar], close: 4, behind: 6);
        foreach (float along in Backward.Spaced(16)) site.Stand(Backward, along, Edge + site.Rng.Range(22f, 60f), site.HayBale);
        site.Put(Forward.Pose(96, Boundary - 1.2f), site.Clutter);
        site.Stand(Forward, 175, Edge + 6, () => site.Billboard(8, 5));
    }

    static void Woods(Site site)
    {
        Road(site, country.Rolling(13), conifers: true);
        foreach (Centreline way in BothWays)
        {
            site.GuardRail(way.Shifted(Boundary));
            country.Plant(site, way, [.. Species.Woodland, Species.Birch, Species.Maple], close: 28, behind: 120);
            site.Scatter(way, Edge + 4, Edge + 30, 36, site.Bush);
            site.Stand(way, 30, Edge, () => site.RoadSign(SignPictures.Warning));
        }
    }

    static void Village(Site site)
    {
        Road(site, country.Rolling(14));
        foreach (Centreline way in BothWays)
        {
            site.StoneWall(way.Shifted(Boundary));
            site.Stand(way, 8, Edge, () => site.RoadSign(SignPictures.Limit50));
            site.ParkedCars(way.Shifted(Verge + 0.9f), 66, 90);
            site.Put(way.Pose(125, Boundary - 1), site.Clutter);
            site.Row(way.Between(20, 180).Shifted(Boundary + 0.3f), 40, site.Lantern);
            foreach (float along in way.Between(0, 160).Spaced(23))
            {
                site.Stand(way, 20 + along, Edge + site.Rng.Range(4f, 8f), site.House);
                // Half the 23 m spacing past each house, 20 + 11.5, so trees stand midway between
                // neighbours. The farthest possible place, 31.5 + 160 = 191.5, is still inside the
                // module.
                site.Stand(way, 31.5f + along, Edge + site.Rng.Range(3f, 16f), () =>
                    site.Tree(site.Rng.Pick(Species.Broadleaves)));
                site.Stand(way, 28 + along, Edge + site.Rng.Range(30f, 70f), site.House);
            }
            country.Plant(site, way, Species.Broadleaves, close: 0, behind: 20);
        }
    }

    static void Brook(Site site)
    {
        const float HalfSpan = 36, Depth = 7;
        // The land starts to fall 36 m from the middle, just where the bridge ends, and is at -7
        // within 0.55 * 36 = 19.8 m. Water stands at 2 - 7 = -5.
        Road(site, country.WithRiver(country.Rolling(15), HalfSpan, Depth));
        Centreline bridge = Forward.Between(Length / 2 - HalfSpan, Length / 2 + HalfSpan);
        site.Viaduct(bridge, Edge + 0.8f, Depth);
        site.TiedArch(bridge, Edge + 0.3f, 13, Color.Hex(0x4F8070));
        foreach (Centreline way in BothWays)
        {
            site.GuardRail(way.Shifted(Boundary));
            country.Plant(site, way, [Species.Birch, Species.Poplar, Species.Oak], close: 16, behind: 40);
            site.Stand(way, 20, Edge, site.DirectionSign);
        }
    }

    static void Crags(Site site)
    {
        // Lifts the right of Forward by 17 * (0.4 + noise) and drops the left by 17 * 0.5 = 8.5 m,
        // so the wall and rocks stand on the rising side and the guard rail on the falling one.
        // Inner eases both to nothing over the last 60 m.
        static float Hillside(float x, float z) => Inner(z, 60) * (x > 0 ? 0.4f + Noise.Fractal(x / 15, z / 18, 2) : -0.5f);
        Road(site, country.Banked(country.Rolling(16), height: 17, slope: 20, Hillside), conifers: true);
        site.StoneWall(Forward.Shifted(Boundary));
        site.GuardRail(Backward.Shifted(Boundary));
        foreach (float along in Forward.Spaced(6))
        {
            float side = site.Rng.Range(2.5f, 14f);
            site.Stand(Forward, along, Edge + side, () => site.Rock(site.Rng.Range(0.15f, 0.36f) * (side + 1)));
        }
        foreach (Centreline way in BothWays) country.Plant(site, way, Species.Woodland, close: 10, behind: 60);
        site.Stand(Forward, 12, Edge, () => site.RoadSign(SignPictures.Limit90));
    }

    static void Road(Site site, Land land, bool conifers = false)
    {
        site.Asphalt(Forward, -Tarmac, Tarmac, [-LaneMiddle, LaneMiddle]);
        site.Repairs(Forward, -EdgeLine, EdgeLine);
        site.Dashes(Forward, 4, 10);
        site.Floor(Forward, -Verge, Verge, site.RoadSurface);
        foreach (Centreline way in BothWays)
        {
            site.Paint(way.Shifted(EdgeLine), 0.15f, Roadway.WhitePaint);
            site.Shoulder(way.Shifted(Tarmac), Verge - Tarmac);
            site.Ground(way, Countryside.Step, [Verge, Edge]);
            site.Floor(way, Verge, Edge + 2, site.VergeSurface);
            site.Scatter(way, Verge + 0.9f, Boundary, 110, site.Tuft);
            site.Row(way.Shifted(Boundary - 0.2f), 50, site.MarkerPost);
        }
        site.TelegraphLine(Backward.Shifted(Edge - 0.1f));
        // Set only after the strip out to Edge is laid, because this land can dip under the road
        // itself, as in Brook. Lay reads it for the ground and the water, so it has to be set
        // before that call.
        site.Land = land;
        country.Lay(site, conifers);
    }
}
