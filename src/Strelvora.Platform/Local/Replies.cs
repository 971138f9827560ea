namespace Strelvora.Platform;

/// <summary>Delivers the stand-ins' answers in a later frame, and keeps their disk work off the main thread.</summary>
[RunOrder(-100)]
public sealed class Replies : Component
{
    static readonly TimeSpan patienceAtQuit = TimeSpan.FromSeconds(5);

    readonly List<(long Frame, Task? Work, Action Deliver)> waiting = [];
    Task disk = Task.CompletedTask;

    public void Post(Action answer) => waiting.Add((Time.FrameCount, null, answer));

    /// <summary>Works on another thread, after all earlier work, and answers with the result.</summary>
    public void Work<T>(Func<T> work, Action<T> answer)
    {
        Task<T> task = disk.ContinueWith(_ => work(), TaskScheduler.Default);
        disk = task;
        waiting.Add((Time.FrameCount, task, () => answer(task.Result)));
    }

    public void WaitForDisk()
    {
        if (!disk.IsCompleted) Task.WaitAny([disk], patienceAtQuit);
    }

    protected override void OnCreate() => Scene.KeepAcrossReloads(Owner);

    protected override void OnUpdate()
    {
        for (int i = 0; i < waiting.Count; i++)
        {
            (long frame, Task? work, Action deliver) = waiting[i];
            if (frame == Time.FrameCount || work is { IsCompleted: false }) continue;
            waiting.RemoveAt(i--);
            deliver();
        }
    }

    protected override void OnAppQuit() => WaitForDisk();
}
