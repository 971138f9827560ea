namespace Strelvora.Tools;

/// <summary>
/// The motorway where a drive starts: the road ahead as it is, with the shadows of the module under the car left out, and
/// with no shadows at all; the tunnel's portals from beside the road; the river's banks under the red bridge from the water;
/// and the way onto the bridge from a driver's seat on both carriageways, with each other module before it, also in the
/// first career mission's low morning sun.
/// </summary>
sealed class SceneryTour : ITourScript
{
    public void Play(Tour tour)
    {
        Noon(tour);
        using var game = new TestGame();
        game.StartMission(MissionCatalogue.Career[0]);
        game.Seconds(1);
        Approaches(tour, game, ModuleOf("RiverBridge"), "commute-");
    }

    static void Noon(Tour tour)
    {
        using var game = new TestGame();
        game.StartStreetDrive("highway");
        game.Seconds(1);
        tour.Shot(game, "start", drawnFrames: 2);
        SceneObject tunnel = ModuleOf("Tunnel"), bridge = ModuleOf("RiverBridge");
        Shadows(tour, game, "tunnel", tunnel);
        Shadows(tour, game, "bridge", bridge);
        BridgeEnds(tour, game, bridge);
        RiverBanks(tour, game, bridge);
        Approaches(tour, game, bridge);
        foreach (var (name, z) in ((string, float)[])[("entry", 10), ("exit", 82)])
        {
            Vector3 at = tunnel.Position + new Vector3(10.8f, 0.3f, z);
            game.Car.SetPose(at, Quaternion.Identity);
            game.Seconds(0.5f);
            Look(tour, game, $"{name}-right", at + new Vector3(-2, 2, 0), at + new Vector3(20, 2, name == "exit" ? -6 : 14));
            Look(tour, game, $"{name}-left", at + new Vector3(-4, 2, 0), at + new Vector3(-30, 2, name == "exit" ? -6 : 14));
            Look(tour, game, $"{name}-above", tunnel.Position + new Vector3(40, 28, z), tunnel.Position + new Vector3(12, 3, z));
        }
    }

    static void BridgeEnds(Tour tour, TestGame game, SceneObject bridge)
    {
        foreach (float z in (float[])[-65, 65])
        {
            Vector3 foot = bridge.Position + new Vector3(17.5f, 0, z);
            game.Car.SetPose(bridge.Position + new Vector3(10.8f, 0.3f, z - 30), Quaternion.Identity);
            game.Seconds(0.3f);
            Look(tour, game, $"bridge{z}-bank", foot + new Vector3(35, 4, -25), foot + new Vector3(0, 0, 5));
            Look(tour, game, $"bridge{z}-lane", foot + new Vector3(-6, 1.5f, -20), foot + new Vector3(0, 0, 0));
            // Towards the river, where the bank is lower than the eye.
            Vector3 under = foot + new Vector3(25, -6, -MathF.Sign(z) * 10);
            Look(tour, game, $"bridge{z}-under", under, foot + new Vector3(0, -2, 0));
            Look(tour, game, $"bridge{z}-far", foot + new Vector3(-60, 6, 30), foot + new Vector3(0, 0, 0));
        }
    }

    /// <summary>From a boat: the deck's edges and the banks under them, and the groves along the river.</summary>
    static void RiverBanks(Tour tour, TestGame game, SceneObject bridge)
    {
        // The river lies at -9 m, and its bed runs under the whole deck.
        const float Boat = -7.5f;
        game.Car.SetPose(bridge.Position + new Vector3(10.8f, 0.3f, 0), Quaternion.Identity);
        game.Seconds(0.3f);
        foreach (float x in (float[])[45, -45])
        {
            foreach (float z in (float[])[62, -62])
            {
                string name = $"river-{(x > 0 ? "right" : "left")}-{(z > 0 ? "far" : "near")}-bank";
                Look(tour, game, name, bridge.Position + new Vector3(x, Boat, 0), bridge.Position + new Vector3(x * 0.4f, -3, z));
            }
            Look(tour, game, $"river-{(x > 0 ? "down" : "up")}stream", bridge.Position + new Vector3(x, Boat, 0),
                bridge.Position + new Vector3(x * 8, 5, 0));
        }
    }

    /// <summary>
    /// A driver's view onto the bridge, and off it, on both carriageways, with each design in turn as the module before it.
    /// </summary>
    static void Approaches(Tour tour, TestGame game, SceneObject bridge, string prefix = "")
    {
        const float Eye = 1.2f, Lane = 7;
        // The car stays on the bridge: moved onto another module, it would have the ring lay its modules anew.
        game.Car.SetPose(bridge.Position + new Vector3(10.8f, 0.3f, 0), Quaternion.Identity);
        SceneObject[] ring = [.. CreateRoads.obj!.transition.Select(slot => slot.RoadModule)];
        foreach (SceneObject neighbour in ring.Where(module => module != bridge).DistinctBy(DesignOf))
        {
            foreach (int way in (int[])[1, -1])
            {
                Vector3 before = bridge.Position - Vector3.Forward * way * RoadModule.Length;
                // The one there, if the ring reaches that far, takes the neighbour's place meanwhile.
                SceneObject? occupant = ring.FirstOrDefault(module => Vector3.Distance(module.Position, before) < 1);
                Vector3 home = neighbour.Position;
                neighbour.Position = before;
                occupant?.Position = home;
                string name = $"{prefix}onto-bridge-{(way > 0 ? "ahead" : "back")}-from-{DesignOf(neighbour).ToLowerInvariant()}";
                game.Seconds(0.3f);
                foreach (float distance in (float[])[170, 122])
                {
                    Vector3 eye = bridge.Position + new Vector3(way * Lane, Eye, -way * distance);
                    Look(tour, game, $"{name}-{distance}", eye, eye + new Vector3(way * 2, -1.5f, way * 100));
                }
                Vector3 off = bridge.Position + new Vector3(-way * Lane, Eye, way * 60);
                Look(tour, game, $"{name}-leaving", off, off + new Vector3(-way * 2, -1.5f, -way * 100));
                neighbour.Position = home;
                occupant?.Position = before;
            }
        }
    }

    static string DesignOf(SceneObject module) =>
        module.GetAllBelow<MeshRenderer>(includeInactive: true).Select(renderer => renderer.Mesh?.Name ?? "")
            .First(name => name.EndsWith(" Near"))[..^" Near".Length];

    // Just over the motorway's street lamps.
    const float Lamp = 11.5f;

    static void Shadows(Tour tour, TestGame game, string name, SceneObject module)
    {
        game.Car.SetPose(module.Position + new Vector3(10.8f, 0.3f, 0), Quaternion.Identity);
        game.Seconds(0.5f);
        tour.Shot(game, $"{name}-as-is", drawnFrames: 2);
        MeshRenderer near = module.GetAllBelow<MeshRenderer>(includeInactive: true)
            .First(renderer => renderer.Mesh?.Name.EndsWith(" Near") == true);
        Mesh? casters = near.ShadowMesh;
        near.ShadowMesh = new Mesh
        {
            Positions = [],
            Normals = [],
            Slots = [.. near.Materials.Select(_ => Array.Empty<int>())],
        };
        tour.Shot(game, $"{name}-module-casts-none", drawnFrames: 2);
        // Only what stands higher than the street lamps: on the bridge, the arch's bows, its bracing and the hangers' tops.
        near.ShadowMesh = new Mesh
        {
            Positions = casters!.Positions,
            Normals = casters.Normals,
            Uvs = casters.Uvs,
            Slots = [.. casters.Slots.Select(slot => slot.Chunk(3)
                .Where(corners => corners.Any(corner => casters.Positions[corner].Y > Lamp)).SelectMany(corners => corners).ToArray())],
        };
        tour.Shot(game, $"{name}-above-lamps-cast", drawnFrames: 2);
        near.ShadowMesh = casters;
        Quality.Shadows = false;
        tour.Shot(game, $"{name}-no-shadows", drawnFrames: 2);
        Quality.Shadows = true;
    }

    /// <summary>The nearest module in the ring that was built from that design.</summary>
    static SceneObject ModuleOf(string design) => Scene.FindAll<MeshRenderer>(includeInactive: true)
        .Where(renderer => renderer.Mesh?.Name == $"{design} Near")
        .Select(renderer => renderer.Owner.Parent!.Parent!).Where(module => module.ActiveInScene)
        .OrderBy(module => MathF.Abs(module.Position.Z - GameController.obj.car.Position.Z))
        .First();

    static void Look(Tour tour, TestApp app, string name, Vector3 from, Vector3 at)
    {
        var eye = new SceneObject("Onlooker") { Position = from };
        eye.LookAt(at);
        eye.Add(new Camera { Depth = 100, FieldOfView = 50 });
        Scene.Add(eye);
        tour.Shot(app, name);
        eye.DestroyNow();
    }
}
