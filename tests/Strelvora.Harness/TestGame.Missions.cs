namespace Strelvora.Harness;

public partial class TestGame
{
    public MissionController Missions => Controller.missionController;

    /// <summary>Goes from the main menu to the list that holds a mission, with everything before it unlocked.</summary>
    public int OpenListOf(MissionSpec mission)
    {
        bool career = MissionCatalogue.Career.Contains(mission);
        int index = (career ? MissionCatalogue.Career : MissionCatalogue.School).ToList().IndexOf(mission);
        for (int i = 0; i < index; i++) new MissionProgress(i, career ? 1 : 0).Passed.Value = 1;
        Click("drive");
        Click("mode_missions");
        if (MissionProgress.ShownType.Value == MissionProgress.Career != career)
            Click(career ? "missions_career" : "missions_school");
        return index;
    }

    /// <summary>Goes from the main menu to the end of a mission's countdown.</summary>
    public void StartMission(MissionSpec mission)
    {
        Click($"Mission{OpenListOf(mission) + 1}");
        Click("MissionInstructions/start");
        PassBriefing();
    }

    public void PassBriefing()
    {
        Until(() => Controller.gameStarted && !Controller.loading.Active && Sees("MissionInstructions"));
        Click("MissionInstructions/start");
        Until(() => CountdownController.obj.countdownLastNumber == 0);
    }

    /// <summary>Drives a started mission with the keys until it ends, one way or another.</summary>
    public void DriveMission(MissionSpec mission)
    {
        while (Controller.pointsBySession < mission.Goal.driftTargetValue && !Controller.gameOverShown)
            SlideThroughNextBend(mission);
        Follow(RouteOf(mission));
        Until(() =>
        {
            Drivetrain engine = Controller.drivetrainScript;
            InputFeed.Set(Key.E, !engine.automatic && !engine.changingGear && engine.rpm > engine.shiftUpRPM);
            InputFeed.Set(Key.Q,
                !engine.automatic && !engine.changingGear && engine.gear > 2 && engine.rpm < engine.maxRPM * 0.4f);
            return Controller.gameOverShown;
        }, timeout: 2 * mission.Goal.StartingTime);
        Follow(null);
    }

    public static IRoute RouteOf(MissionSpec mission)
    {
        if (mission.Goal.driftTargetValue > 0) return new PathRoute(DriftLineOf(mission), kmh: 62);
        if (mission.Course.Length == 0) return new LaneRoute(kmh: mission.Level.weather == tracks.Weather.Dry ? 130 : 105);
        IReadOnlyList<MissionCourse.Stretch> way = MissionCourses.All[mission.Course]().Stretches;
        if (mission.Parking) return new ManoeuvreRoute(way);

        // It runs on past the finish, so that the car crosses the line at speed.
        List<Vector3> points = way[0].Points;
        bool circuit = Vector3.Distance(points[0], points[^1]) < 3;
        return new PathRoute([.. points, circuit ? points[0] : points[^1] + (points[^1] - points[^2]).Normalized * 300])
        {
            TopKmh = mission.Goal.withCups ? 400 : 70,
        };
    }

    static Centreline DriftLineOf(MissionSpec mission) =>
        mission.Place == nameof(Airfield) ? Airfield.Course : Places.Circle(new(-18, 0, 90), 30, 32);

    /// <summary>
    /// A tug on the handbrake, then the car held at an angle as a player holds it: steering in whenever the tail comes back,
    /// and off the throttle while it swings too wide. It ends when the car no longer goes forwards fast enough to go on.
    /// </summary>
    void SlideThroughNextBend(MissionSpec mission)
    {
        const float TightBend = 1 / 60f, LongestSlide = 2;

        // In degrees of slide, and in m/s forwards.
        const float WantedAngle = 22, WidestAngle = 35, Slowest = 7;
        Follow(RouteOf(mission));
        Until(() => Controller.gameOverShown || (Speed > 55 && MathF.Abs(Curvature()) > TightBend), timeout: 300);
        Key inwards = Curvature() > 0 ? Key.Right : Key.Left;
        Follow(null);

        foreach (Key key in (Key[])[Key.Up, inwards, Key.Space]) Hold(key);
        Seconds(0.5f);
        Release(Key.Space);
        for (double end = Time.RealNow + LongestSlide; Time.RealNow < end && new CarView(Car).Speed > Slowest; Frames())
        {
            float angle = new CarView(Car).Drift;
            InputFeed.Set(inwards, angle < WantedAngle);
            InputFeed.Set(Key.Up, angle < WidestAngle);
        }

        // Time to gather the car up again.
        Follow(RouteOf(mission));
        Seconds(2);

        float Curvature() => new CarView(Car).YawRate / new CarView(Car).Speed;
    }
}
