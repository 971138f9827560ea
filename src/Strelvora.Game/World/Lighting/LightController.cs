namespace Strelvora.Game;

/// <summary>Lights shared lamp materials by night, and with them every object that uses them.</summary>
public sealed class LightController : LampSchedule
{
    public Color lightsOff = Color.Clear, lightsOn = Color.White;

    /// <summary>Tinted <see cref="lightsOn"/> or <see cref="lightsOff"/>.</summary>
    public Material[] lightMaterials = [];

    /// <summary>White, and see-through by day.</summary>
    public Material[] standardEmessiveMaterials = [];

    public LightsMaterial[] lightsMaterials = [];

    protected override void Switch(bool on)
    {
        foreach (var (material, lit) in lightsMaterials)
        {
            string property =
                material.Has(MaterialProperty.TintColor) ? MaterialProperty.TintColor : MaterialProperty.EmissionColor;
            if (material.Has(property)) material.Set(property, on ? lit : Color.Clear);
        }
        foreach (Material material in lightMaterials) material.Set(MaterialProperty.TintColor, on ? lightsOn : lightsOff);
        foreach (Material material in standardEmessiveMaterials) material.Color = Color.White.WithAlpha(on ? 1 : 0);
    }

    /// <summary>The material must have a tint or an emission colour to be switched.</summary>
    public sealed record LightsMaterial(Material lightMaterial, Color lightOnEmissionColor);
}
