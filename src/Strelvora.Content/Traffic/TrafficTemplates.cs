namespace Strelvora.Content;

/// <summary>The traffic cars, and the slots that drive them along the lanes.</summary>
public static partial class TrafficTemplates
{
    // The shell ends just above the road: a driven car never rubs on it, and a wreck slides on it with its wheels still showing.
    const float GroundClearance = 0.02f;

    // Metres that other traffic keeps clear at either end. A car brakes by the distance from the middle of its presence,
    // so a long vehicle needs that middle further forward.
    const float PresenceMargin = 1, HeavyLookAhead = 3;

    // Metres from the camera at which the model gets simpler.
    const float MiddleDetailFrom = 40, FarDetailFrom = 110;

    static readonly TrafficKind[] kinds = DataFiles.Read<TrafficKind[]>("traffic.json");
    static readonly SurfaceMaterial bodywork = new() { Name = "Traffic", Friction = 0.1f, Slippery = true };
    static readonly SurfaceMaterial wreck = new() { Name = "Wreck", Friction = 0.7f, Bounce = 0.1f };

    public static IEnumerable<string> Models => kinds.Select(kind => kind.Model);

    public static void Register()
    {
        foreach (TrafficKind kind in kinds)
            Resources.Register(PathOf(kind), () => Car(kind, TrafficModelBuilder.Build(kind.Model), GroundClearance));
    }

    /// <summary>A slot picks evenly from its list, so common cars are in it several times.</summary>
    public static SceneObject Slot(bool heavy)
    {
        var slot = new SceneObject(heavy ? "Mixed traffic" : "Cars");
        slot.Add(new trafic { carprefab = Cars(heavy) });
        return slot;
    }

    static SceneObject[] Cars(bool heavy)
    {
        Register();
        return
        [
            .. kinds.Where(kind => heavy || !kind.Heavy)
                .SelectMany(kind => Enumerable.Repeat(Resources.Template(PathOf(kind)), kind.Share)),
        ];
    }

    static string PathOf(TrafficKind kind) => $"TrafficCars/{kind.Model}";

    static SceneObject Car(TrafficKind kind, TrafficModel model, float clearance)
    {
        var car = new SceneObject(kind.Model) { Tag = Tags.Car };
        car.AddChild(model.Root);
        TrafficLods lods = TrafficLamps.AddTo(car, model);
        (lods.lod0, lods.lod1, lods.lod2, lods.damageLodGameObject) =
            (model.Lods[0], model.Lods[1], model.Lods[2], model.Damaged);
        (lods.lod1distance, lods.lod2distance) = (MiddleDetailFrom, FarDetailFrom);
        if (kind.RoofLoads) RoofLoads.AddTo(car, model, FarDetailFrom);
        car.SetLayerOfTree(Layers.TrafficCar);

        car.Add(new Body { Mass = kind.Mass, CenterOfMass = CenterOfMass(model), AngularDamping = 0.6f, Kinematic = true });
        car.Add(new TrafficCrash
        {
            collidersWithPhysicsMaterials =
                [.. model.Colliders.Select((box, index) => car.Add(Shell(box, index == 0 ? clearance : box.Min.Y)))],
            physicsMaterialAfterCrash = wreck,
        });
        car.Add(Elements(car, model, kind));
        car.Add(Paint(model, kind));
        car.Add(EngineSound(kind));
        car.Add(Damage(car, model));
        car.Add<TrafficAllowOvertakeScores>();
        return car;
    }

    /// <summary>Low, so that a wreck spins away more readily than it rolls over.</summary>
    static Vector3 CenterOfMass(TrafficModel model) => model.Bounds.Center.WithY(model.WheelRadius * 1.4f);

    static BoxCollider Shell(Bounds box, float bottom)
    {
        box = box with { Min = box.Min.WithY(bottom) };
        return new BoxCollider { Center = box.Center, Size = box.Size, Material = bodywork };
    }

    static ElementsCar Elements(SceneObject car, TrafficModel model, TrafficKind kind) => new()
    {
        rotatableWheels = [.. model.Axles],
        presenceCollider = Presence(car, model, kind),
        bottomPointFront = car.AddChild("Bottom front", Vector3.Forward * model.WheelCenters[0].Z),
        bottomPointRear = car.AddChild("Bottom rear", Vector3.Forward * model.WheelCenters[^1].Z),
        lightsRenderer =
        [
            new()
            {
                lightsRenderer = model.Lods[0].Require<MeshRenderer>(),
                headLightMaterialIndex = TrafficModel.HeadLightSlot,
                stopLightMaterialIndex = TrafficModel.StopLightSlot,
                turnLeftLightMaterialIndex = TrafficModel.TurnLeftSlot,
                turnRightLightMaterialIndex = TrafficModel.TurnRightSlot,
            },
        ],
    };

    /// <summary>As wide as the shell, without the mirrors, so that the next lane never counts as in the way.</summary>
    static BoxCollider Presence(SceneObject car, TrafficModel model, TrafficKind kind)
    {
        float ahead = kind.Heavy ? HeavyLookAhead : 0;
        var size = new Vector3(model.Colliders[0].Size.X, model.Bounds.Size.Y, model.Bounds.Size.Z + 2 * PresenceMargin + ahead);
        SceneObject presence = car.AddChild("Presence", new Vector3(0, 1, model.Bounds.Center.Z + ahead / 2));
        (presence.Layer, presence.Tag) = (Layers.ColliderForTC, Tags.TrafficSafeObstacle);
        return presence.Add(new BoxCollider { Size = size, IsTrigger = true });
    }

    static ColorRandom Paint(TrafficModel model, TrafficKind kind) => new()
    {
        colors = kind.Colors,
        car = [.. model.Lods],
        damageLodRenderers =
        [
            .. model.Damaged.GetAllBelow<MeshRenderer>(includeInactive: true)
                .Where(part => part.Materials is [{ Shading: Shading.Paint }, ..]),
        ],
        materialId = TrafficModel.PaintSlot,
    };

    /// <summary>Of the damaged model, which <see cref="TrafficCrash"/> brings out.</summary>
    static VehicleDamageMain Damage(SceneObject car, TrafficModel model)
    {
        var rig = new DamageRig(car, model.DamagedParts, model.Colliders[0]);
        VehicleDamageMain damage = rig.Build();
        (damage.crashSnd, damage.crashClips) = (rig.Sound("Crash"), WreckSounds.Crunches);
        return damage;
    }

    static AudioSource EngineSound(TrafficKind kind) => new()
    {
        Clip = kind.Heavy ? TrafficSounds.Diesel : TrafficSounds.Petrol,
        Pitch = kind.EnginePitch,
        Loop = true,
        PlayOnEnable = true,
        Enabled = false,
        Spatial = 1,
        NearDistance = kind.Heavy ? 7 : 4,
        FarDistance = FarDetailFrom,
        Doppler = 1,
    };
}
