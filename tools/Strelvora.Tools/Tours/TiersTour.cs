namespace Strelvora.Tools;

/// <summary>
/// The same places at the lowest settings, at the highest and as a first launch on a strong computer chooses, so that what
/// each tier shows can be held against what it promises: the garage, the city by day, by night and in rain, the view from
/// the seat and a race.
/// </summary>
sealed class TiersTour : ITourScript
{
    public void Play(Tour tour)
    {
        foreach (var (tier, choose) in (ReadOnlySpan<(string, Action)>)
                 [("low", RenderBenchmark.ChooseLowestSettings), ("high", ChooseHighestSettings), ("first-launch", () => { })])
        {
            Street(tour, tier, choose);
            Race(tour, tier, choose);
        }
    }

    public static void ChooseHighestSettings()
    {
        (GraphicsPrefs.Tier.Value, GraphicsPrefs.Resolution.Value, GraphicsPrefs.Shadows.Value) = (2, 0, 1);
        (GraphicsPrefs.RoadReflections.Value, GraphicsPrefs.AntiAliasing.Value, GraphicsPrefs.LightingEffects.Value) = (1, 1, 2);
        GameController.SetupPostProcessingQuality();
    }

    static void Street(Tour tour, string tier, Action choose)
    {
        using var game = new TestGame();
        choose();
        tour.Shot(game, $"{tier}-garage", drawnFrames: 2);
        game.StartStreetDrive("city");
        game.Follow(new LaneRoute(80));
        game.Seconds(6);
        Shot("day", 563);
        Shot("night", 0);
        game.Controller.SetupAmbientAndWeather(tracks.Ambient.Cloudy, tracks.Weather.Rain);
        Shot("rain", 450);
        game.Tap(Key.C);
        Shot("cockpit-rain", 563);

        void Shot(string name, float timeOfDay)
        {
            game.Controller.ambientLightController.SetTimeOfDay(timeOfDay);
            game.Seconds(2);
            tour.Shot(game, $"{tier}-{name}", drawnFrames: 2);
        }
    }

    static void Race(Tour tour, string tier, Action choose)
    {
        using var game = new TestGame();
        choose();
        game.StartRace();
        game.FollowCourse();
        game.Seconds(9);
        tour.Shot(game, $"{tier}-race", drawnFrames: 2);
    }
}
