/*
 * Draws an offset once, on creation, and leaves the timing to LampSchedule, which reads it through
 * Offset and calls Switch when enabled and at each change between day and night. An offset of 10,
 * for example, moves the switching times from 260 and 720 to 250 and 730. Groups with different
 * offsets therefore do not all change together.
 */
namespace Strelvora.Game;

/// <summary>One group of lamps, which switches at a moment of its own around dawn and dusk.</summary>
public sealed class DayTimeEnable : LampSchedule
{
    const int OffsetLimit = 30;

    /// <summary>Lights and glows, shown by night.</summary>
    public SceneObject[] gameObjects = [];

    public LightsRenderer[] lightsRenderer = [];

    int randomOffsetForDayTime;

    protected override int Offset => randomOffsetForDayTime;

    protected override void OnCreate() => randomOffsetForDayTime = Rng.Shared.Range(0, OffsetLimit);

    protected override void Switch(bool on)
    {
        foreach (SceneObject lamp in gameObjects) lamp.Active = on;
        foreach (LightsRenderer lamp in lightsRenderer)
        {
            // An index past the renderer's last material skips this entry, and the other lamps
            // still switch.
            if (lamp.materialIndex >= lamp.lightsRenderer.Materials.Length) continue;
            Material material = lamp.lightsRenderer.OwnMaterial(lamp.materialIndex);
            // A material with an intensity is dimmed by that number and turns white when off;
            // others go dark through a clear emission colour.
            if (material.Has(MaterialProperty.Intensity))
            {
                material.Color = on ? lamp.lightOnEmissionColor : Color.White;
                material.Set(MaterialProperty.Intensity, on ? 1 : 0);
            }
            else
            {
                material.EmissionColor = on ? lamp.lightOnEmissionColor : Color.Clear;
            }
        }
    }

    public readonly record struct LightsRenderer(MeshRenderer lightsRenderer, Color lightOnEmissionColor, int materialIndex = 0);
}
