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

        TrackPictures.Register("Highway", new(13, 4.5f, 70), yaw: -7, "Fields", "RiverBridge", "Outskirts", "Cutting", "Forest");
        TrackPictures.Register("City", new(6, 3.5f, 20), yaw: -6, "OldTown", "OldCrossroads", "Downtown", "Park", "River");
        TrackPictures.Register("Country", new(-1, 3, -50), yaw: 9, "Farm", "Alley", "Woods", "Crags", "Village");
    }

    public static string PathOf(string name, Climate climate) =>
        climate == Climate.Snow ? $"Tracks/{name}Snow" : $"Tracks/{name}";

    static void RegisterEndless(string name, Func<Climate, SceneObject[]> modules, Lane[] lanes) =>
        Register(name, climate => EndlessRoad.Build(name, modules(climate), RoadModule.Length, RingSize, lanes));

    static void Register(string name, Func<Climate, SceneObject> build)
    {
        foreach (Climate climate in Enum.GetValues<Climate>())
        {
            Resources.Register(PathOf(name, climate), () =>
            {
                SceneObject track = build(climate);
                track.Add(Palette.NightSwitch());
                return track;
            });
        }
    }
}
