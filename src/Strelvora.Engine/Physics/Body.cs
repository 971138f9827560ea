using Jitter2.Dynamics;

namespace Strelvora.Engine;

/// <summary>
/// Lets the solver move an object, with the colliders on and below it as its shape. Vectors are in world space, forces act
/// during the next step, and angular velocities are radians per second.
/// </summary>
public sealed partial class Body : Component
{
    // A body that may sleep does so after a second below these, in rad/s and m/s.
    const float RestingSpin = 0.1f, RestingSpeed = 0.05f;

    [NotCopied] RigidBody? solid;
    Vector3 velocity, angularVelocity, force, torque;
    bool disturbed;

    /// <summary>Moved only by writing its object's pose. It blocks free bodies, and has no contacts with anything else.</summary>
    public bool Kinematic
    {
        get;
        set
        {
            if (field == value) return;
            TakePose();
            field = value;
            velocity = angularVelocity = force = torque = Vector3.Zero;
            previous = current = value ? shown : current;
            if (solid is not null) MoveSolid();
            Configure();
        }
    }

    public Freeze Frozen
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            (Velocity, AngularVelocity) = (velocity, angularVelocity);
            Configure();
        }
    }

    /// <summary>Looks ahead along its path, so that it cannot pass through thin things. Costly: for few bodies only.</summary>
    public bool ContinuousCollision
    {
        get;
        set
        {
            field = value;
            Configure();
        }
    }

    /// <summary>Costs nothing while it lies still. For props; a creeping vehicle would be stopped by it.</summary>
    public bool CanSleep
    {
        get;
        set
        {
            field = value;
            Configure();
        }
    }

    public bool UsesGravity { get; set; } = true;

    /// <summary>Per second.</summary>
    public float Damping { get; set; }

    /// <summary>Per second.</summary>
    public float AngularDamping { get; set; } = 0.05f;

    public float MaxAngularSpeed { get; set; } = 7;

    /// <summary>Of the centre of mass.</summary>
    public Vector3 Velocity
    {
        get => velocity;
        set => (velocity, disturbed) = (value * FreeAxes(Frozen), true);
    }

    public Vector3 AngularVelocity
    {
        get => angularVelocity;
        set => (angularVelocity, disturbed) = (value * FreeAxes((Freeze)((int)Frozen >> 3)), true);
    }

    internal RigidBody? Solid => solid;
    internal Vector3 VelocityBeforeSolver { get; private set; }

    public Vector3 VelocityAt(Vector3 point) => velocity + Vector3.Cross(angularVelocity, point - WorldCenterOfMass);

    public void AddForce(Vector3 newtons) => force += newtons;

    public void AddForceAt(Vector3 newtons, Vector3 point)
    {
        force += newtons;
        torque += Vector3.Cross(point - WorldCenterOfMass, newtons);
    }

    public void AddTorque(Vector3 newtonMetres) => torque += newtonMetres;

    /// <summary>The torque that gives this angular acceleration, in rad/s², whatever the inertia.</summary>
    public void AddAngularAcceleration(Vector3 acceleration) =>
        torque += Owner.DirectionToWorld(Owner.DirectionToLocal(acceleration) * Inertia);

    protected override void OnEnable()
    {
        previous = current = shown = Pose.Of(Owner);
        (poseVersion, interpolating, massIsStale, disturbed) = (Owner.PoseVersion, false, true, true);
        solid = Physics.Simulation.Add(this);
        MoveSolid();
        Configure();
        OnHierarchyChanged();
        ReattachColliders();
    }

    protected override void OnDisable()
    {
        ReattachColliders();
        Physics.Simulation.Remove(this);
        solid = null;
    }

    /// <summary>Adds gravity, forces and damping to the velocities. The library would apply forces one step late.</summary>
    internal void BeforeSolver()
    {
        VelocityBeforeSolver = Kinematic ? Vector3.Zero : velocity;
        bool pushed = disturbed || force != Vector3.Zero || torque != Vector3.Zero;
        if (!Kinematic && (pushed || solid!.IsActive))
        {
            Accelerate();
            (solid!.Data.Velocity, solid.Data.AngularVelocity) = (velocity, angularVelocity);
            if (pushed) solid.SetActivationState(true);
        }
        (force, torque, disturbed) = (default, default, false);
    }

    internal void AfterSolver()
    {
        if (Kinematic) return;
        (velocity, angularVelocity) = (solid!.Velocity, solid.AngularVelocity);
        if (!solid.IsActive || Frozen == Freeze.All) return;
        Quaternion rotation = solid.Orientation;
        current = new Pose((Vector3)solid.Position - rotation * centerOfMass, rotation);
    }

    static Vector3 FreeAxes(Freeze frozen) => new(
        (frozen & Freeze.PositionX) == 0 ? 1 : 0,
        (frozen & Freeze.PositionY) == 0 ? 1 : 0,
        (frozen & Freeze.PositionZ) == 0 ? 1 : 0);

    void Accelerate()
    {
        Vector3 acceleration = force / Mass + (UsesGravity ? Physics.Gravity : Vector3.Zero);
        Vector3 angularAcceleration = current.Rotation * (current.Rotation.Inverted * torque / inertia);
        Velocity = (velocity + acceleration * Time.Step) / (1 + Damping * Time.Step);
        AngularVelocity = ((angularVelocity + angularAcceleration * Time.Step) / (1 + AngularDamping * Time.Step))
            .LimitedTo(MaxAngularSpeed);

        // One such number would spread through the solver to every body that is touched.
        if (velocity.AllFinite && angularVelocity.AllFinite) return;
        Log.Error($"{this} was given a force or a velocity that is not a number.");
        velocity = angularVelocity = Vector3.Zero;
    }

    void Configure()
    {
        if (solid is null) return;
        // To the library a kinematic body is scenery that is put somewhere else, which keeps it out of the solver.
        solid.MotionType = Kinematic ? MotionType.Static : MotionType.Dynamic;
        solid.AllowedMotion = (MotionAxes)(Freeze.All & ~Frozen);
        solid.EnableCcd = ContinuousCollision;
        solid.DeactivationThreshold = CanSleep ? (RestingSpin, RestingSpeed) : (0, 0);
        disturbed = true;
    }

    void ReattachColliders()
    {
        foreach (Collider collider in Owner.GetAllBelow<Collider>(includeInactive: true)) collider.Reattach();
    }
}
