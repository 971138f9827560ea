/*
 * Lays the land beside a line and adds sheets of water and boulders. Ground samples site.Land on a
 * grid, turns the samples into shared vertices through its local Corner, and passes the same
 * triangles to site.Laid. GroundColor tints those vertices by height above the water, slope, crop
 * and snow, with Mottle's noise for variety.
 */
namespace Strelvora.Content;

/// <summary>Ground, rocks and water.</summary>
public static class Terrain
{
    static readonly Color lush = Color.Hex(0x5C7C3A), parched = Color.Hex(0x96A058), stone = Color.Hex(0x948E86);
    static readonly Color shore = Color.Hex(0xB3A582);

    extension(Site site)
    {
        /// <summary>
        /// The site's land to the right of a line, with corners at the given distances from it and a step along it.
        /// </summary>
        public void Ground(Centreline line, float step, IReadOnlyList<float> sides, Shown shown = Shown.Always)
        {
            MeshBuilder mesh = site.Mesh(site.Palette.Ground, shown, Color.White);
            Vector3[][] rows = [.. line.Stations(step)
                .Select(along => sides.Select(side => site.Land.Under(line.Point(along, side))).ToArray())];
            // Keyed by crop as well as position: cells with the same crop share a corner, while a
            // point on a field's border gets one vertex for each crop, so the colours don't bleed
            // into each other.
            Dictionary<(Vector3, Color?), int> vertices = [];

            for (int row = 0; row < rows.Length - 1; row++)
            {
                for (int column = 0; column < sides.Count - 1; column++)
                {
                    Vector3 a = rows[row][column], b = rows[row + 1][column];
                    Vector3 c = rows[row + 1][column + 1], d = rows[row][column + 1];
                    // Taken at the middle of the a–c diagonal, so both triangles of a cell have
                    // the same crop.
                    Color? crop = site.Snowy ? null : site.Land.Crop((a.X + c.X) / 2, (a.Z + c.Z) / 2);
                    mesh.Triangle(Corner(a, crop), Corner(b, crop), Corner(c, crop))
                        .Triangle(Corner(a, crop), Corner(c, crop), Corner(d, crop));
                    site.Laid(a, b, c);
                    site.Laid(a, c, d);
                }
            }

            int Corner(Vector3 at, Color? crop)
            {
                if (vertices.TryGetValue((at, crop), out int index)) return index;
                Vector3 normal = site.Land.Normal(at);
                // Texture coordinates come from x and z, not from the distance along the line, so
                // the turf runs on across cells.
                Vector2 uv = new Vector2(at.X, at.Z) / GroundPictures.TurfTile;
                return vertices[(at, crop)] = mesh.Vertex(at, normal, uv, site.GroundColor(at, normal, crop));
            }
        }

        public void Water(Vector3 centre, float width, float length) =>
            site.Mesh(site.Palette.Water, Shown.Always, Color.White, new(40))
                .Panel(centre, Vector3.Right * width, Vector3.Forward * length);

        /// <summary>A faceted boulder, half sunk into the ground.</summary>
        public void Rock(float radius)
        {
            const int Sides = 7;
            (float Height, float Girth)[] tiers = [(-2.4f, 1.2f), (-0.4f, 1.1f), (0.25f, 0.9f), (0.65f, 0.5f), (0.75f, 0)];
            // Drawn once for the whole rock, so its tiers keep the same proportions.
            Vector3 size = new Vector3(site.Rng.Range(0.8f, 1.5f), site.Rng.Range(0.7f, 1.1f), 1) * radius;
            // The jitter shrinks with the girth, so the last tier, of girth 0, collapses to one
            // point. With radius 2 and a height factor of 1, the bottom tier lies about 4.8 below
            // the origin and the tip 1.5 above it.
            Vector3[] Ring((float Height, float Girth) tier) =>
            [
                .. Outlines.Circle(tier.Girth, Sides)
                    .Select(c => (new Vector3(c.Y, tier.Height, c.X) + site.Rng.InUnitSphere() * 0.28f * tier.Girth) * size),
            ];
            site.Mesh(Palette.Rock, radius > 2.5f ? Shown.Close : Shown.Near, site.Varied(stone.Shaded(1.25f), 0.12f), new(7))
                .Loft([.. tiers.Select(Ring)], closed: true, creaseAngle: 22);
        }

        Color GroundColor(Vector3 at, Vector3 normal, Color? crop)
        {
            float patch = Mottle(at, 40);
            Color growth = crop ?? Color.Lerp(lush, parched, Maths.SmoothStep(0.3f, 0.75f, patch));
            // The edges run backwards: full shore at 0.5 or less above the water, half at 1.5,
            // none from 2.5 up.
            float beach = Maths.SmoothStep(2.5f, 0.5f, at.Y - site.Land.WaterLevel);
            Color cover = site.Snowy ? Palette.SnowColor : Color.Lerp(growth, shore, beach);
            // Stone is blended in last, so steep ground shows it through snow and crops alike:
            // none at a normal.Y of 0.8 or more, full at 0.62 or less.
            return Color.Lerp(cover, stone.Shaded(0.6f + 0.7f * patch), Maths.SmoothStep(0.8f, 0.62f, normal.Y));
        }
    }

    /// <summary>
    /// Patches of about that size, in 0..1. They repeat with the modules of an endless road, so that no joint shows.
    /// </summary>
    public static float Mottle(Vector3 at, float size, float stretchAcross = 1) =>
        Noise.Fractal(at.X / (size * stretchAcross), at.Z / size, 2, periodY: Maths.RoundToInt(RoadModule.Length / size));
}
