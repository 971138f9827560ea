/*
 * Registers three weather templates by path, each built when its factory runs. Dry weather is only
 * a quiet looping sound that starts by itself. Rain and snow share one builder, which joins a
 * ground cover, an emitter hung above the origin and a sound source at volume 0, and hands the
 * last two to WeatherParticleToCar. The particle styles are static and shared between builds,
 * while the ground cover is new each time.
 */
namespace Strelvora.Content;

/// <summary>What falls from the sky during a drive, how it sounds, and what it does to the ground.</summary>
public static class WeatherTemplates
{
    public const string Dry = "Weather/Dry", Rain = "Weather/Rain", Snow = "Weather/Snow";

    // The emitters point down, so a volume's y runs along the road and its z is the height.
    static readonly ParticleStyle raindrops = new()
    {
        Capacity = 48,
        Lifetime = 1,
        Speed = 12,
        Spread = 0.05f,
        Volume = new(12, 20, 4),
        StartSize = 0.012f,
        EndSize = 0.012f,
        FadeOut = 0.1f,
        StreakTime = 0.04f,
        ClusterCount = 80,
        ClusterRadius = 5,
    };

    /// <summary>
    /// Flakes live 2 seconds at speed 1.8 and so fall about 3.6, a little more than the 3 at which
    /// their cloud hangs. At Rate 30 about 60 are alive at once, which fits Capacity; raise that
    /// along with Lifetime or Rate.
    /// </summary>
    static readonly ParticleStyle snowflakes = new()
    {
        Capacity = 80,
        Lifetime = 2,
        Speed = 1.8f,
        Spread = 0.5f,
        Volume = new(12, 20, 2),
        StartSize = 0.06f,
        EndSize = 0.06f,
        FadeOut = 0.2f,
        StreakTime = 0.008f,
        ClusterCount = 60,
        ClusterRadius = 4.5f,
    };

    public static void Register()
    {
        Resources.Register(Dry, () => Still("Dry", WeatherSounds.Breeze));
        Resources.Register(Rain,
            () => Falling("Rain", raindrops, Color.Hex(0xe4ecf8, 0.5f), height: 7, WeatherSounds.Rain, new() { wetness = 1 }));
        Resources.Register(Snow, () => Falling("Snow", snowflakes, Color.Grey(1.25f), height: 3, WeatherSounds.Wind,
            new() { wetness = 0.15f, snow = 1 }));
    }

    static SceneObject Still(string name, AudioClip sound)
    {
        var weather = new SceneObject(name);
        weather.Add(new AudioSource { Clip = sound, Loop = true, PlayOnEnable = true, Volume = 0.04f });
        return weather;
    }

    static SceneObject Falling(string name, ParticleStyle style, Color color, float height, AudioClip sound, GroundCover cover)
    {
        var weather = new SceneObject(name);
        SceneObject cloud = weather.AddChild("Cloud", new(0, height, 0));
        cloud.LocalAngles = new(90, 0, 0);
        weather.Add(cover);
        weather.Add(new WeatherParticleToCar
        {
            ps = cloud.Add(new ParticleEmitter { Style = style, Color = color, Rate = 30 }),
            weatherAudioSource = weather.Add(new AudioSource { Clip = sound, Loop = true, Volume = 0 }),
            maxVolume = 0.2f,
        });
        return weather;
    }
}
