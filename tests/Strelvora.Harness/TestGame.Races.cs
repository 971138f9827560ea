namespace Strelvora.Harness;

public partial class TestGame
{
    /// <summary>Goes from the main menu to the start of a race on the course that its page offers.</summary>
    public void StartRace()
    {
        Click("drive");
        Click("mode_race");
        Click("start");
        WaitForCourse();
    }

    /// <summary>Waits for a generated track to be built, starts the drive, and waits for the car to be put on the road.</summary>
    public void WaitForCourse()
    {
        Until(() => Controller.gameStarted && LevelGenerator.Instance is { IsReady: true });
        Click("start_course");
        Until(() => GeneratedTrackPlayer.once);
        Frames(2);
    }

    /// <summary>Laps the generated track on the autopilot.</summary>
    /// <param name="cornering">In m/s².</param>
    public void FollowCourse(float cornering = 6.5f) =>
        Follow(new PathRoute(PathRoute.LapOf(LevelGenerator.Instance!.Path)) { Cornering = cornering, Leeway = 5 });

    /// <summary>Sets the car down before the line, and then on it.</summary>
    public void CrossTheLine()
    {
        Spline path = LevelGenerator.Instance!.Path;
        foreach (float metres in (float[])[-10, 15])
        {
            Car.SetPose(path.PointAt(metres / path.Length) + Vector3.Up * 0.3f, GeneratedTrackPlayer.HeadingAtStart(path));
            Seconds(0.2f);
        }
    }
}
