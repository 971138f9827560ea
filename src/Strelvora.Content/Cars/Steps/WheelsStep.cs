namespace Strelvora.Content;

/// <summary>Springs, dampers and brakes sized to each axle's load, and wheels that rest where the model has them.</summary>
static class WheelsStep
{
    /// <summary>As shares of critical damping.</summary>
    const float BumpDamping = 0.5f, ReboundDamping = 0.65f;

    /// <summary>As a share of the spring's rate.</summary>
    const float AntiRoll = 0.6f;

    /// <summary>In g: far more than the tyres can give, so that the rear wheels lock at once.</summary>
    const float Handbraking = 4;

    /// <summary>In m/s of sliding. Low, since smoke is slow to build up and most drifts are short.</summary>
    const float SkidsFrom = 2;

    static float Gravity => -Physics.Gravity.Y;

    public static void Add(CarDraft car)
    {
        CarSpec spec = car.Spec;
        var axles = car.Root.Require<Axles>();
        float frontMass = spec.Mass * spec.FrontWeight / 2, rearMass = spec.Mass / 2 - frontMass;

        Axle front = axles.frontAxle = Sprung(car, frontMass, spec.FrontTires);
        front.maxSteeringAngle = spec.SteeringLock;
        (front.leftWheel, front.rightWheel) = (Mount(car, 0, "FL", front, frontMass), Mount(car, 1, "FR", front, frontMass));

        Axle rear = axles.rearAxle = Sprung(car, rearMass, spec.RearTires);
        rear.handbrakeFrictionTorque = TorqueFor(car, Handbraking) / 2;
        (rear.leftWheel, rear.rightWheel) = (Mount(car, 2, "RL", rear, rearMass), Mount(car, 3, "RR", rear, rearMass));

        // The front wheels brake with all of the axle's torque, and the rear ones with what the balance leaves them.
        float balance = car.Root.Require<CarDynamics>().frontRearBrakeBalance;
        front.brakeFrictionTorque = rear.brakeFrictionTorque = TorqueFor(car, spec.Braking) / (1 + 2 * (1 - balance));
        axles.SetWheels();
        car.Model.Root.Find("ContactShadow")!.Add(new BlobShadowController { axles = axles });
    }

    /// <summary>One side's brake settings, summed, that slow the car by some g. A wheel applies twice its setting.</summary>
    static float TorqueFor(CarDraft car, float g) => car.Spec.Mass / 2 * g * Gravity * car.Model.Wheels[0].Radius / 2;

    static Axle Sprung(CarDraft car, float cornerMass, CarDynamics.Tires tires)
    {
        float frequency = MathF.Tau * car.Spec.RideFrequency;
        float rate = cornerMass * frequency * frequency, criticalDamping = 2 * cornerMass * frequency;
        return new()
        {
            tires = tires,
            suspensionTravel = car.Spec.SuspensionTravel,
            suspensionRate = rate,
            antiRollBarRate = rate * AntiRoll,
            bumpRate = criticalDamping * BumpDamping,
            reboundRate = criticalDamping * ReboundDamping,
            camberNearbyBump_PositiveIntensity = 0.5f,
            camberNearbyBump_NegativeIntensity = 0.1f,
        };
    }

    static Wheel Mount(CarDraft car, int index, string corner, Axle axle, float cornerMass)
    {
        WheelModel model = car.Model.Wheels[index];
        var wheel = new Wheel { radius = model.Radius, rimRadius = model.RimRadius, width = model.Width };
        wheel.OverTravelBumpStopForce = true;
        wheel.slipVeloThreshold = SkidsFrom;
        wheel.SetTireStiffness();

        float load = cornerMass * Gravity;
        float drop = axle.suspensionTravel - load / axle.suspensionRate - load / wheel.verticalTireStiffness;
        SceneObject mount = car.Root.AddChild($"wheel{corner}", model.Center + Vector3.Up * drop);
        mount.Add(wheel);
        wheel.model = mount.AddChild(model.Visual);
        wheel.caliperModel = mount.AddChild(model.Caliper);
        mount.SetLayerOfTree(Layers.Wheel);

        wheel.model.LocalPosition = wheel.caliperModel.LocalPosition = Vector3.Down * drop;
        wheel.initialWheelPos = wheel.customWheelPos = mount.LocalPosition;
        (wheel.originalWidth, wheel.originalWheelSize) = (wheel.width, wheel.model.LocalScale);
        return wheel;
    }
}
