/*
 * Builds roadside props from boxes, cylinders, tubes and lathed shapes around the site's current
 * origin, with y up, so callers place them by passing the methods to site.Put. They share no
 * fields, and random choices come from site.Rng. BusShelter nests Bench through another Put.
 * TelegraphLine works differently: it follows a whole Centreline and spaces its own poles and
 * wires.
 */
namespace Strelvora.Content;

/// <summary>The small things of pavements and country roadsides.</summary>
public static class StreetFurniture
{
    extension(Site site)
    {
        public void Bench()
        {
            site.Plain(Shown.Near, Barriers.Timber).Box(new(0, 0.45f, 0), new(0.5f, 0.06f, 1.8f))
                .Box(new(0.27f, 0.75f, 0), new(0.05f, 0.35f, 1.8f));
            foreach (float z in (float[])[-0.75f, 0.75f])
                site.Plain(Shown.Near, Barriers.Iron).Box(new(0.05f, 0.22f, z), new(0.5f, 0.44f, 0.06f), false);
        }

        public void BusShelter()
        {
            site.Plain(Shown.Close | Shown.Shadow, Barriers.Iron).Box(new(0, 2.55f, 0), new(1.9f, 0.12f, 4.6f));
            site.Plain(Shown.Close, Color.Hex(0x8FB0BC)).Box(new(0.8f, 1.35f, 0), new(0.05f, 2.3f, 4.3f));
            site.Board(site.Rng.Pick(SignPictures.Posters), new(0.1f, 1.35f, 1.9f), 1.3f, 2);
            site.Plain(Shown.Near, Barriers.Iron).Box(new(-0.7f, 1.25f, -2.1f), new(0.08f, 2.5f, 0.08f), bottom: false);
            // The bench's back ends up at x = 0.4 + 0.27 = 0.67, just in front of the pane at 0.8.
            site.Put(Vector3.Right * 0.4f, 0, site.Bench);
            site.Obstacle(new(0.1f, 1.3f, 0), new(1.6f, 2.6f, 4.4f));
        }

        public void PosterStand()
        {
            // Both boards turn about z = 0.2, so their local -0.2 lands at z = 0 for yaw 0 and at
            // z = 0.4 for yaw 180, one on either side of the foot.
            foreach (float yaw in (float[])[0, 180])
                site.Put(Vector3.Forward * 0.2f, yaw, () =>
                    site.Board(site.Rng.Pick(SignPictures.Posters), new(0, 1.5f, -0.2f), 1.3f, 2));
            site.Plain(Shown.Close, Barriers.Iron).Box(new(0, 0.25f, 0.2f), new(0.7f, 0.5f, 0.14f), bottom: false);
            site.Obstacle(new(0, 1.25f, 0.2f), new(1.4f, 2.5f, 0.3f));
        }

        /// <summary>Wooden poles with sagging wires between them, which carry on along the next line.</summary>
        public void TelegraphLine(Centreline line)
        {
            const float Gap = 40, Height = 8, Sag = 0.7f;
            site.Row(line, Gap, () => site.Plain(Shown.Close | Shown.Shadow, Barriers.Timber.Shaded(0.7f))
                .Cylinder(Vector3.Down * 2, Vector3.Up * (Height + 0.4f), 0.14f, 5, 0.1f, capped: false)
                .Box(Vector3.Up * Height, new(1.7f, 0.1f, 0.1f)));
            foreach (Centreline span in line.Pieces(Gap))
            {
                foreach (float side in (float[])[-0.75f, 0.75f])
                {
                    // The wire is highest in the middle of a span: 8 at t = 0, 7.475 at ±0.5 and
                    // 7.3 at ±1. The curve is level at ±1, so neighbouring spans meet without a
                    // kink.
                    Vector3 Wire(float t) =>
                        span.Point((t + 1) / 2 * span.Length, side, Height - Sag * MathF.Abs(t) * (2 - MathF.Abs(t)));
                    site.Plain(Shown.Near, Barriers.Iron).Tube([Wire(-1), Wire(-0.5f), Wire(0), Wire(0.5f), Wire(1)], 0.016f, 3);
                }
            }
        }

        public void HayBale() =>
            site.Plain(Shown.Close, site.Varied(Color.Hex(0xD2B060))).Cylinder(new(-0.7f, 0.7f, 0), new(0.7f, 0.7f, 0), 0.85f, 8);

        // The profile starts 2 below the ground and closes at radius 0. With radius 3 and height
        // 10, the roof bends at 11.65 and ends at 12.1.
        public void Silo(float radius, float height) => site.Plain(Shown.Bulky, Barriers.Steel).Lathe(
            [new(radius, -2), new(radius, height), new(radius * 0.6f, height + radius * 0.55f), new(0, height + radius * 0.7f)],
                10);
    }
}
