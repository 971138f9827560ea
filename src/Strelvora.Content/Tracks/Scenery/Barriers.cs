/*
 * Draws rails, blocks, screens, fences and walls along a Centreline, as extension methods on Site.
 * A profile point gives the offset across the line and the height, with larger offsets lying
 * further from the road. Most shapes are swept by site.Strip, while site.Row repeats posts along
 * the line. The Shown flags split a barrier into detailed parts for near views and plainer ones
 * for far views and shadows, so a change of outline has to be made in each of them. GuardRail,
 * ConcreteBarrier, Fence and StoneWall finish with site.Wall, which closes the line to cars.
 */
namespace Strelvora.Content;

/// <summary>
/// What keeps a car on the road. Each runs along a roadside line and has a wall behind it that no car can jump.
/// </summary>
public static class Barriers
{
    /// <summary>
    /// Bridges, buildings and props borrow these colours too, so a change here shows well beyond
    /// the barriers.
    /// </summary>
    public static readonly Color Steel = Color.Hex(0xB9BFC4), Concrete = Color.Hex(0xC6C2B8), Iron = Color.Hex(0x333A3F);
    public static readonly Color Timber = Color.Hex(0xA88A66), Masonry = Color.Hex(0xCDBFA6);

    extension(Site site)
    {
        public void GuardRail(Centreline line)
        {
            // The face folds in and out between 0 and 0.07 m, then turns over the top and down the
            // back at 0.1 m. The far version below keeps only the same heights, 0.42 to 0.76 m.
            site.Strip(Palette.Plain, Shown.Near, Steel, line,
                new(0.07f, 0.42f), new(0, 0.48f), new(0.07f, 0.59f), new(0, 0.7f), new(0.07f, 0.76f),
                new(0.1f, 0.76f), new(0.1f, 0.42f));
            site.Strip(Palette.Plain, Shown.Distant | Shown.Shadow, Steel, line,
                new(0.09f, 0.42f), new(0.09f, 0.76f), new(0.1f, 0.42f));
            // Each post starts at 0.1 m, right against the back of the rail, and runs from 0.35 m
            // below the ground to 0.75 m, a centimetre short of the rail's top.
            site.Row(line, 4, () =>
                site.Plain(Shown.Near, Steel.Shaded(0.7f)).Box(new(0.17f, 0.2f, 0), new(0.14f, 1.1f, 0.1f), bottom: false));
            site.Row(line.Shifted(0.35f), 25, site.MarkerPost);
            site.Wall(line);
        }

        /// <summary>Cast blocks with a splayed foot, centred on the line. Their colours take turns.</summary>
        public void ConcreteBarrier(Centreline line, params Color[] colors)
        {
            const float Foot = 0.36f, Height = 0.9f;
            Vector2[] profile =
                [new(-Foot, 0), new(-0.17f, 0.28f), new(-0.11f, Height), new(0.11f, Height), new(0.17f, 0.28f), new(Foot, 0)];
            foreach (var (index, block) in line.Pieces(5).Index())
            {
                // With two colours the blocks go 0, 1, 0, 1. An empty list is caught first, as the
                // remainder by zero would throw.
                Color color = colors.Length == 0 ? Concrete : colors[index % colors.Length];
                site.Strip(Palette.Plain, Shown.Near, site.Varied(color, 0.08f), block, profile);
            }
            site.Strip(Palette.Plain, Shown.Distant, Concrete, line, new(-0.2f, 0), new(0, Height), new(0.2f, 0));
            // Slimmer and 5 cm lower than the drawn blocks, so the shape that casts the shadow
            // stays inside them.
            site.Strip(Palette.Plain, Shown.Shadow, Concrete, line, new(-0.05f, 0), new(0, Height - 0.05f), new(0.05f, 0));
            // Starts at the near edge of the foot and is 0.72 m thick, so it covers the whole foot
            // and not just the half behind the line.
            site.Wall(line.Shifted(-Foot), 2 * Foot);
        }

        /// <summary>A tall screen of coloured, ribbed panels between steel posts.</summary>
        public void NoiseScreen(Centreline line)
        {
            const float Height = 4.2f, Plinth = 1, RibPitch = 0.4f, RibDepth = 0.045f;
            Color[] colors = [Color.Hex(0x6F9A82), Color.Hex(0x8DB197), Color.Hex(0x5C8578), Color.Hex(0xC9CDB4)];

            // Each rib is a flat face with a bevel under it that catches the light from above.
            int ribs = (int)((Height - Plinth) / RibPitch);
            // The first rib is flat from 1 m to 1.3 m, slants out to 0.045 m at 1.36 m, and is
            // back at 0 where the next begins, at 1.4 m. The cast above rounds down; the last
            // point takes the panel up to Height whatever the count.
            Vector2[] ribbed =
            [
                .. Enumerable.Range(0, ribs).SelectMany(rib => (Vector2[])
                    [new(0, Plinth + rib * RibPitch), new(0, Plinth + (rib + 0.75f) * RibPitch),
                        new(RibDepth, Plinth + (rib + 0.9f) * RibPitch)]),
                new(0, Height),
            ];
            foreach (Centreline panel in line.Pieces(5))
            {
                // Picked once per panel, so the near and distant strips agree and the colour does
                // not jump as a car approaches.
                Color color = site.Rng.Pick(colors);
                site.Strip(Palette.Plain, Shown.Near, color, panel, ribbed);
                site.Strip(Palette.Plain, Shown.Distant, color, panel, new(0, Plinth), new(0, Height));
                site.Put(panel.Pose(0), () =>
                    site.Plain(Shown.Near, Iron).Box(new(0, Height / 2, 0), new(0.24f, Height + 0.2f, 0.16f), false));
            }
            site.Strip(Palette.Plain, Shown.Always, Concrete, line, new(-0.1f, -1), new(-0.1f, Plinth), new(0, Plinth));
            site.Strip(Palette.Plain, Shown.Bulky, Concrete, line,
                new(0.05f, 0), new(0.05f, Height), new(0.2f, Height), new(0.2f, -1));
        }

        /// <summary>Posts and rails: iron on a bridge or round a park, timber round a field.</summary>
        public void Fence(Centreline line, Color color, float height = 1.15f, float postGap = 2.5f, int rails = 2)
        {
            for (int rail = 1; rail <= rails; rail++)
            {
                // Spaces the rails evenly and keeps the top one 8 cm below the post tops: 1.15 m
                // and two rails give 0.495 and 1.07 m.
                float top = height * rail / rails - 0.08f;
                site.Strip(Palette.Plain, Shown.Close | Shown.Shadow, color, line,
                    new(0, top - 0.1f), new(0, top), new(0.05f, top), new(0.05f, top - 0.1f));
            }
            site.Row(line, postGap, () =>
                site.Plain(Shown.Near, site.Varied(color, 0.12f))
                    .Cylinder(new(0.09f, -0.4f, 0), new(0.09f, height, 0), 0.07f, 3, capped: false));
            site.Wall(line);
        }

        public void StoneWall(Centreline line, float height = 0.95f)
        {
            // Goes 0.6 m into the ground, which hides its foot on uneven land. Its top ends inside
            // the coping below, which overhangs it by 3 cm on either side.
            site.Strip(Palette.Masonry, Shown.Always, Masonry, line,
                new(0, -0.6f), new(0.06f, height - 0.05f), new(0.5f, height - 0.05f), new(0.56f, -0.6f));
            site.Strip(Palette.Plain, Shown.Bulky, Concrete, line,
                new(-0.03f, height - 0.12f), new(-0.03f, height), new(0.59f, height), new(0.59f, height - 0.12f));
            site.Wall(line);
        }

        /// <summary>A white post with a reflector that shows at night.</summary>
        public void MarkerPost()
        {
            site.Plain(Shown.Near, Color.White).Box(new(0, 0.45f, 0), new(0.13f, 1.3f, 0.07f), bottom: false);
            // Lies 1 cm in front of the post's face at z = -0.035, so that the two surfaces do not
            // flicker through each other.
            site.Mesh(Palette.Signs, Shown.Near, Color.White, picture: SignPictures.Reflector)
                .Panel(new(0, 0.9f, -0.045f), Vector3.Right * 0.13f, Vector3.Up * 0.26f);
        }
    }
}
