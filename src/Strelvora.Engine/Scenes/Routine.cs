/*
 * Drives an iterator whose yielded waits say when to go on. Routines calls ResumeIfDue at the
 * moments of a frame; IsDue tests the last wait, and Advance runs the steps to the next one.
 * Reaching the end or throwing stops the routine for good.
 */
namespace Strelvora.Engine;

/// <summary>A procedure of a component that runs over several frames.</summary>
public sealed class Routine
{
    readonly IEnumerator<Wait> steps;
    Wait wait;
    long waitFrame;
    double wakeTime;

    internal Routine(Component owner, IEnumerable<Wait> steps) => (Owner, this.steps) = (owner, steps.GetEnumerator());

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    public void Stop() => IsRunning = false;

    /// <summary>Goes on if what the routine waits for has come at this moment of the frame.</summary>
    internal void ResumeIfDue(WaitKind moment)
    {
        try
        {
            if (IsRunning && IsDue(moment)) Advance();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception, Owner);
        }
    }

    bool IsDue(WaitKind moment)
    {
        // Zero means that no step has run yet, so the first call goes ahead whatever the moment.
        if (waitFrame == 0) return true;
        if (wait.Kind is WaitKind.EndOfFrame) return moment == WaitKind.EndOfFrame;
        // A wait yielded in frame 10 has waitFrame 11, so it cannot resume twice in one frame.
        if (moment != WaitKind.Frame || waitFrame > Time.FrameCount) return false;
        return wait.Kind switch
        {
            WaitKind.GameTime => Time.Now >= wakeTime,
            WaitKind.RealTime => Time.RealNow >= wakeTime,
            _ => wait.Condition?.Invoke() ?? true,
        };
    }

    void Advance()
    {
        if (!steps.MoveNext())
        {
            Stop();
            return;
        }
        wait = steps.Current;
        waitFrame = Time.FrameCount + 1;
        wakeTime = (wait.Kind == WaitKind.RealTime ? Time.RealNow : Time.Now) + wait.Duration;
    }
}
