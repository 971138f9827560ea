namespace Strelvora.Content;

/// <summary>The look of a rim, whatever its size. Lengths are shares of the rim's radius.</summary>
/// <param name="Count">How often the family's pattern repeats around the wheel.</param>
public sealed record WheelDesign(SpokeFamily Family, int Count)
{
    /// <summary>Scales the family's own spoke width.</summary>
    public float Boldness { get; init; } = 1;

    /// <summary>How far the spokes' ends lie behind the rim's edge.</summary>
    public float LipDepth { get; init; } = 0.03f;

    /// <summary>The width of the ring that the spokes run into.</summary>
    public float LipWidth { get; init; } = 0.07f;

    /// <summary>How far the hub lies behind the spokes' ends; negative bulges.</summary>
    public float Concavity { get; init; } = 0.1f;

    /// <summary>The degrees by which a spoke curves round on its way out.</summary>
    public float Sweep { get; init; }

    /// <summary>1 paints the rim as a whole, 2 the spokes and the lip apart, and 3 the hub as well.</summary>
    public int Paints { get; init; } = 1;

    /// <summary>One nut in the middle in place of five.</summary>
    public bool CentreLock { get; init; }

    public Color CaliperColor { get; init; } = Color.Grey(0.42f);

    /// <summary>The materials that the four wheels of one car share.</summary>
    public Material[] NewRimMaterials() =>
    [
        .. Enumerable.Range(0, Paints).Select(_ =>
            new Material { Name = "Rim", Color = Color.Grey(0.85f), SpecularColor = Color.Grey(0.5f) }),
    ];
}
