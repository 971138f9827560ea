using static Strelvora.Content.RoadModule;

namespace Strelvora.Content;

/// <summary>
/// A maker's test track: an endless one-way straight without traffic, wide enough to slide on. It is laid from three long
/// pieces that take turns, and closes behind the car.
/// </summary>
public static class TestStraight
{
    public const float HalfWidth = 20;

    const int Pieces = 3, ModulesPerPiece = 5;
    const float PieceLength = ModulesPerPiece * Length, Edge = HalfWidth + 1;

    // Metres into a piece. From the trigger, the far end of the piece is as distant as the longest view.
    const float StopLineAt = 10, TriggerAt = 100;

    static readonly Countryside country = new(Edge);
    static readonly float[] laneMiddles = [-16, -8, 0, 8, 16];

    /// <summary>The middle of the road from the start, as far as a mission may need it.</summary>
    public static Centreline FirstKilometres { get; } =
        new(Vector3.Forward * (TriggerAt - PieceLength / 2), Vector3.Forward * 20 * PieceLength);

    public static SceneObject Build(Climate climate)
    {
        SceneObject[] modules = RoadModule.Build(climate, seed: 0, Meadows, Woods, Pits, Slalom, Gates, SkidPad);
        SceneObject piece = Piece(plain: modules[..3], exercises: modules[3..], StopLine(climate));
        var track = new SceneObject("Test straight");
        SceneObject[] pieces = [.. Enumerable.Range(-1, Pieces).Select(i => track.AddChild(piece.Copy().At(0, i * PieceLength)))];
        for (int i = 0; i < Pieces; i++) Link(pieces[(i + Pieces - 1) % Pieces], pieces[i], pieces[(i + 1) % Pieces]);

        // The car starts on the middle piece, as if it had just entered it.
        pieces[1].Find("Stop line")!.Active = pieces[2].Find("Trigger")!.Active = true;
        track.Add(new LevelReferences { spawnPoint = track.AddChild("Start", FirstKilometres.Point(0)) });
        AddBarrierWarning(track);
        return track;
    }

    static SceneObject Piece(SceneObject[] plain, SceneObject[] exercises, SceneObject stopLine)
    {
        var piece = new SceneObject("Piece");
        piece.Add(new RoadPrefabLogic { objects = [Layout(2, 0, 1, 0), Layout(2, 1, 0, 1)], enable = true });
        piece.AddChild(stopLine.At(0, StopLineAt - PieceLength / 2)).Active = false;
        SceneObject trigger = piece.AddChild("Trigger", Vector3.Forward * (TriggerAt - PieceLength / 2));
        (trigger.Layer, trigger.Active) = (Layers.PlayerTrigger, false);

        // So long that a replay which jumps to just past its start still finds the car inside it.
        trigger.Add(new BoxCollider { Center = Vector3.Forward * Length / 2, Size = new(Length), IsTrigger = true });
        piece.Add(new RecordableObject { capturePosition = true });
        piece.Add(RecordObjectsActiveState.Of([trigger, stopLine], RecordObjectsActiveState.Frequency.Every30Frame));

        // The floor is the piece's own, so that it is there before it has chosen its modules.
        var solid = new Site("Solid", Climate.Mild, seed: 0);
        var line = new Centreline(Vector3.Forward * -PieceLength / 2, Vector3.Forward * PieceLength / 2);
        solid.Floor(line, -Edge - 2, Edge + 2, Surfaces.Asphalt);
        piece.AddChild(solid.Build().Find("Colliders")!);
        return piece;

        // The second module of a layout is an exercise, chosen anew each time.
        SceneObject Layout(params int[] designs)
        {
            SceneObject layout = piece.AddChild(new SceneObject("Layout") { Active = false });
            SceneObject Lay(SceneObject module, int slot) => layout.AddChild(module.Copy().At(0, (slot - 2) * Length));
            foreach (var (index, design) in designs.Index()) Lay(plain[design], index == 0 ? 0 : index + 1);
            layout.Add(new ModuleLogic { objects = [.. exercises.Select(module => Lay(module, 1))] });
            return layout;
        }
    }

    static void Link(SceneObject previous, SceneObject current, SceneObject next) => current.Find("Trigger")!.Add(
        new RoadTriggerLogic
        {
            prevRoad = previous,
            nextRoad = next,
            moveDistance = 2 * PieceLength,
            nextRoadTrigger = next.Find("Trigger")!,
            currentRoadStopLine = current.Find("Stop line")!,
            nextRoadStopLine = next.Find("Stop line")!,
        });

    static SceneObject StopLine(Climate climate)
    {
        var site = new Site("Stop line", climate, seed: 0);
        site.ConcreteBarrier(new(Vector3.Right * -Edge, Vector3.Right * Edge), Props.Red, Color.White);
        return site.Build();
    }

    /// <summary>A red sheet over each rail, which keeps beside the car and shows when it comes too close.</summary>
    static void AddBarrierWarning(SceneObject track)
    {
        SceneObject beside = track.AddChild("Barrier warning"), sensor = track.AddChild("Barrier sensor");
        beside.Add(new PlanarReflectionFollowCar { posZ = true });
        sensor.Add(new PlanarReflectionFollowCar { posX = true });
        sensor.Add(new DistanceToObject { barier_left = Sheet(-HalfWidth), barier_right = Sheet(HalfWidth) });

        Material Sheet(float x)
        {
            var sheet = new Material(Shading.Blended) { Name = "Warning", Color = Color.Clear, TwoSided = true };
            MeshBuilder mesh = new MeshBuilder(sheet).Panel(new(x, 1.5f, 20), Vector3.Forward * 120, Vector3.Up * 3);
            beside.AddChild(mesh.ToObject("Sheet"));
            return sheet;
        }
    }

    static void Meadows(Site site) => Road(site, country.Farmed(31), Species.Broadleaves, trees: 6);

    static void Woods(Site site) => Road(site, country.Rolling(32), Species.Woodland, trees: 22);

    static void Pits(Site site)
    {
        Road(site, country.Rolling(33), Species.Broadleaves, trees: 0);
        site.Put(Forward.Pose(150, Edge), () => site.Gantry(2 * Edge, SignPictures.Adverts[..3]));
        foreach (float along in (float[])[125, 170])
            site.Stand(Forward, along, Edge + 9, () => site.Shed(new(16, 6, 36), Color.Hex(0xDCE4EA), 2));
        site.Stand(Backward, 40, Edge + 22, () => site.Tower(Facade.Glass, 22, 5));
        site.ParkedCars(Forward.Shifted(HalfWidth - 1.6f), 122, 129, 137);
    }

    static void Slalom(Site site) => Exercise(site, 34, Enumerable.Range(-4, 9).Select(i => new Vector2(8, i * 20)));

    static void Gates(Site site) => Exercise(site, 35, Enumerable.Range(-2, 5)
        .SelectMany(gate => Outlines.Rectangle(5, 4).Select(post => post + new Vector2(gate % 2 == 0 ? -7 : -13, gate * 38))));

    static void SkidPad(Site site)
    {
        site.Paint(Places.Circle(Vector3.Right * 6, 11, 32), 0.4f, Roadway.YellowPaint);
        Exercise(site, 36, Outlines.Circle(2.5f, 8).Select(point => point + Vector2.UnitX * 6));
    }

    static void Exercise(Site site, int seed, IEnumerable<Vector2> cones)
    {
        Road(site, country.Rolling(seed), Species.Broadleaves, trees: 10);
        site.Attach(Props.Repairable("Cones", cones.Select(place => Props.Cone().At(place.X, place.Y))));
        site.Stand(Forward, 60, Edge + 9, () => site.Billboard());
    }

    static void Road(Site site, Land land, Species[] kinds, int trees)
    {
        site.Land = land;
        site.Asphalt(Forward, -Edge, Edge, laneMiddles);
        site.Repairs(Forward, -HalfWidth, HalfWidth);
        foreach (Centreline way in BothWays)
        {
            foreach (float side in (float[])[4, 12]) site.Dashes(way.Shifted(side), 5, 20, 0.2f);
            site.Paint(way.Shifted(HalfWidth - 3), 0.3f, Roadway.YellowPaint);
            site.GuardRail(way.Shifted(HalfWidth));
            site.Row(way.Shifted(Edge - 0.3f), 40, () => site.StreetLamp(13, Lamps.Daylight));
            country.Plant(site, way, kinds, trees, behind: 4 * trees);
        }
        country.Lay(site);
    }
}
