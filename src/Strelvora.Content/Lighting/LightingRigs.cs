/*
 * Builds the outdoor lighting from lighting.json and gives it to the game's controller. Build
 * makes one rig for sunny and one for rainy weather under a common root. Each rig has a GameTime
 * clock, a sun whose SunPath follows that clock, and a post-processing volume each for day and
 * night. AddTo places the result in a scene and sets the controller's dry, rain and snow
 * templates.
 */
namespace Strelvora.Content;

/// <summary>The sunny and the rainy lighting, and the controller that chooses between them.</summary>
public static class LightingRigs
{
    /// <summary>
    /// Read once, when the class is first used, so a malformed file makes that first use fail. The
    /// keys "sunny" and "rainy" must both be there, as RecordOf looks them up directly.
    /// </summary>
    static readonly Dictionary<string, LightingRecord> records =
        DataFiles.Read<Dictionary<string, LightingRecord>>("lighting.json");

    static readonly PostProfile dayLook =
        new() { Bloom = 0.35f, BloomThreshold = 0.92f, Saturation = 1.02f, Contrast = 1.1f, Vignette = 0.25f };
    static readonly PostProfile nightLook =
        new() { Bloom = 0.95f, BloomThreshold = 0.62f, Saturation = 1.05f, Contrast = 1.02f, Vignette = 0.35f };

    public static void AddTo(SceneDraft scene)
    {
        GameController controller = scene.Controller;
        // Build returns the component, so Owner leads back to the root. The layer is set on the
        // finished tree, so that it covers both rigs; the garage cameras leave this layer out.
        scene.Add((controller.ambientLightController = Build()).Owner).SetLayerOfTree(Layers.Daylight);
        controller.dryPrefab = Resources.Template(WeatherTemplates.Dry);
        controller.rainPrefab = Resources.Template(WeatherTemplates.Rain);
        controller.snowPrefab = Resources.Template(WeatherTemplates.Snow);
    }

    public static LightingRecord RecordOf(bool rainy) => records[rainy ? "rainy" : "sunny"];

    public static AmbientLightingController Build()
    {
        var root = new SceneObject("Lighting");
        LightingRecord sunny = RecordOf(rainy: false), rainy = RecordOf(rainy: true);
        // Only the sunny rig starts active. The rainy one is fully built too, clock and all, but
        // its object is switched off.
        return root.Add(new AmbientLightingController
        {
            gameTimeSunny = Rig(root.AddChild("Sunny"), sunny),
            skyBoxSunny = SkyOf(sunny),
            gameTimeRainy = Rig(root.AddChild(new SceneObject("Rainy") { Active = false }), rainy),
            skyBoxSunnyRainy = SkyOf(rainy),
        });
    }

    static Sky SkyOf(LightingRecord record) => new()
    {
        Day = record.Day.Sky,
        Night = record.Night.Sky,
        Sunset = record.Sunset.Sky,
        Sunrise = record.Sunrise.Sky,
        CloudCover = record.CloudCover,
    };

    /// <summary>
    /// The windows of dawn and dusk are shares of a 15-minute day, or 900 s. Sunrise at 230 s is
    /// 0.256, close to 0.2575, the middle of 0.18 to 0.335; sunset at 725 s is 0.806, close to
    /// 0.805, the middle of 0.725 to 0.885. Another day length would move these shares away from
    /// the missions' times.
    /// </summary>
    static GameTime Rig(SceneObject rig, LightingRecord record)
    {
        // Goes by position: the record's first four values are skipped, then come day, night,
        // sunset and sunrise. The phases share one type, so reordering them in the record would
        // swap them here without a compile error.
        var (_, _, _, _, day, night, sunset, sunrise) = record;
        SceneObject sun = rig.AddChild("Sun");

        // Dawn and dusk peak at the times that a mission means by sunrise (230 s) and sunset (725 s).
        GameTime clock = rig.Add(new GameTime
        {
            dayCycleInMinutes = 15,
            _timeOfDay = DrivingPrefs.TimeOfDay.Default,
            dayStarts = 0.185f,
            nightStarts = 0.81f,
            skyboxBlendModifier = 15,
            sunRiseStart = 0.18f,
            sunRiseEnd = 0.335f,
            sunSetStart = 0.725f,
            sunSetEnd = 0.885f,
            ambLightDay = day.Ambient,
            ambLightNight = night.Ambient,
            ambLightSunSet = sunset.Ambient,
            ambLightSunRise = sunrise.Ambient,
            fogColorDay = day.Fog,
            fogColorNight = night.Fog,
            fogColorSunSet = sunset.Fog,
            fogColorSunRise = sunrise.Fog,
            directionalLight = sun.Add(new Light { Kind = LightKind.Sun }),
            sunLightDay = record.SunIntensity,
            sunLightNight = record.MoonIntensity,
            reducedReflections = record.ReducedReflections,
            dayPP = Volume(rig.AddChild("DayLook"), dayLook),
            nightPP = Volume(rig.AddChild("NightLook"), nightLook),
        });
        // Made after the clock, which it needs. Its colours are the phases' Sunlight, so
        // LightBoost is already worked in.
        sun.Add(new SunPath
        {
            clock = clock,
            day = day.Sunlight,
            night = night.Sunlight,
            sunSet = sunset.Sunlight,
            sunRise = sunrise.Sunlight
        });
        return clock;
    }

    static PostVolume Volume(SceneObject at, PostProfile look)
    {
        // The with expression copies the look, so the static profile that both rigs share keeps
        // its bloom.
        at.Add(new PPGraphicsLevelDepended { LQPP = look with { Bloom = 0 }, HQPP = look });
        return at.Add(new PostVolume());
    }
}
