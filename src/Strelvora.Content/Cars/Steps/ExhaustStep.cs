/*
 * Gives every exhaust mouth three particle effects, for smoke, backfire and nitro, each with its
 * own ExhaustController. Add goes through the kinds one after another; Effect makes the emitter
 * and controller, and AddFlames adds a flare to each flame and one light for each kind of flame.
 * Emitters, flares and lights all start switched off.
 */
using static Strelvora.Game.ExhaustController;

namespace Strelvora.Content;

/// <summary>Smoke, backfire and nitro flames at the mouth of each exhaust.</summary>
static class ExhaustStep
{
    /// <summary>
    /// With a lifetime of 0.18 s about 40 nitro particles are alive at once, which fits the style's
    /// capacity of 48. Raising the rate or the lifetime calls for more capacity.
    /// </summary>
    const float NitroParticlesPerSecond = 220;

    static readonly Color fire = Color.Hex(0xFF8A2A), gas = Color.Hex(0x4F8CFF);

    static readonly ParticleStyle smoke = new()
    {
        Capacity = 32,
        Lifetime = 0.9f,
        Speed = 0.9f,
        Spread = 0.35f,
        Drag = 1,
        Acceleration = new(0, 0.4f, 0),
        StartSize = 0.1f,
        EndSize = 0.5f,
        FollowsEmitter = true,

        // The controller asks for soot, which would not show against asphalt.
        Tint = Color.Grey(70, 1.6f),
    };

    static readonly ParticleStyle backfire = new()
    {
        Glows = true,
        FollowsEmitter = true,
        Capacity = 16,
        Lifetime = 0.24f,
        Speed = 5,
        Spread = 0.12f,
        StartSize = 0.2f,
        EndSize = 0.42f,
        ClusterCount = 4,
        ClusterRadius = 0.05f,
        Tint = Color.Hex(0xFFB050, 0.7f),
        EndTint = Color.Hex(0xFF5018),
        FadeIn = 0,
    };

    /// <summary>
    /// Whatever is not listed, such as the glow and the missing fade-in, comes from backfire.
    /// Static fields are initialised in order of declaration, so backfire and gas must stay above
    /// this one.
    /// </summary>
    static readonly ParticleStyle nitro = backfire with
    {
        Capacity = 48,
        Lifetime = 0.18f,
        Speed = 4,
        Spread = 0.05f,
        Volume = new(0, 0, 0.12f),
        Variation = 0.35f,
        StartSize = 0.24f,
        EndSize = 0.14f,
        ClusterCount = 1,
        Tint = gas.WithAlpha(0.4f),
        EndTint = new(1.8f, 0.6f, 0.9f),
    };

    public static void Add(CarDraft car)
    {
        Vector3[] mouths = car.Model.Anchors.Exhausts;
        // ClearanceStep finds this holder by name, so it is created even for a car without
        // exhausts.
        SceneObject holder = car.Root.AddChild("Exhausts");

        // Kind by kind, so that all particles of one kind are drawn together.
        foreach (Vector3 mouth in mouths) Effect(holder, mouth, ExhaustType.Exhaust, smoke);
        AddFlames(holder, mouths, ExhaustType.Flame, backfire, fire);
        AddFlames(holder, mouths, ExhaustType.Nitro, nitro, gas);
        holder.SetLayerOfTree(Layers.PlayerCar);
    }

    static void AddFlames(SceneObject holder, Vector3[] mouths, ExhaustType type, ParticleStyle style, Color glow)
    {
        foreach (Vector3 mouth in mouths)
        {
            ExhaustController flame = Effect(holder, mouth, type, style);
            flame.flare = flame.Owner.AddChild(new SceneObject("Flare") { Active = false });
            flame.flare.Add(new Flare { Color = glow, Brightness = 0.7f, Size = 0.3f, Directional = true });
            if (mouth != mouths[0]) continue;

            // Only a few lights can shine at once, so all pipes share one.
            SceneObject middle =
                holder.AddChild("Glow", mouth.WithX(mouths.Average(each => each.X)) + new Vector3(0, 0.2f, -0.5f));
            // The light hangs at the pipes' average X, so mouths at -0.5 and 0.5 put it in the
            // middle, 0.2 m above them and 0.5 m further back. Only the first mouth's controller
            // receives it.
            flame.light = middle.Add(new Light { Color = glow, Intensity = 0.6f, Range = 3, Enabled = false });
        }
    }

    static ExhaustController Effect(SceneObject holder, Vector3 mouth, ExhaustType type, ParticleStyle style)
    {
        SceneObject effect = holder.AddChild(type.ToString(), mouth);
        // Half a turn makes the effect, and the flare under it, point out behind the car.
        effect.LocalAngles = new Vector3(0, 180, 0);
        // Smoke and backfire get no steady flow from the emitter; only nitro does.
        float rate = type == ExhaustType.Nitro ? NitroParticlesPerSecond : 0;
        effect.Add(new ParticleEmitter { Style = style, Emitting = false, Rate = rate });
        return effect.Add(new ExhaustController { exhaustType = type });
    }
}
