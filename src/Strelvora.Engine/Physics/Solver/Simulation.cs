/*
 * Owns the physics world and leads it through each step. BeginStep comes before the components'
 * step and FinishStep after it: that one takes over the poses, runs the solver, shows the result
 * and only then reports triggers and contacts. Interpolate follows a frame's last step. Colliders
 * wait in a queue until TakePoses or Ask attaches them, and Add and Remove keep the lists, the
 * shape table and the world in agreement.
 */
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Strelvora.Engine;

/// <summary>The library's world, kept in step with the bodies, colliders and hinges that are running.</summary>
sealed class Simulation : IDisposable
{
    readonly List<Body> bodies = [];
    readonly List<Collider> colliders = [], arrivals = [];
    /// <summary>
    /// By shape id. ContactTracker looks up the ids of its contacts here, so a shape has to be
    /// listed for as long as it is in the world.
    /// </summary>
    readonly Dictionary<ulong, RigidBodyShape> shapes = [];
    readonly Queries queries;
    readonly ContactTracker contacts;
    readonly TriggerTracker triggers;

    public Simulation()
    {
        Filter = new CollisionFilter(Hinges);
        // Bodies add gravity themselves. The default solver's results differ from one process to the next.
        World = new World
        {
            Gravity = JVector.Zero,
            SolveMode = SolveMode.Deterministic,
            BroadPhaseFilter = Filter,
            NarrowPhaseFilter = Filter,
        };
        World.DynamicTree.Filter = CollisionFilter.CanEverTouch;
        queries = new Queries(World.DynamicTree);
        contacts = new ContactTracker(World, shapes);
        triggers = new TriggerTracker(queries, Filter);
        // Runs for each substep, so that contacts have their friction and bounce before they are
        // solved.
        World.PreSubStep += _ => contacts.ApplyMaterials();
    }

    public World World { get; }
    public CollisionFilter Filter { get; }
    public List<Hinge> Hinges { get; } = [];

    /// <summary>Puts the true poses on the objects, before the components' step.</summary>
    public void BeginStep()
    {
        foreach (Body body in bodies) body.TakePose();
        ForEachBodyOutermostFirst(static body => body.BeginStep());
    }

    /// <summary>Runs the solver and the callbacks, after the components' step.</summary>
    public void FinishStep()
    {
        // Components may have moved objects since BeginStep, and the solver must start from where
        // they are now.
        TakePoses();
        foreach (Body body in bodies) body.BeforeSolver();
        foreach (Hinge hinge in Hinges) hinge.BeforeSolver();

        World.Step(Time.Step, multiThread: false);

        foreach (Body body in bodies) body.AfterSolver();
        ForEachBodyOutermostFirst(static body => body.ShowSolved());
        // Both trackers gather before either reports, so a trigger's listener cannot alter which
        // touches were found.
        contacts.Collect();
        triggers.Collect();
        // Counts down, so a hinge that leaves the list during its own call does not make the loop
        // skip another.
        for (int i = Hinges.Count - 1; i >= 0; i--) Hinges[i].AfterSolver();
        triggers.Report();
        contacts.Report();
    }

    /// <summary>Puts the poses to be drawn on the objects, after a frame's last step.</summary>
    public void Interpolate()
    {
        foreach (Body body in bodies)
            if (body.Interpolate || body.IsNested) body.TakePose();
        ForEachBodyOutermostFirst(static body => body.ShowInterpolated());
    }

    public void TakePoses()
    {
        foreach (Body body in bodies) body.Settle().TakePose();
        // Backwards, since a collider that has to be rebuilt leaves the list.
        for (int i = colliders.Count - 1; i >= 0; i--) colliders[i].TakePose();
        AttachArrivals();
    }

    public Queries Ask(LayerMask layers, bool includeTriggers)
    {
        // A collider that was queued a moment ago can then be found by this very query.
        AttachArrivals();
        return queries.Among(layers, includeTriggers);
    }

    public RigidBody Add(Body body)
    {
        bodies.Add(body);
        RigidBody solid = World.CreateRigidBody();
        solid.Damping = (0, 0);
        return solid;
    }

    public void Remove(Body body)
    {
        bodies.Remove(body);
        World.Remove(body.Solid!);
    }

    public RigidBody CreateStatic(Pose pose)
    {
        RigidBody solid = World.CreateRigidBody();
        solid.MotionType = MotionType.Static;
        pose.WriteTo(solid);
        return solid;
    }

    /// <summary>
    /// The collider enters the world at the next TakePoses or Ask, whichever comes first.
    /// </summary>
    public void AttachLater(Collider collider) => arrivals.Add(collider);

    public void Add(Collider collider, RigidBody carrier)
    {
        colliders.Add(collider);
        if (collider.IsTrigger) triggers.Triggers.Add(collider);
        foreach (RigidBodyShape shape in collider.Shapes)
        {
            shapes.Add(shape.ShapeId, shape);
            // Preserve keeps the shapes from changing the carrier's mass and inertia.
            carrier.AddShape(shape, MassInertiaUpdateMode.Preserve);
        }
    }

    /// <summary>
    /// A carrier that belongs to the collider goes with it. Otherwise only the shapes leave, and
    /// the body lives on with its mass unchanged.
    /// </summary>
    public void Remove(Collider collider, RigidBody carrier, bool ownsCarrier)
    {
        colliders.Remove(collider);
        triggers.Triggers.Remove(collider);
        foreach (RigidBodyShape shape in collider.Shapes) shapes.Remove(shape.ShapeId);
        if (ownsCarrier) World.Remove(carrier);
        else carrier.RemoveShapes(collider.Shapes, MassInertiaUpdateMode.Preserve);
    }

    public void Dispose() => World.Dispose();

    void AttachArrivals()
    {
        // The count is read anew each time, so a collider that is queued during an Attach is still
        // handled before the list is cleared.
        for (int i = 0; i < arrivals.Count; i++) arrivals[i].Attach();
        arrivals.Clear();
    }

    /// <summary>
    /// Two passes over the list, so a nested body acts after those that are not nested, whatever
    /// order they were added in.
    /// </summary>
    void ForEachBodyOutermostFirst(Action<Body> action)
    {
        foreach (Body body in bodies)
            if (!body.IsNested) action(body);
        foreach (Body body in bodies)
            if (body.IsNested) action(body);
    }
}
