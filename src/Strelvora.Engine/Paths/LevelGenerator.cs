namespace Strelvora.Engine;

/// <summary>Lays the segments of its first enabled sequence along a path, a few in each frame, whatever the time scale.</summary>
public sealed class LevelGenerator : Component
{
    const int SegmentsPerFrame = 4;

    readonly List<SceneObject> segments = [];
    IEnumerator<SceneObject>? pending;
    int segmentCount;

    /// <summary>The one that is running.</summary>
    public static LevelGenerator? Instance { get; private set; }

    public SegmentSequence[] Sequences { get; init; } = [];

    public Spline Path { get; private set; } = null!;

    public IReadOnlyList<SceneObject> Segments => segments;

    /// <summary>From 0 to 1.</summary>
    public float Progress => segmentCount == 0 ? 0 : (float)segments.Count / segmentCount;

    public bool IsReady => Progress == 1;

    /// <summary>Takes away what has been laid, and starts again.</summary>
    public void Generate(Spline path, int count)
    {
        foreach (SceneObject segment in segments) segment.DestroyNow();
        segments.Clear();
        (Path, segmentCount) = (path, count);
        pending = Array.Find(Sequences, sequence => sequence.Enabled)?.Lay(path, count).GetEnumerator();
    }

    protected override void OnEnable() => Instance = this;

    protected override void OnDisable() => Instance = null;

    protected override void OnUpdate()
    {
        // The first segment has a frame to itself, so that it can tell that it is the first.
        for (int due = segments.Count == 0 ? 1 : SegmentsPerFrame; due > 0 && pending is not null; due--)
        {
            if (pending.MoveNext()) segments.Add(Owner.AddChild(pending.Current));
            else pending = null;
        }
    }
}
