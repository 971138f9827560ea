/*
 * Adds bridge structures to a Site from boxes, cylinders and swept strips. Overpass is built about
 * the origin with its length along x, whereas Viaduct and TiedArch follow the Centreline of the
 * road they carry. The three do not call one another, so a road on a viaduct under an arch needs
 * both calls, with the same half width.
 */
namespace Strelvora.Content;

/// <summary>Bridges over the road and under it, and tunnels.</summary>
public static class Bridges
{
    /// <summary>
    /// Heights above the road in metres. The girder's underside is at Clearance, and the railings
    /// stand on DeckTop.
    /// </summary>
    public const float Clearance = 6.2f, DeckTop = 7.4f;

    extension(Site site)
    {
        /// <summary>A bridge that crosses over the road along x, on piers at the given places.</summary>
        public void Overpass(float length, Color girder, params float[] piers)
        {
            const float Width = 10;
            site.Plain(Shown.Bulky, Barriers.Concrete).Box(Vector3.Up * (DeckTop - 0.1f), new(length, 0.5f, Width));
            site.Plain(Shown.Always, girder).Box(Vector3.Up * (Clearance + 0.45f), new(length, 0.9f, Width - 1.2f));
            foreach (float z in (float[])[-Width / 2 + 0.1f, Width / 2 - 0.1f])
            {
                var edge = new Centreline(new Vector3(-length / 2, DeckTop, z), new Vector3(length / 2, DeckTop, z));
                site.Plain(Shown.Close, girder).Box(new(0, DeckTop + 1.2f, z), new(length, 0.1f, 0.1f))
                    .Box(new(0, DeckTop + 0.7f, z), new(length, 0.06f, 0.06f));
                site.Row(edge, 2.5f, () =>
                    site.Plain(Shown.Near, girder).Cylinder(Vector3.Zero, Vector3.Up * 1.2f, 0.06f, 3, capped: false));
            }
            // Each pier runs from 1 m below the ground up to Clearance, where it meets the girder:
            // centre 2.6 m, height 7.2 m.
            foreach (float x in piers)
                site.Plain(Shown.Bulky, Barriers.Concrete)
                    .Box(new(x, Clearance / 2 - 0.5f, 0), new(0.6f, Clearance + 1, Width - 3), bottom: false);
        }

        /// <summary>
        /// The deck and piers that carry a road of that half width over a valley. Nothing is strewn under it or beside it
        /// afterwards.
        /// </summary>
        public void Viaduct(Centreline line, float halfWidth, float depth)
        {
            site.KeepClear(line, -halfWidth, halfWidth);
            // This profile and the next go the same way round the deck: up the left side and
            // inwards, then out to the right, down and back underneath. The edges stop 3 cm below
            // the line's level, and the middle is left open under the road.
            site.Strip(Palette.Plain, Shown.Always, Barriers.Concrete, line,
                new(-halfWidth, -1.6f), new(-halfWidth, -0.03f), new(-halfWidth + 3, -0.3f));
            site.Strip(Palette.Plain, Shown.Always, Barriers.Concrete, line,
                new(halfWidth - 3, -0.3f), new(halfWidth, -0.03f), new(halfWidth, -1.6f), new(-halfWidth, -1.6f));
            // The piers start 1 m down, inside the 1.6 m deep deck, so no gap shows. A depth of 20
            // takes them from -1 to -21 m.
            site.Row(line, 40, () => site.Plain(Shown.Close, Barriers.Concrete)
                .Box(Vector3.Down * (depth / 2 + 1), new(halfWidth * 1.7f, depth, 2.5f)));
        }

        /// <summary>Two steel bows with hangers, braced to each other high above the road.</summary>
        public void TiedArch(Centreline line, float halfWidth, float rise, Color color)
        {
            const int Bays = 14;
            // A parabola over 14 bays, lowered by 0.5 m: i = 0 and 14 give -0.5, and i = 7 gives
            // rise - 0.5, as 4 * 7 * 7 / 196 is 1. A lift of 0 flattens it, which yields the foot
            // of a hanger straight below the bow.
            Vector3 Bow(int i, float side, float lift = 1) =>
                line.Point(line.Length * i / Bays, side, lift * rise * 4 * i * (Bays - i) / (Bays * Bays) - 0.5f);

            foreach (float side in (float[])[-halfWidth, halfWidth])
            {
                site.Plain(Shown.Bulky, color).Extrude(Outlines.Rectangle(1.1f, 1.4f),
                    [.. Enumerable.Range(0, Bays + 1).Select(i => Bow(i, side))], closed: true);
                // Skips both ends, where the bow meets the deck and a hanger would have no length.
                for (int i = 1; i < Bays; i++)
                {
                    site.Plain(Shown.Close | Shown.Shadow, Color.Grey(0.9f))
                        .Cylinder(Bow(i, side, 0), Bow(i, side), 0.08f, 3, capped: false);
                    site.Halo(Bow(i, side) - Vector3.Up, 0.9f, Lamps.Daylight);
                }
            }
            // Crosses are set only between points 3 and 11, where the bow is at least 67% of its
            // rise, so none hangs low across the road.
            for (int i = 3; i < Bays - 3; i++)
            {
                site.Plain(Shown.Bulky, color).Cylinder(Bow(i, -halfWidth), Bow(i + 1, halfWidth), 0.3f, 4, capped: false)
                    .Cylinder(Bow(i, halfWidth), Bow(i + 1, -halfWidth), 0.3f, 4, capped: false);
            }
        }
    }
}
