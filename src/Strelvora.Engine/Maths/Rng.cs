namespace Strelvora.Engine;

/// <summary>A seeded random source.</summary>
public sealed class Rng(int seed)
{
    readonly Random source = new(seed);

    /// <summary>The game's own source. Content builders seed their own, so that building never changes what is played.</summary>
    public static Rng Shared { get; internal set; } = new(0);

    /// <summary>In [0, 1).</summary>
    public float Value() => source.NextSingle();

    /// <summary>Leaves out the upper end; an empty range gives <paramref name="min"/>.</summary>
    public int Range(int min, int maxExclusive) => maxExclusive <= min ? min : source.Next(min, maxExclusive);

    public float Range(float min, float max) => min + (max - min) * Value();

    public bool Chance(float probability) => Value() < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector3 InUnitSphere()
    {
        while (true)
        {
            var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            if (point.LengthSquared() <= 1) return point;
        }
    }
}
