namespace Strelvora.Engine;

/// <summary>The property names that the renderer knows.</summary>
public static class MaterialProperty
{
    /// <summary>Multiplied by <see cref="MainTexture"/> and by the vertex colours.</summary>
    public const string Color = "_Color";
    public const string MainTexture = "_MainTex";

    /// <summary>Stands in for <see cref="Color"/> on blended and additive materials that have it.</summary>
    public const string TintColor = "_TintColor";
    public const string Metallic = "_Metallic";
    public const string Glossiness = "_Glossiness";

    /// <summary>A material that has it is as shiny as this is bright, whatever its metallic and glossiness say.</summary>
    public const string SpecularColor = "_SpecColor";
    public const string Cutoff = "_Cutoff";

    /// <summary>
    /// Light given off, multiplied by <see cref="EmissionMap"/> and by <see cref="Emission"/> where those are set.
    /// </summary>
    public const string EmissionColor = "_EmissionColor";
    public const string EmissionMap = "_EmissionMap";
    public const string Emission = "_Emission";

    /// <summary>
    /// A material that has it gives off its <see cref="Color"/> times this, in place of <see cref="EmissionColor"/>.
    /// </summary>
    public const string Intensity = "_Intensity";

    /// <summary>0 to 1: how much rain darkens the surface and makes it shine. For roads and pavements.</summary>
    public const string GetsWet = "_GetsWet";

    /// <summary>0 to 1: how much snow whitens what faces upwards. For verges, roofs and trees.</summary>
    public const string HoldsSnow = "_HoldsSnow";

    /// <summary>
    /// An unlit material with these is a painted sky: it is never fogged, and shows the first at a blend of 0, the second at 1.
    /// </summary>
    public const string FirstTexture = "_Texture01", SecondTexture = "_Texture02", Blend = "_Blend";

    /// <summary>What a camera mirrored in the surface sees. It shows in place of the sky's reflection.</summary>
    public const string ReflectionTexture = "_ReflectionTex";
}
