namespace Strelvora.Game;

/// <summary>
/// The sound of one engine and of the wind. The binder writes its inputs each frame, and the synthesiser of
/// <see cref="voice"/> reads them on the audio thread.
/// </summary>
public abstract class EngineSoundSet : Component
{
    public AudioSource voice = null!, wind = null!;

    /// <summary>In km/h; negative in reverse.</summary>
    public float Speed { get; private set; }

    /// <summary>The km/h at which the wind, and an electric motor's note, are at their height.</summary>
    public float TopSpeed { get; private set; } = 1;

    public bool PedalPressed { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public float Load { get; private set; }

    protected void Follow(Drivetrain drivetrain, float topSpeed, float masterVolume, float windVolume)
    {
        Speed = drivetrain.gear == 0 ? -drivetrain.currentspeed : drivetrain.currentspeed;
        TopSpeed = topSpeed;
        PedalPressed = drivetrain.throttle > 0.1f;
        Load = drivetrain.startEngine ? drivetrain.throttle : 0;

        float pace = Maths.Clamp01(MathF.Abs(Speed) / topSpeed);
        voice.Volume = masterVolume;
        (wind.Volume, wind.Pitch) = (windVolume * pace * MathF.Sqrt(pace), 0.6f + 0.8f * pace);
    }
}
