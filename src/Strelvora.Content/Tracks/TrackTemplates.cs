/*
 * Registers a builder for every track under a resource path, one path for each climate, and the
 * tracks' pictures by name. The street tracks go through RegisterEndless, which makes a ring of
 * their modules, and most closed places through RegisterPlace, which registers a picture's
 * viewpoint along with the builder. All of them end in the private Register, which wraps the
 * builder in a factory. The public Register has to run before a track is looked up by its path.
 */
namespace Strelvora.Content;

/// <summary>The templates of all places, such as "Tracks/Highway" and, under snow, "Tracks/HighwaySnow".</summary>
public static class TrackTemplates
{
    /// <summary>
    /// Must stay equal to what PathOf gives for "TestStraight" in the mild climate, since that is
    /// where Register puts the track.
    /// </summary>
    public const string TestDrive = "Tracks/TestStraight";

    // Five modules each way from the car's own reach beyond the longest view.
    const int RingSize = 11;

    public static void Register()
    {
        RegisterEndless("Highway", Highway.Modules, Highway.Lanes);
        RegisterEndless("City", City.Modules, City.Lanes);
        RegisterEndless("Country", CountryRoad.Modules, CountryRoad.Lanes);
        RegisterPlace("Town", Town.Build, eye: new(17, 7, -66), yaw: -8, Climate.Mild, Climate.Snow);
        RegisterPlace("Harbour", Harbour.Build, eye: new(-112, 9, 8), yaw: 32, Climate.Mild);
        RegisterPlace("Airfield", Airfield.Build, eye: new(-32, 3.5f, -114), yaw: -22, Climate.Mild, Climate.Snow);
        RegisterPlace("Arena", Arena.Build, eye: new(-62, 9, -44), yaw: 58, Climate.Mild);
        Register("School", SchoolYard.Build, Climate.Mild);
        RegisterPlace(DragStrip.Name, DragStrip.Build, eye: new(-6, 3.5f, -22), yaw: 14, Climate.Mild);
        Register("TestStraight", TestStraight.Build, Climate.Mild);
        TrackPictures.Register("TestStraight", new(10, 4, -10), yaw: -3, "Pits", "Slalom", "Meadows", "Woods", "Gates");

        TrackPictures.Register("Highway", new(13, 4.5f, 70), yaw: -7, "Fields", "RiverBridge", "Outskirts", "Cutting", "Forest");
        TrackPictures.Register("City", new(6, 3.5f, 20), yaw: -6, "OldTown", "OldCrossroads", "Downtown", "Park", "River");
        TrackPictures.Register("Country", new(-1, 3, -50), yaw: 9, "Farm", "Alley", "Woods", "Crags", "Village");
    }

    /// <summary>
    /// Any climate but Snow gives the plain path: Town is "Tracks/Town" when mild and
    /// "Tracks/TownSnow" under snow.
    /// </summary>
    public static string PathOf(string name, Climate climate) =>
        climate == Climate.Snow ? $"Tracks/{name}Snow" : $"Tracks/{name}";

    /// <summary>
    /// The modules are asked for inside the builder, so they suit the climate of the track being
    /// built, while the lanes are the same in both.
    /// </summary>
    static void RegisterEndless(string name, Func<Climate, SceneObject[]> modules, Lane[] lanes) =>
        Register(name, climate => EndlessRoad.Build(name, modules(climate), RoadModule.Length, RingSize, lanes),
            Climate.Mild, Climate.Snow);

    static void RegisterPlace(string name, Func<Climate, SceneObject> build, Vector3 eye, float yaw, params Climate[] climates)
    {
        Register(name, build, climates);
        TrackPictures.Register(name, eye, yaw);
    }

    static void Register(string name, Func<Climate, SceneObject> build, params Climate[] climates)
    {
        foreach (Climate climate in climates)
        {
            // Each pass of the loop has its own climate variable, so a factory that runs later
            // still builds for the climate in its path.
            Resources.Register(PathOf(name, climate), () =>
            {
                SceneObject track = build(climate);
                track.Add(Palette.NightSwitch());
                return track;
            });
        }
    }
}
