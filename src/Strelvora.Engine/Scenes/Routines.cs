/*
 * Start runs a routine up to its first wait, and Resume later offers each moment of the frame to
 * the whole list. Stopped routines are only marked, and leave the list in Resume's final sweep.
 */
namespace Strelvora.Engine;

/// <summary>The routines that are waiting, in the order in which they began.</summary>
static class Routines
{
    static readonly List<Routine> waiting = [];

    public static Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (owner.IsDestroyed || !owner.Owner.ActiveInScene)
        {
            routine.Stop();
            Log.Error($"{owner} cannot start a routine while it is inactive.");
            return routine;
        }
        // Listed before its first steps run, so that StopAll can reach it from inside them.
        waiting.Add(routine);
        routine.ResumeIfDue(WaitKind.Frame);
        return routine;
    }

    public static void StopAll(Component owner)
    {
        foreach (Routine routine in waiting)
            if (routine.Owner == owner) routine.Stop();
    }

    public static void Resume(WaitKind moment)
    {
        // The count is fixed first, because routines started meanwhile are appended and have
        // already had their first run.
        for (int i = 0, count = waiting.Count; i < count; i++) waiting[i].ResumeIfDue(moment);
        waiting.RemoveAll(static routine => !routine.IsRunning);
    }

    public static void Reset() => waiting.Clear();
}
