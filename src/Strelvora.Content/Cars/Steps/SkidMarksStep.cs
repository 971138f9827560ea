namespace Strelvora.Content;

/// <summary>The marks that the tyres leave.</summary>
static class SkidMarksStep
{
    // Side by side in the texture: rubber on asphalt, torn turf, ruts in dirt, and pressed snow. They are unlit, so they
    // all darken the ground: a light mark would glow at night.
    static readonly Color[] inks =
        [Color.Hex(0x060607, 0.82f), Color.Hex(0x1c1408, 0.7f), Color.Hex(0x22170c, 0.5f), Color.Hex(0x101826, 0.36f)];

    static readonly Material marks = new(Shading.Blended)
    {
        Name = "Skid marks",
        Decal = true,
        Texture = Textures.Paint("Skid marks", 256, 32, Tread),
    };

    public static void Add(CarDraft car)
    {
        SceneObject holder = car.Root.AddChild("Skidmarks");
        holder.Add(new MeshRenderer { Materials = [marks], CastsShadows = false });
        car.Root.Require<CarDynamics>().skidmarks = holder.Add<Skidmarks>();
    }

    static Color Tread(float u, float v)
    {
        int strip = Math.Min((int)(u * inks.Length), inks.Length - 1);
        float across = u * inks.Length - strip;
        float shoulders = Maths.SmoothStep(0.47f, 0.36f, MathF.Abs(across - 0.5f));
        float grooves = 1 - 0.45f * MathF.Pow(MathF.Abs(MathF.Cos(across * 4 * MathF.PI)), 12);
        float grain = 0.75f + 0.4f * Noise.Tiled(u, v, 64, 2, 2);
        return inks[strip].WithAlpha(Maths.Clamp01(inks[strip].A * shoulders * grooves * grain));
    }
}
