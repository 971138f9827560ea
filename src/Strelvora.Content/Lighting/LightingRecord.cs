namespace Strelvora.Content;

/// <summary>One kind of sky through the whole day, from Data/lighting.json.</summary>
public sealed record LightingRecord(
    float SunIntensity, float MoonIntensity, float CloudCover, bool ReducedReflections,
    LightingRecord.Phase Day, LightingRecord.Phase Night, LightingRecord.Phase Sunset, LightingRecord.Phase Sunrise)
{
    public sealed record Phase(Color Light, Color Ambient, Color Fog, SkyPalette Sky, float LightBoost = 1)
    {
        public Color Sunlight => Light.Shaded(LightBoost);
    }
}
