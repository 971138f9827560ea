using static Strelvora.Game.MissionController;

namespace Strelvora.Content;

/// <summary>The two mission lists, with the templates and pictures that they name.</summary>
public static class MissionCatalogue
{
    const string Yard = "School", WindowPath = "Missions/Instructions";
    const int PictureWidth = 512, PictureHeight = 288;

    public static IReadOnlyList<MissionSpec> School { get; } = DataFiles.Read<MissionSpec[]>("Missions/school.json");
    public static IReadOnlyList<MissionSpec> Career { get; } = DataFiles.Read<MissionSpec[]>("Missions/career.json");

    public static void Register()
    {
        Resources.Register(WindowPath, InstructionsScreen.Build);
        Resources.Register(ParkingCameraTrigger.CameraTemplate, ParkingView.Build);
        foreach ((string name, Func<MissionCourse> course) in MissionCourses.All)
            Resources.Register(PathOf(name), () => course().Build());
        foreach (MissionSpec lesson in School)
            Resources.Register(PictureOf(lesson), () => new Photograph(PictureWidth, PictureHeight, () => FromAbove(lesson))
            {
                // Built on a worker thread as the menu opens, like the places of the other mode cards. Built on this thread
                // as the set was made, after the pictures of those cards had gone up, the memory that building it takes for a
                // moment came on top of theirs: the most that the menu ever held.
                Preparation = () => Resources.Template(TrackOf(lesson)),
                KeptAs = PictureOf(lesson),
            });
    }

    public static Mission ToMission(MissionSpec spec) => new()
    {
        missionResourcesPath = spec.Course.Length > 0 ? PathOf(spec.Course) : "",
        trackResourcesPath = TrackOf(spec),
        menuInstructionsWindowResourcesPath = WindowPath,
        gameInstructionsWindowResourcesPath = WindowPath,
        levelParameters = spec.Level,
        carParameters =
            spec.Car with { customEngine = CarCatalogue.Engines.FirstOrDefault(engine => engine.EngineId == spec.Engine) },
        goalConditions = spec.Goal,
        reward = spec.Reward,
        ui = new()
        {
            trackImage = Resources.Load<Texture>(PictureOf(spec)),
            missionNameLocalizationTerm = $"mission_{spec.Name}",
            missionTextLocalizationTerm = $"mission_{spec.Name}_text",
            parkingGoal = spec.Parking,
        },
    };

    static string PathOf(string course) => $"Missions/{course}";

    static string TrackOf(MissionSpec spec) =>
        TrackTemplates.PathOf(spec.Place, spec.Level.weather == tracks.Weather.Snow ? Climate.Snow : Climate.Mild);

    static string PictureOf(MissionSpec spec) => spec switch
    {
        { Place: Yard } => $"MissionPictures/{spec.Name}",
        { Level.weather: tracks.Weather.Rain or tracks.Weather.Snow } => $"TrackPictures/{spec.Place}{spec.Level.weather}",
        _ => $"TrackPictures/{spec.Place}",
    };

    /// <summary>The yard with all of a lesson's course showing, seen over the shoulder of its finish.</summary>
    static SceneObject FromAbove(MissionSpec lesson)
    {
        SceneObject yard = Resources.Template(TrackOf(lesson)).Copy();
        Vector3 subject = yard.Require<LevelReferences>().spawnPoint!.Position + Vector3.Forward * 70;
        float distance = 70;
        if (lesson.Course.Length > 0)
        {
            SceneObject course = yard.AddChild(Resources.Template(PathOf(lesson.Course)).Copy());
            foreach (MissionZone zone in course.GetAllBelow<MissionZone>(includeInactive: true)) zone.Owner.Active = true;
            foreach (TrafficLods car in course.GetAllBelow<TrafficLods>()) car.lod1.Active = car.lod2.Active = false;
            var all = Bounds.Around([.. course.Children.Select(item => item.Position)]);
            (subject, distance) = lesson.Parking
                ? (course.Require<MissionItem>().finishTrigger.Owner.Position, 19)
                : (all.Center, MathF.Min(0.62f * all.Size.Length(), 70));
        }

        Vector3 eye = subject + Quaternion.FromAngles(20, -32, 0) * Vector3.Forward * -distance;
        TrackPictures.Shoot(yard, eye, yaw: 0, tracks.Weather.Dry)
            .GetBelow<Camera>()!.Owner.LookAt(subject + Vector3.Up * distance / 14);
        return yard;
    }
}
