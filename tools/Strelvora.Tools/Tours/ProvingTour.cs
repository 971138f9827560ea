namespace Strelvora.Tools;

/// <summary>Every kind of material, light and effect that the renderer knows, through the day.</summary>
sealed class ProvingTour : ITourScript
{
    public void Play(Tour tour)
    {
        using var app = new TestApp(ProvingGround.Build);
        AmbientLightingController lighting = Scene.Find<AmbientLightingController>()!;
        Quality.Multisampling = 4;
        app.Seconds(2);

        Shot("afternoon", 563);
        Shot("sunrise", 230);
        Shot("sunset", 725);
        Shot("dusk", 765);
        Shot("night", 0);
        AmbientLightingController.rainy = true;
        Atmosphere.Current.Wetness = 1;
        Shot("wet", 450);
        Shot("wet-night", 0);

        void Shot(string name, float timeOfDay)
        {
            lighting.SetTimeOfDay(timeOfDay);
            app.Frames(2);
            tour.Shot(app, name, drawnFrames: 2);
        }
    }
}
