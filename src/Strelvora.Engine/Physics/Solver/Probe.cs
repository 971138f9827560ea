/*
 * Describes a sphere if the radius is above 0, and otherwise a box, by its farthest point in a
 * direction. It is centred on zero, and the query supplies its place.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Strelvora.Engine;

/// <summary>The box or sphere of a cast or an overlap test.</summary>
readonly struct Probe(Vector3 halfSize, float radius) : ISupportMappable
{
    /// <summary>
    /// A zero direction has no farthest point, so the top of the sphere stands in and nothing is
    /// divided by zero.
    /// </summary>
    public static Vector3 OnSphere(Vector3 direction, float radius) =>
        direction.Length() is > 0 and var length ? direction * (radius / length) : Vector3.UnitY * radius;

    public void SupportMap(in JVector direction, out JVector result) =>
        result = radius > 0 ? OnSphere(direction, radius) : Vector3.CopySign(halfSize, direction);

    public void GetCenter(out JVector point) => point = JVector.Zero;
}
