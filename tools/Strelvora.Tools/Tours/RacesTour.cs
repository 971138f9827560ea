/*
 * Plays a full race, a drift drive and a drag race, then repeats race and drift in other weather,
 * each in a new game. Race, Drift and InWeather get their game from NewGame, which fixes the
 * weather; Drag starts with the plain settings. Most steps wait on the game's state, such as
 * building progress or position on the track, because their length isn't fixed.
 */
namespace Strelvora.Tools;

/// <summary>A race from its card to its cup, the generated drift track, each in other weather, and a drag race.</summary>
sealed class RacesTour : ITourScript
{
    const float Night = 0;

    public void Play(Tour tour)
    {
        Race(tour);
        Drift(tour);
        Drag(tour);
        InWeather(tour, "race-rain", CreateTrackTask.Rain, game => game.StartRace());
        InWeather(tour, "race-snow", CreateTrackTask.Snow, game => game.StartRace());
        InWeather(tour, "drift-snow", CreateTrackTask.Snow, game => game.StartDrive("generated"));
    }

    /// <summary>
    /// Both preferences are written in the setup callback, so the weather is chosen before any menu
    /// or track of this game is used.
    /// </summary>
    static TestGame NewGame(int weather) => new(() => (CoursePrefs.WeatherIsSet.Value, CoursePrefs.Weather.Value) = (1, weather));

    static void Page(Tour tour, TestGame game, string button, string name)
    {
        game.Click(button);
        game.Seconds(0.3f);
        tour.Shot(game, name, drawnFrames: 3);
    }

    static void Race(Tour tour)
    {
        using TestGame game = NewGame(CreateTrackTask.Dry);
        Page(tour, game, "drive", "modes");
        Page(tour, game, "mode_race", "course");
        game.Click("start");
        // The pattern is false while there is no generator yet, so the wait covers both its
        // creation and the first 60 percent of its progress. The picture then catches the track
        // still being built.
        game.Until(() => LevelGenerator.Instance is { Progress: > 0.6f });
        tour.Shot(game, "building");
        game.Until(() => game.Sees("start_course"));
        tour.Shot(game, "start");
        game.WaitForCourse();
        game.Seconds(1.5f);
        tour.Shot(game, "grid");
        game.FollowCourse();
        for (int shot = 1; shot <= 3; shot++)
        {
            game.Seconds(9);
            tour.Shot(game, $"lap-{shot}");
        }
        // Waits by place on the path instead of by time, as the lap's length depends on the
        // generated track; 0.975 leaves only the last stretch.
        game.Until(() => LevelGenerator.Instance!.Path.Project(game.Car.Position) > 0.975f, timeout: 240);
        tour.Shot(game, "home-straight");
        game.Until(() => TrackIfStart.finish);
        game.Seconds(1);
        tour.Shot(game, "finish");
    }

    static void Drift(Tour tour)
    {
        using TestGame game = NewGame(CreateTrackTask.Dry);
        game.OpenTrack("generated");
        game.Seconds(0.3f);
        tour.Shot(game, "drift-card");
        game.Click("start");
        game.WaitForCourse();
        game.FollowCourse(cornering: 4);
        for (int shot = 1; shot <= 2; shot++)
        {
            game.Seconds(7);
            tour.Shot(game, $"drift-{shot}");
        }
    }

    static void Drag(Tour tour)
    {
        using var game = new TestGame();
        game.OpenTrack("drag");
        game.Seconds(0.3f);
        tour.Shot(game, "drag-card", drawnFrames: 3);
        // The conditions page is photographed on the neighbouring track, and NextTrack below must
        // undo this step so that the drag track is the one started.
        game.Click("PrevTrack");
        Page(tour, game, "Customize", "conditions");
        game.Click("TrackOptions/Back");
        game.Click("NextTrack");
        game.Click("start");
        game.WaitForDrive();
        game.Seconds(1);
        tour.Shot(game, "drag-offer");
        // Answers the offer just photographed; the two seconds after it bring up the lights.
        game.Tap(Key.Enter);
        game.Seconds(2);
        tour.Shot(game, "drag-lights");
        game.Hold(Key.Up);
        // The key stays held to the end, so the car keeps accelerating until it passes Z 350.
        game.Until(() => game.Car.Position.Z > 350, timeout: 40);
        tour.Shot(game, "drag-run");
    }

    /// <summary>
    /// The caller's start action decides between race and drift, and must have the course under way
    /// when it returns, since the car is told to follow it at once.
    /// </summary>
    static void InWeather(Tour tour, string name, int weather, Action<TestGame> start)
    {
        using TestGame game = NewGame(weather);
        start(game);
        game.FollowCourse(cornering: 3.5f);
        game.Seconds(12);
        tour.Shot(game, name);
        game.Controller.ambientLightController.SetTimeOfDay(Night);
        game.Seconds(3);
        tour.Shot(game, $"{name}-night");
    }
}
