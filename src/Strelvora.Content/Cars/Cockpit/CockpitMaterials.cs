namespace Strelvora.Content;

/// <summary>What the inside of every car, and its driver, are made of. The meshes give the colours.</summary>
static class CockpitMaterials
{
    // Stands in for the light that bounces round a cabin, and for the glow of the instruments at night.
    const float OwnLight = 0.1f;

    public static readonly Material Soft = Softly("Upholstery", glossiness: 0.2f);
    public static readonly Material Metal = new() { Name = "Cabin metal", Metallic = 0.6f, Glossiness = 0.6f };
    public static readonly Material Mirror = new() { Name = "Mirror", Metallic = 1, Glossiness = 0.8f };
    public static readonly Material Displays = new(Shading.Unlit) { Name = "Instruments", Texture = InstrumentPictures.Sheet };
    public static readonly Material Digits = new(Shading.Blended) { Name = "Digits", Texture = InstrumentPictures.Digits };

    /// <summary>
    /// The dials and the trim that glow with the headlights: by day they are read by the light that comes in, like the rest
    /// of the cabin. Each car has its own, which its lights switch.
    /// </summary>
    public static Material Backlight()
    {
        var material = new Material { Name = "Backlight", Texture = InstrumentPictures.Sheet };
        material.Set(MaterialProperty.Intensity, 0);
        return material;
    }

    public static Material Softly(string name, float glossiness)
    {
        var material = new Material { Name = name, Glossiness = glossiness };
        material.Set(MaterialProperty.Intensity, OwnLight);
        return material;
    }

    /// <summary>All that is inside lies in the shadow of the body already.</summary>
    public static SceneObject Unshadowing(SceneObject tree)
    {
        foreach (MeshRenderer renderer in tree.GetAllBelow<MeshRenderer>(includeInactive: true)) renderer.CastsShadows = false;
        return tree;
    }
}
