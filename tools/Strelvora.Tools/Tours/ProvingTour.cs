/*
 * Opens the proving scene in an app of its own and photographs it at several times of day, then
 * under rain and snow. Weather is spawned from registered templates, so Register must come before
 * Start. The lighting controller found in the scene is shared by all the pictures.
 */
namespace Strelvora.Tools;

/// <summary>Every kind of material, light and effect that the renderer knows, through the day.</summary>
sealed class ProvingTour : ITourScript
{
    public void Play(Tour tour)
    {
        using var app =
            new TestApp(ProvingScene.Build, new TestOptions { BeforeStart = () => GraphicsPrefs.LightingEffects.Value = 2 });
        WeatherTemplates.Register();
        AmbientLightingController lighting = Scene.Find<AmbientLightingController>()!;
        Quality.Multisampling = 4;
        app.Seconds(2);

        Shot("afternoon", 563);
        Shot("sunrise", 230);
        Shot("sunset", 725);
        Shot("dusk", 765);
        Shot("night", 0);
        AmbientLightingController.rainy = true;
        SceneObject rain = Start(WeatherTemplates.Rain);
        Shot("rain", 450);
        Shot("rain-night", 0);
        // Taken away before the snow starts, or both would fall in the last picture.
        rain.DestroyNow();
        Start(WeatherTemplates.Snow);
        Shot("snow", 450);

        SceneObject Start(string weather)
        {
            SceneObject falling = Resources.Template(weather).Spawn(new(0, 2, -3), Quaternion.Identity);
            // Gives the fall time to fill the air before a picture.
            app.Seconds(2);
            return falling;
        }

        void Shot(string name, float timeOfDay)
        {
            lighting.SetTimeOfDay(timeOfDay);
            // Lets the new time of day reach the scene before the picture.
            app.Frames(2);
            tour.Shot(app, name, drawnFrames: 2);
        }
    }
}
