namespace Strelvora.Content;

/// <summary>Makes the parts of a body dent, shatter and come loose. The same for a player's car and one of the traffic.</summary>
/// <param name="car">The object with the rigid body.</param>
/// <param name="hull">Its main collider, on which contacts lie.</param>
sealed class DamageRig(SceneObject car, CarParts parts, Bounds hull)
{
    // Forces are m/s of a square hit on something heavy; a wall counts for 0.7 of that.
    const float LampBreaks = 4, WindowBreaks = 10, BumperLoosens = 7, BonnetLoosens = 12;

    // Metres that the inner faces lie below a panel, and that the floor of the engine bay lies below the bonnet.
    const float PanelThickness = 0.015f, BayDepth = 0.24f;

    // Where a loose part feels a blow, in shares of its width from the middle.
    static readonly float[] feelerPlaces = [-0.3f, 0.3f];

    readonly SceneObject model = parts.Shell.Parent!;
    readonly List<SceneObject> feelers = [];

    /// <summary>Traffic does without, since every object counts in a car that is copied so often.</summary>
    public bool LampsThrowShards { get; init; }

    public VehicleDamageMain Build()
    {
        AudioSource glass = Sound("Glass", WreckSounds.Glass);
        foreach (SceneObject lamp in parts.HeadLamps.Concat(parts.TailLamps))
            Breakable(lamp, lamp.LocalPosition, LampBreaks, glass, LampsThrowShards);
        foreach (SceneObject window in parts.Windows)
            Breakable(window, WhereBlowsReach(window), WindowBreaks, glass, shards: true);
        Bumper(parts.FrontBumper);
        Bumper(parts.RearBumper);
        Bonnet(parts.Bonnet);

        SceneObject[] panels =
        [
            parts.Shell, parts.Bonnet, parts.FrontBumper, parts.RearBumper, .. parts.Windows, .. parts.HeadLamps,
            .. parts.TailLamps, parts.ReverseLamps, parts.LeftIndicator, parts.RightIndicator,
        ];
        MeshRenderer[] meshes = [.. panels.SelectMany(panel => panel.GetAllBelow<MeshRenderer>(includeInactive: true))];
        foreach (MeshRenderer mesh in meshes)
            (mesh.Get<ShatterPart>() ?? mesh.Owner.Add(new ShatterPart { breakForce = float.PositiveInfinity })).seamKeeper = car;

        return new()
        {
            deformMeshes = meshes,
            displaceParts = [.. feelers],
            sparks = Emitter(model, DamageLooks.Sparks),
            damageFactor = 3.5f,
            maxCollisionMagnitude = 40,
            maxCollisionPoints = 4,
        };
    }

    public AudioSource Sound(string name, AudioClip? clip = null) =>
        model.AddChild(name).Add(new AudioSource { Clip = clip, Spatial = 1, NearDistance = 8, FarDistance = 150 });

    static Mesh MeshOf(SceneObject part) => part.Require<MeshRenderer>().Mesh!;

    static ParticleEmitter Emitter(SceneObject parent, ParticleStyle style, Vector3 place = default) =>
        parent.AddChild(new SceneObject("Spray") { Layer = parent.Layer, LocalPosition = place, LocalAngles = new(-90, 0, 0) })
            .Add(new ParticleEmitter { Style = style, Emitting = false });

    /// <summary>A pane breaks by a blow near its pivot, so the front and the rear one have theirs at the car's ends.</summary>
    Vector3 WhereBlowsReach(SceneObject window) => new(0, hull.Max.Y,
        window == parts.Windows[0] ? hull.Max.Z - 0.2f : window == parts.Windows[^1] ? hull.Min.Z + 0.2f
            : window.LocalPosition.Z);

    static void Breakable(SceneObject part, Vector3 pivot, float breakForce, AudioSource sound, bool shards)
    {
        var renderer = part.Require<MeshRenderer>();
        Mesh mesh = MeshOf(part);
        if (mesh.Positions.Length == 0) return;

        // An opaque window has its darkness in the mesh, where it would hide the cracks.
        bool isOpaqueWindow = renderer.Materials is [var only] && only == CarMaterials.Trim;
        if (isOpaqueWindow) renderer.Materials = [DamageLooks.DarkGlass];

        Vector3 middle = part.LocalPosition - pivot;
        part.LocalPosition = pivot;

        // The two sides of a pair face opposite ways, so one of them stands for both.
        Vector3 facing = mesh.Normals.Aggregate(Vector3.Zero, (sum, normal) => sum + normal.WithX(MathF.Abs(normal.X)));
        Quaternion intoPane = Quaternion.Facing(facing).Inverted;
        renderer.Mesh = new Mesh
        {
            Name = mesh.Name,
            Positions = [.. mesh.Positions.Select(point => point + middle)],
            Normals = mesh.Normals,
            Uvs = [.. mesh.Positions.Select(point => Vector3.Transform(point, intoPane).AsVector2() / DamageLooks.CrackTile)],
            Colors = isOpaqueWindow ? [] : mesh.Colors,
            Slots = mesh.Slots,
        };
        part.Add(new ShatterPart
        {
            breakForce = breakForce,
            brokenMaterial = [.. renderer.Materials.Select(Broken)],
            shatterParticles = shards ? Emitter(part, DamageLooks.Shards, middle) : null,
            shatterSnd = sound,
        });
    }

    static Material Broken(Material whole) =>
        whole == CarMaterials.Trim ? whole : whole.Shading == Shading.Glass ? DamageLooks.CrackedGlass : DamageLooks.Smashed;

    /// <summary>It sags from one of its ends.</summary>
    void Bumper(SceneObject part)
    {
        const float Sag = 7;
        Bounds box = MeshOf(part).Bounds;
        Loosenable(part, new()
        {
            mass = 5,
            looseForce = BumperLoosens,
            breakForceForHinge = 2500,
            joints = [Hanging(box.Max.X, 0, Sag), Hanging(box.Min.X, -Sag, 0)],
        });

        static PartJoint Hanging(float x, float min, float max) => new()
        {
            hingeAnchor = new(x, 0, 0),
            hingeAxis = Vector3.Forward,
            useLimits = true,
            minLimit = min,
            maxLimit = max,
            bounciness = 0.3f,
        };
    }

    /// <summary>It springs up on its hinges, though not so far that the driver cannot see.</summary>
    void Bonnet(SceneObject part)
    {
        Bounds box = MeshOf(part).Bounds;
        var ajar = new PartJoint
        {
            hingeAnchor = new(0, box.Max.Y, box.Min.Z),
            useLimits = true,
            minLimit = -16,
            bounciness = 0.4f,
            useSpring = true,
            springTargetPosition = -15,
            springForce = 400,
            springDamper = 8,
        };
        Loosenable(part, new() { mass = 7, looseForce = BonnetLoosens, breakForceForHinge = 9000, joints = [ajar] });
    }

    void Loosenable(SceneObject part, DetachablePart rule)
    {
        Mesh mesh = MeshOf(part);
        if (mesh.Positions.Length == 0) return;
        Bounds box = mesh.Bounds;
        float outerEdge = part == parts.RearBumper ? box.Min.Z : box.Max.Z;
        feelers.AddRange(feelerPlaces.Select(share => part.AddChild("Feeler", new(share * box.Size.X, 0, outerEdge))));

        var inner = new Mesh
        {
            Name = mesh.Name,
            Positions = [.. mesh.Positions.Zip(mesh.Normals, (point, normal) => point - normal * PanelThickness)],
            Normals = mesh.Normals,
            Slots = [[.. mesh.Slots.SelectMany(slot => slot)]],
        };
        SceneObject back = Inside(part, inner);
        SceneObject bared = part == parts.Bonnet ? EngineBayUnder(mesh) : Inside(parts.Shell, inner);
        bared.LocalPosition = part.LocalPosition - parts.Shell.LocalPosition;

        // Smaller than it looks, or it would start out inside whatever the car has hit.
        SceneObject solid = part.AddChild(new SceneObject("Debris") { Layer = Layers.Debris, Active = false });
        solid.Add(new BoxCollider { Center = box.Center, Size = box.Size * new Vector3(0.9f, 0.6f, 0.6f) });

        (rule.shownWhenDetached, rule.drag, rule.angularDrag) = ([back, bared, solid], 0.3f, 0.5f);
        part.Add(rule);
    }

    /// <summary>The floor of the bay takes the bonnet's shape, lower down, and the engine stands on it.</summary>
    SceneObject EngineBayUnder(Mesh bonnet)
    {
        var floor = new Mesh
        {
            Name = bonnet.Name,
            Positions = [.. bonnet.Positions.Select(point => point - Vector3.Up * BayDepth)],
            Normals = bonnet.Normals,
            Slots = [[.. bonnet.Slots.SelectMany(slot => slot)]],
        };
        SceneObject bay = Inside(parts.Shell, floor);
        bay.AddChild(new SceneObject("Engine") { Layer = bay.Layer }).Add(EngineBay.Build(bonnet.Bounds));
        return bay;
    }

    static SceneObject Inside(SceneObject parent, Mesh mesh) =>
        parent.AddChild(new SceneObject("Inside") { Layer = parent.Layer, Active = false })
            .Add(new MeshRenderer(mesh, DamageLooks.Primer) { CastsShadows = false }).Owner;
}
