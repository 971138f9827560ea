/*
 * Registers the tyre particles under the resource paths that SurfaceTable gives its grounds. All
 * three styles share one painted puff, and dust and snow spray are copies of the smoke with a few
 * values replaced, so a change to the smoke reaches them wherever they don't override it.
 */
namespace Strelvora.Content;

/// <summary>What a slipping tyre throws up. The wheel sets the rate and the opacity, and always asks for white.</summary>
static class WheelSprays
{
    static readonly Texture puff = Textures.Paint("Puff", 64, 64, (u, v) =>
    {
        // Fades from full at 0.05 off the centre to nothing at 0.5, so no square edge shows. Noise
        // below about 0.19 (0.35 / 1.8) leaves holes.
        float round = Maths.SmoothStep(0.5f, 0.05f, Vector2.Distance(new(u, v), new(0.5f)));
        return Color.White.WithAlpha(Maths.Clamp01(round * (Noise.Tiled(u, v, 4, 4, 3) * 1.8f - 0.35f)));
    }, repeats: false);

    static readonly ParticleStyle smoke = new()
    {
        Texture = puff,
        Capacity = 96,
        Lifetime = 1.1f,
        Speed = 1.2f,
        Spread = 3,
        Drag = 1.5f,
        Acceleration = new(0, 1.2f, 0),
        StartSize = 0.6f,
        EndSize = 2.4f,
        Tint = Color.Grey(0.9f, 0.55f),
        FadeOut = 0.85f,
    };

    public static void Register()
    {
        Register(SurfaceTable.Smoke, smoke);
        Register(SurfaceTable.Dust,
            smoke with { Tint = Color.Hex(0xb89c74, 0.6f), Lifetime = 0.9f, Acceleration = new(0, 0.5f, 0) });
        Register(SurfaceTable.SnowSpray,
            smoke with { Tint = Color.Grey(1.1f, 0.7f), Lifetime = 0.6f, EndSize = 1.6f, Acceleration = default });
    }

    static void Register(string path, ParticleStyle style) =>
        Resources.Register(path, () => new SceneObject(path).Add(new ParticleEmitter { Style = style }).Owner);
}
