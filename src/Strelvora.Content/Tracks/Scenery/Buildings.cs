/*
 * Puts up town buildings, towers, houses and sheds from textured wall panels and plain boxes.
 * Terrace splits a line into plots and calls ShopBuilding for each, which stacks Storeys on a shop
 * floor and adds relief and awnings. Tower uses Storeys as well, while House and Shed join Walls
 * to a PitchedRoof. Random choices come from site.Rng as the building goes up, so an added or
 * moved draw alters the ones after it. Units turns lengths into whole bays, and wall pictures,
 * relief and awnings must use the same unit to line up.
 */
namespace Strelvora.Content;

/// <summary>Buildings. Each has its front on x = 0, facing the road, and is centred on z = 0.</summary>
public static class Buildings
{
    public const float Bay = 3.2f, Storey = 3.2f;

    const float ShopHeight = 4.4f, Footing = 3;

    /// <summary>
    /// The order matters: House takes its chimney from index 1 and Shed its roof from index 2.
    /// </summary>
    static readonly Color[] roofTiles = [Color.Hex(0xA5533A), Color.Hex(0x8A4636), Color.Hex(0x555B64), Color.Hex(0x6B5A50)];
    static readonly Color[] canvas = [Color.Hex(0xB53430), Color.Hex(0x27705A), Color.Hex(0x2A5088), Color.Hex(0xD99A34)];

    extension(Site site)
    {
        /// <summary>Fills a roadside line with buildings, wall to wall, and closes it to cars.</summary>
        public void Terrace(Centreline line, Facade[] styles, int fewestFloors, int mostFloors)
        {
            const float Narrowest = 13, Widest = 27;
            Facade? previous = null;
            for (float from = 0, to; from < line.Length; from = to)
            {
                to = from + site.Rng.Range(Narrowest, Widest);
                // Stretches or trims the last building to end with the line, so that no plot is
                // narrower than 13 m unless the whole line is. On a 50 m line with plots ending at
                // 20 and 40, the second runs on to 50 and is 30 m wide.
                if (to > line.Length - Narrowest) to = line.Length;
                // Keeps neighbours from looking alike. ToArray runs the filter before previous is
                // replaced. The styles must hold at least two different facades once a line takes
                // more than one building.
                Facade style = previous = site.Rng.Pick(styles.Where(other => other != previous).ToArray());
                float width = to - from;
                site.Put(line.Pose((from + to) / 2, site.Rng.Range(0.15f, 0.9f)),
                    () => site.ShopBuilding(style, width, site.Rng.Range(fewestFloors, mostFloors + 1)));
            }
            site.Wall(line.Shifted(0.2f));
        }

        /// <summary>A town building with shops on its ground floor.</summary>
        public void ShopBuilding(Facade style, float width, int floors)
        {
            float depth = site.Rng.Range(16f, 22f);
            Color tint = Color.Hex(site.Rng.Pick(style.Tints));
            // White leaves the shop picture in its own colours; the building's tint begins above
            // it. One unit is a shop two bays wide.
            site.Walls(site.Rng.Pick(FacadePictures.Shops), Color.White, new(depth, ShopHeight, width), 2 * Bay, 2, 1);
            // Inside this call y = 0 is the top of the shops, so floors counts only the storeys
            // above them. Four floors make 4.4 + 12.8 = 17.2 m.
            site.Put(Vector3.Up * ShopHeight, 0, () =>
            {
                site.Storeys(style, tint, width, depth, floors, Shown.Shadow);
                site.AddRelief(style, tint, width, floors);
            });
            // The shadow shape for the shop floor, held 0.4 m behind the front.
            site.Plain(Shown.Shadow, tint)
                .Box(new(depth / 2 + 0.2f, ShopHeight / 2, 0), new(depth - 0.4f, ShopHeight, width - 0.4f), bottom: false);
            site.Plain(Shown.Close, style.Trim * tint).Box(new(depth / 2, ShopHeight, 0), new(depth + 0.5f, 0.3f, width + 0.1f));
            site.Awnings(width, style.Relief != Relief.Piers);
        }

        /// <summary>A free-standing block, centred on the origin. A tall one steps back near its top.</summary>
        public void Tower(Facade style, float width, int floors)
        {
            Color tint = Color.Hex(site.Rng.Pick(style.Tints));
            // Twenty floors give 15 below and 5 above, with the ledge at 48 m. Up to 16 floors
            // there is no step, and the method returns before the mast and its red light.
            int upper = floors > 16 ? floors / 4 : 0;
            float depth = width * site.Rng.Range(0.7f, 1f), ledge = (floors - upper) * Storey;
            // Sunk 1 m into the ground. The upper part is lowered by the same metre to sit on the
            // ledge, and shifted by half of its own depth, 0.35 of the full one, to stay centred.
            site.Put(new(-depth / 2, -1, 0), 0, () => site.Storeys(style, tint, width, depth, floors - upper));
            if (upper == 0) return;
            site.Put(new(-depth * 0.35f, ledge - 1, 0), 0, () => site.Storeys(style, tint, width * 0.7f, depth * 0.7f, upper));
            Vector3 roof = Vector3.Up * floors * Storey;
            site.Plain(Shown.Always, Barriers.Steel).Cylinder(roof, roof + Vector3.Up * 16, 0.6f, 3, 0.1f, capped: false);
            site.Halo(roof + Vector3.Up * 16, 2.5f, Color.Hex(0xFF3020));
        }

        public void House()
        {
            int floors = site.Rng.Range(1, 3);
            Vector3 size = new(site.Rng.Range(7f, 9f), floors * Storey, site.Rng.Range(9f, 14f));
            Color tint = Color.Hex(site.Rng.Pick(Facade.Cottage.Tints));
            site.Walls(Facade.Cottage.Band, tint, size, Bay, 1, (float)floors / FacadePictures.Floors);
            // The rise grows with the depth of the house, so the pitch is the same for all: 8 m
            // deep gives 3.04 m. The chimney's height below uses nearly the same factor, so its
            // foot is buried in the roof and its top clears the ridge.
            site.PitchedRoof(size, size.X * 0.38f, tint.Shaded(0.95f), site.Rng.Pick(roofTiles));
            site.Plain(Shown.Close, roofTiles[1])
                .Box(new(size.X * 0.4f, size.Y + size.X * 0.36f, size.Z * 0.25f), new(0.7f, 1.8f, 0.9f), bottom: false);
        }

        /// <summary>A barn or a warehouse.</summary>
        public void Shed(Vector3 size, Color color, float roofRise)
        {
            // A unit is twice as wide as the wall is high, so the picture keeps its proportions on
            // sheds of different heights, apart from the rounding in Units.
            site.Walls(FacadePictures.Shed, color, size, size.Y * 2, 2, 1);
            site.PitchedRoof(size, roofRise, color.Shaded(0.9f), roofTiles[2].Shaded(1.3f));
        }

        void Storeys(Facade style, Color tint, float width, float depth, int floors, Shown shadow = 0)
        {
            for (int floor = 0; floor < floors; floor += FacadePictures.Floors)
            {
                // A band of the picture has only so many floors, so a tall building is stacked in
                // tiers. Were there 4 to a band, 10 floors would make tiers of 4, 4 and 2, the
                // last showing half the band.
                int count = Math.Min(FacadePictures.Floors, floors - floor);
                Vector3 size = new(depth, count * Storey, width);
                site.Put(Vector3.Up * floor * Storey, 0,
                    () => site.Walls(style.Band, tint, size, Bay, baysPerUnit: 1, (float)count / FacadePictures.Floors));
            }
            float top = floors * Storey, overhang = style.Relief == Relief.Cornices ? 1.1f : 0.3f;
            site.Plain(Shown.Always, style.Trim * tint)
                .Box(new(depth / 2, top + 0.4f, 0), new(depth + overhang, 0.8f, width + overhang / 2));
            // Shifted by up to a quarter of the width and 0.3 of it wide, so it reaches 0.4 from
            // the middle at most and stays on the roof. Its open bottom is 10 cm below the top of
            // the parapet.
            Vector3 liftHouse = new(depth * 0.4f, top + 2, width * site.Rng.Range(-0.25f, 0.25f));
            site.Plain(Shown.Close, Barriers.Concrete.Shaded(0.8f))
                .Box(liftHouse, new(depth * 0.35f, 2.6f, width * 0.3f), bottom: false);
            // Callers that pass no flag get no extra box. It is 0.2 m inside the walls all round.
            if (shadow != 0)
                site.Plain(shadow, tint).Box(new(depth / 2, top / 2, 0), new(depth - 0.4f, top, width - 0.4f), bottom: false);
        }

        /// <summary>Four walls, each with a whole number of units of the band, starting anywhere in it.</summary>
        void Walls(UvRect band, Color tint, Vector3 size, float unitWidth, int baysPerUnit, float partOfHeight)
        {
            Vector3 middle = new(size.X / 2, size.Y / 2, 0), x = Vector3.Right * size.X, z = Vector3.Forward * size.Z;
            float unit = (float)baysPerUnit / FacadePictures.Bays;
            // Pairs the way a wall faces with the direction its picture runs. Both turn together
            // from wall to wall; reversing one alone would turn the panel back to front.
            foreach (var (outward, right) in (ReadOnlySpan<(Vector3, Vector3)>)[(-x, -z), (x, z), (-z, x), (z, -x)])
            {
                // Starts on a whole unit, so that no window is cut at a corner. Start and span can
                // pass the picture's right edge, so it has to repeat sideways; the band's own x
                // range is not used.
                Vector2 start = new(site.Rng.Range(0, FacadePictures.Bays) * unit, band.Min.Y);
                Vector2 span = new(Units(right.Length(), unitWidth) * unit, band.Size.Y * partOfHeight);
                site.Mesh(Palette.Facades, Shown.Always, tint, picture: new(start, span))
                    .Panel(middle + outward / 2, right, Vector3.Up * size.Y);
            }
        }

        void AddRelief(Facade style, Color tint, float width, int floors)
        {
            MeshBuilder mesh = site.Plain(Shown.Near, style.Trim * tint);
            // The same count as Walls uses for the front, which puts the relief on the pictured
            // bays. Edge turns a bay number into z: for 20 m and 6 bays, 0 is -10, 3 is 0 and 6 is
            // 10.
            int bays = Units(width, Bay);
            float Edge(float bay) => (bay / bays - 0.5f) * width;

            switch (style.Relief)
            {
                case Relief.Cornices:
                    foreach (int floor in (int[])[1, floors - 1])
                        mesh.Box(new(-0.1f, floor * Storey, 0), new(0.3f, 0.22f, width));
                    foreach (float bay in (float[])[0.1f, bays - 0.1f])
                        mesh.Box(new(0, floors * Storey / 2, Edge(bay)), new(0.36f, floors * Storey, 0.6f), false);
                    break;
                case Relief.Piers:
                    // One on every second bay edge: 0, 2, 4 and 6 of 6. The factor draws the outer
                    // ones in, by 0.2 m at a width of 20 m.
                    for (int bay = 0; bay <= bays; bay += 2)
                        mesh.Box(new(0, floors * Storey / 2, Edge(bay) * 0.98f), new(0.7f, floors * Storey, 0.35f), false);
                    break;
                case Relief.Balconies:
                    // Replaces the trim colour for the balconies, with one pale shade for the
                    // whole building.
                    mesh.Tint(Color.Lerp(site.Rng.Pick(canvas), Color.White, 0.45f));
                    for (int floor = 0; floor < floors; floor++)
                        for (int bay = 1; bay < bays; bay += 3)
                            mesh.Box(new(-0.55f, floor * Storey + 0.65f, Edge(bay + 0.5f)), new(1.1f, 1, Bay * 0.9f));
                    break;
            }
        }

        /// <summary>Light from the shop windows on the pavement, and sunblinds over some of them.</summary>
        void Awnings(float width, bool blinds)
        {
            // Matches the shop units on the front wall, so each blind is centred over one shop. 20
            // m gives 3 shops of 6.67 m, and blinds 5.73 m wide.
            int shops = Units(width, 2 * Bay);
            site.LightPool(new(-1, 0, 0), width * 0.28f, Lamps.Sodium.Shaded(0.2f));
            for (int shop = 0; shop < shops; shop++)
            {
                // Without blinds the chance is not drawn at all, though the light on the pavement
                // is already in place.
                if (!blinds || site.Rng.Chance(0.5f)) continue;
                float middle = ((shop + 0.5f) / shops - 0.5f) * width, half = width / shops * 0.43f;
                site.Plain(Shown.Near, site.Rng.Pick(canvas))
                    .Prism([new(0, 3.15f), new(0, 2.5f), new(-1.5f, 2.4f), new(-1.5f, 2.62f)], middle - half, middle + half);
            }
        }

        /// <summary>Gables and a ridge along z over walls of that size, and a footing for sloping ground under them.</summary>
        void PitchedRoof(Vector3 size, float rise, Color gable, Color tiles)
        {
            const float Eaves = 0.5f, Thickness = 0.22f;
            // Carries the slope of the roof on past the wall: with a rise of 3.04 m over a half
            // depth of 4 m, eaves of 0.5 m end 0.38 m below the wall's top.
            float half = size.Z / 2, middle = size.X / 2, ridge = size.Y + rise, edge = size.Y - Eaves * rise / middle;
            site.Plain(Shown.Always, gable).Prism([new(0, size.Y), new(middle, ridge), new(size.X, size.Y)], -half, half);
            site.Plain(Shown.Bulky, tiles).Prism(
                [
                    new(-Eaves, edge), new(-Eaves, edge + Thickness), new(middle, ridge + Thickness),
                    new(size.X + Eaves, edge + Thickness), new(size.X + Eaves, edge), new(middle, ridge),
                ], -half - Eaves, half + Eaves, creaseAngle: 10);
            // Reaches from 2.7 m below the ground to 0.3 m above it, and stands out 7.5 cm from
            // the walls.
            site.Plain(Shown.Always, Barriers.Masonry)
                .Box(new(middle, 0.3f - Footing / 2, 0), new(size.X + 0.15f, Footing, size.Z + 0.15f), bottom: false);
            site.Plain(Shown.Shadow, gable).Box(new(middle, size.Y / 2, 0), size - new Vector3(0.4f, 0, 0.4f), bottom: false);
        }
    }

    /// <summary>
    /// Rounds to the nearest whole number, so units are stretched or squeezed to fit: 14 m in units
    /// of 3.2 m gives 4 of 3.5 m. The minimum of 1 gives a very short wall something to show and
    /// keeps callers from dividing by zero.
    /// </summary>
    static int Units(float length, float unit) => Math.Max(1, Maths.RoundToInt(length / unit));
}
