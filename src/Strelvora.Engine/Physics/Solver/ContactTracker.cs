/*
 * Gives live solver contacts their friction and bounce, and turns the outcome of a step into
 * enter, stay and exit calls. ApplyMaterials runs before each solver substep. After the step,
 * Collect flattens the contacts into sorted touches, and Report walks these in runs of one body
 * pair and compares them with the pairs of the previous report. Collect has to come first, since
 * Report reads what it left. The shape table is shared with Simulation, and a contact's shapes
 * must still be in it when they are looked up.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Strelvora.Engine;

/// <summary>
/// Gives the solver's contacts their materials, and turns them into events: one per pair of bodies, in a fixed order.
/// </summary>
sealed class ContactTracker(World world, Dictionary<ulong, RigidBodyShape> shapes)
{
    const int PointsPerShapePair = 4;

    readonly Listeners<IContactListener> listeners = new();
    readonly List<Touch> touches = [];
    readonly List<ContactPoint> points = [];
    List<Touch> pairs = [], earlierPairs = [];

    public void ApplyMaterials()
    {
        foreach (ref ContactData contact in world.RawData.ActiveContacts)
        {
            SurfaceMaterial a = MaterialOf(contact.Key.Key1), b = MaterialOf(contact.Key.Key2);
            (contact.Friction, contact.Restitution) = (a.FrictionWith(b), a.BounceWith(b));
        }
    }

    /// <summary>Reads the solver's results, before any callback can change the world.</summary>
    public void Collect()
    {
        touches.Clear();
        foreach (ref ContactData contact in world.RawData.ActiveContacts) Collect(ref contact);
        // Sorts by pair, then by falling impulse, as a and b change places in that field alone.
        // Report needs equal pairs side by side, and Tell takes the first touch of a run as the
        // hardest. Positions break ties between equal impulses.
        touches.Sort(static (a, b) =>
            (a.Pair, b.Impulse, a.OnFirst.X, a.OnFirst.Z).CompareTo((b.Pair, a.Impulse, b.OnFirst.X, b.OnFirst.Z)));
    }

    public void Report()
    {
        (pairs, earlierPairs) = (earlierPairs, pairs);
        // After the swap this is the older list, emptied for reuse, while earlierPairs holds what
        // the last report found.
        pairs.Clear();
        for (ReadOnlySpan<Touch> rest = CollectionsMarshal.AsSpan(touches); !rest.IsEmpty;)
        {
            int count = 1;
            while (count < rest.Length && rest[count].Pair == rest[0].Pair) count++;
            bool isNew = !Holds(earlierPairs, rest[0].Pair);
            pairs.Add(rest[0]);
            Tell(rest[..count], isNew, toFirst: true);
            Tell(rest[..count], isNew, toFirst: false);
            rest = rest[count..];
        }

        foreach (Touch ended in earlierPairs)
        {
            // A pair that is missing now has ended. It is told once, with the colliders of its
            // last hardest touch, because the next swap drops it.
            if (Holds(pairs, ended.Pair)) continue;
            listeners.Tell(ended.First, ended.Second, static (listener, other) => listener.OnContactExit(other));
            listeners.Tell(ended.Second, ended.First, static (listener, other) => listener.OnContactExit(other));
        }
    }

    /// <summary>
    /// Binary search works here because Report adds its pairs in the order of the sorted touches.
    /// </summary>
    static bool Holds(List<Touch> sorted, (long, long) pair) =>
        CollectionsMarshal.AsSpan(sorted).BinarySearch(new Sought(pair)) >= 0;

    SurfaceMaterial MaterialOf(ulong shapeId) => ((IColliderShape)shapes[shapeId]).Collider.Material ?? SurfaceMaterial.Plain;

    void Collect(ref ContactData contact)
    {
        RigidBodyShape shape1 = shapes[contact.Key.Key1], shape2 = shapes[contact.Key.Key2];
        // Points and normals follow the contact's bodies, so the shapes are swapped if the key
        // lists them the other way round.
        if (!Unsafe.AreSame(ref shape1.RigidBody!.Data, ref contact.Body1.Data)) (shape1, shape2) = (shape2, shape1);
        Collider a = ((IColliderShape)shape1).Collider, b = ((IColliderShape)shape2).Collider;
        // The velocity of b as seen from a, from before the solver changed it. A collider without
        // a Body counts as standing still.
        Vector3 closing = (b.Body?.VelocityBeforeSolver ?? default) - (a.Body?.VelocityBeforeSolver ?? default);

        for (int i = 0; i < PointsPerShapePair; i++)
        {
            // A point that was only foreseen, and never pushed, is no touch.
            ref ContactData.Contact point = ref Unsafe.Add(ref contact.Contact0, i);
            // The low four bits mark points that hold, the next four those that were solved. With
            // a mask of 0b0001_0010, point 1 counts at once, and point 0 only if its impulse is
            // above 0.
            bool holds = (contact.UsageMask >> i & 1) != 0;
            bool wasSolved = (contact.UsageMask >> (i + PointsPerShapePair) & 1) != 0;
            if (!holds && !(wasSolved && point.Impulse > 0)) continue;

            Vector3 onA = contact.Body1.Data.Position + point.RelativePosition1;
            Vector3 onB = contact.Body2.Data.Position + point.RelativePosition2;
            // The lower BodyOrder goes first, so a pair has one key whichever way round the solver
            // holds it. Changing the sides flips the normal and the velocity too.
            touches.Add(a.BodyOrder < b.BodyOrder
                ? new Touch((a.BodyOrder, b.BodyOrder), a, b, onA, onB, -point.Normal, closing, point.Impulse)
                : new Touch((b.BodyOrder, a.BodyOrder), b, a, onB, onA, point.Normal, -closing, point.Impulse));
        }
    }

    void Tell(ReadOnlySpan<Touch> pair, bool isNew, bool toFirst)
    {
        // The list is refilled for each side and pair, so the points in a Contact hold only during
        // the callback.
        points.Clear();
        foreach (Touch touch in pair) points.Add(toFirst ? new(touch.OnFirst, touch.Normal) : new(touch.OnSecond, -touch.Normal));
        Touch hardest = pair[0];
        Contact contact = toFirst
            ? new(hardest.First, hardest.Second, hardest.RelativeVelocity, CollectionsMarshal.AsSpan(points))
            : new(hardest.Second, hardest.First, -hardest.RelativeVelocity, CollectionsMarshal.AsSpan(points));
        if (isNew) listeners.Tell(contact.Own, contact, static (listener, news) => listener.OnContactEnter(news));
        else listeners.Tell(contact.Own, contact, static (listener, news) => listener.OnContactStay(news));
    }

    /// <summary>One contact point, with the normal and the velocity as the first collider sees them.</summary>
    readonly record struct Touch(
        (long, long) Pair, Collider First, Collider Second, Vector3 OnFirst, Vector3 OnSecond, Vector3 Normal,
        Vector3 RelativeVelocity, float Impulse);

    /// <summary>
    /// Lets the binary search compare a bare pair with whole touches.
    /// </summary>
    readonly struct Sought((long, long) pair) : IComparable<Touch>
    {
        public int CompareTo(Touch other) => pair.CompareTo(other.Pair);
    }
}
