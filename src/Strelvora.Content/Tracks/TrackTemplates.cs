namespace Strelvora.Content;

/// <summary>The templates of all places, such as "Tracks/Highway" and, under snow, "Tracks/HighwaySnow".</summary>
public static class TrackTemplates
{
    // Five modules each way from the car's own reach beyond the longest view.
    const int RingSize = 11;

    public static void Register()
    {
        RegisterEndless("Highway", Highway.Modules, Highway.Lanes);
        RegisterEndless("City", City.Modules, City.Lanes);
        RegisterEndless("Country", CountryRoad.Modules, CountryRoad.Lanes);
    }

    static void RegisterEndless(string name, Func<Climate, SceneObject[]> modules, Lane[] lanes) =>
        Register(name, climate => EndlessRoad.Build(name, modules(climate), RoadModule.Length, RingSize, lanes));

    static void Register(string name, Func<Climate, SceneObject> build)
    {
        foreach (Climate climate in Enum.GetValues<Climate>())
        {
            Resources.Register($"Tracks/{name}{(climate == Climate.Snow ? "Snow" : "")}", () =>
            {
                SceneObject track = build(climate);
                track.Add(Palette.NightSwitch());
                return track;
            });
        }
    }
}
