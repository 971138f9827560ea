namespace Strelvora.Harness;

/// <summary>A seeded player without a plan: it presses whatever is on the screen and drives at random.</summary>
public sealed partial class Monkey(TestGame game, int seed)
{
    const int RememberedMoves = 30;
    const float StallSeconds = 2;

    readonly Rng rng = new(seed);
    readonly Watchdog watchdog = new(game);
    readonly Queue<string> lastMoves = [];
    readonly Dictionary<string, string> faults = [];
    int frames;

    /// <summary>Each different fault, with the moves that first led to it.</summary>
    public IReadOnlyCollection<string> Faults => faults.Values;

    /// <summary>The seconds spent in each kind of drive.</summary>
    public SortedDictionary<string, float> Driven { get; } = [];

    public int WidgetsPressed => presses.Count;

    /// <summary>The names of the scene's widgets that it has never pressed, in any place.</summary>
    public IEnumerable<string> Untried() => Scene.FindAll<Widget>(includeInactive: true)
        .GroupBy(widget => widget.Owner.Name, widget => widget.Owner.Path)
        .Where(paths => !paths.Any(presses.ContainsKey)).Select(paths => paths.Key);

    float Elapsed => frames / game.FramesPerSecond;

    /// <summary>Plays for a span of the manual clock. After a fault it relaunches the game and goes on.</summary>
    public void Play(float seconds)
    {
        KeepBrowserShut();
        for (float end = Elapsed + seconds; Elapsed < end;)
        {
            if (Watchdog.IsDriving) Drive();
            else Browse();
            if (watchdog.TakeFault() is not { } fault) continue;

            faults.TryAdd(fault.Split('\n')[0], $"Seed {seed}, {Elapsed:0} s: {fault}\nAfter: {string.Join(", ", lastMoves)}");
            Relaunch();
        }
        LetGo();
    }

    static void KeepBrowserShut() => ((LocalSystem)Services.Outside.System).Launch = _ => { };

    void Relaunch()
    {
        game.Follow(null);
        game.Relaunch();
        watchdog.ForgetTimes();
        Wait(1);
        KeepBrowserShut();
    }

    void Wait(float seconds)
    {
        for (float end = Elapsed + seconds; Elapsed < end; frames++)
        {
            game.Frame();
            watchdog.Check();
        }
    }

    void Note(string move)
    {
        lastMoves.Enqueue(move);
        if (lastMoves.Count > RememberedMoves) lastMoves.Dequeue();
    }

    void Tap(Key key)
    {
        Note($"[{key}]");
        game.Tap(key);
    }

    /// <summary>What a desktop does to a game.</summary>
    void Disturb()
    {
        (string name, Action happen) = rng.Pick<(string, Action)>(
        [
            ("minimise", Minimise),
            ("lose focus", InputFeed.LoseFocus),
            ("unplug", InputFeed.RemovePad),
            ("stall", () => game.App.RunFrame(StallSeconds)),
            ("resize", () => Screen.Resize(rng.Range(640, 2560), rng.Range(480, 1440))),
            ("relaunch", Relaunch),
        ]);
        Note($"[{name}]");
        happen();
    }

    void Minimise()
    {
        game.App.SetPaused(true);
        game.App.SetPaused(false);
    }
}
