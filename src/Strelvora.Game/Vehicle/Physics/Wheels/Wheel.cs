namespace Strelvora.Game;

/// <summary>
/// One wheel of a player car, on a child of its root. The object marks the top of the suspension's travel; a ray from there
/// finds the road, and the spring's and the tyre's forces go into the car's body.
/// </summary>
public sealed partial class Wheel : Component
{
    const float LeastMass = 50;
    const float RimShareOfRadius = 0.735f;

    /// <summary>The spin inertia, in kg·m², of a wheel that stands behind a resting engine.</summary>
    const float RestingInertia = 10;

    /// <summary>The share of each step's change of spin that is held back, without which a light wheel rings.</summary>
    const float SpinDamping = 0.85f;

    public WheelPos wheelPos;

    /// <summary>The mount as built, and as moved in the garage. Zero until the garage has set them.</summary>
    public Vector3 initialWheelPos, customWheelPos;

    public float mass = LeastMass;
    public float radius = 0.34f, rimRadius, width = 0.2f;
    public float rotationalInertia;

    /// <summary>In N·m.</summary>
    public float brakeFrictionTorque = 1500, handbrakeFrictionTorque, wheelFrictionTorque = 0.5f;

    /// <summary>In degrees.</summary>
    public float maxSteeringAngle = 33, camber;

    /// <summary>From the controller: 0 to 1 for the brakes, -1 to 1 for the steering.</summary>
    public float brake, handbrake, steering;

    public bool isPowered;

    /// <summary>From the drivetrain: the differential's impulse in N·m·s, and the inertia that turns with the wheel.</summary>
    public float lockingTorqueImpulse, drivetrainInertia;

    /// <summary>In rad/s.</summary>
    public float angularVelocity;

    /// <summary>One of <see cref="GameModes"/>, or the behaviour mode once that is applied; drift is 2 in both.</summary>
    public int gameMode;

    CarDynamics cardynamics = null!;
    Drivetrain drivetrain = null!;
    Axles axles = null!;
    Body body = null!;
    LayerMask layerMask;

    // The wheel's frame in this step.
    Vector3 pos, modelPosition, wheelVelo, up, rightNormal, forwardNormal;
    CastHit hitDown;

    float originalRotationalInertia;
    float smoothRPMFactor;
    float totalRotationalInertia;
    float totalFrictionTorque;
    float roadTorqueImpulse;

    public bool onGroundDown { get; private set; }

    /// <summary>What road and friction took from the spin in the last step, for the drivetrain; in N·m·s.</summary>
    public float wheelImpulse { get; private set; }

    /// <summary>The tyre's push along its heading, in world space.</summary>
    public Vector3 longForce { get; private set; }

    public bool IsFront => wheelPos is WheelPos.FRONT_LEFT or WheelPos.FRONT_RIGHT;
    public bool IsLeft => wheelPos is WheelPos.FRONT_LEFT or WheelPos.REAR_LEFT;

    Axle OwnAxle => IsFront ? axles.frontAxle : axles.rearAxle;

    /// <summary>Spins the wheel roughly as a car of that velocity would.</summary>
    public void SetWheelRotationByVelocity(Vector3 velocity) =>
        angularVelocity = 3 * Vector3.Dot(velocity, Owner.GetAbove<Body>()!.Owner.Forward);

    public float CalcWheelImpulse(float frictionImpulse, float roadImpulse, float inertia, float spin) =>
        -(roadImpulse + Maths.Clamp(inertia * spin, -frictionImpulse, frictionImpulse));

    /// <summary>Raises the mount by some metres from where the garage put it.</summary>
    internal void LiftMount(float height)
    {
        if (customWheelPos == Vector3.Zero) return;
        Owner.LocalPosition = customWheelPos + new Vector3(toBumpStopValue, height, 0);
        upForceLenght = height;
    }

    protected override void OnCreate()
    {
        m_gripMaterial = surface.grip;
        if (rimRadius == 0) rimRadius = RimShareOfRadius * radius;
    }

    protected override void OnFirstFrame()
    {
        gameMode = DrivingPrefs.GameMode.Value;
        cardynamics = Owner.GetAbove<CarDynamics>()!;
        (body, drivetrain, axles) = (cardynamics.body, cardynamics.drivetrain, cardynamics.axles);
        layerMask = LayerMask.All.Without(Owner.Layer, body.Owner.Layer, Layers.ColliderForTC, Layers.Props, Layers.Debris);

        radiusLoaded = radius;
        mass = MathF.Max(mass, LeastMass * CarDynamics.invFixedTimeStepScalar);
        originalRotationalInertia = rotationalInertia = MathF.Max(rotationalInertia, 0.5f * mass * radius * radius);
        EnsureModel();
        CreateSkidParticles();
        SetTireStiffness();
    }

    protected override void OnStep()
    {
        ShakeWhileSpinning();
        MeasureFrame();
        WeighSpin();

        float reach = radius + suspensionTravel + radiusLoaded;
        onGroundDown = Physics.CastRay(pos + up * radius, -up, reach, layerMask, out hitDown);
        if (onGroundDown) Roll();
        else Fly();
        PlaceModel();
    }

    protected override void OnUpdate()
    {
        CalcSkidSmoke();
        Spin();
    }

    void MeasureFrame()
    {
        pos = Owner.Position;
        up = camber == 0 ? Owner.Up : Quaternion.Around(forwardNormal, -camber) * Owner.Up;
        modelPosition = model!.Position;
        wheelVelo = body.VelocityAt(pos);
    }

    void WeighSpin()
    {
        smoothRPMFactor = Maths.Lerp(smoothRPMFactor, drivetrain.rpm / drivetrain.maxPowerRPM, 5 * Time.Step);
        float liveliness = 0.05f * MathF.Abs(angularVelocity) + smoothRPMFactor;
        rotationalInertia = Maths.Lerp(RestingInertia, originalRotationalInertia, liveliness);
        totalRotationalInertia = drivetrainInertia + rotationalInertia;

        float rollingResistanceTorque = normalForce * surface.rollingFriction * radiusLoaded;
        totalFrictionTorque = wheelFrictionTorque + rollingResistanceTorque
            + 2 * brakeFrictionTorque * brake + 2 * handbrakeFrictionTorque * handbrake;
    }

    void Roll()
    {
        LoadSuspension();
        Vector3 roadForce = RoadForce(normalForce, hitDown.Normal);
        float heldBack = SpinDamping * Maths.Clamp01(CarDynamics.invFixedTimeStepScalar);
        angularVelocity = float.Lerp(FreeSpin(), angularVelocity, heldBack);
        body.AddForceAt(roadForce + hitDown.Normal * suspensionForce, modelPosition);
        HoldAtLowSpeed();
        MeasureSlipSpeeds();
        CalcSkidmarks();
    }

    void Fly()
    {
        UnloadSuspension();
        ReleaseTire();
        StopSkidding();
        (longForce, roadTorqueImpulse) = (Vector3.Zero, 0);
        wheelImpulse = ImpulseOnDrivetrain();
        angularVelocity = FreeSpin();
    }

    /// <summary>The force of the road on the tyre, in world space.</summary>
    public Vector3 RoadForce(float normalForce, Vector3 groundNormal)
    {
        LookUpSurface();
        rightNormal = Owner.DirectionToWorld(Quaternion.FromAngles(0, maxSteeringAngle * steering, 0) * Vector3.Right);
        forwardNormal = Vector3.Cross(rightNormal, up);
        inclination = MathF.Asin(Maths.Clamp(Vector3.Dot(rightNormal, groundNormal), -1, 1)) * Maths.RadToDeg;
        wheelRoadVelo = Vector3.Dot(wheelVelo, forwardNormal);
        wheelRoadVeloLat = Vector3.Dot(wheelVelo, rightNormal);

        CalcForces(normalForce);
        longForce = forwardNormal * Fx;
        roadTorqueImpulse = Fx * radiusLoaded * Time.Step;
        wheelImpulse = ImpulseOnDrivetrain();
        return longForce + rightNormal * Fy;
    }

    float ImpulseOnDrivetrain() => drivetrain.IsCoupled
        ? CalcWheelImpulse(totalFrictionTorque * Time.Step, roadTorqueImpulse, totalRotationalInertia, angularVelocity)
        : 0;

    /// <summary>The spin after this step's impulses. Friction can stop the wheel but never turns it back.</summary>
    float FreeSpin()
    {
        float driven = angularVelocity + (lockingTorqueImpulse - roadTorqueImpulse) / totalRotationalInertia;
        return Maths.MoveTowards(driven, 0, totalFrictionTorque * Time.Step / totalRotationalInertia);
    }
}
