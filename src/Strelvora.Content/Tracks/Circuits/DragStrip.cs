/*
 * Builds the whole drag strip at once, running towards +z. Build cuts it into stretches, each with
 * a Site of its own that Lay fills with road, walls and lamps and, through Furnish, with stands or
 * trees; StartArea and CloseEnd add what belongs to the ends. Build then adds ground tiles, the
 * finish, the spawn point, trigger zones and lights, and hands the zones and lights to
 * DragRaceController.
 */
namespace Strelvora.Content;

/// <summary>
/// A quarter of a mile between concrete walls, with stands at the start and room to stop in. The line is at z = 0.
/// </summary>
public static class DragStrip
{
    public const string Name = "DragStrip";

    /// <summary>
    /// Lane runs from the middle of the strip to the centre of a lane, so a lane is 9 metres wide
    /// and ends at the white edge line.
    /// </summary>
    public const float RaceLength = 402.3f, Lane = 4.5f;

    const float Behind = 60, End = 1020;
    const float HalfWidth = 11, Piece = 20;
    /// <summary>
    /// Nine pieces of 20 metres make a stretch of 180, and the 1080 metres from -60 to 1020 divide
    /// into six of them.
    /// </summary>
    const int PiecesPerStretch = 9;

    static readonly Color livery = Color.Hex(0xF0A81E), rubber = Color.Hex(0x2F3033);
    static readonly Centreline strip = new(Vector3.Forward * -Behind, Vector3.Forward * End);

    public static SceneObject Build(Climate climate)
    {
        var root = new SceneObject(Name);
        var park = new Parkland(strip, HalfWidth, seed: 7);
        foreach (var (index, stretch) in strip.Pieces(Piece * PiecesPerStretch).Index())
        {
            var site = new Site("Stretch", climate, index) { Land = park.Land };
            Lay(site, stretch, park);
            root.AddChild(site.Build(stretch.Point(stretch.Length / 2)));
        }
        for (int tile = 0; tile < park.TileCount; tile++) root.AddChild(park.Tile(tile, climate));

        Centreline finish = Along(RaceLength, RaceLength + 3.2f);
        root.AddChild(Raceway.Chequers(Raceway.Chequered, finish, HalfWidth).ToObject("FinishLine"));
        root.AddChild(Raceway.FinishBanner()).LocalPosition = Vector3.Forward * RaceLength;
        root.Add(new LevelReferences { spawnPoint = root.AddChild("Spawn", new(Lane, 0, -14)) });
        // The cancel zone ends at z = -14, where the car spawns, and the start point lies 2.8
        // metres short of the line.
        root.Add(new DragRaceController
        {
            dragRaceStartPoint = root.AddChild("StartPoint", new(Lane, 0, -2.8f)),
            startDragRaceTrigger = Zone(root, DragRaceTrigger.triggerType.Start, -Behind, 12),
            finishDragRaceTrigger = Zone(root, DragRaceTrigger.triggerType.Finish, RaceLength, RaceLength + 10),
            cancelDragRaceTrigger = Zone(root, DragRaceTrigger.triggerType.WrongWay, -30, -14),
            redLight = Light(root, 0, Color.Hex(0xFF3326)),
            yellowLight = Light(root, 1, Color.Hex(0xFFC21F)),
            greenLight = Light(root, 2, Color.Hex(0x38FF66)),
        });
        return root;
    }

    /// <summary>
    /// Distances on the centreline count from its back end, so z = 0 is 60 metres along it.
    /// </summary>
    static Centreline Along(float fromZ, float toZ) => strip.Between(fromZ + Behind, toZ + Behind);

    static void Lay(Site site, Centreline stretch, Parkland park)
    {
        site.Asphalt(stretch, -HalfWidth, HalfWidth, [-Lane, Lane]);
        site.Floor(stretch, -HalfWidth - 1, HalfWidth + 1, site.RoadSurface);
        site.Paint(stretch, 0.3f, Roadway.YellowPaint);
        // Taking the stretch both ways lets one positive shift serve both sides: the right of the
        // reversed line is the left of the strip.
        foreach (Centreline way in (Centreline[])[stretch, stretch.Reversed()])
        {
            site.Paint(way.Shifted(2 * Lane), 0.25f, Roadway.WhitePaint);
            site.ConcreteBarrier(way.Shifted(HalfWidth), Roadway.WhitePaint, Roadway.WhitePaint, livery);
            // The ground is level for 3 metres behind the wall, then falls 3 metres over the next
            // 5.
            site.Turf(way, site.Snowy ? Palette.SnowColor : Color.Hex(0x66903E),
                new(HalfWidth, 0), new(HalfWidth + 3, 0), new(HalfWidth + 8, -3));
            site.Row(way.Shifted(HalfWidth + 1.6f), 60, () => site.Floodlight((Vector3.Right * -9, Vector3.Forward)));
            foreach (Centreline piece in way.Shifted(HalfWidth).Pieces(Piece)) Furnish(site, piece, park);
        }

        (float from, float to) = (stretch.Point(0).Z, stretch.Point(stretch.Length).Z);
        if (from < 0) StartArea(site);
        // The uneven pair of comparisons lets a single stretch, from 300 to 480, build the gantry,
        // even if a boundary fell on the finish.
        if (from < RaceLength && to >= RaceLength)
            site.Put(Vector3.Forward * RaceLength, 0, () => site.RaceGantry(HalfWidth + 1, livery));
        // A metre of slack allows for rounding in the end of the last stretch.
        if (to > End - 1) site.Put(Vector3.Forward * End, 0, () => CloseEnd(site));
    }

    static void Furnish(Site site, Centreline wall, Parkland park)
    {
        Vector3 middle = wall.Point(wall.Length / 2);
        // Pieces have their centres at -50, -30, -10 and so on. Buildings reach the one at 110 on
        // the right and at 50 on the left, and return at 390 and 410, either side of the finish.
        bool built = middle.Z < (middle.X > 0 ? 120 : 60) || MathF.Abs(middle.Z - RaceLength) < Piece;
        if (!built) park.Plant(site, wall, Species.Broadleaves);
        else if (middle.Z < 0) site.PitGarages(wall.Shifted(4), livery);
        else site.Grandstand(wall.Shifted(3.5f), livery);

        if (built) site.CatchFence(wall.Shifted(0.8f));
        else if (middle.Z < RaceLength) site.Hoardings(wall.Shifted(0.6f));
    }

    static void StartArea(Site site)
    {
        const float HalfTrack = 0.8f;
        // Turned about, so that the hoardings and trees fall behind the tyres and not on the
        // strip.
        site.Put(Vector3.Forward * -Behind, 180, () => CloseEnd(site));
        site.Paint(Along(0, 0.5f), 4 * Lane, Roadway.WhitePaint);
        foreach (float side in (float[])[-Lane - HalfTrack, -Lane + HalfTrack, Lane - HalfTrack, Lane + HalfTrack])
        {
            // Three stripes 0.18 wide and 0.22 apart make the mark of one wheel, and their random
            // ends let it fade out unevenly.
            for (int run = 0; run < 3; run++)
                site.Paint(Along(0.6f, site.Rng.Range(12f, 45f)).Shifted(side + (run - 1) * 0.22f), 0.18f,
                    site.Varied(rubber, 0.2f));
        }
        site.Put(Vector3.Forward * 60, 0, () => site.RaceGantry(HalfWidth + 1, Barriers.Iron));
        // LightTree builds from its own foot, so it is put at the z of the lamps, 8, with their
        // height taken out.
        site.Put(LampAt(1).WithY(0), 0, () => LightTree(site));
    }

    /// <summary>Tyres across the strip at the origin, and trees behind them.</summary>
    static void CloseEnd(Site site)
    {
        var across = new Centreline(Vector3.Right * (HalfWidth + 1), Vector3.Right * (-HalfWidth - 1));
        site.TyreWall(across, livery);
        site.Hoardings(across.Shifted(1.2f));
        site.Row(across.Shifted(9, -0.7f), 6, () => site.Tree(site.Rng.Pick(Species.Broadleaves)));
    }

    /// <summary>The starting lights stand between the lanes; the first is at the top.</summary>
    static Vector3 LampAt(int index) => new(0, 3.5f - 0.8f * index, 8);

    static void LightTree(Site site)
    {
        site.SolidPost();
        site.Plain(Shown.Bulky, Barriers.Iron)
            .Cylinder(Vector3.Zero, Vector3.Up * 1.45f, 0.09f, 6).Box(new(0, LampAt(1).Y, 0.15f), new(1.7f, 2.6f, 0.25f));
        site.Plain(Shown.Close, livery).Box(new(0, 0.2f, 0), new(0.6f, 0.4f, 0.6f));
        // The position already holds the z of 8, hence WithZ(0). These dark lenses stand 0.04
        // proud and those of Light 0.08, so a lit pair covers the dark one behind it.
        for (int index = 0; index < 3; index++) Lenses(site.Plain(Shown.Close, Color.Grey(0.12f)), LampAt(index).WithZ(0), 0.04f);
    }

    static MeshBuilder Lenses(MeshBuilder mesh, Vector3 middle, float proud)
    {
        foreach (float side in (float[])[-0.42f, 0.42f])
            mesh.Cylinder(middle + new Vector3(side, 0, 0.03f), middle + new Vector3(side, 0, -proud), 0.31f, 14);
        return mesh;
    }

    static SceneObject Light(SceneObject root, int index, Color color)
    {
        SceneObject light = root.AddChild(Lenses(new MeshBuilder(Palette.SelfLit).Tint(color), default, 0.08f).ToObject("Light"));
        light.LocalPosition = LampAt(index);
        light.AddChild("Glare", Vector3.Forward * -0.4f).Add(new Flare { Color = color, Size = 1.6f, Brightness = 0.5f });
        light.Active = false;
        return light;
    }

    static SceneObject Zone(SceneObject root, DragRaceTrigger.triggerType type, float fromZ, float toZ)
    {
        // The ends give centre and depth: 402.3 to 412.3 makes a box 10 metres deep centred on
        // 407.3. Of the three zones, the start alone begins active.
        SceneObject zone = root.AddChild(type.ToString(), Vector3.Forward * (fromZ + toZ) / 2);
        (zone.Layer, zone.Active) = (Layers.PlayerTrigger, type == DragRaceTrigger.triggerType.Start);
        zone.Add(new BoxCollider { Size = new(2 * HalfWidth, 20, toZ - fromZ), IsTrigger = true });
        zone.Add(new DragRaceTrigger { typeOfTrigger = type });
        return zone;
    }
}
