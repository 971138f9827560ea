/*
 * Drives one particle emitter in one of three ways, chosen by exhaustType on each update: smoke
 * follows exhaustIntensity, while the flames switch on and off with the static flags. Every
 * instance reads the same statics. A backfire also lowers its own flags when their time is up,
 * whereas the nitro flag is only read here after the reset at the start.
 */
namespace Strelvora.Game;

/// <summary>One effect at a car's exhaust: smoke, backfire or nitro flame. The engine and its sound raise the statics.</summary>
public sealed class ExhaustController : Component
{
    public enum ExhaustType { Nitro, Flame, Exhaust }

    const float ShortFlameSeconds = 0.15f, LongFlameSeconds = 0.5f;

    // Particles per second at full load.
    const float ThickestSmoke = 25;

    /// <summary>The player's setting of how fierce a backfire is, 0 to 1.</summary>
    public static readonly FloatPref FlameIntensity = FloatPref.Fraction("exhaustFlameIntensity", 0.5f);

    public static bool nitroExhaustActive, flameExhaustActiveShort, flameExhaustActiveLong;

    /// <summary>How thick the smoke is, 0 to 1.</summary>
    public static float exhaustIntensity;

    public ExhaustType exhaustType;
    public float exhaustFlameIntensity;
    public SceneObject? flare;
    public Light? light;

    ParticleEmitter ps = null!;
    float flameTimerShort, flameTimerLong;

    /// <summary>
    /// Statics outlive the scene's objects, so they are cleared here, or a flame left burning by an
    /// earlier car would carry over.
    /// </summary>
    protected override void OnFirstFrame()
    {
        (nitroExhaustActive, flameExhaustActiveShort, flameExhaustActiveLong, exhaustIntensity) = (false, false, false, 0);
        exhaustFlameIntensity = FlameIntensity.Value;
        ps = Require<ParticleEmitter>();
        if (exhaustType == ExhaustType.Exhaust) ps.Emitting = true;
    }

    protected override void OnUpdate()
    {
        switch (exhaustType)
        {
            case ExhaustType.Exhaust: Smoke(); break;
            case ExhaustType.Flame: Backfire(); break;
            case ExhaustType.Nitro: Burn(nitroExhaustActive); break;
        }
    }

    /// <summary>
    /// The timer belongs to one effect but the flag is shared, so the first effect to run out of
    /// time ends the flame for all.
    /// </summary>
    static void PutOutAfter(float seconds, ref float timer, ref bool flame)
    {
        timer += Time.Delta;
        if (timer > seconds) (timer, flame) = (0, false);
    }

    void Smoke()
    {
        // At intensity 0.5 this gives 12.5 particles per second, speed 2.5 and alpha 0.21. At 0
        // the emitter stays on but its rate is 0.
        ps.Rate = Maths.Clamp01(exhaustIntensity) * ThickestSmoke;
        ps.SimulationSpeed = Maths.Clamp(exhaustIntensity * 5, 1, 5);
        ps.Color = Color.Grey(0.01f, Maths.Clamp01(MathF.Sqrt(exhaustIntensity) * 0.3f));
    }

    void Backfire()
    {
        Burn(flameExhaustActiveShort || flameExhaustActiveLong);
        if (!ps.Emitting) return;

        float fierceness = exhaustFlameIntensity;
        (ps.LifetimeScale, ps.SpeedScale) = ((fierceness + 1) * 0.5f, (fierceness * 0.5f + 1) * 0.5f);
        (ps.SimulationSpeed, ps.Rate) = (fierceness + 1, (fierceness * 1.5f + 1) * 10);
        // Timed after Burn, so a raised flag shows for at least one frame.
        PutOutAfter(LongFlameSeconds, ref flameTimerLong, ref flameExhaustActiveLong);
        PutOutAfter(ShortFlameSeconds, ref flameTimerShort, ref flameExhaustActiveShort);
    }

    void Burn(bool on)
    {
        ps.Emitting = on;
        flare?.Active = on;
        if (light is not null && light.Enabled != on) light.Enabled = on;
    }
}
