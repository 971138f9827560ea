/*
 * Builds road props once, as static prototypes, and hands out copies of them. Loose makes the
 * mesh, body and collider; Breakable turns such a prop into a kinematic trigger that answers to
 * OnObstacleCollision. The public factories call Copy, and RoadBarrier and Balloon go on to alter
 * their copy, which leaves the prototype as it was. Repairable and OneOf gather finished props
 * under a new parent, while At and Askew return the prop they change, so calls can be chained.
 * Static fields are set in the order they are written, so the colours and materials must stay
 * above the prototypes that use them.
 */
namespace Strelvora.Content;

/// <summary>Things that a car can knock over. Each call gives a new one, standing on the origin.</summary>
public static class Props
{
    public static readonly Color Orange = Color.Hex(0xFF6418), Red = Color.Hex(0xCC2A22);

    // Metres. Beyond it a prop is a pixel or two.
    const float SeenFrom = 190;

    static readonly Material plastic = new() { Name = "Plastic", Glossiness = 0.3f };
    static readonly SurfaceMaterial scraping = new() { Name = "Prop", Friction = 0.6f, Bounce = 0.2f };

    /// <summary>
    /// Not passed through Breakable, so a cone is a solid, moving body from the start. The white
    /// band takes its radii from the orange parts it joins, 0.12 at 0.33 m and 0.08 at 0.52 m;
    /// change them together or a gap opens.
    /// </summary>
    static readonly SceneObject cone = Loose("Cone", mass: 4, new(0.4f, 0.75f, 0.4f), mesh => mesh
        .Tint(Color.Grey(0.16f)).Box(Vector3.Up * 0.02f, new(0.46f, 0.04f, 0.46f), bottom: false)
        .Tint(Orange).Lathe([new(0.18f, 0.04f), new(0.12f, 0.33f)], 6).Lathe([new(0.08f, 0.52f), new(0.025f, 0.77f)], 6)
        .Tint(Color.White).Lathe([new(0.12f, 0.33f), new(0.08f, 0.52f)], 6));

    /// <summary>
    /// The wheels' axis is 0.11 m up and their radius is 0.11 m, so they just touch the ground.
    /// </summary>
    static readonly SceneObject bin = Breakable(Loose("Bin", mass: 18, new(0.56f, 1.05f, 0.62f), mesh => mesh
        .Tint(Color.Hex(0x2F6A48)).Box(Vector3.Up * 0.5f, new(0.52f, 0.96f, 0.58f))
        .Tint(Color.Hex(0xE0B030)).Box(Vector3.Up * 1.01f, new(0.58f, 0.08f, 0.66f))
        .Tint(Color.Grey(0.1f)).Cylinder(new(0.27f, 0.11f, -0.33f), new(0.27f, 0.11f, 0.33f), 0.11f, 6)));

    /// <summary>
    /// The white band has a radius of 0.31 m against the drum's 0.3 m, which keeps it from sinking
    /// into the blue.
    /// </summary>
    static readonly SceneObject drum = Breakable(Loose("Drum", mass: 22, new(0.56f, 0.92f, 0.56f), mesh => mesh
        .Tint(Color.Hex(0x2A62B0)).Cylinder(Vector3.Zero, Vector3.Up * 0.92f, 0.3f)
        .Tint(Color.White).Cylinder(Vector3.Up * 0.36f, Vector3.Up * 0.56f, 0.31f, capped: false)));

    static readonly SceneObject crate = Breakable(Loose("Crate", mass: 20, new(0.9f), mesh =>
    {
        mesh.Tint(Color.Hex(0xC8A470)).Box(Vector3.Up * 0.45f, new(0.86f)).Tint(Barriers.Timber.Shaded(0.8f));
        // Uses the timber tint left set by the line above. The two bands are 3 cm proud of the box
        // on each side.
        foreach (float y in (float[])[0.07f, 0.83f]) mesh.Box(Vector3.Up * y, new(0.92f, 0.12f, 0.92f));
    }));

    static readonly SceneObject barrier = Breakable(Loose("Road barrier", mass: 35, new(1.7f, 1.1f, 0.5f), mesh =>
    {
        // Five stripes of 0.34 m make up the 1.7 m of the collider: their centres run from -0.68
        // to 0.68, and both ends are red.
        for (int stripe = 0; stripe < 5; stripe++)
            mesh.Tint(stripe % 2 == 0 ? Red : Color.White).Box(new((stripe - 2) * 0.34f, 0.92f, 0), new(0.34f, 0.3f, 0.05f));
        mesh.Mirrored(() => mesh.Tint(Barriers.Steel).Box(new(0.7f, 0.55f, 0.05f), new(0.05f, 1.1f, 0.05f))
            .Tint(Barriers.Iron).Box(new(0.7f, 0.05f, 0), new(0.2f, 0.1f, 0.5f)));
    }));

    /// <summary>
    /// The string hangs 0.2 m below the origin, which Balloon() makes up for by lifting its copy.
    /// Its top, at 0.35 m, is inside the ellipsoid, whose lowest point is at 0.3 m.
    /// </summary>
    static readonly SceneObject balloon = Loose("Balloon", mass: 0.5f, new(0.9f, 1.3f, 0.9f), mesh => mesh
        .Tint(Color.Hex(0xF03878)).Ellipsoid(Vector3.Up * 0.85f, new(0.45f, 0.55f, 0.45f))
        .Tint(Color.White).Cylinder(Vector3.Down * 0.2f, Vector3.Up * 0.35f, 0.012f, 3, capped: false));

    static readonly SceneObject swingingSign = BuildSwingingSign();

    public static SceneObject Cone() => cone.Copy();

    public static SceneObject Bin() => bin.Copy();

    public static SceneObject Drum() => drum.Copy();

    public static SceneObject Crate() => crate.Copy();

    /// <summary>Heavy enough that running into it fast is a crash, the first time.</summary>
    public static SceneObject RoadBarrier()
    {
        SceneObject copy = barrier.Copy();
        // Replaces the tag that Loose gave the prototype, since here DisCrashOnCollision is what
        // deals with a hit.
        copy.Tag = "";
        copy.Add<DisCrashOnCollision>();
        return copy;
    }

    /// <summary>It floats where it is put, and bursts at a touch.</summary>
    public static SceneObject Balloon()
    {
        SceneObject copy = balloon.Copy();
        copy.LocalPosition = Vector3.Up * 0.2f;
        copy.Require<Body>().UsesGravity = false;
        copy.Add<DestroyOnCollision>();
        return copy;
    }

    /// <summary>A warning that hangs in a frame under an amber lamp. A hit tears it off and puts the lamp out.</summary>
    public static SceneObject SwingingSign() => swingingSign.Copy();

    /// <summary>Holds props that are whole again whenever their stretch of road comes back into view.</summary>
    public static SceneObject Repairable(string name, params IEnumerable<SceneObject> props)
    {
        var group = new SceneObject(name);
        foreach (SceneObject prop in props) group.AddChild(prop);
        group.Add<RepairableObject>();
        return group;
    }

    /// <summary>Shows another of the variants each time that it comes into view.</summary>
    public static SceneObject OneOf(params SceneObject[] variants)
    {
        var choice = new SceneObject("Variants");
        // All variants start switched off; RandomGameObjects gets one preset for each, holding
        // that variant alone, so they are alternatives and not a set.
        foreach (SceneObject variant in variants) choice.AddChild(variant).Active = false;
        choice.Add(new RandomGameObjects
        {
            randomGameObjectsPresets =
                [.. variants.Select(variant => new RandomGameObjects.RandomGameObjectsPreset { preset = [variant] })],
        });
        return choice;
    }

    /// <summary>
    /// Adds x and z to the position the prop has, so a balloon keeps its 0.2 m of height and a
    /// second call moves it further. The yaw replaces the old angles instead of adding to them.
    /// </summary>
    public static SceneObject At(this SceneObject prop, float x, float z, float yaw = 0)
    {
        (prop.LocalPosition, prop.LocalAngles) = (prop.LocalPosition + new Vector3(x, 0, z), Vector3.Up * yaw);
        return prop;
    }

    /// <summary>Never stands quite as it did the last time.</summary>
    public static SceneObject Askew(this SceneObject prop)
    {
        // The range gives i from -3 to 3, so seven turns about the vertical: -33, -22, -11, 0, 11,
        // 22 and 33.
        prop.Add(new RandomTransformState { rotation = [.. Enumerable.Range(-3, 7).Select(i => Vector3.Up * 11 * i)] });
        return prop;
    }

    /// <summary>
    /// Has a replay put every prop and parked car of a place back where it was at the time. Not for an endless road, which
    /// would throw away one recording after another.
    /// </summary>
    public static void RecordAll(SceneObject place)
    {
        // Inactive objects count too, because OneOf switches its variants off and they would
        // otherwise go unrecorded. Call this once the place is complete, and once only: it adds a
        // recorder per body on every call.
        foreach (Body body in place.GetAllBelow<Body>(includeInactive: true))
        {
            body.Owner.Add(new RecordableObject
            {
                capturePosition = true,
                captureEulerAngles = true,
                captureVelocity = true,
                captureAngularVelocity = true,
                recordLocalTransform = true,
                staticTrafficCarCrashState = body.Get<TrafficCrash>() is not null,
            });
        }
    }

    /// <summary>
    /// Expects a shape that stands on y = 0 and a size that covers it, as the collider is raised by
    /// half its height to rest on the origin. The centre of mass is put at 35% of the height, below
    /// the middle: 0.385 m for the 1.1 m road barrier.
    /// </summary>
    static SceneObject Loose(string name, float mass, Vector3 size, Action<MeshBuilder> shape)
    {
        var mesh = new MeshBuilder(plastic);
        shape(mesh);
        SceneObject prop = mesh.ToObject(name);
        (prop.Tag, prop.Layer, prop.Require<MeshRenderer>().DrawDistance) = (Tags.DisCrash, Layers.Props, SeenFrom);
        prop.Add(new Body
        {
            Mass = mass,
            CenterOfMass = Vector3.Up * size.Y * 0.35f,
            Damping = 0.3f,
            AngularDamping = 0.5f,
            CanSleep = true,
            Interpolate = true,
        });
        prop.Add(new BoxCollider { Center = Vector3.Up * size.Y / 2, Size = size, Material = scraping });
        return prop;
    }

    /// <summary>
    /// Needs the body and collider that Loose adds, so it wraps that call. Being kinematic, the
    /// prop stays put under gravity, and as a trigger it does not push back at a car.
    /// </summary>
    static SceneObject Breakable(SceneObject prop)
    {
        (prop.Require<Body>().Kinematic, prop.Require<Collider>().IsTrigger) = (true, true);
        prop.Add(new OnObstacleCollision { dependentGameObjects = [prop] });
        return prop;
    }

    static SceneObject BuildSwingingSign()
    {
        const float Bar = 1.5f, PlateSize = 0.85f;
        var sign = new SceneObject("Swinging sign");
        SceneObject frame = sign.AddChild(Breakable(Loose("Frame", mass: 14, new(1.1f, Bar, 0.4f), mesh => mesh
            .Tint(Barriers.Iron).Box(Vector3.Up * Bar, new(1.1f, 0.05f, 0.05f))
            .Mirrored(() => mesh.Box(new(0.53f, Bar / 2, 0), new(0.05f, Bar, 0.05f))
                .Box(new(0.53f, 0.03f, 0), new(0.1f, 0.06f, 0.6f)))
            .Tint(Roadway.YellowPaint).Sphere(Vector3.Up * (Bar + 0.12f), 0.1f, 6))));
        // A child of the frame, so it goes where the frame goes. It sits at the height of the
        // yellow ball, 1.62 m, and 2 cm in front of its 0.1 m radius.
        SceneObject lamp = frame.AddChild("Lamp", new Vector3(0, Bar + 0.12f, -0.12f));
        lamp.Add(new Flare { Color = Color.Hex(0xFFA020), Brightness = 1.2f, Size = 0.4f });

        // Left out of Breakable so that it can swing on its hinge while the frame stands still.
        SceneObject plate = sign.AddChild(Loose("Plate", mass: 3, new(PlateSize, PlateSize, 0.08f), mesh => mesh
            .Tint(Roadway.YellowPaint).Box(Vector3.Up * PlateSize / 2, new(PlateSize, PlateSize, 0.03f))
            .Tint(Color.Grey(0.08f)).Box(Vector3.Up * 0.52f, new(0.1f, 0.4f, 0.04f))
            .Box(Vector3.Up * 0.18f, new(0.1f, 0.1f, 0.04f))));
        // Hangs the plate 6 cm under the bar: its foot is at 1.5 - 0.85 - 0.06 = 0.59 m. The hinge
        // anchor, 0.91 m up in the plate's own space, then falls on the bar at 1.5 m. Change both
        // together.
        plate.LocalPosition = Vector3.Up * (Bar - PlateSize - 0.06f);
        plate.Add(new Hinge { Connected = frame.Require<Body>(), Anchor = Vector3.Up * (PlateSize + 0.06f) });

        // Set after both parts exist, as the frame's breaking has to name the plate, which is its
        // sibling, and the lamp.
        OnObstacleCollision breaking = frame.Require<OnObstacleCollision>();
        (breaking.gameObjectsWithJoints, breaking.disableGameObjects) = ([plate], [lamp]);
        return sign;
    }
}
