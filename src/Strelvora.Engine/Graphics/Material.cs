namespace Strelvora.Engine;

/// <summary>
/// How a surface looks. The typed properties are shorthand for the named ones of <see cref="MaterialProperty"/>.
/// </summary>
public sealed class Material(Shading shading = Shading.Lit) : PropertySet
{
    public Shading Shading => shading;
    public bool TwoSided { get; init; }

    /// <summary>For marks that lie on another surface: drawn a little towards the camera, so that they do not flicker.</summary>
    public bool Decal { get; init; }

    public Color Color
    {
        get => GetColor(MaterialProperty.Color, Color.White);
        set => Set(MaterialProperty.Color, value);
    }

    public Texture? Texture
    {
        get => GetTexture(MaterialProperty.MainTexture);
        set => Set(MaterialProperty.MainTexture, value);
    }

    public float Metallic
    {
        get => GetFloat(MaterialProperty.Metallic);
        set => Set(MaterialProperty.Metallic, value);
    }

    public float Glossiness
    {
        get => GetFloat(MaterialProperty.Glossiness);
        set => Set(MaterialProperty.Glossiness, value);
    }

    public Color SpecularColor
    {
        get => GetColor(MaterialProperty.SpecularColor);
        set => Set(MaterialProperty.SpecularColor, value);
    }

    public Color EmissionColor
    {
        get => GetColor(MaterialProperty.EmissionColor);
        set => Set(MaterialProperty.EmissionColor, value);
    }

    public float Emission
    {
        get => GetFloat(MaterialProperty.Emission, 1);
        set => Set(MaterialProperty.Emission, value);
    }

    public Texture? EmissionMap
    {
        get => GetTexture(MaterialProperty.EmissionMap);
        set => Set(MaterialProperty.EmissionMap, value);
    }

    public Material Copy()
    {
        var copy = new Material(shading) { Name = Name, TwoSided = TwoSided, Decal = Decal };
        copy.CopyFrom(this);
        return copy;
    }
}
