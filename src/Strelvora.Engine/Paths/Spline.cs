namespace Strelvora.Engine;

/// <summary>
/// A closed curve, held as samples that lie evenly along it. A place on it is a fraction of its length, and wraps round.
/// </summary>
public sealed partial class Spline : Asset
{
    // Metres between samples.
    const float Spacing = 4;
    const int StepsPerSpan = 32;

    readonly Vector3[] samples;

    public Spline(IReadOnlyList<Vector3> controlPoints, SplineKind kind) : this(Trace(controlPoints, kind)) { }

    Spline(Vector3[] outline)
    {
        samples = Evened(outline);
        Length = LengthOf(samples);
    }

    public float Length { get; }

    public Vector3 PointAt(float fraction)
    {
        float place = Maths.Wrap(fraction, 1) * samples.Length;
        int index = (int)place;
        return Vector3.Lerp(Around(samples, index), Around(samples, index + 1), place - index);
    }

    /// <summary>One over the radius of the bend as seen from above, averaged over a stretch; positive to the right.</summary>
    public float BendAt(float fraction, float overMetres)
    {
        float reach = overMetres / 2 / Length;
        Vector3 middle = PointAt(fraction);
        return Turn(middle - PointAt(fraction - reach), PointAt(fraction + reach) - middle) / (overMetres / 2);
    }

    /// <summary>The fraction at which the curve comes nearest to a position.</summary>
    public float Project(Vector3 position)
    {
        (int nearest, float least) = (0, float.PositiveInfinity);
        for (int i = 0; i < samples.Length; i++)
        {
            float distance = Vector3.DistanceSquared(samples[i], position);
            if (distance < least) (nearest, least) = (i, distance);
        }

        Vector3 step = (Around(samples, nearest + 1) - Around(samples, nearest - 1)) / 2;
        float beyond = Maths.Clamp(Vector3.Dot(position - samples[nearest], step) / step.LengthSquared(), -1, 1);
        return Maths.Wrap((nearest + beyond) / samples.Length, 1);
    }

    static Vector3 Around(IReadOnlyList<Vector3> ring, int index) => ring[Maths.Wrap(index, ring.Count)];

    /// <summary>In radians, as seen from above.</summary>
    static float Turn(Vector3 from, Vector3 to) => MathF.Atan2(from.Z * to.X - from.X * to.Z, from.X * to.X + from.Z * to.Z);

    static Vector3[] Trace(IReadOnlyList<Vector3> points, SplineKind kind)
    {
        var outline = new Vector3[points.Count * StepsPerSpan];
        for (int i = 0; i < outline.Length; i++)
        {
            (int span, int step) = Math.DivRem(i, StepsPerSpan);
            Vector4 weights = Weights((float)step / StepsPerSpan, kind);
            for (int k = 0; k < 4; k++) outline[i] += Around(points, span + k - 1) * weights[k];
        }
        return outline;
    }

    /// <summary>Of the point before a span, its two ends and the point after it.</summary>
    static Vector4 Weights(float t, SplineKind kind)
    {
        float t2 = t * t, t3 = t2 * t;
        return kind == SplineKind.CatmullRom
            ? new Vector4(2 * t2 - t3 - t, 3 * t3 - 5 * t2 + 2, 4 * t2 - 3 * t3 + t, t3 - t2) / 2
            : new Vector4(1 - 3 * t + 3 * t2 - t3, 3 * t3 - 6 * t2 + 4, 1 + 3 * t + 3 * t2 - 3 * t3, t3) / 6;
    }

    static float LengthOf(Vector3[] ring)
    {
        float length = 0;
        for (int i = 0; i < ring.Length; i++) length += Vector3.Distance(ring[i], Around(ring, i + 1));
        return length;
    }

    static Vector3[] Evened(Vector3[] ring)
    {
        const int Fewest = 3;
        float length = LengthOf(ring);
        var even = new Vector3[Math.Max(Fewest, Maths.RoundToInt(length / Spacing))];
        (int leg, float legStart) = (0, 0);
        for (int i = 0; i < even.Length; i++)
        {
            float along = length * i / even.Length;
            while (leg < ring.Length - 1 && legStart + LegLength() < along) (legStart, leg) = (legStart + LegLength(), leg + 1);
            even[i] = ring[leg].LerpTo(Around(ring, leg + 1), Maths.InverseLerp(legStart, legStart + LegLength(), along));
        }
        return even;

        float LegLength() => Vector3.Distance(ring[leg], Around(ring, leg + 1));
    }
}
