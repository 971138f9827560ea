/*
 * Decides which components get which callback in a frame, and in what sequence. Enlist files a
 * component under the phases whose callbacks its type overrides, using reflection results cached
 * per type. Run first drains the first-frame callbacks that are due, then settles the matching
 * phase and invokes its members by ascending Order.
 */
using System.Reflection;

namespace Strelvora.Engine;

/// <summary>Calls the running components, phase by phase, in a fixed order.</summary>
static class Scheduler
{
    static readonly Dictionary<Type, (Callbacks Overridden, int RunOrder)> traits = [];
    static readonly Phase firstFrame = new(Callbacks.FirstFrame);
    static readonly Phase[] phases =
        [new(Callbacks.Input), new(Callbacks.Step), new(Callbacks.Update), new(Callbacks.Pose), new(Callbacks.AfterUpdate)];
    static long createdCount;

    /// <summary>
    /// The run order fills the bits from 40 up and the creation count those below, so equal run
    /// orders fall back to creation order. Run order -1 with count 5 gives -1099511627771, which
    /// sorts before run order 0 with count 1, which gives 1.
    /// </summary>
    public static long NextOrder(Component component) => ((long)TraitsOf(component).RunOrder << 40) + ++createdCount;

    public static void Enlist(Component component)
    {
        if (!component.HadFirstFrame) firstFrame.Add(component);
        Callbacks overridden = TraitsOf(component).Overridden;
        foreach (Phase phase in phases)
            if ((overridden & phase.Callback) != 0) phase.Add(component);
    }

    /// <summary>Runs one callback of every running component, after the first-frame callbacks that are due.</summary>
    public static void Run(Callbacks callback)
    {
        RunFirstFrames();
        foreach (Phase phase in phases)
        {
            if (phase.Callback != callback) continue;
            // An earlier callback in this walk may stop a later component, hence the second check
            // of IsRunning.
            foreach (Component component in phase.Settle())
                if (component.IsRunning) component.Invoke(callback);
        }
    }

    public static void RunFirstFrames()
    {
        // A first-frame callback may bring in more components, which start in the same frame.
        while (firstFrame.Settle() is { Count: > 0 } due)
        {
            foreach (Component component in due)
            {
                if (!component.IsRunning) continue;
                // Set before the call, so that enlisting again from inside the callback cannot
                // queue a second first frame.
                component.HadFirstFrame = true;
                component.Invoke(Callbacks.FirstFrame);
            }
        }
    }

    public static void Reset()
    {
        // Settling drops only what has stopped running, so components must be stopped before this
        // call for the lists to empty.
        firstFrame.Settle();
        foreach (Phase phase in phases) phase.Settle();
    }

    static (Callbacks Overridden, int RunOrder) TraitsOf(Component component)
    {
        Type type = component.GetType();
        if (!traits.TryGetValue(type, out var found))
            traits[type] = found = (Component.OverriddenBy(type), type.GetCustomAttribute<RunOrderAttribute>()?.Order ?? 0);
        return found;
    }

    /// <summary>The components of one callback. Arrivals wait aside, so that the list never changes while it is walked.</summary>
    sealed class Phase(Callbacks callback)
    {
        readonly List<Component> members = [];
        readonly List<Component> arrivals = [];

        public Callbacks Callback => callback;

        public void Add(Component component)
        {
            // The flag covers arrivals and members alike, so a component stopped and enlisted
            // again between two settlings is not listed twice.
            if ((component.Listed & callback) != 0) return;
            component.Listed |= callback;
            arrivals.Add(component);
        }

        public List<Component> Settle()
        {
            if (arrivals.Count > 0)
            {
                members.AddRange(arrivals);
                arrivals.Clear();
                members.Sort(static (a, b) => a.Order.CompareTo(b.Order));
            }

            // Closes gaps in place and keeps the order: if B of A, B, C has stopped, C moves to
            // index 1 and the last slot is cut.
            int kept = 0;
            for (int i = 0; i < members.Count; i++)
            {
                Component component = members[i];
                bool stays = component.IsRunning && !(callback == Callbacks.FirstFrame && component.HadFirstFrame);
                if (!stays) component.Listed &= ~callback;
                else if (kept++ != i) members[kept - 1] = component;
            }
            members.RemoveRange(kept, members.Count - kept);
            return members;
        }
    }
}
