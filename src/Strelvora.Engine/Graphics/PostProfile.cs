namespace Strelvora.Engine;

/// <summary>Bloom and colour grading. A new one changes nothing.</summary>
public readonly record struct PostProfile()
{
    public float Bloom { get; init; }

    /// <summary>The brightness on screen, 0 to 1, from which things bloom.</summary>
    public float BloomThreshold { get; init; } = 0.85f;

    public float Saturation { get; init; } = 1;
    public float Contrast { get; init; } = 1;
    public Color Tint { get; init; } = Color.White;

    /// <summary>How much the corners darken, 0 to 1.</summary>
    public float Vignette { get; init; }

    public PostProfile Towards(in PostProfile other, float t) => new()
    {
        Bloom = Maths.Lerp(Bloom, other.Bloom, t),
        BloomThreshold = Maths.Lerp(BloomThreshold, other.BloomThreshold, t),
        Saturation = Maths.Lerp(Saturation, other.Saturation, t),
        Contrast = Maths.Lerp(Contrast, other.Contrast, t),
        Tint = Color.Lerp(Tint, other.Tint, t),
        Vignette = Maths.Lerp(Vignette, other.Vignette, t),
    };
}
