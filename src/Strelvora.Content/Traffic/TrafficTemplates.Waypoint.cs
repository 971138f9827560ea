namespace Strelvora.Content;

public static partial class TrafficTemplates
{
    // In m/s². These cars look only 7 m ahead, so from 60 km/h they need brakes and tyres that no real car has.
    const float Acceleration = 2.6f, BrakingPerKmh = 40, TyreGrip = 4.5f;

    // The suspension, in metres, and the share of critical damping.
    const float WheelTravel = 0.16f, Sag = 0.05f, DampingRatio = 0.7f;

    // The shell is raised by this, so that a car which dives under braking does not rub on the road.
    const float RideHeight = 0.2f;

    /// <summary>The light cars, each on four wheels of its own. Common ones are in the list several times.</summary>
    public static SceneObject[] WaypointCars() =>
        [.. kinds.Where(kind => !kind.Heavy).SelectMany(kind => Enumerable.Repeat(WaypointCar(kind), kind.Share))];

    /// <summary>Shows every kind's wreck for a few frames, so that the first crash has nothing left to load.</summary>
    public static SceneObject WreckPreload()
    {
        var wrecks = new SceneObject("Wreck preload");
        wrecks.Add<FillMemoryWithObjects>();
        foreach (SceneObject car in Cars(heavy: false).Distinct())
            wrecks.AddChild(car.Require<TrafficLods>().damageLodGameObject!.Copy()).Active = true;
        return wrecks;
    }

    static SceneObject WaypointCar(TrafficKind kind)
    {
        TrafficModel model = TrafficModelBuilder.Build(kind.Model);
        SceneObject car = Car(kind, model, RideHeight);
        car.Require<Body>().Interpolate = true;

        // The car looks out from its nose; what the others see of it is still its whole presence.
        SceneObject lookout = car.AddChild("Lookout", new Vector3(0, 0.8f, model.Bounds.Max.Z - 0.3f));
        lookout.Layer = Layers.ColliderForTC;
        car.Require<ElementsCar>().presenceCollider =
            lookout.Add(new BoxCollider { Size = new(model.Colliders[0].Size.X, 0.5f, 0.2f), IsTrigger = true });

        Vector3 front = model.WheelCenters[0], rear = model.WheelCenters[^1];
        float torquePerAcceleration = kind.Mass * model.WheelRadius / 2;
        car.Add(new TrafficAICar
        {
            fl = Wheel(front, -1),
            fr = Wheel(front, 1),
            rl = Wheel(rear, -1),
            rr = Wheel(rear, 1),
            flWheelsVisuals = AxleOn(front, 0),
            rlWheelsVisuals = AxleOn(rear, 1),
            enginePower = Acceleration * torquePerAcceleration,
            brakePower = BrakingPerKmh * torquePerAcceleration,
            COM = car.AddChild("Centre of mass", new Vector3(0, model.WheelRadius, float.Lerp(rear.Z, front.Z, 0.58f))),
        });
        return car;

        RayWheel Wheel(Vector3 hub, float side)
        {
            float spring = kind.Mass / 4 * -Physics.Gravity.Y / Sag;
            return car.AddChild("Wheel", new Vector3(side * MathF.Abs(hub.X), hub.Y + WheelTravel - Sag, hub.Z)).Add(new RayWheel
            {
                Radius = model.WheelRadius,
                Travel = WheelTravel,
                Spring = spring,
                Damper = 2 * DampingRatio * MathF.Sqrt(spring * kind.Mass / 4),
                Grip = TyreGrip,
                Ground = LayerMask.Of(Layers.Road),
            });
        }

        // Both wheels of an axle are one mesh, which hangs on the left hub.
        SceneObject[] AxleOn(Vector3 hub, int index)
        {
            if (index >= model.Axles.Length) return [];
            SceneObject axle = model.Axles[index], carrier = axle.Parent!.AddChild("Hub", hub.WithX(-MathF.Abs(hub.X)));
            axle.SetParent(carrier);
            return [carrier];
        }
    }
}
