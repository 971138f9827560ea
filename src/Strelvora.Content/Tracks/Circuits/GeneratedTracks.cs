/*
 * Registers a template that holds what a generated circuit needs, and puts an inactive creator in
 * the scene that knows the template by its resource name. BuildGenerator makes the template, but
 * no circuit: a Circuit is constructed when a SegmentSequence is called with a path and a count.
 */
namespace Strelvora.Content;

/// <summary>The template that builds a race or drift circuit, and the object in the scene that calls for it.</summary>
static class GeneratedTracks
{
    const string Generator = "Tracks/Generator";

    public static void Register()
    {
        Resources.Register(Generator, BuildGenerator);
        CircuitPictures.Register();
    }

    public static void AddTo(SceneDraft scene)
    {
        scene.Controller.testtrackCreator = scene.Add(new SceneObject("TrackCreator") { Active = false });
        scene.Controller.testtrackCreator.Add(new createtesttrack { trackGeneratorResourceName = Generator });
        CourseMap.AddTo(scene);
    }

    static SceneObject BuildGenerator()
    {
        var root = new SceneObject("TrackGenerator");
        // The order counts for anything that picks by position: race fills 0 to 2 and drift 3 to
        // 5, each as dry, rain and snow.
        root.Add(new LevelGenerator { Sequences = [.. Sequences(CircuitStyle.Race), .. Sequences(CircuitStyle.Drift)] });
        root.Add(Palette.NightSwitch());
        SetPointsCustomPath course = root.Add(new SetPointsCustomPath
        {
            rainParticle = Weather(WeatherTemplates.Rain, active: false),
            snowParticle = Weather(WeatherTemplates.Snow, active: false),
            dryAudioSource = Weather(WeatherTemplates.Dry, active: true).Require<AudioSource>(),
        });
        // The dry weather is active from the start, so its sound would otherwise play as soon as
        // the generator is enabled.
        course.dryAudioSource.PlayOnEnable = false;
        root.AddChild(CourseLoadingScreen.Build(course));
        return root;

        SceneObject Weather(string path, bool active)
        {
            // Working on a copy keeps the switch below from changing the shared template.
            SceneObject weather = root.AddChild(Resources.Template(path).Copy());
            weather.Active = active;
            return weather;
        }
    }

    /// <summary>Dry, rain and snow. Rain wets the materials of a mild climate.</summary>
    static IEnumerable<SegmentSequence> Sequences(CircuitStyle style) =>
        new[] { Climate.Mild, Climate.Mild, Climate.Snow }.Select(climate =>
            new SegmentSequence((path, count) => new Circuit(path, count, style, climate).Segments()));
}
