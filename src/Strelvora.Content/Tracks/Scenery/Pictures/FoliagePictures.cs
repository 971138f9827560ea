/*
 * Paints each plant picture on one shared atlas when an instance is constructed, and keeps the
 * rectangles by which card meshes find them. Whole trees go through DrawTree, which hands conifers
 * to DrawBoughs and gives other species balls of leaves from DrawLeaves; clumps, bushes and groves
 * end in the same two painters. The snowy flag, fixed for the instance, changes colours and
 * densities inside them. Random numbers come from fixed seeds, so a change in the order or number
 * of draws alters what is painted after it.
 */
namespace Strelvora.Content;

/// <summary>Whole trees, clumps of leaves, bushes and grass on one cut-out sheet, in leaf or under snow.</summary>
public sealed class FoliagePictures
{
    const int TreeHeight = 512, ClumpSize = 256;

    // In pixels. The leaves of a far grove are smaller, and are drawn as rectangles, which is many times quicker.
    const float SmallestShaped = 4.5f;

    /// <summary>
    /// Read inside the drawing callbacks, so the constructor sets it before it adds a picture.
    /// </summary>
    readonly bool snowy;
    /// <summary>
    /// Only broad-leaved species have an entry in clumps, so Clump throws for a conifer; callers
    /// must test Conifer first.
    /// </summary>
    readonly Dictionary<Species, UvRect> trees, clumps;

    public FoliagePictures(bool snowy)
    {
        this.snowy = snowy;
        trees = Species.All.ToDictionary(species => species, species =>
        {
            // Width is a fraction of the height. The foot stands at the middle of the lower edge,
            // and the factor 0.98 leaves about 10 of the 512 pixels free above the crown.
            int width = (int)(TreeHeight * species.Width);
            return Atlas.Add(width, TreeHeight, sketch =>
                DrawTree(sketch, new(species.Seed), species, new(width / 2f, TreeHeight), TreeHeight * 0.98f));
        });
        clumps = Species.All.Where(species => !species.Conifer).ToDictionary(species => species,
            species => Atlas.Add(ClumpSize, ClumpSize, sketch => DrawSpray(sketch, new(species.Seed), species.Leaf)));
        Bush = Atlas.Add(384, 256, DrawBush);
        Grove = Atlas.Add(512, 256, sketch => DrawGrove(sketch, [Species.Oak, Species.Oak, Species.Lime, Species.Birch]));
        ConiferGrove = Atlas.Add(512, 256, sketch => DrawGrove(sketch, [Species.Spruce]));
        // Null stands for grass without flowers. The tufts share one seed, so only the blooms
        // differ.
        Color?[] blooms = [null, Color.White, Color.Hex(0xF2D03C)];
        Tufts = [.. blooms.Select(bloom => Atlas.Add(256, 128, sketch => DrawTuft(sketch, bloom)))];
    }

    public Atlas Atlas { get; } = new("Foliage", 2048, 1024);
    public UvRect Bush { get; }
    public UvRect Grove { get; }
    public UvRect ConiferGrove { get; }
    public UvRect[] Tufts { get; }

    public UvRect WholeTree(Species species) => trees[species];

    public UvRect Clump(Species species) => clumps[species];

    void DrawTree(Sketch sketch, Rng rng, Species species, Vector2 foot, float height)
    {
        // Maps tree units, where the foot is 0 and the height 1, to pixels. Y is turned over
        // because the sheet counts downwards, and depth is dropped.
        Vector2 OnSheet(Vector3 point) => foot + new Vector2(point.X, -point.Y) * height;
        Vector2 top = OnSheet(Vector3.Up * 0.8f), fork = OnSheet(Vector3.Up * species.Trunk);
        sketch.Polygon(species.Bark.Shaded(0.8f), (foot.X - height * 0.02f, foot.Y), (top.X, top.Y),
            (foot.X + height * 0.02f, foot.Y));
        if (species.Conifer)
        {
            DrawBoughs(sketch, rng, species, foot, height);
            return;
        }
        // Larger Z is farther back. Painting from the back lets nearer clumps cover farther ones,
        // and also the branches, which are drawn only to clumps behind the trunk.
        foreach (Vector3 clump in species.Clumps().OrderByDescending(clump => clump.Z))
        {
            Vector2 middle = OnSheet(clump);
            if (clump.Z > 0) sketch.Line(fork.X, fork.Y, middle.X, middle.Y, species.Bark.Shaded(0.7f), height * 0.008f);
            // Higher clumps are lighter and farther ones darker: at Y 0.5 the light is 0.83 for Z
            // 0, but 0.68 when Z is half the species' width.
            float light = 0.62f + 0.42f * clump.Y - 0.3f * clump.Z / species.Width;
            // Leaf size decides how DrawLeaves works. A full tree, about 502 pixels high, gets
            // leaves of 6.7 pixels and shaped strokes; a grove tree, at most 270 high, gets 4.2
            // and falls under SmallestShaped.
            DrawLeaves(sketch, rng, middle, species.ClumpRadius * height, height * 0.011f + 1.2f, species.Leaf.Shaded(light));
        }
    }

    /// <summary>Drooping boughs from the ground up, each with a pale upper edge and a fringe of needles.</summary>
    void DrawBoughs(Sketch sketch, Rng rng, Species species, Vector2 foot, float height)
    {
        // A full tree gets 210 boughs. They are painted upwards, so each overlaps those below it.
        int boughs = (int)(height * 0.42f);
        for (int i = 0; i < boughs; i++)
        {
            // The sine gives both the side and the foreshortening of a bough. With t at 0 the
            // reach is at most 0.484 of the tree's width, which keeps the bough within its half of
            // the picture.
            float t = (float)i / boughs, reach = (1.03f - t) * species.Width * height * 0.47f * MathF.Sin(rng.Range(-1.6f, 1.6f));
            Vector2 root = foot - Vector2.UnitY * height * float.Lerp(species.Trunk + 0.09f, 0.99f, t);
            Color needles = Color.Lerp(species.Leaf, Color.Hex(0x4E5E5C), snowy ? 0.6f : 0)
                .Shaded(rng.Range(0.6f, 1.05f) + t * 0.2f);
            // Positive Y is down, so the bough sags most at about 0.79 of its length and lifts a
            // little at the tip.
            Vector2 Bough(float along) => root + new Vector2(reach * along, height * 0.075f * (1.1f - t) * MathF.Sin(along * 2));
            // Steps are a little under 3.5 pixels on long boughs. The added 8 keeps the step
            // finite when the reach is near zero: it is then 0.44, which gives three passes.
            for (float along = 0.05f, step = 3.5f / (MathF.Abs(reach) + 8); along <= 1; along += step)
            {
                Vector2 at = Bough(along);
                float fringe = height * rng.Range(0.012f, 0.04f) * (1.25f - along * 0.7f - t * 0.4f);
                Color shade = needles.Shaded(0.55f + along * 0.45f + rng.Range(0f, 0.15f));
                // Grove trees stay far below this limit and take the quick rectangles; whole trees
                // are above it and get slanted needles.
                if (height < TreeHeight * 0.9f) sketch.Rect(at.X - 2, at.Y, 4, fringe, shade);
                else sketch.Polygon(shade, (at.X - 3, at.Y), (at.X + 3, at.Y), (at.X + reach * 0.06f, at.Y + fringe));
            }
            // Under snow two boughs in three are white on top, and the third keeps its needle
            // colour.
            Color top = snowy && i % 3 > 0 ? Palette.SnowColor : needles.Shaded(1.2f);
            // Each stroke covers 0.27 of the length but starts 0.25 after the last, so the strokes
            // overlap and leave no gaps.
            foreach (float along in (float[])[0.25f, 0.5f, 0.75f])
            {
                Vector2 from = Bough(along), to = Bough(along + 0.27f);
                sketch.Line(from.X, from.Y, to.X, to.Y, top, height * (snowy ? 0.012f : 0.005f));
            }
        }
    }

    /// <summary>A ball of leaves, dark within and below, bright on top.</summary>
    void DrawLeaves(Sketch sketch, Rng rng, Vector2 middle, float radius, float leaf, Color color)
    {
        // The count follows the area of the ball in leaf squares, so cover stays even at different
        // sizes. Radius 76.8 with leaves of 6 gives 344, or 212 under snow, where each stroke is
        // twice as long.
        int count = (int)(radius * radius / (leaf * leaf) * (snowy ? 1.3f : 2.1f));
        for (int i = 0; i < count; i++)
        {
            Vector3 spot = rng.InUnitSphere();
            Vector2 at = middle + new Vector2(spot.X, spot.Y) * radius;
            Vector2 half = new Vector2(rng.Range(-1f, 1f), rng.Range(-0.7f, 0.7f)) * leaf * 0.7f;
            // Later leaves lie on top and are lighter. Negative Y is up, so before the random part
            // the light runs from 0.4, for the first leaf at the bottom, to almost 1.28 for the
            // last at the top.
            float light = 0.66f + 0.36f * i / count - 0.26f * spot.Y + rng.Range(-0.1f, 0.1f);
            // Under snow the colour passed in plays no part: light of 0.43 gives bare twig and 1.1
            // gives full snow.
            Color shade = snowy ? Color.Lerp(Color.Hex(0x5E554E), Palette.SnowColor, light * 1.5f - 0.65f) : color.Shaded(light);
            if (snowy) half *= 2;
            if (leaf < SmallestShaped) sketch.Rect(at.X - leaf * 0.7f, at.Y - leaf / 2, leaf * 1.4f, leaf, shade);
            else sketch.Line(at.X - half.X, at.Y - half.Y, at.X + half.X, at.Y + half.Y, shade, leaf * (snowy ? 0.6f : 1.15f));
        }
    }

    void DrawSpray(Sketch sketch, Rng rng, Color leaf)
    {
        Vector2 middle = new(ClumpSize / 2f);
        DrawLeaves(sketch, rng, middle, ClumpSize * 0.3f, 6, leaf.Shaded(0.8f));
        // Seven balls ring a darker centre. Their far edge is at most 78 + 44 = 122 pixels out,
        // inside the half size of 128.
        foreach (Vector2 outward in Outlines.Circle(1, 7))
            DrawLeaves(sketch, rng, middle + outward * rng.Range(55f, 78f), rng.Range(32f, 44f), 5.5f,
                leaf.Shaded(1.02f - outward.Y * 0.1f));
    }

    void DrawBush(Sketch sketch)
    {
        var rng = new Rng(7);
        (int, int, int)[] balls = [(190, 100, 85), (110, 150, 75), (275, 140, 80), (70, 210, 58), (320, 208, 55), (190, 195, 90)];
        foreach (var (x, y, radius) in balls)
            DrawLeaves(sketch, rng, new(x, y), radius, 6, Species.Oak.Leaf.Shaded(rng.Range(0.85f, 1.1f)));
    }

    void DrawGrove(Sketch sketch, Species[] kinds)
    {
        var rng = new Rng(8);
        // The feet lie 19 pixels below the 256-pixel picture, so its edge cuts the trunks. Trees
        // get lower away from the middle, from 270 at most to about 174 at x = 430, which rounds
        // off the stand.
        foreach (int x in (int[])[190, 330, 110, 400, 260, 150, 365, 85, 430, 225, 300])
            DrawTree(sketch, rng, rng.Pick(kinds), new(x, 275), rng.Range(0.8f, 1f) * (270 - MathF.Abs(x - 256) * 0.55f));
    }

    void DrawTuft(Sketch sketch, Color? bloom)
    {
        var rng = new Rng(9);
        for (int blade = 0; blade < (snowy ? 40 : 260); blade++)
        {
            float x = 128 + rng.InUnitSphere().X * 106;
            // Blades get shorter towards the sides. The lowest possible tip is 80 + 106 * 0.4 =
            // 122.4, still above the base at 128.
            Vector2 tip = new(x + rng.Range(-18f, 18f), rng.Range(10f, 80f) + MathF.Abs(x - 128) * 0.4f);
            Color green = Color.Lerp(Color.Hex(0x507434), Color.Hex(0x8A9850), rng.Value());
            sketch.Polygon(snowy ? Color.Hex(0xA09888) : green, (x - 3, 128), (tip.X, tip.Y), (x + 3, 128));
            // One blade in twelve carries a flower, which makes 22 of the 260.
            if (bloom is { } petals && !snowy && blade % 12 == 0) sketch.Disc(tip.X, tip.Y + 4, 4, petals);
        }
    }
}
