using static Strelvora.Engine.MaterialProperty;
using Color = Strelvora.Engine.Color;

namespace Strelvora.Desktop;

/// <summary>A material as the shaders need it, less its colour: draws that agree in all of this can be one.</summary>
readonly record struct Surface
{
    // Rougher than this, highlights and reflections are too faint to pay for.
    const float LeastGloss = 0.3f;
    const float WetGloss = 0.84f, WetDarkening = 0.33f;

    // An emission of 1 comes out at nearly the full brightness of the screen.
    const float EmissionPower = 2;

    /// <summary>Any of the features that make a surface reckon with lamps.</summary>
    public const ShaderFeatures LampLit = ShaderFeatures.OneLamp | ShaderFeatures.TwoLamps | ShaderFeatures.FourLamps;

    public ShaderFeatures Features { get; init; }
    public Texture? Texture { get; init; }
    public Texture? EmissionMap { get; init; }

    /// <summary>The picture of the mirror over a floor, which is never drawn into it; read only with its feature.</summary>
    public Texture? Mirror { get; init; }

    /// <summary>The mirror's picture, where the surface reads it.</summary>
    public Texture? ShownMirror => Has(ShaderFeatures.Mirror) ? Mirror : null;

    /// <summary>Metallic, glossiness, cutoff and snow.</summary>
    public Vector4 Finish { get; init; }

    /// <summary>Light given off: a colour of its own, and in w a multiple of the surface's colour.</summary>
    public Vector4 Emitted { get; init; }

    public bool TwoSided { get; init; }
    public bool Decal { get; init; }

    public bool Has(ShaderFeatures feature) => (Features & feature) != 0;

    /// <summary>
    /// A lit surface in the given light. One that is neither glossy nor snowy is lit at the corners of its triangles, across
    /// which the sky's and the sun's light hardly change, and a software rasteriser pays for each line of a pixel's shader;
    /// only its shadows and the lamps that reach it, which light it in pools and beams, are worked out at each pixel. But
    /// not one whose back is drawn too, unless it is foliage, lit alike on both sides: a corner cannot tell which side is
    /// seen.
    /// </summary>
    public Surface In(ShaderFeatures light)
    {
        const ShaderFeatures perPixel = ShaderFeatures.Glossy | ShaderFeatures.Snow;
        ShaderFeatures features = Features | light;
        bool atCorners = Has(ShaderFeatures.Lit) && (features & perPixel) == 0 && (!TwoSided || Has(ShaderFeatures.Cutout));
        return this with { Features = features | (atCorners ? ShaderFeatures.LitAtCorners : 0) };
    }

    public static Surface Of(Material material, PropertySet? overrides, Atmosphere weather, out Color color)
    {
        var source = new Source(material, overrides);
        ShaderFeatures features = FeaturesOf(material.Shading);
        bool isLit = (features & ShaderFeatures.Lit) != 0;
        color = source.Color(!isLit && source.Has(TintColor) ? TintColor : MaterialProperty.Color, Color.White);

        Texture? texture = source.Texture(MainTexture);
        var surface = new Surface
        {
            Features = features | (texture is null ? 0 : ShaderFeatures.Textured),
            Texture = texture,
            TwoSided = material.TwoSided,
            Decal = material.Decal,
        };
        if (isLit) return surface.WithFinish(source, weather, ref color).WithEmission(source);
        if (source.Has(SecondTexture)) return surface.AsPaintedSky(source);
        color = color.Shaded(MathF.Sqrt(MathF.Max(source.Number(Intensity, 1), 0)));
        return surface;
    }

    /// <summary>How a material is drawn into a shadow map; null when it casts no shadow.</summary>
    public static Surface? ShadowOf(Material material) => material switch
    {
        { Decal: true } or { Shading: Shading.Blended or Shading.Additive } => null,
        { Shading: Shading.Cutout, Texture: { } texture } => new Surface
        {
            Features = ShaderFeatures.DepthOnly | ShaderFeatures.Cutout | ShaderFeatures.Textured,
            Texture = texture,
            Finish = new(0, 0, material.GetFloat(Cutoff, 0.5f), 0),
            TwoSided = true,
        },
        _ => new Surface { Features = ShaderFeatures.DepthOnly, TwoSided = material.TwoSided },
    };

    static ShaderFeatures FeaturesOf(Shading shading) => shading switch
    {
        Shading.Lit => ShaderFeatures.Lit,
        Shading.Paint => ShaderFeatures.Lit | ShaderFeatures.Glossy | ShaderFeatures.Coated,
        Shading.Cutout => ShaderFeatures.Lit | ShaderFeatures.Cutout,
        Shading.Glass => ShaderFeatures.Lit | ShaderFeatures.Glossy | ShaderFeatures.Coated | ShaderFeatures.SeeThrough,
        Shading.Blended => ShaderFeatures.SeeThrough,
        Shading.Additive => ShaderFeatures.SeeThrough | ShaderFeatures.Additive,
        _ => ShaderFeatures.None,
    };

    Surface WithFinish(Source source, Atmosphere weather, ref Color color)
    {
        float wetness = weather.Wetness * source.Number(GetsWet), snow = weather.SnowCover * source.Number(HoldsSnow);
        float gloss = source.Number(Glossiness), metallic = source.Number(Metallic);
        if (source.Has(SpecularColor))
        {
            metallic = source.Color(SpecularColor, Color.Black).G;
            gloss = Maths.Clamp01(LeastGloss + metallic * 0.8f);
        }
        gloss = Maths.Lerp(gloss, MathF.Max(gloss, WetGloss), wetness);
        color = color.Shaded(1 - WetDarkening * wetness);

        // A floor that is given a mirror's picture mirrors the sky at a glancing angle, however dull, but shows the picture only
        // once it shines, as wet asphalt does: on a dry road the picture would hardly show, and reading it at every pixel of
        // the road is dear.
        Texture? mirror = source.Texture(ReflectionTexture);
        bool isGlossy = gloss > LeastGloss || metallic > LeastGloss || mirror is not null;
        bool showsMirror = mirror is not null && gloss > LeastGloss;
        return this with
        {
            Features = Features | (isGlossy ? ShaderFeatures.Glossy : 0) | (snow > 0 ? ShaderFeatures.Snow : 0)
                | (mirror is null ? 0 : ShaderFeatures.Floor) | (showsMirror ? ShaderFeatures.Mirror : 0),
            Finish = new(metallic, gloss, source.Number(Cutoff, 0.5f), snow),
            Mirror = mirror,
        };
    }

    /// <summary>The second picture travels in the place of the emission map, and the blend in that of the metal.</summary>
    Surface AsPaintedSky(Source source) => this with
    {
        Features = ShaderFeatures.Textured | ShaderFeatures.PaintedSky,
        Texture = source.Texture(FirstTexture),
        EmissionMap = source.Texture(SecondTexture),
        Finish = Vector4.UnitX * source.Number(Blend),
    };

    Surface WithEmission(Source source)
    {
        Vector4 emitted = source.Has(Intensity)
            ? Vector4.UnitW * source.Number(Intensity)
            : new Vector4(ViewBlock.Linear(source.Color(EmissionColor, Color.Clear)) * source.Number(Emission, 1), 0);
        Texture? map = emitted == Vector4.Zero ? null : source.Texture(MaterialProperty.EmissionMap);
        return this with
        {
            Features = Features | (map is null ? 0 : ShaderFeatures.EmissionMap),
            Emitted = emitted * EmissionPower,
            EmissionMap = map,
        };
    }

    /// <summary>A material with a renderer's overrides laid over it.</summary>
    readonly struct Source(Material material, PropertySet? overrides)
    {
        public bool Has(string name) => material.Has(name) || (overrides?.Has(name) ?? false);

        public float Number(string name, float fallback = 0) => From(name).GetFloat(name, fallback);

        public Color Color(string name, Color fallback) => From(name).GetColor(name, fallback);

        public Texture? Texture(string name) => From(name).GetTexture(name);

        PropertySet From(string name) => overrides is not null && overrides.Has(name) ? overrides : material;
    }
}
