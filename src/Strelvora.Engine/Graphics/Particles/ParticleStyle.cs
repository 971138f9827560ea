namespace Strelvora.Engine;

/// <summary>How an emitter's particles are born, move and look. Metres and seconds.</summary>
public sealed record ParticleStyle
{
    /// <summary>Null for a soft round spot.</summary>
    public Texture? Texture { get; init; }

    /// <summary>Gives off light, like a flame or a spark. Other particles are lit by the sky and the sun.</summary>
    public bool Glows { get; init; }

    public int Capacity { get; init; } = 128;

    /// <summary>How many <see cref="ParticleEmitter.Burst"/> emits.</summary>
    public int BurstCount { get; init; } = 20;

    public float Lifetime { get; init; } = 1;

    /// <summary>Along the emitter's forward axis.</summary>
    public float Speed { get; init; } = 1;

    /// <summary>Scatters the direction: 0 is a line, 1 a cone of 90 degrees, and much more a ball.</summary>
    public float Spread { get; init; }

    /// <summary>The share by which lifetime, speed and size differ from one particle to the next.</summary>
    public float Variation { get; init; } = 0.25f;

    /// <summary>The size of the box around the emitter in which particles are born.</summary>
    public Vector3 Volume { get; init; }

    public Vector3 Acceleration { get; init; }

    /// <summary>The share of its speed that a particle loses per second.</summary>
    public float Drag { get; init; }

    /// <summary>Particles move with the emitter, instead of staying behind in the world.</summary>
    public bool FollowsEmitter { get; init; }

    public float StartSize { get; init; } = 0.2f;
    public float EndSize { get; init; } = 0.2f;

    /// <summary>Multiplies the emitter's colour.</summary>
    public Color Tint { get; init; } = Color.White;

    /// <summary>Multiplies the colour by the end of a particle's life.</summary>
    public Color EndTint { get; init; } = Color.White;

    /// <summary>The shares of its life over which a particle appears and vanishes.</summary>
    public float FadeIn { get; init; } = 0.1f;

    public float FadeOut { get; init; } = 0.7f;

    /// <summary>Draws a particle as a streak along the way that it travels past the camera in this time.</summary>
    public float StreakTime { get; init; }

    /// <summary>Draws each particle this many times within <see cref="ClusterRadius"/>, so that a few make a shower.</summary>
    public int ClusterCount { get; init; } = 1;

    public float ClusterRadius { get; init; }
}
