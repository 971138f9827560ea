/*
 * Composes the modules of a city avenue, one method for each quarter, on top of shared builders. A
 * quarter usually goes over BothWays and builds the right-hand side of each direction: Avenue for
 * the road and pavement, Promenade for lamps and trees, a frontage of houses, and Hinterland for
 * the skyline. Distances are measured sideways from the centre line, and the constants chain
 * outwards from lane to kerb to frontage, so a change to one moves what lies beyond it. Modules
 * collects the quarters and adds two crossroads.
 */
using static Strelvora.Content.RoadModule;

namespace Strelvora.Content;

/// <summary>An avenue with two lanes each way, through several quarters of a city.</summary>
public static partial class City
{
    /// <summary>
    /// Worked out, EdgeLine is 0.3 + 2 × 3.6 = 7.5, Kerb 9.5 and Frontage 15.
    /// </summary>
    const float LaneWidth = 3.6f, CentreGap = 0.3f, EdgeLine = CentreGap + 2 * LaneWidth;
    const float Kerb = EdgeLine + 2, PavementWidth = 5.5f, Frontage = Kerb + PavementWidth, Horizon = 950;

    /// <summary>
    /// The lanes' middles are 2.1 and 5.7 from the centre line. Asphalt and the traffic in Lanes
    /// both use them, so cars keep to the painted lanes.
    /// </summary>
    static readonly float[] LaneMiddles = [CentreGap + LaneWidth / 2, CentreGap + LaneWidth * 1.5f];

    static readonly Facade[] oldStyles = [Facade.Brick, Facade.Stucco, Facade.Stucco with { Relief = Relief.Balconies }];
    static readonly Facade[] newStyles = [Facade.Glass, Facade.Granite, Facade.Ribbon];
    static readonly Facade[] mixedStyles = [Facade.Brick, Facade.Stucco, Facade.Flats, Facade.Ribbon, Facade.Granite];

    public static readonly Lane[] Lanes = [new(LaneMiddles[0], Kmh: 62), new(LaneMiddles[1], Kmh: 48, Heavy: true)];

    public static SceneObject[] Modules(Climate climate) =>
    [
        .. Build(climate, seed: 0, OldTown, Downtown, Park, Railway, River),
        Crossroads(climate, modern: false), Crossroads(climate, modern: true),
    ];

    static void OldTown(Site site)
    {
        foreach (Centreline way in BothWays)
        {
            Avenue(site, way);
            Promenade(site, way, Species.Lime, lanterns: true);
            site.Terrace(way.Shifted(Frontage, Roadway.KerbHeight), oldStyles, 3, 5);
            Hinterland(site, way, 60, mixedStyles, 6, 14);
        }
    }

    static void Downtown(Site site)
    {
        foreach (Centreline way in BothWays)
        {
            Avenue(site, way);
            Promenade(site, way, null);
            site.Terrace(way.Shifted(Frontage, Roadway.KerbHeight), newStyles, 3, 13);
            // At 12.1 from the centre line, the shelter stands within the pavement, which runs
            // from 9.5 to 15.
            site.Put(way.Pose(104, Kerb + 2.6f), site.BusShelter);
            Hinterland(site, way, 56, newStyles, 20, 44);
        }
    }

    static void Park(Site site)
    {
        const float Depth = 130;
        foreach (Centreline way in BothWays)
        {
            Avenue(site, way);
            // The park side gets no street trees here, as the park brings its own below.
            Promenade(site, way, way == Forward ? null : Species.Maple);
        }
        site.Terrace(Backward.Shifted(Frontage, Roadway.KerbHeight), mixedStyles, 4, 8);
        Hinterland(site, Backward, 60, mixedStyles, 8, 20);

        // Cells widen away from the road, from 15 across to 50. The last side is Depth, where
        // Hinterland's paving takes over; the two have to stay equal or the land gets a gap or an
        // overlap.
        site.Ground(Forward, 20, [Frontage, 30, 50, 80, Depth]);
        site.Fence(Forward.Shifted(Frontage, Roadway.KerbHeight), Barriers.Iron, 1.3f, 1.25f, rails: 3);
        site.Scatter(Forward, Frontage + 2, Frontage + 6, 26, site.Bush);
        // Trunks keep 8 away from both ends of the module.
        site.Scatter(Forward.Between(8, Length - 8), Frontage + 4, 40, 18, () => site.Tree(site.Rng.Pick(Species.Broadleaves)));
        site.Scatter(Forward, 40, Depth, 60, () => site.BackgroundTree(site.Rng.Pick(Species.Broadleaves)));
        site.Row(Forward.Shifted(Frontage + 12), 40, site.Lantern);
        Hinterland(site, Forward, Depth + 20, newStyles, 14, 40, pavedFrom: Depth);
    }

    static void Railway(Site site)
    {
        const float Gap = 7;
        foreach (Centreline way in BothWays)
        {
            Avenue(site, way);
            Promenade(site, way, Species.Birch);
            Centreline frontage = way.Shifted(Frontage, Roadway.KerbHeight);
            // The houses leave a gap of 14 in the middle of the module, where the railway crosses.
            site.Terrace(frontage.Between(0, Length / 2 - Gap), mixedStyles, 4, 9);
            site.Terrace(frontage.Between(Length / 2 + Gap, Length), mixedStyles, 4, 9);
            site.Wall(frontage.Between(Length / 2 - Gap, Length / 2 + Gap));
            site.Put(way.Pose(Length / 2), () =>
            {
                // The embankment fills that gap, from the frontage at 15 out to 35.
                site.Plain(Shown.Bulky, Barriers.Masonry)
                    .Box(new(Frontage + 10, Bridges.DeckTop / 2, 0), new(20, Bridges.DeckTop - 0.2f, 2 * Gap));
                site.Board(site.Rng.Pick(SignPictures.Adverts), new(5, Bridges.DeckTop + 0.7f, -5.4f), 8, 3);
            });
            Hinterland(site, way, 60, mixedStyles, 8, 24);
        }
        // Built once, outside the loop, because it spans both sides: 32 across, it reaches 1 past
        // each frontage and rests on the embankments.
        site.Overpass(2 * Frontage + 2, Color.Hex(0x2F6552));
    }

    static void River(Site site)
    {
        const float Bank = 30, Depth = 6, Reach = 520;
        // The river takes up the module except for 30 at either end, which are the banks.
        Centreline bridge = Forward.Between(Bank, Length - Bank);
        site.Water(Vector3.Down * Depth, 2 * Reach, bridge.Length);
        site.Viaduct(bridge, Frontage + 0.7f, Depth);
        foreach (Centreline way in BothWays)
        {
            Avenue(site, way);
            site.StoneWall(way.Shifted(Frontage, Roadway.KerbHeight));
            site.Row(way.Shifted(Frontage + 0.3f, 0.9f), 20, () => site.Lantern(footing: 0.75f));
            // The mast stands 16.6 out. Its cables are anchored 0.9 closer in, at 15.7, which is
            // the edge of the viaduct.
            site.Put(way.Pose(Length / 2, Frontage + 1.6f), () => StayedMast(site, bridge.Length / 2));
            // A wall from the water up to road level closes the river off at Reach, where the far
            // paving begins.
            site.Put(way.Pose(Length / 2, Reach), () =>
                site.Plain(Shown.Always, Barriers.Masonry).Box(Vector3.Down * Depth / 2, new(2, Depth, bridge.Length)));
            Hinterland(site, way, Reach + 25, newStyles, 14, 40, pavedFrom: Reach);

            // Each quay runs with the water on its left.
            var leaving = new Centreline(way.Point(Length - Bank, Reach), way.Point(Length - Bank, Frontage));
            var arriving = new Centreline(way.Point(Bank, Frontage), way.Point(Bank, Reach));
            foreach (Centreline quay in (Centreline[])[leaving, arriving])
            {
                // The profile climbs from the water to a parapet 1 high and 0.5 thick, then drops
                // to the paving, which starts at that same 0.5.
                site.Strip(Palette.Masonry, Shown.Always, Barriers.Masonry, quay,
                    new(0, -Depth), new(0, 1), new(0.5f, 1), new(0.5f, 0));
                site.Paved(quay, 0.5f, Bank);
                site.Row(quay.Shifted(4), 24, () => site.BackgroundTree(Species.Lime));
                site.Row(quay.Shifted(1), 30, () => site.Halo(Vector3.Up * 4.5f, 1.6f, Lamps.Sodium));
                site.Row(quay.Between(25, quay.Length - 25).Shifted(19), 30, () =>
                    site.Tower(site.Rng.Pick(mixedStyles), 21, site.Rng.Range(5, 13)));
            }
        }
    }

    /// <summary>A white mast with a fan of cables down to the edge of the deck.</summary>
    static void StayedMast(Site site, float reach)
    {
        const float Height = 46;
        const int Cables = 7;
        site.Plain(Shown.Bulky, Color.White).Cylinder(Vector3.Down * 7, Vector3.Up * Height, 1.4f, 6, 0.6f);
        site.Halo(Vector3.Up * Height, 2, Color.Hex(0xFF3020));
        for (int i = -Cables; i <= Cables; i++)
        {
            // Cables anchored farther out are fixed higher, so the fan doesn't cross itself: the
            // outermost meet the mast at 44, the innermost at 30.8. The middle one, i = 0, is left
            // out below, as it would only run down the mast.
            Vector3 anchor = new(-0.9f, 0, reach * i / Cables), head = Vector3.Up * (Height - 2 - 2.2f * (Cables - Math.Abs(i)));
            if (i != 0) site.Plain(Shown.Close | Shown.Shadow, Color.White).Cylinder(anchor, head, 0.11f, 3, capped: false);
        }
    }

    /// <summary>The half of the road to the right of a way, its pavement and its parking strip.</summary>
    static void Avenue(Site site, Centreline way)
    {
        Roadbed(site, way);
        site.Pavement(way.Shifted(Kerb), PavementWidth);

        // The strip's middle is 8.6 out, between the edge line at 7.5 and the kerb at 9.5.
        Centreline parking = way.Shifted(Kerb - 0.9f);

        // Each is made afresh as the player comes by, so more of them would keep the garbage collector busy.
        float first = site.Rng.Range(15f, 70f);
        site.ParkedCars(parking, first, first + site.Rng.Range(7f, 30f));
        // The row of cars ends at 100 at the latest (70 + 30), so it stays short of these
        // roadworks.
        if (site.Rng.Chance(0.5f)) site.Put(parking.Pose(135), site.Roadworks);
        site.Put(way.Shifted(Kerb + 2.8f, Roadway.KerbHeight).Pose(site.Rng.Range(60f, 95f)), site.Clutter);
    }

    static void Roadbed(Site site, Centreline way)
    {
        site.Asphalt(way, 0, Kerb, LaneMiddles);
        site.Repairs(way, CentreGap, EdgeLine);
        site.Paint(way.Shifted(CentreGap / 2), 0.13f, Roadway.YellowPaint);
        site.Dashes(way.Shifted(CentreGap + LaneWidth), 3, 8);
        site.Paint(way.Shifted(EdgeLine), 0.13f, Roadway.WhitePaint);
        site.Floor(way, 0, Frontage, site.RoadSurface);
    }

    /// <summary>Lamps along a pavement, with trees between them where there is a kind, and benches, signs and posters.</summary>
    static void Promenade(Site site, Centreline way, Species? trees, bool lanterns = false)
    {
        Centreline kerbside = way.Shifted(Kerb + 1.1f, Roadway.KerbHeight);
        RoadSign[] signs = [SignPictures.Limit50, SignPictures.Parking];
        Action[] furniture = [site.Bench, site.PosterStand, () => site.RoadSign(site.Rng.Pick(signs), 0.75f)];
        // Each stretch has a lamp at a quarter of its length, one piece of furniture near the
        // middle and a tree at three quarters, so they don't stand in each other's way.
        foreach (Centreline stretch in kerbside.Pieces(lanterns ? 25 : 33))
        {
            site.Put(stretch.Pose(stretch.Length * 0.25f), () =>
            {
                if (lanterns) site.Lantern();
                else site.StreetLamp(9, Lamps.Daylight);
                site.SolidPost();
            });
            site.Put(stretch.Pose(stretch.Length * 0.48f, 0.3f), site.Rng.Pick(furniture));
            // Only the tree is skipped; lamp and furniture are already placed.
            if (trees is null) continue;
            site.Put(stretch.Pose(stretch.Length * 0.75f, 0.2f), () =>
            {
                site.Tree(trees);
                site.Plain(Shown.Near, Barriers.Iron).Panel(Vector3.Up * 0.02f, Vector3.Right * 1.4f, Vector3.Forward * 1.4f);
                site.SolidPost();
            });
        }
    }

    /// <summary>The ground out to the horizon, and the blocks and towers that make the skyline.</summary>
    static void Hinterland(Site site, Centreline way, float nearest, Facade[] styles, int fewestFloors, int mostFloors,
        float pavedFrom = Frontage)
    {
        // Paving starts at the frontage unless the caller has land or water of its own there, as
        // Park and River do; these also pass a nearest beyond pavedFrom, so that no tower stands
        // in it.
        site.Paved(way, pavedFrom, Horizon);
        // Three rows deep, the front one closer packed. With nearest at 60 the towers stand 60 to
        // 84, 130 to 154 and 230 to 254 from the centre line.
        foreach (float back in (float[])[0, 70, 170])
        {
            foreach (float along in way.Spaced(back == 0 ? 50 : 66))
            {
                // The + 1 is there so that mostFloors itself can come up.
                int floors = site.Rng.Range(fewestFloors, mostFloors + 1);
                site.Put(way.Pose(along + site.Rng.Range(-8f, 8f), nearest + back + site.Rng.Range(0f, 24f)),
                    () => site.Tower(site.Rng.Pick(styles), site.Rng.Range(24f, 34f), floors));
            }
        }
    }
}
