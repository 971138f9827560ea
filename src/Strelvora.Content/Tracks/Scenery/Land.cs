namespace Strelvora.Content;

/// <summary>The shape of the ground: its height by x and z.</summary>
public sealed record Land(Func<float, float, float> Height)
{
    public static readonly Land Flat = new((_, _) => 0);

    /// <summary>Nothing grows below it.</summary>
    public float WaterLevel { get; init; } = float.NegativeInfinity;

    /// <summary>The colour of what is grown at x and z; null for meadow. Nothing is scattered over a crop.</summary>
    public Func<float, float, Color?> Crop { get; init; } = (_, _) => null;

    public Vector3 Under(Vector3 point) => point.WithY(Height(point.X, point.Z));

    public Vector3 Normal(Vector3 at) =>
        new Vector3(Height(at.X - 1, at.Z) - Height(at.X + 1, at.Z), 2, Height(at.X, at.Z - 1) - Height(at.X, at.Z + 1))
            .Normalized;
}
