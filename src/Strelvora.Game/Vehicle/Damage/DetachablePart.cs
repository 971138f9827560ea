namespace Strelvora.Game;

/// <summary>A bumper or a bonnet: a blow leaves it hanging from a hinge, and further blows or the wind tear it off.</summary>
// After everything that may move its car in a step.
[RunOrder(100)]
public sealed class DetachablePart : Component
{
    // The hinge gives way once blows have pushed it by the root of this, in metres.
    const float HingePlaySquared = 0.1f;

    // No hinge stretches by this many metres: the car has been put somewhere else.
    const float TeleportGap = 1;

    const float DisplaceRate = 15;

    /// <summary>Kilograms, which the car loses with the part.</summary>
    public float mass = 0.1f;

    public float drag, angularDrag = 0.05f;

    /// <summary>The force that loosens it; negative for a part that can only break off.</summary>
    public float looseForce = -1;

    public float breakForce = 25, breakForceForHinge = 35;

    /// <summary>One is picked at random.</summary>
    public PartJoint[] joints = [];

    /// <summary>Inactive while the part is in place: its collider, its back, and what it hides of the car.</summary>
    public SceneObject[] shownWhenDetached = [];

    /// <summary>Pushes the part by <see cref="displacePosition"/> as it loosens.</summary>
    public bool needToSmoothDisplace;

    public Vector3 displacePosition;

    Body? rb, parentBody;
    SceneObject? initialParent;
    Vector3 initialLocalPos, initialAnchor, displacedAnchor;
    Quaternion initialLocalRot;
    bool runDisplace;
    float displaceTimer;

    public bool detached { get; private set; }

    /// <summary>Exists while the part hangs from the car.</summary>
    public Hinge? hinge { get; private set; }

    /// <summary>Takes a blow: its force may loosen the part, and its push, in metres, works on the hinge.</summary>
    public void Strain(float force, Vector3 push)
    {
        if (detached) displacedAnchor += Owner.DirectionToLocal(push);
        else if (IsLoosenedBy(force)) Detach(makeJoint: true);
        else if (force > breakForce) Detach(makeJoint: false);
    }

    public bool IsLoosenedBy(float force) => looseForce >= 0 && force > looseForce;

    public void Detach(bool makeJoint)
    {
        if (detached) return;
        detached = true;
        (initialParent, initialLocalPos, initialLocalRot) = (Owner.Parent, Owner.LocalPosition, Owner.LocalRotation);
        parentBody = F.GetTopmostParentComponent<Body>(Owner);

        Owner.SetParent(null);
        rb = Owner.Add(new Body { Mass = mass, Damping = drag, AngularDamping = angularDrag, Interpolate = true });
        rb.CanSleep = true;
        GameController.ChangeActiveStateOfObjects(shownWhenDetached, true);
        ObjectsToZero.Shifted += Shift;
        if (parentBody is null) return;

        parentBody.Mass -= mass;
        (rb.Velocity, rb.AngularVelocity) = (parentBody.VelocityAt(Owner.Position), parentBody.AngularVelocity);
        if (!makeJoint || joints.Length == 0) return;
        hinge = Owner.Add(Rng.Shared.Pick(joints).MakeHinge(parentBody, breakForceForHinge));
        initialAnchor = displacedAnchor = hinge.Anchor;
        (runDisplace, displaceTimer) = (needToSmoothDisplace, 0);
    }

    public void Reattach()
    {
        if (!detached) return;
        detached = runDisplace = false;
        ObjectsToZero.Shifted -= Shift;
        GameController.ChangeActiveStateOfObjects(shownWhenDetached, false);
        hinge?.DestroyNow();
        rb?.DestroyNow();

        Owner.SetParent(initialParent, keepWorldPose: false);
        (Owner.LocalPosition, Owner.LocalRotation) = (initialLocalPos, initialLocalRot);
        parentBody?.Mass += mass;
    }

    protected override void OnStep()
    {
        if (!hinge.Exists() || !initialParent.Exists() || !parentBody.Exists()) return;
        Vector3 home = initialParent.PointToWorld(initialLocalPos);
        Quaternion facing = initialParent.Rotation * initialLocalRot;
        if (Vector3.Distance(Owner.PointToWorld(hinge.Anchor), home + facing * initialAnchor) < TeleportGap) return;
        Owner.SetPose(home, facing);
        (rb!.Velocity, rb.AngularVelocity) = (parentBody.VelocityAt(home), parentBody.AngularVelocity);
    }

    protected override void OnUpdate()
    {
        if (hinge.Exists() && Vector3.DistanceSquared(initialAnchor, displacedAnchor) > HingePlaySquared) hinge.DestroyNow();
        if (runDisplace) Displace();
    }

    protected override void OnDestroy() => ObjectsToZero.Shifted -= Shift;

    void Displace()
    {
        float share = DisplaceRate * Time.Delta;
        displaceTimer += share;
        if (displaceTimer >= 1) runDisplace = false;
        else if (hinge.Exists()) hinge.Anchor += displacePosition * share;
        else Owner.Position += displacePosition * share;
    }

    void Shift(Vector3 offset) => Owner.Position += offset;
}
