/*
 * Adds signs and their supports to a site's meshes at the current placement, with the pictures
 * facing the drivers who come from -z. Everything but RoadSign leaves the picture and its backing
 * slab to Board. Random pictures come from the site's shared Rng, so a draw added here changes the
 * later random choices.
 */
namespace Strelvora.Content;

/// <summary>Road signs, gantries and billboards.</summary>
public static class Signage
{
    static readonly Color galvanised = Barriers.Steel.Shaded(0.72f);

    extension(Site site)
    {
        public void RoadSign(RoadSign sign, float size = 0.9f)
        {
            // Adding half the size keeps the lower edge of a unit-high, centred outline 2.2 m up:
            // size 0.9 puts the middle at 2.65. The -0.06 clears the post's radius of 0.045.
            Vector3 middle = new(0, 2.2f + size / 2, -0.06f);
            Vector2[] outline = [.. sign.Outline.Select(point => point * size)];
            site.Plain(Shown.Near | Shown.Shadow, galvanised).Cylinder(Vector3.Down, middle.WithZ(0), 0.045f, 4, capped: false);
            site.Put(middle, 0, () => site.Mesh(Palette.Signs, Shown.Near, Color.White, picture: sign.Picture).Polygon(outline));
            // The half turn swaps left and right, so this back matches the front only if the
            // outline is symmetrical.
            site.Put(middle, 180, () => site.Plain(Shown.Near | Shown.Shadow, galvanised).Polygon(outline, -0.01f));
        }

        /// <summary>A picture on a slab, facing -z.</summary>
        public void Board(UvRect picture, Vector3 centre, float width, float height)
        {
            site.Plain(Shown.Bulky, galvanised).Box(centre + Vector3.Forward * 0.2f, new(width + 0.16f, height + 0.16f, 0.16f));
            site.Mesh(Palette.Signs, Shown.Always, Color.White, picture: picture)
                .Panel(centre, Vector3.Right * width, Vector3.Up * height);
        }

        public void DirectionSign()
        {
            site.Board(site.Rng.Pick(SignPictures.Directions), new(2.4f, 3.6f, 0), 4.8f, 2.4f);
            foreach (float x in (float[])[0.9f, 3.9f])
                site.Plain(Shown.Close | Shown.Shadow, galvanised).Box(new(x, 1, 0.35f), new(0.16f, 6, 0.16f));
        }

        public void Billboard(float width = 13, float height = 9)
        {
            site.Put(Vector3.Zero, 12, () =>
            {
                site.Board(site.Rng.Pick(SignPictures.Adverts), new(0, height, -0.7f), width, width * 0.375f);
                // At width 13 the radius is 0.39 and the slab's back lies at z -0.42, so the pole
                // just clears it; from width 14 they touch.
                site.Plain(Shown.Bulky, Barriers.Iron)
                    .Cylinder(Vector3.Down * 2, Vector3.Up * height, width * 0.03f, 6, capped: false);
                site.Plain(Shown.Close, Barriers.Iron).Box(new(0, height - width * 0.2f, -0.9f), new(width, 0.12f, 1));
            });
        }

        /// <summary>A lattice girder that reaches <paramref name="span"/> to the left, with boards side by side on it.</summary>
        public void Gantry(float span, params UvRect[] boards)
        {
            const float Low = 6.6f, High = 7.9f;
            MeshBuilder frame = site.Plain(Shown.Bulky, galvanised);
            foreach (float x in (float[])[0, -span])
                frame.Box(new(x, High / 2 - 0.4f, 0.5f), new(0.32f, High + 1, 0.4f), bottom: false);
            foreach (float y in (float[])[Low, High]) frame.Box(new(-span / 2, y, 0.5f), new(span, 0.16f, 0.3f));

            int bays = Maths.RoundToInt(span / 1.3f);
            Vector3 Joint(int i) => new(-span * i / bays, i % 2 == 0 ? Low : High, 0.5f);
            for (int i = 0; i < bays; i++)
                site.Plain(Shown.Near, galvanised).Cylinder(Joint(i), Joint(i + 1), 0.05f, 3, capped: false);

            // Boards share the stretch from x -span + 1 to -2. Span 15 with two boards gives a
            // pitch of 6, widths of 5.5 and centres at -11 and -5.
            float pitch = (span - 3) / boards.Length, width = MathF.Min(pitch - 0.5f, 6);
            foreach (var (i, board) in boards.Index())
                site.Board(board, new(-span + 1 + pitch * (i + 0.5f), 7.4f, 0), width, width / 2);
        }
    }
}
