using System.Runtime.CompilerServices;

namespace Strelvora.Engine;

/// <summary>
/// Repeatable 2D noise in 0..1 with features about one unit wide. With a period it repeats after that many units.
/// </summary>
public static class Noise
{
    /// <summary>An unrelated value for every pair of whole numbers.</summary>
    public static float White(int x, int y, int seed = 0) => (Hash(x, y, seed) >> 8) / (float)(1 << 24);

    /// <summary>Smooth, and 0.5 at every pair of whole numbers.</summary>
    // Called millions of times while a track loads, long before the runtime would get round to optimising it.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Gradient(float x, float y, int seed = 0, int periodX = 0, int periodY = 0)
    {
        (int x0, int x1, float fx) = Cell(x, periodX);
        (int y0, int y1, float fy) = Cell(y, periodY);
        float below = float.Lerp(Slope(Hash(x0, y0, seed), fx, fy), Slope(Hash(x1, y0, seed), fx - 1, fy), Ease(fx));
        float above = float.Lerp(Slope(Hash(x0, y1, seed), fx, fy - 1), Slope(Hash(x1, y1, seed), fx - 1, fy - 1), Ease(fx));
        return Maths.Clamp01(0.5f + float.Lerp(below, above, Ease(fy)) / MathF.Sqrt(2));
    }

    /// <summary>A sum of <see cref="Gradient"/> layers, each twice as fine and half as strong as the one before.</summary>
    public static float Fractal(float x, float y, int octaves, int seed = 0, int periodX = 0, int periodY = 0)
    {
        float sum = 0, weights = 0;
        for (int octave = 0, scale = 1; octave < octaves; octave++, scale *= 2)
        {
            sum += Gradient(x * scale, y * scale, seed + octave * 101, periodX * scale, periodY * scale) / scale;
            weights += 1f / scale;
        }
        return sum / weights;
    }

    /// <summary>A <see cref="Fractal"/> for pictures: it has the given number of cells in 0..1, and its edges meet.</summary>
    public static float Tiled(float u, float v, int cellsX, int cellsY, int octaves = 1, int seed = 0) =>
        Fractal(u * cellsX, v * cellsY, octaves, seed, cellsX, cellsY);

    static (int Low, int High, float Fraction) Cell(float at, int period)
    {
        int low = (int)MathF.Floor(at);
        if (period <= 0) return (low, low + 1, at - low);
        int wrapped = Maths.Wrap(low, period);
        return (wrapped, wrapped + 1 == period ? 0 : wrapped + 1, at - low);
    }

    static float Ease(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    /// <summary>The rise along one of eight directions, spread evenly between the axes and the diagonals.</summary>
    static float Slope(uint hash, float dx, float dy)
    {
        const float Cos = 0.92388f, Sin = 0.38268f;
        (float along, float across) = (hash & 4) == 0 ? (dx, dy) : (dy, dx);
        return ((hash & 1) == 0 ? Cos : -Cos) * along + ((hash & 2) == 0 ? Sin : -Sin) * across;
    }

    static uint Hash(int x, int y, int seed)
    {
        uint hash = (uint)x * 0x9E3779B1 + (uint)y * 0x85EBCA77 + (uint)seed * 0xC2B2AE3D;
        hash = (hash ^ hash >> 15) * 0x2C1B3C6D;
        hash = (hash ^ hash >> 12) * 0x297A2D39;
        return hash ^ hash >> 15;
    }
}
