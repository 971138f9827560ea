namespace Strelvora.Game;

/// <summary>Lights a lamp's material: by its intensity where it has one, and otherwise by its emission colour.</summary>
static class LampMaterials
{
    public static void Glow(this Material lamp, float level)
    {
        if (lamp.Has(MaterialProperty.Intensity)) lamp.Set(MaterialProperty.Intensity, level);
        else lamp.EmissionColor = Color.White * level;
    }

    public static void Glow(this Material lamp, Color tint, float level)
    {
        if (lamp.Has(MaterialProperty.Intensity))
        {
            lamp.Color = tint;
            lamp.Set(MaterialProperty.Intensity, level);
        }
        else lamp.EmissionColor = tint * level;
    }
}
