/*
 * Puts the garage scene together: ground to stand on, the visible room and disc, the rig test, and
 * an orbiting camera with its lights. AddTo builds it all under one menu-only object and then
 * hands the turntable, rig, camera and parent for the cars to scene.Garage. The room, disc and
 * belt are built once, on first use, and every scene gets copies. A second camera draws into the
 * reflection target that the disc's material reads.
 */
namespace Strelvora.Content;

/// <summary>The round studio in which the car stands behind the main menu, with its turntable, lights and camera.</summary>
static partial class Studio
{
    const float TurntableRadius = 3.3f, TurntableHeight = 0.08f;
    const float WallRadius = 14, WallHeight = 9;
    const int Sides = 72, LightStrips = 24;
    const float BeltWidth = 5, BeltPeriod = 4;

    /// <summary>
    /// Ties the two halves of the class together: MirrorCamera writes it and the disc's material
    /// reads it.
    /// </summary>
    static readonly RenderTarget reflection = new(640, 360);
    static readonly Lazy<SceneObject> room = new(BuildRoom), disc = new(BuildTurntable), belt = new(BuildBelt);

    public static void AddTo(SceneDraft scene)
    {
        SceneObject studio = scene.Add("Studio");
        scene.MenuOnly.Add(studio);

        // Carries only the collider. The disc that is seen hangs from the studio instead, so
        // turning or hiding this object does not affect it.
        SceneObject turntable = studio.AddChild("Turntable");
        AddGround(turntable, length: 2 * TurntableRadius);

        // Starts inactive, which also switches off its ground and the belt, both its children. The
        // room and disc are children of the studio, so they stay visible meanwhile.
        SceneObject rig = studio.AddChild(new SceneObject("TestRig") { Active = false });
        AddGround(rig, length: 2.2f * carselector.RigLength);
        rig.Add(new RollingRoad
        {
            room = studio.AddChild(room.Value.Copy()),
            turntable = studio.AddChild(disc.Value.Copy()),
            belt = rig.AddChild(belt.Value.Copy()),
            period = BeltPeriod,
        });

        scene.Garage.carTestObjects = [rig];
        scene.Garage.garage = turntable;
        scene.Garage.garageCamera = AddCamera(studio, turntable);
        scene.Garage.CarsParent = scene.Add("Cars");
    }

    static void AddGround(SceneObject parent, float length)
    {
        SceneObject ground = parent.AddChild("Ground");
        (ground.Layer, ground.Tag) = (Layers.Road, Tags.DisCrash);
        // One unit thick and centred half a unit down, so its top lies at height 0, level with the
        // disc and the belt.
        ground.Add(new BoxCollider { Center = Vector3.Down / 2, Size = new(2 * TurntableRadius, 1, length) });
    }

    static Camera AddCamera(SceneObject studio, SceneObject turntable)
    {
        SceneObject rig = studio.AddChild("GarageCamera");
        rig.Add(new MouseOrbit
        {
            target = turntable,
            distance = 6.9f,
            xSpeed = 4,
            ySpeed = 12,
            yMinLimit = 1,
            yMaxLimit = 35,
            sideShift = GarageKit.ShiftBesidePanel,
            initialRotation = 215,
            y = 7,
        });
        rig.Add(new PostVolume { Profile = new() { Bloom = 0.35f, Vignette = 0.35f, Contrast = 1.05f } });

        // The lights travel with the camera, so they seem to stand still while the car turns under them.
        SceneObject key = rig.AddChild("KeyLight");
        key.LocalAngles = new(48, 32, 0);
        key.Add(new Light { Kind = LightKind.Sun, Color = Color.Hex(0xfff4e6), Intensity = 1 });
        // Stands 12.5 ahead of a camera that orbits at 6.9, so about 5.6 beyond the target, and
        // lights the car from behind. That puts it some 8 from the target, within its range of 11.
        rig.AddChild("RimLight", new(4.5f, 3.6f, 12.5f))
            .Add(new Light { Color = Color.Hex(0x9cc4ff), Intensity = 1.1f, Range = 11 });

        // LightingRigs puts the whole outdoor lighting on the Daylight layer, so leaving that out
        // keeps it from both garage cameras.
        LayerMask indoors = LayerMask.All.Without(Layers.Daylight);
        // Layers, Far and Atmosphere match those of the main camera below. Change them together,
        // or the floor will mirror a different room from the one in view.
        Camera below = rig.AddChild("MirrorCamera").Add(new Camera
        {
            Depth = -1,
            Far = 40,
            Target = reflection,
            Layers = indoors,
            Atmosphere = Air(),
            DrawsShadows = false,
            PostProcessing = false,
        });
        rig.Add(new FloorMirror { mirror = below });
        return rig.Add(new Camera { FieldOfView = 28, Far = 40, AlwaysSharp = true, Layers = indoors, Atmosphere = Air() });
    }

    /// <summary>The walls hide this sky; it is what the paint and the glass mirror.</summary>
    public static Atmosphere Air() => new()
    {
        Sky = new Sky
        {
            CloudCover = 0,
            Day = new() { Zenith = Color.Hex(0x566074), Low = Color.Hex(0xe4ecfa), Glow = Color.Black },
        },
        FogColor = Color.Hex(0x1a1f29),
        AmbientSky = Color.Hex(0x9aa3b3),
        AmbientEquator = Color.Hex(0x5f6675),
        AmbientGround = Color.Hex(0x30343c),
        ReflectionIntensity = 1,
    };
}
