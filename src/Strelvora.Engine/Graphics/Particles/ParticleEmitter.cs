namespace Strelvora.Engine;

/// <summary>Emits and moves particles on game time.</summary>
[RunOrder(1000)]
public sealed class ParticleEmitter : Component
{
    // Looks must never change what is played, so particles keep clear of the game's random source.
    static readonly Rng rng = new(1);

    [NotCopied] Particle[] particles = [];
    [NotCopied] int count;
    float owed;

    public ParticleStyle Style { get; init; } = new();
    public bool Emitting { get; set; } = true;

    /// <summary>Particles per second while <see cref="Emitting"/>.</summary>
    public float Rate { get; set; }

    /// <summary>Of the particles born from now on, as are the two scales.</summary>
    public Color Color { get; set; } = Color.White;

    public float LifetimeScale { get; set; } = 1;
    public float SpeedScale { get; set; } = 1;

    /// <summary>Runs this emitter's clock faster or slower.</summary>
    public float SimulationSpeed { get; set; } = 1;

    /// <summary>In the world, or in the emitter's own space when they follow it.</summary>
    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    public void Burst() => Emit(Style.BurstCount);

    /// <summary>Emits at once, as far as the style's capacity allows.</summary>
    public void Emit(int number)
    {
        if (number > 0 && particles.Length == 0) particles = new Particle[Style.Capacity];
        for (; number > 0 && count < particles.Length; number--) particles[count++] = NewParticle();
    }

    public void Clear() => count = 0;

    /// <summary>Carries the particles along when the whole world is moved.</summary>
    public void Shift(Vector3 offset)
    {
        if (Style.FollowsEmitter) return;
        foreach (ref Particle particle in particles.AsSpan(0, count)) particle.Position += offset;
    }

    protected override void OnAfterUpdate()
    {
        float dt = Time.Delta * SimulationSpeed;
        Advance(dt);
        if (!Emitting || !(Rate > 0)) return;
        owed += Rate * dt;
        Emit((int)owed);
        owed %= 1;
    }

    protected override void OnDisable() => Clear();

    void Advance(float dt)
    {
        float kept = 1 / (1 + Style.Drag * dt);
        for (int i = count - 1; i >= 0; i--)
        {
            ref Particle particle = ref particles[i];
            particle.Velocity = (particle.Velocity + Style.Acceleration * dt) * kept;
            particle.Position += particle.Velocity * dt;
            particle.Age += particle.AgePerSecond * dt;
            if (particle.Age >= 1) particle = particles[--count];
        }
    }

    Particle NewParticle()
    {
        Vector3 place = Style.Volume * new Vector3(rng.Value() - 0.5f, rng.Value() - 0.5f, rng.Value() - 0.5f);
        Vector3 velocity = (Vector3.Forward + rng.InUnitSphere() * Style.Spread).Normalized * Varied(Style.Speed * SpeedScale);
        return new Particle
        {
            Position = Style.FollowsEmitter ? place : Owner.Position + Owner.DirectionToWorld(place),
            Velocity = Style.FollowsEmitter ? velocity : Owner.DirectionToWorld(velocity),
            Color = Color * Style.Tint,
            SizeFactor = Varied(1),
            AgePerSecond = 1 / MathF.Max(Varied(Style.Lifetime * LifetimeScale), 0.001f),
            Seed = rng.Range(0, int.MaxValue),
        };
    }

    float Varied(float value) => value * (1 + rng.Range(-Style.Variation, Style.Variation));
}
