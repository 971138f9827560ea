namespace Strelvora.Game;

/// <summary>Keeps the rain or snow, and its sound, where the drive's camera is about to be.</summary>
public sealed class WeatherParticleToCar : Component
{
    const float MetresAheadPerKmh = 0.15f;
    const float TeleportMetres = 100;
    const float ReducedRate = 15;

    /// <summary>The car is under a roof, as in a tunnel.</summary>
    public static bool disableWeatherParticle;

    public AudioSource? weatherAudioSource;
    public float maxVolume = 0.1f;
    public ParticleEmitter ps = null!;

    /// <summary>Particles per second.</summary>
    public float originalRateOverTime = 30;

    Drivetrain? drivetrain;

    protected override void OnFirstFrame()
    {
        disableWeatherParticle = false;
        if (GraphicsPrefs.Tier.Value <= 1) ps.Rate = originalRateOverTime = ReducedRate;
        weatherAudioSource?.Play();
    }

    protected override void OnUpdate()
    {
        if (GameController.obj is not { currentCamera: { } camera, car: { IsDestroyed: false } car }) return;
        if (!drivetrain.Exists()) drivetrain = car.Require<Drivetrain>();

        float speed = drivetrain.currentspeed;
        Vector3 lastPosition = Owner.Position;
        Owner.Position = camera.Owner.Position + car.Forward * (speed * MetresAheadPerKmh);

        // The rush of the drive drowns the weather by 100 km/h.
        weatherAudioSource?.Volume = disableWeatherParticle ? 0 : Maths.Clamp(0.2f - 0.002f * speed, 0, maxVolume);
        if (Vector3.Distance(Owner.Position, lastPosition) > TeleportMetres)
        {
            ps.Clear();
            ps.Emit((int)originalRateOverTime);
        }
        ps.Rate = disableWeatherParticle ? 0 : originalRateOverTime;
    }
}
