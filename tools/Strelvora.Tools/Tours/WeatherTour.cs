/*
 * Drives one route through the city in a single game, changing the time of day and then the
 * weather between pictures. Because the drive goes on throughout, each picture comes from farther
 * along, and Shot gives each new light 2 seconds to run.
 */
namespace Strelvora.Tools;

/// <summary>A drive through the city by every light, and then in rain and snow.</summary>
sealed class WeatherTour : ITourScript
{
    public void Play(Tour tour)
    {
        using var game = new TestGame();
        game.StartStreetDrive("city");
        game.Follow(new LaneRoute(80));
        game.Seconds(6);

        Shot("afternoon", 563);
        Shot("sunrise", 230);
        Shot("sunset", 725);
        Shot("night", 0);
        game.Controller.SetupAmbientAndWeather(tracks.Ambient.Cloudy, tracks.Weather.Rain);
        Shot("rain", 450);
        Shot("rain-night", 0);
        // The rain's particle object is removed before snow is set up.
        Scene.Find<WeatherParticleToCar>()!.Owner.DestroyNow();
        game.Controller.SetupAmbientAndWeather(tracks.Ambient.Cloudy, tracks.Weather.Snow);
        Shot("snow", 450);

        void Shot(string name, float timeOfDay)
        {
            game.Controller.ambientLightController.SetTimeOfDay(timeOfDay);
            game.Seconds(2);
            tour.Shot(game, name, drawnFrames: 2);
        }
    }
}
