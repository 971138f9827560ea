/*
 * Draws grandstands, pit garages and marshal posts into a site's meshes, without adding colliders.
 * The two long buildings are profiles of (metres right of the line, metres up) swept along it:
 * Block makes closed masses with end caps, and Strip makes the open surfaces laid over them. Seats
 * are filled by placing Spectator along each bench. Colours and crowds draw on the site's shared
 * Rng, so the order of calls affects the result.
 */
namespace Strelvora.Content;

/// <summary>The buildings of a race track, and the people in them. They follow a line that has the road on its left.</summary>
public static class Stands
{
    // Walls reach this far under the line, down to the land beside a raised track.
    const float Footing = -3;

    static readonly Color[] shirts =
        [.. new uint[] { 0xD8433A, 0x2F6FD0, 0xF2EFE6, 0xF0BE3A, 0x33383F, 0x3F9A62, 0xE98A3A, 0x9FB8D8 }
        .Select(rgb => Color.Hex(rgb))];

    static readonly Color[] skins = [Color.Hex(0xEDC3A2), Color.Hex(0xD09A72), Color.Hex(0x8A5A3C)];
    static readonly Color render = Color.Hex(0xECEAE4), glazing = Color.Hex(0x34506A);

    extension(Site site)
    {
        public void Grandstand(Centreline line, Color color)
        {
            const int Rows = 7;
            const float Front = 1.7f, Tread = 1.3f, Riser = 0.8f;
            const float Depth = Rows * Tread, Top = Front + Rows * Riser, Eaves = Top + 3.4f;
            site.Block(line, Barriers.Concrete, new(0, Footing), new(0, Front), new(Depth, Top - Riser), new(Depth, Top + 1),
                new(Depth + 0.3f, Top + 1), new(Depth + 0.3f, Footing));
            for (int row = 0; row < Rows; row++)
            {
                (float x, float y) = (row * Tread, Front + row * Riser);
                // Each tread ends where the next row's front begins, so no gap shows between them:
                // row 0 ends at (1.3, 2.3), and row 1 starts at 2.5 - 0.2 = 2.3.
                site.Strip(Palette.Plain, Shown.Always, row % 2 == 0 ? color : color.Shaded(0.8f), line,
                    new(x, y - 0.2f), new(x, y + 0.55f), new(x + Tread, y + 0.6f));
                // A little below the tread's surface, so that the open bottoms of the spectators
                // are sunk into it.
                Centreline bench = line.Shifted(x + 0.4f, y + 0.5f);
                foreach (float along in bench.Spaced(0.8f))
                    if (site.Rng.Chance(0.68f)) site.Put(bench.Pose(along), site.Spectator);
            }
            // The roof rises towards the track and overhangs the front by 1 m. Its first point is
            // repeated to close the sweep along the underside.
            site.Block(line, render, new(-1, Eaves + 1), new(-1, Eaves + 1.4f), new(Depth + 0.6f, Eaves + 0.2f),
                new(Depth + 0.6f, Eaves), new(-1, Eaves + 1));
            // Row poses each support on the back wall's line, so -x leans it towards the track.
            // Its tip, 1.82 m from the front at height 11.4, ends just under the sloping roof.
            site.Row(line.Shifted(Depth), 6, () => site.Plain(Shown.Close, Barriers.Steel.Shaded(0.7f))
                .Tube([Vector3.Up * Top, Vector3.Up * Eaves, new(-Depth * 0.8f, Eaves + 0.7f, 0)], 0.14f, 4));
        }

        /// <summary>A row of roller doors under a glazed upper floor.</summary>
        public void PitGarages(Centreline line, Color color)
        {
            const float Depth = 10, Door = 3.6f, Balcony = 4.5f, Height = 7.8f, Proud = -0.12f;
            site.Paved(line, -4, 0);
            site.Block(line, render, new(0, Footing), new(0, Height), new(Depth, Height), new(Depth, Footing));
            // Runs left underneath and back to the right on top, because a strip faces up only
            // where it runs to the right; the reverse order would turn the faces inwards.
            site.Block(line, color, new(0, Balcony - 0.5f), new(-1.4f, Balcony - 0.5f), new(-1.4f, Balcony + 0.5f),
                new(0, Balcony + 0.5f));
            site.Block(line, Barriers.Iron, new(0, Height - 0.2f), new(-2, Height), new(-2, Height + 0.3f),
                new(0, Height + 0.3f));
            foreach (Centreline bay in line.Pieces(5.5f))
            {
                // Half a metre of wall stays at each end, so a bay of 5.5 m gets a door of 4.5 m.
                // Bays must be longer than 1 m.
                Centreline opening = bay.Between(0.5f, bay.Length - 0.5f);
                Color door = site.Rng.Chance(0.4f) ? Barriers.Iron.Shaded(0.6f) : site.Varied(Barriers.Steel.Shaded(0.85f));
                site.Strip(Palette.Plain, Shown.Always, door, opening, new(Proud, 0), new(Proud, Door));
                foreach (Centreline pane in opening.Pieces(1.5f))
                    site.Strip(Palette.Plain, Shown.Close, site.Varied(glazing, 0.15f), pane.Between(0.06f, pane.Length - 0.06f),
                        new(Proud, Balcony + 0.7f), new(Proud, Height - 0.5f));
            }
        }

        /// <summary>A cabin on legs, with a flag.</summary>
        public void MarshalPost()
        {
            Color orange = Color.Hex(0xF07A22);
            site.Plain(Shown.Close | Shown.Shadow, render).Box(new(1, 0.4f, 0), new(2, 4, 2.4f), bottom: false);
            // Spans heights 2.4 to 3.3, from the top of the body to the underside of the roof, so
            // moving one means moving the others.
            site.Plain(Shown.Close, glazing).Box(new(1, 2.85f, 0), new(1.9f, 0.9f, 2.3f), bottom: false);
            site.Plain(Shown.Close | Shown.Shadow, orange).Box(new(0.9f, 3.4f, 0), new(2.6f, 0.22f, 2.9f));
            site.Plain(Shown.Near, Barriers.Steel).Cylinder(new(0, 3.4f, 0), new(0, 6, 0), 0.04f, 3, capped: false);
            site.Plain(Shown.Near, Color.Hex(0x35B558)).Box(new(0.55f, 5.6f, 0), new(1.1f, 0.7f, 0.02f));
        }

        /// <summary>A profile drawn along the line and closed at both ends.</summary>
        void Block(Centreline line, Color color, params Vector2[] profile)
        {
            site.Strip(Palette.Plain, Shown.Bulky, color, line, profile);
            // A closed profile repeats its first point, which the sweep needs but the end polygon
            // must not have twice.
            Vector2[] outline = [.. profile.Distinct()];
            site.Put(line.Pose(0), () => site.Plain(Shown.Always, color).Polygon(outline));
            // Mirroring along z turns the far cap outwards and keeps x to the right of the line. A
            // half turn would put a lopsided profile on the road's side.
            site.Put(Matrix4x4.CreateScale(1, 1, -1) * line.Pose(line.Length), () =>
                site.Plain(Shown.Always, color).Polygon(outline));
        }

        /// <summary>A wedge and a head, which read as a person from up and down the road as well as from in front.</summary>
        void Spectator()
        {
            float shoulders = site.Rng.Range(0.55f, 0.85f);
            // Both wedges share one builder, whose colour is reset by each Plain call, so the body
            // has to be finished before the head's colour is asked for.
            Wedge(site.Plain(Shown.Near, site.Varied(site.Rng.Pick(shirts), 0.12f)), 0.27f, 0, shoulders);
            Wedge(site.Plain(Shown.Near, site.Rng.Pick(skins)), 0.12f, shoulders, shoulders + 0.26f);

            // Two quads meet in an edge at -half, towards the road, and leave the back and both
            // ends open.
            static void Wedge(MeshBuilder mesh, float half, float low, float high) => mesh
                .Quad(new(0, low, half), new(0, high, half), new(-half, high, 0), new(-half, low, 0))
                .Quad(new(-half, low, 0), new(-half, high, 0), new(0, high, -half), new(0, low, -half));
        }
    }
}
