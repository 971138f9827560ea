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
            Register($"TrackPictures/{track}{(weather == tracks.Weather.Dry ? "" : weather)}",
                () => Resources.Template(template), place => Shoot(Row(place, modules), eye, yaw, weather));
        }
    }

    /// <param name="build">Makes the place once, on a worker thread, where its textures are then painted too.</param>
    /// <param name="stage">Makes a set with a camera from it, and leaves the place as it is.</param>
    public static void Register(string path, Func<SceneObject> build, Func<SceneObject, SceneObject> stage)
    {
        var place = new Lazy<SceneObject>(build);
        Resources.Register(path, () => new Photograph(Width, Height, () => stage(place.Value))
        {
            Preparation = () => PaintTextures(place.Value),
            KeptAs = path,
        });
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

    static void PaintTextures(SceneObject place)
    {
        IEnumerable<Texture?> textures = place.GetAllBelow<MeshRenderer>(includeInactive: true)
            .SelectMany(renderer => renderer.Materials).Distinct()
            .SelectMany(material => new[] { material.Texture, material.EmissionMap });
        // One that the screen already holds would be kept painted: it is not sent again, and so never let go of.
        foreach (Texture? texture in textures)
            if (texture is { IsOnScreen: false }) _ = texture.Pixels;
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
