namespace Strelvora.Engine;

/// <summary>What surrounds everything in a picture: sky, ambient light, fog and weather.</summary>
public sealed class Atmosphere : Asset
{
    /// <summary>The scene's. Every load of the scene starts with a new one.</summary>
    public static Atmosphere Current { get; internal set; } = new();

    /// <summary>Without one, the background is the fog's colour.</summary>
    public Sky? Sky { get; set; }

    public Color AmbientSky { get; set; } = new(0.66f, 0.71f, 0.8f);
    public Color AmbientEquator { get; set; } = new(0.5f, 0.53f, 0.58f);
    public Color AmbientGround { get; set; } = new(0.24f, 0.23f, 0.22f);

    /// <summary>How strongly glossy surfaces mirror the sky.</summary>
    public float ReflectionIntensity { get; set; } = 0.8f;

    public FogMode Fog { get; set; }

    /// <summary>Also the colour of the sky at the horizon, so that the two meet without a seam.</summary>
    public Color FogColor { get; set; } = new(0.76f, 0.85f, 0.94f);

    /// <summary>In metres, for linear fog.</summary>
    public float FogStart { get; set; } = 30;

    public float FogEnd { get; set; } = 300;

    /// <summary>Per metre, for the exponential kinds of fog.</summary>
    public float FogDensity { get; set; } = 0.003f;

    /// <summary>0 to 1; see <see cref="MaterialProperty.GetsWet"/>.</summary>
    public float Wetness { get; set; }

    /// <summary>0 to 1; see <see cref="MaterialProperty.HoldsSnow"/>.</summary>
    public float SnowCover { get; set; }
}
