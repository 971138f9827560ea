namespace Strelvora.Content;

/// <summary>A pipe with an open end. A pulse comes back from there upside down and duller, so the pipe rings.</summary>
sealed class ExhaustPipe(float metres)
{
    // In m/s, in hot gas.
    const float SpeedOfSound = 480;
    const float Reflection = -0.5f;

    // An exhaust valve's pulse lasts this share of the engine's cycle of two turns.
    const float PulseLength = 1 / 8f;

    readonly float[] echoes = new float[(int)(2 * metres / SpeedOfSound * Audio.SampleRate)];
    int next;
    float dulled;
    float age = PulseLength, strength;

    /// <summary>The pulse as it enters the pipe.</summary>
    public float Pressure { get; private set; }

    /// <param name="late">The cycles since the valve opened, which is rarely on a sample.</param>
    public void Fire(float pulseStrength, float late) => (strength, age) = (pulseStrength, late);

    /// <summary>Moves on by a sample, in which the engine turns by some cycles, and returns what leaves the pipe.</summary>
    public float Blow(float cycles, float turbulence)
    {
        Pressure = strength * Pulse(age / PulseLength);
        age = MathF.Min(age + cycles, PulseLength);
        dulled += (echoes[next] - dulled) * 0.35f;
        float sound = echoes[next] = Pressure * (1 + turbulence) + Reflection * dulled + 1e-12f;
        next = (next + 1) % echoes.Length;
        return sound;
    }

    /// <summary>Leaps to 1 and ebbs away, over 0..1.</summary>
    static float Pulse(float progress)
    {
        float left = 1 - progress, cubed = left * left * left;
        return 17.7f * progress * cubed * cubed;
    }
}
