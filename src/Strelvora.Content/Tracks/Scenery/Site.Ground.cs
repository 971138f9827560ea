namespace Strelvora.Content;

public sealed partial class Site
{
    // The ground's triangles, by the squares of this size that they cover.
    const float Bucket = 16;
    readonly Dictionary<(int X, int Z), List<(Vector3 A, Vector3 B, Vector3 C)>> laid = [];
    readonly List<(Centreline Line, float Left, float Right)> keptClear = [];

    /// <summary>
    /// The point moved onto the ground as it has been laid, or onto the <see cref="Land"/> where none has. The ground follows
    /// the land only at its corners, and on a steep bank a plant stood on the land itself hangs half a metre over it.
    /// </summary>
    public Vector3 Surface(Vector3 point)
    {
        float highest = float.NegativeInfinity;
        if (laid.TryGetValue(BucketOf(point.X, point.Z), out var triangles))
            foreach (var (a, b, c) in triangles)
                if (HeightIn(a, b, c, point.X, point.Z) is float height) highest = MathF.Max(highest, height);
        return point.WithY(float.IsFinite(highest) ? highest : Land.Height(point.X, point.Z));
    }

    /// <summary>Nothing is strewn over this stretch beside a line, nor so near it that it would reach in.</summary>
    public void KeepClear(Centreline line, float left, float right) => keptClear.Add((line, left, right));

    internal void Laid(Vector3 a, Vector3 b, Vector3 c)
    {
        Vector3 min = Vector3.Min(a, Vector3.Min(b, c)), max = Vector3.Max(a, Vector3.Max(b, c));
        var (first, last) = (BucketOf(min.X, min.Z), BucketOf(max.X, max.Z));
        for (int x = first.X; x <= last.X; x++)
        {
            for (int z = first.Z; z <= last.Z; z++)
            {
                if (!laid.TryGetValue((x, z), out var triangles)) laid[(x, z)] = triangles = [];
                triangles.Add((a, b, c));
            }
        }
    }

    static (int X, int Z) BucketOf(float x, float z) => ((int)MathF.Floor(x / Bucket), (int)MathF.Floor(z / Bucket));

    /// <summary>
    /// Whether something that spreads <paramref name="reach"/> metres round its foot can grow there: on gentle open ground,
    /// clear of what is kept clear, and nowhere over the water.
    /// </summary>
    bool IsOpen(Vector3 foot, float reach)
    {
        const int Around = 8;
        if (Land.Crop(foot.X, foot.Z) is not null || Land.Normal(foot).Y <= 0.75f) return false;
        if (keptClear.Any(strip => Reaches(strip, foot, reach))) return false;
        if (!float.IsFinite(Land.WaterLevel)) return true;
        bool Dry(Vector3 at) => Surface(at).Y > Land.WaterLevel + 1;
        return Dry(foot) && Enumerable.Range(0, Around).All(i =>
        {
            Vector3 outward = Quaternion.FromAngles(0, 360f * i / Around, 0) * Vector3.Right;
            return Dry(foot + outward * reach / 2) && Dry(foot + outward * reach);
        });
    }

    static bool Reaches((Centreline Line, float Left, float Right) strip, Vector3 point, float reach)
    {
        foreach (var (from, to) in strip.Line.Legs)
        {
            Vector3 leg = (to - from).WithY(0), offset = (point - from).WithY(0);
            float length = leg.Length(), along = Vector3.Dot(offset, leg) / length;
            float side = Vector3.Dot(offset, Vector3.Cross(Vector3.Up, leg) / length);
            if (along > -reach && along < length + reach && side > strip.Left - reach && side < strip.Right + reach)
                return true;
        }
        return false;
    }

    static float? HeightIn(Vector3 a, Vector3 b, Vector3 c, float x, float z)
    {
        float across = (b.Z - c.Z) * (a.X - c.X) + (c.X - b.X) * (a.Z - c.Z);
        if (MathF.Abs(across) < 1e-6f) return null;
        float u = ((b.Z - c.Z) * (x - c.X) + (c.X - b.X) * (z - c.Z)) / across;
        float v = ((c.Z - a.Z) * (x - c.X) + (a.X - c.X) * (z - c.Z)) / across;
        const float Seam = -1e-4f;
        return u < Seam || v < Seam || 1 - u - v < Seam ? null : u * a.Y + v * b.Y + (1 - u - v) * c.Y;
    }
}
