namespace Strelvora.Engine;

/// <summary>One way of building a level.</summary>
/// <param name="lay">Given a path and a count, builds that many segments in order, each only when it is asked for.</param>
public sealed class SegmentSequence(Func<Spline, int, IEnumerable<SceneObject>> lay)
{
    public bool Enabled { get; set; }

    internal IEnumerable<SceneObject> Lay(Spline path, int count) => lay(path, count);
}
