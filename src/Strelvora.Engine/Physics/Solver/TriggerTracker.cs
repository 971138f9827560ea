/*
 * Tests each trigger's shapes for overlaps and tells both sides who entered, stayed or left.
 * Collect fills the current list of pairs and keeps the one before, and Report compares the two.
 * They must run in turn, once each per step: a second Collect would overwrite the earlier list,
 * and the changes in between would go untold.
 */
using Jitter2.Collision.Shapes;

namespace Strelvora.Engine;

/// <summary>Finds what is inside the triggers, and reports how that differs from the step before.</summary>
sealed class TriggerTracker(Queries queries, CollisionFilter filter)
{
    readonly Listeners<ITriggerListener> listeners = new();
    List<(Collider Trigger, Collider Visitor)> inside = [], earlier = [];

    public List<Collider> Triggers { get; } = [];

    public void Collect()
    {
        (inside, earlier) = (earlier, inside);
        inside.Clear();
        foreach (Collider trigger in Triggers)
        {
            LayerMask layers = filter.PartnersOf(trigger);
            // Saves the overlap tests. Pairs this trigger had before are then missing from the new
            // list.
            if (layers == LayerMask.None || listeners.Of(trigger).Count == 0) continue;
            foreach (RigidBodyShape shape in trigger.Shapes)
            {
                // Among is called for each shape, as the queries are shared and hold one setting
                // at a time.
                ReadOnlySpan<Collider> visitors = queries.Among(layers, includeTriggers: true)
                    .Overlap(shape, shape.RigidBody!.Orientation, shape.RigidBody.Position, shape.WorldBoundingBox);
                // Leaves out the trigger's own body, and also pairs in which neither has one,
                // since null equals null. A visitor in two of the trigger's shapes, or two
                // triggers that find each other, make one pair.
                foreach (Collider visitor in visitors)
                    if (visitor.Body != trigger.Body && !Holds(inside, trigger, visitor)) inside.Add((trigger, visitor));
            }
        }
    }

    public void Report()
    {
        foreach (var (trigger, visitor) in inside)
        {
            if (Holds(earlier, trigger, visitor))
                TellBoth(trigger, visitor, static (listener, other) => listener.OnTriggerStay(other));
            else TellBoth(trigger, visitor, static (listener, other) => listener.OnTriggerEnter(other));
        }
        // These were inside a step ago and no longer are.
        foreach (var (trigger, visitor) in earlier)
            if (!Holds(inside, trigger, visitor))
                TellBoth(trigger, visitor, static (listener, other) => listener.OnTriggerExit(other));
    }

    /// <summary>
    /// Either order counts, since two triggers may be found from the other side in the next step.
    /// </summary>
    static bool Holds(List<(Collider Trigger, Collider Visitor)> pairs, Collider a, Collider b)
    {
        foreach (var (trigger, visitor) in pairs)
            if ((trigger == a && visitor == b) || (trigger == b && visitor == a)) return true;
        return false;
    }

    void TellBoth(Collider trigger, Collider visitor, Action<ITriggerListener, Collider> callback)
    {
        listeners.Tell(trigger, visitor, callback);
        listeners.Tell(visitor, trigger, callback);
    }
}
