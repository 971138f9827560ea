using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Strelvora.Engine;

/// <summary>
/// A shape that follows its object. It is part of the nearest <see cref="Engine.Body"/> on or above that object, and
/// without one it is immovable scenery.
/// </summary>
public abstract class Collider : Component
{
    [NotCopied] readonly List<RigidBodyShape> shapes = [];
    [NotCopied] RigidBody? carrier;
    [NotCopied] Body? attachedBody;
    [NotCopied] bool awaitsAttaching;
    Matrix4x4 placement;
    int poseVersion;

    /// <summary>A trigger stops nothing; it tells <see cref="ITriggerListener"/>s what is inside it.</summary>
    public bool IsTrigger
    {
        get;
        set => Change(ref field, value);
    }

    public SurfaceMaterial? Material { get; set; }

    /// <summary>The ends that face these ways stop nothing, so that a sliding body cannot snag where two pieces meet.</summary>
    public Seams Seams { get; set; }

    public Body? Body => carrier is null ? FindBody() : attachedBody;

    /// <summary>The box along the world's axes that holds the collider.</summary>
    public Bounds Bounds => LocalBounds.Transformed(Owner.WorldMatrix);

    internal abstract Bounds LocalBounds { get; }
    internal SceneObject BodyOrOwnObject => Body?.Owner ?? Owner;
    internal List<RigidBodyShape> Shapes => shapes;

    /// <summary>The same for all colliders of one body, and the same in every run.</summary>
    internal long BodyOrder => attachedBody?.Order ?? Order;

    protected override void OnEnable() => Reattach();

    protected override void OnDisable() => Detach();

    protected override void OnHierarchyChanged()
    {
        if (FindBody() != attachedBody) Reattach();
    }

    /// <summary>The farthest point in a direction, both in the object's own space.</summary>
    internal abstract Vector3 Support(Vector3 direction);

    internal virtual void BuildShapes(List<RigidBodyShape> built, in Matrix4x4 toBody) =>
        built.Add(new ConvexShape(this, toBody));

    /// <summary>Leaves the world, to join it anew before the next step or cast, when the whole tree has woken.</summary>
    internal void Reattach()
    {
        if (!IsRunning) return;
        Detach();
        if (!awaitsAttaching) Physics.Simulation.AttachLater(this);
        awaitsAttaching = true;
    }

    internal void Attach()
    {
        awaitsAttaching = false;
        // A body that has yet to wake will call for its colliders then.
        if (!IsRunning || FindBody() is { Solid: null }) return;
        attachedBody = FindBody();
        attachedBody?.Settle().TakePose();
        carrier = attachedBody?.Solid ?? Physics.Simulation.CreateStatic(Pose.Of(Owner));
        poseVersion = Owner.PoseVersion;
        placement = PlacementOnCarrier();
        BuildShapes(shapes, placement);
        Physics.Simulation.Add(this, carrier);
    }

    /// <summary>Follows what has happened to the object's pose since the last call.</summary>
    internal void TakePose()
    {
        if (carrier is null || poseVersion == Owner.PoseVersion) return;
        poseVersion = Owner.PoseVersion;
        if (attachedBody is null) Pose.Of(Owner).WriteTo(carrier);
        Place();
    }

    /// <summary>Follows a change of scale, of the place on the body, or of the body's centre of mass.</summary>
    internal void Place()
    {
        if (carrier is null) return;
        Matrix4x4 now = PlacementOnCarrier();
        if (now == placement) return;
        placement = now;
        if (shapes is [ConvexShape convex]) convex.Place(now);
        else Reattach();
    }

    /// <summary>
    /// From the object's space to that of an ancestor, with the ancestor's scale. Exact while nothing between moves.
    /// </summary>
    internal Matrix4x4 PlacementOn(SceneObject ancestor)
    {
        Matrix4x4 matrix = Matrix4x4.Identity;
        for (SceneObject link = Owner; link != ancestor; link = link.Parent!)
            matrix *= Matrix4x4.CreateScale(link.LocalScale) * new Pose(link.LocalPosition, link.LocalRotation).Matrix;
        return ancestor.Scale == Vector3.One ? matrix : matrix * Matrix4x4.CreateScale(ancestor.Scale);
    }

    internal Body? FindBody()
    {
        for (SceneObject? link = Owner; link is not null; link = link.Parent)
            if (link.Get<Body>() is { Enabled: true } body) return body;
        return null;
    }

    private protected void Change<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value)) return;
        stored = value;
        Reattach();
    }

    Matrix4x4 PlacementOnCarrier()
    {
        Matrix4x4 matrix = PlacementOn(attachedBody?.Owner ?? Owner);
        if (attachedBody is not null) matrix.Translation -= attachedBody.CenterOfMass;
        return matrix;
    }

    void Detach()
    {
        FindBody()?.CollidersChanged();
        if (carrier is null) return;
        attachedBody?.CollidersChanged();
        Physics.Simulation.Remove(this, carrier, ownsCarrier: attachedBody is null);
        shapes.Clear();
        (carrier, attachedBody) = (null, null);
    }
}
