namespace Strelvora.Content;

/// <summary>
/// The pictures on track cards, such as "TrackPictures/City", "TrackPictures/CityRain" and "TrackPictures/CitySnow".
/// </summary>
public static class TrackPictures
{
    const int Width = 1024, Height = 570;
    const float ViewDistance = 900;

    /// <summary>Shows a whole place, or the named modules of an endless road in a row, seen from a spot on the first.</summary>
    public static void Register(string track, Vector3 eye, float yaw, params string[] modules)
    {
        foreach (tracks.Weather weather in (tracks.Weather[])[tracks.Weather.Dry, tracks.Weather.Rain, tracks.Weather.Snow])
        {
            string template = TrackTemplates.PathOf(track, weather == tracks.Weather.Snow ? Climate.Snow : Climate.Mild);
            Resources.Register($"TrackPictures/{track}{(weather == tracks.Weather.Dry ? "" : weather)}",
                () => new Photograph(Width, Height, () => Shoot(Row(Resources.Template(template), modules), eye, yaw, weather)));
        }
    }

    /// <summary>Adds a camera and the light of an afternoon in that weather to a copy of a place.</summary>
    public static SceneObject Shoot(SceneObject set, Vector3 eye, float yaw, tracks.Weather weather)
    {
        // The last drive may have ended by night, and the next one switches them for itself.
        Palette.Facades.EmissionColor = Palette.Signs.EmissionColor = Color.Clear;

        LightingRecord lighting = LightingRigs.RecordOf(rainy: weather != tracks.Weather.Dry);
        LightingRecord.Phase day = lighting.Day;
        set.AddChild(new SceneObject("Sun") { LocalAngles = new(42, 50, 0) })
            .Add(new Light { Kind = LightKind.Sun, Color = day.Sunlight, Intensity = lighting.SunIntensity });
        set.AddChild(new SceneObject("Camera") { LocalPosition = eye, LocalAngles = new(-3, yaw, 0) }).Add(new Camera
        {
            FieldOfView = 44,
            Far = ViewDistance,
            Atmosphere = new()
            {
                Sky = new() { Day = day.Sky, CloudCover = lighting.CloudCover },
                AmbientSky = day.Ambient,
                AmbientEquator = day.Ambient * 0.75f,
                AmbientGround = day.Ambient * 0.3f,
                Fog = FogMode.Linear,
                FogColor = day.Fog,
                FogEnd = ViewDistance,
                Wetness = weather == tracks.Weather.Rain ? 1 : 0,
                SnowCover = weather == tracks.Weather.Snow ? 1 : 0,
            },
        });
        return set;
    }

    static SceneObject Row(SceneObject template, string[] modules)
    {
        if (modules.Length == 0) return template.Copy();
        var row = new SceneObject("Modules");
        foreach (var (index, name) in modules.Index())
            row.AddChild(template.Find(name)!.Copy()).LocalPosition = Vector3.Forward * index * RoadModule.Length;
        return row;
    }
}
