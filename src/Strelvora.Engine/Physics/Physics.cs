using Jitter2.LinearMath;

namespace Strelvora.Engine;

/// <summary>
/// Questions to the physics world, and its settings. Casts and overlaps see the colliders where the last step or
/// <see cref="PushPoses"/> left them. A cast ignores colliders that it starts inside, and triangles from behind.
/// </summary>
public static class Physics
{
    public static readonly Vector3 Gravity = new(0, -9.81f, 0);

    static Simulation? simulation;

    internal static Simulation Simulation => simulation ?? throw new InvalidOperationException("The app is not running.");

    /// <summary>Names the layers that a layer touches and triggers, both ways. At first every layer meets every other.</summary>
    public static void SetCollisions(int layer, LayerMask others) => Simulation.Filter.SetCollisions(layer, others);

    /// <summary>Takes over all moved objects now, instead of before the next step.</summary>
    public static void PushPoses() => Simulation.TakePoses();

    public static bool CastRay(
        Vector3 origin, Vector3 direction, float length, LayerMask layers, out CastHit hit, bool triggers = false) =>
        Simulation.Ask(layers, triggers).Ray(origin, direction.Normalized, length, out hit);

    public static bool CastSphere(
        Vector3 origin, float radius, Vector3 direction, float length, LayerMask layers, out CastHit hit,
        bool triggers = false) =>
        Simulation.Ask(layers, triggers)
            .Sweep(new Probe(default, radius), Quaternion.Identity, origin, direction.Normalized, length, out hit);

    public static bool CastBox(
        Vector3 origin, Vector3 halfSize, Quaternion rotation, Vector3 direction, float length, LayerMask layers, out CastHit hit,
        bool triggers = false) =>
        Simulation.Ask(layers, triggers).Sweep(new Probe(halfSize, 0), rotation, origin, direction.Normalized, length, out hit);

    /// <summary>The colliders that reach into a box. The result holds until the next overlap test.</summary>
    public static ReadOnlySpan<Collider> OverlapBox(
        Vector3 center, Vector3 halfSize, Quaternion rotation, LayerMask layers, bool triggers = false)
    {
        Bounds bounds = new Bounds(-halfSize, halfSize).Transformed(new Pose(center, rotation).Matrix);
        return Simulation.Ask(layers, triggers)
            .Overlap(new Probe(halfSize, 0), rotation, center, new JBoundingBox(bounds.Min, bounds.Max));
    }

    internal static void Start() => simulation = new Simulation();

    internal static void Stop()
    {
        simulation?.Dispose();
        simulation = null;
    }
}
