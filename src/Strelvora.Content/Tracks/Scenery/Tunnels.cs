/*
 * Builds a road tunnel as two mirrored halves. Tunnel runs over the line and its reverse, and each
 * pass lines the right-hand side, hangs a row of lamps and puts a portal at its own start, so both
 * ends get one. The shadow shell and the shelter span the full width and are added once, after the
 * loop. TunnelLining and Portal share Shoulder, Haunch and Height, which makes the opening fit the
 * lining.
 */
namespace Strelvora.Content;

/// <summary>A lit tunnel. Its light is painted on, so it looks the same at any hour and with shadows off.</summary>
public static class Tunnels
{
    public const float Height = 7.5f, PortalHeight = 11;

    /// <summary>
    /// Side walls rise straight to Shoulder, then slope inwards by Haunch up to Height. Half the
    /// road's width has to exceed Haunch, or the two slopes would cross.
    /// </summary>
    const float Shoulder = 5.2f, Haunch = 3, LampGap = 10;

    // How far the walls that hold back the land reach out from a portal.
    const float WingLength = 14.5f;

    extension(Site site)
    {
        /// <summary>
        /// The lining, lamps and portals round a road. The land has to come up to the portals' sides and cover the roof.
        /// </summary>
        public void Tunnel(Centreline line, float halfWidth)
        {
            foreach (Centreline half in (Centreline[])[line, line.Reversed()])
            {
                site.TunnelLining(half, halfWidth);
                site.Put(half.Pose(0), () => site.Portal(halfWidth));
                site.Row(half.Shifted(halfWidth / 2), LampGap, () =>
                {
                    site.Mesh(Palette.SelfLit, Shown.Always, Lamps.Daylight.Shaded(1.6f))
                        .Box(Vector3.Up * (Height - 0.2f), new(0.45f, 0.14f, 3));
                    site.LightPool(Vector3.Zero, halfWidth * 0.6f, Lamps.Sodium.Shaded(0.17f), Shown.Close);
                });
            }
            // A plain shell 1 outside the lining and over its roof, flagged for shadow alone.
            site.Strip(Palette.Plain, Shown.Shadow, Color.White, line,
                new(-halfWidth - 1, 0), new(-halfWidth - 1, Height + 1), new(halfWidth + 1, Height + 1), new(halfWidth + 1, 0));
            site.Shelter(line, halfWidth, Height);
        }

        // Lines the right half only, from the foot of the wall to the middle of the roof. Each
        // band starts where the one before ends; moving one point without its twin opens a slit.
        void TunnelLining(Centreline line, float halfWidth)
        {
            (Vector2 From, Vector2 To, Color Color)[] bands =
            [
                (new(halfWidth, 0), new(halfWidth, 1), Color.Hex(0x3A352F)),
                (new(halfWidth, 1), new(halfWidth, 3), Color.Hex(0xB09A78)),
                (new(halfWidth, 3), new(halfWidth, 3.35f), Color.Hex(0x2F6470)),
                (new(halfWidth, 3.35f), new(halfWidth, Shoulder), Color.Hex(0x77664F)),
                (new(halfWidth, Shoulder), new(halfWidth - Haunch, Height), Color.Hex(0x53473A)),
                (new(halfWidth - Haunch, Height), new(0, Height), Color.Hex(0x3B342D)),
            ];
            float[] stations = line.Stations(LampGap / 2);
            foreach (var (from, to, color) in bands)
            {
                Vector3[][] rows =
                    [.. stations.Select(along => new[] { line.Point(along, from.X, from.Y), line.Point(along, to.X, to.Y) })];
                // Stations lie half a lamp gap apart, so odd rows at full brightness and even rows
                // at 0.74 give one bright zone to each gap.
                site.Mesh(Palette.SelfLit, Shown.Always, color)
                    .Loft(rows, shade: (row, _) => Color.Grey(row % 2 == 1 ? 1 : 0.74f));
            }
        }

        void Portal(float halfWidth)
        {
            float wing = halfWidth + 14;
            // One outline without a hole: round the outside, then back along the opening, which is
            // open at the bottom. With halfWidth 5 the opening is 10 wide up to 5.2 and narrows to
            // 4 at 7.5.
            Vector2[] face =
            [
                new(-wing, -1), new(-wing, PortalHeight), new(wing, PortalHeight), new(wing, -1),
                new(halfWidth, -1), new(halfWidth, Shoulder), new(halfWidth - Haunch, Height),
                new(Haunch - halfWidth, Height), new(-halfWidth, Shoulder), new(-halfWidth, -1),
            ];
            site.Plain(Shown.Always, Barriers.Concrete.Shaded(0.9f)).Prism(face, -1, 0);
            site.Plain(Shown.Bulky, Barriers.Concrete).Box(new(0, PortalHeight, -0.4f), new(2 * wing, 0.7f, 2.6f));
            foreach (float x in (float[])[-halfWidth - 0.4f, halfWidth + 0.4f])
            {
                // The wall is 0.8 thick and centred 0.4 beyond the opening, so its inner face is
                // flush with halfWidth. It slopes from the portal's top down to 0.6.
                site.Put(Vector3.Right * x, 90, () => site.Plain(Shown.Bulky, Barriers.Concrete)
                    .Prism([new(0, -1), new(0, PortalHeight), new(WingLength, 0.6f), new(WingLength, -1)], -0.4f, 0.4f));
            }
            // Hangs over the arriving side of the road, between the opening at 7.5 and the coping.
            site.Board(SignPictures.LanesOpen, new(halfWidth / 2, Height + 1.5f, -1.4f), 8, 1.5f);
        }
    }
}
