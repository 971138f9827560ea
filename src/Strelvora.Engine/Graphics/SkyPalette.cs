namespace Strelvora.Engine;

/// <summary>The sky's colours at one time of day, as they appear on screen. A new one is a fair noon.</summary>
public readonly record struct SkyPalette()
{
    public Color Zenith { get; init; } = Color.Hex(0x2f6fd0);

    /// <summary>The band between the zenith and the haze of the horizon.</summary>
    public Color Low { get; init; } = Color.Hex(0x86b8ee);

    /// <summary>Added around the sun.</summary>
    public Color Glow { get; init; } = Color.Hex(0x4a4230);

    /// <summary>The sun's or the moon's disc; black hides it.</summary>
    public Color Disc { get; init; } = Color.Hex(0xfffbe8);

    public Color CloudLight { get; init; } = Color.White;
    public Color CloudShade { get; init; } = Color.Hex(0xb4c4dc);

    /// <summary>The brightness of the stars, 0 to 1.</summary>
    public float Stars { get; init; }

    public SkyPalette Towards(in SkyPalette other, float t) => new()
    {
        Zenith = Color.Lerp(Zenith, other.Zenith, t),
        Low = Color.Lerp(Low, other.Low, t),
        Glow = Color.Lerp(Glow, other.Glow, t),
        Disc = Color.Lerp(Disc, other.Disc, t),
        CloudLight = Color.Lerp(CloudLight, other.CloudLight, t),
        CloudShade = Color.Lerp(CloudShade, other.CloudShade, t),
        Stars = Maths.Lerp(Stars, other.Stars, t),
    };
}
