/*
 * Starts a fresh game for each car, moves to the seat view, drives along the lane and takes the
 * pictures; the coupe also shows the hands on the wheel before it sets off on the route. The
 * drivers come last, side by side in a bare scene without a game. Each game is disposed before the
 * next one starts.
 */
namespace Strelvora.Tools;

/// <summary>The views from the seats, by day and by night and in bodies from the lowest to the tallest; and the driver.</summary>
sealed class CockpitTour : ITourScript
{
    public void Play(Tour tour)
    {
        using (TestGame game = InSeatOf("coupe"))
        {
            tour.Shot(game, "hands-centred");
            game.Hold(Key.D);
            game.Seconds(3);
            tour.Shot(game, "hands-full-lock");
            // The key is let go before the route takes over the steering.
            game.Release(Key.D);
            Cruise(game);
            tour.Shot(game, "day");
            game.Tap(Key.C);
            game.Seconds(0.5f);
            tour.Shot(game, "passenger");
        }
        using (TestGame game = InSeatOf("saloon", timeOfDay: 0))
        {
            Cruise(game);
            tour.Shot(game, "night");
        }
        foreach (string car in (string[])["hatch", "pickup", "supercar"])
        {
            using TestGame game = InSeatOf(car);
            Cruise(game);
            tour.Shot(game, car);
            game.Tap(Key.B);
            tour.Shot(game, car + "-rear-view");
        }
        ShowDrivers(tour);
    }

    /// <summary>
    /// The car and the hour are written before the game starts, and the tap on C then leaves the
    /// chase view for the seat, with 1.5 s for the change. Single throws if the name fits no car or
    /// several.
    /// </summary>
    static TestGame InSeatOf(string car, float timeOfDay = 563)
    {
        var game = new TestGame(() =>
        {
            CarPrefs.SelectedId.Value = CarCatalogue.Cars.Single(spec => spec.Name == car).Catalogue.carID;
            DrivingPrefs.TimeOfDay.Value = timeOfDay;
        });
        game.StartStreetDrive();
        game.Tap(Key.C);
        game.Seconds(1.5f);
        return game;
    }

    /// <summary>
    /// Seven seconds on the route bring the car up to speed, so that the picture shows it in
    /// motion.
    /// </summary>
    static void Cruise(TestGame game)
    {
        game.Follow(new LaneRoute(kmh: 110));
        game.Seconds(7);
    }

    static void ShowDrivers(Tour tour)
    {
        using var app = new TestApp(() =>
        {
            // Has to run before the driver's template is asked for below.
            MainScene.RegisterResources();
            return [LightingRigs.Build().Owner];
        });
        SceneObject camera = Scene.Add(new SceneObject("Camera")).Add(new Camera { FieldOfView = 30, Near = 0.1f }).Owner;
        foreach (int model in (int[])[CharacterType.Male, CharacterType.Female])
        {
            // The choice is set before the spawn, so that each driver comes out as the model of
            // its turn. The model's number also gives its place: 0 stands at x = 0.4 and 1 at x =
            // -0.4.
            CharacterType.Choice.Value = model;
            Resources.Template(PlayerCarReferences.DriverTemplate).Spawn(new(0.4f - 0.8f * model, 0, 0),
                Quaternion.FromAngles(0, 180, 0));
        }
        camera.Position = new(1.2f, 1.4f, -3.6f);
        camera.LookAt(Vector3.Up * 0.92f);
        app.Frames(2);
        tour.Shot(app, "drivers");
    }
}
