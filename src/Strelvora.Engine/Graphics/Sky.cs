namespace Strelvora.Engine;

/// <summary>The sky's material: four palettes, mixed by three named weights from 0 to 1.</summary>
public sealed class Sky : PropertySet
{
    public const string DayWeight = "_Blend";
    public const string SunsetWeight = "_Blend2";
    public const string SunriseWeight = "_Blend3";

    public SkyPalette Day { get; init; } = new();
    public SkyPalette Night { get; init; } = new();
    public SkyPalette Sunset { get; init; } = new();
    public SkyPalette Sunrise { get; init; } = new();

    /// <summary>0 is clear and 1 overcast.</summary>
    public float CloudCover { get; init; } = 0.4f;

    /// <summary>The palette of this moment. A sky whose weights were never set shows the day.</summary>
    public SkyPalette Blended =>
        Night.Towards(Day, GetFloat(DayWeight, 1)).Towards(Sunset, GetFloat(SunsetWeight))
            .Towards(Sunrise, GetFloat(SunriseWeight));
}
