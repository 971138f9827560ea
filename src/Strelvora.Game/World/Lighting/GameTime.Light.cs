/*
 * Turns the clock's place in the cycle into weights for day, sunrise and sunset, and from them
 * sets the sky, the sun's intensity and shadows, the fog and ambient colours, the reflections and
 * the post-processing. The clock's half of the class calls LightWorld on the first frame and then
 * in each update, once the time has moved on. The weights are fields because later steps read
 * them, as does Mix, through which SunPath also colours the light after the update.
 */
namespace Strelvora.Game;

public sealed partial class GameTime
{
    // A dimmer sun casts no shadows.
    const float ShadowlessIntensity = 0.1f;

    /// <summary>Fractions of the cycle, as are the windows of sunrise and sunset.</summary>
    public float dayStarts = 0.28f, nightStarts = 0.78f;

    public float sunRiseStart = 0.22f, sunRiseEnd = 0.4f, sunSetStart = 0.8f, sunSetEnd = 0.9f;

    /// <summary>Day fades in and out over the cycle's length divided by this.</summary>
    public float skyboxBlendModifier;

    /// <summary>The current weights of day, sunrise and sunset, 0 to 1.</summary>
    public float lightIntensity, sunRiseLightIntensity, sunSetLightIntensity;

    public Color ambLightDay = Color.White, ambLightNight = Color.Grey(0.22f);
    public Color ambLightSunRise = new(0.44f, 0.5f, 0.48f), ambLightSunSet = new(0.7f, 0.52f, 0.31f);
    public Color fogColorDay = new(0.83f, 0.95f, 1), fogColorNight = new(0.172f, 0.25f, 0.38f);
    public Color fogColorSunRise = new(0.44f, 0.5f, 0.48f), fogColorSunSet = new(0.24f, 0.17f, 0.16f);

    public Light directionalLight = null!;
    public float sunLightDay = 0.75f, sunLightNight = 0.05f;
    public bool reducedReflections;
    public PostVolume dayPP = null!, nightPP = null!;

    /// <summary>Mixes four colours by the time of day.</summary>
    public Color Mix(Color night, Color day, Color sunSet, Color sunRise)
    {
        // Each layer covers the one before it by its weight, so a sunset at weight 1 hides the mix
        // of night and day entirely.
        Color mixed = Color.LerpUnclamped(night, day, lightIntensity);
        mixed = Color.LerpUnclamped(mixed, sunSet, sunSetLightIntensity);
        return Color.LerpUnclamped(mixed, sunRise, sunRiseLightIntensity).WithAlpha(1);
    }

    /// <summary>0 outside the window and 1 in its middle.</summary>
    static float Peak(float start, float end, float fraction) =>
        fraction > start && fraction < end ? 1 - MathF.Abs(2 * (fraction - start) / (end - start) - 1) : 0;

    void LightWorld(bool isRefreshFrame)
    {
        // Must come first: the other steps read the weights that it works out.
        BlendSkybox();
        LightSun(isRefreshFrame);
        ColourAtmosphere();
        WeighPostProcessing();
    }

    /// <summary>Works out the three weights and hands them to the sky, which glossy surfaces mirror.</summary>
    void BlendSkybox()
    {
        float fraction = DayFraction;
        // With a modifier of 10, day has weight 0.5 at fraction 0.33 and again at 0.83. Before
        // dayStarts the product is negative and clamps to 0. The evening fade has to end before
        // the cycle does, which at the default nightStarts takes a modifier of at least about
        // 4.55; otherwise the light jumps at midnight.
        lightIntensity = Maths.Clamp01(fraction < nightStarts
            ? (fraction - dayStarts) * skyboxBlendModifier
            : 1 - (fraction - nightStarts) * skyboxBlendModifier);
        // By the default window this is 0.5 at fraction 0.825, 1 at 0.85 and 0 again from 0.9.
        sunSetLightIntensity = Peak(sunSetStart, sunSetEnd, fraction);
        sunRiseLightIntensity = Peak(sunRiseStart, sunRiseEnd, fraction);

        // Without a sky the weights above still stand, for the steps that follow.
        if (Atmosphere.Current.Sky is not { } sky) return;
        sky.Set(Sky.DayWeight, lightIntensity);
        sky.Set(Sky.SunsetWeight, sunSetLightIntensity);
        sky.Set(Sky.SunriseWeight, sunRiseLightIntensity);
    }

    void LightSun(bool isRefreshFrame)
    {
        float intensity = sunLightNight + lightIntensity * (sunLightDay - sunLightNight);
        directionalLight.Intensity = intensity;
        // The strength reaches 0 just as the intensity falls to the threshold, so at dusk the
        // shadows have faded out before they are switched off, even if the next refresh frame is
        // some way off.
        directionalLight.ShadowStrength = Maths.Clamp((intensity - ShadowlessIntensity) * 1.111f, 0, 0.97f);
        if (isRefreshFrame) directionalLight.CastsShadows = intensity >= ShadowlessIntensity;
    }

    void ColourAtmosphere()
    {
        Atmosphere atmosphere = Atmosphere.Current;
        Color ambient = Mix(ambLightNight, ambLightDay, ambLightSunSet, ambLightSunRise);
        atmosphere.FogColor = Mix(fogColorNight, fogColorDay, fogColorSunSet, fogColorSunRise);
        atmosphere.AmbientSky = ambient;
        atmosphere.AmbientEquator = ambient * 0.75f;
        atmosphere.AmbientGround = ambient * 0.3f;

        // Sums how far each channel has gone from night to day: 0 at full night and 3 at full day,
        // which gives reflections of 0.3 and about 0.8, or about 0.65 when reduced.
        float daylight = Share(ambient.R, ambLightNight.R, ambLightDay.R) + Share(ambient.G, ambLightNight.G, ambLightDay.G)
            + Share(ambient.B, ambLightNight.B, ambLightDay.B);
        atmosphere.ReflectionIntensity =
            Maths.Clamp((reducedReflections ? 0.7f : 1) * daylight * 0.333f * 0.5f + 0.3f, 0.3f, 0.8f);

        // A channel that is the same by day and by night would divide by zero, so it adds nothing.
        static float Share(float value, float night, float day) => day == night ? 0 : (value - night) / (day - night);
    }

    void WeighPostProcessing()
    {
        dayPP.Weight = lightIntensity;
        // The square keeps the night volume strong through the fade: at a day weight of 0.5 it
        // still has 0.75.
        nightPP.Weight = 1 - lightIntensity * lightIntensity;
    }
}
