/*
 * Visits each place in a new game, photographs its card, then drives a route through it while
 * changing the time of day. Two further scenes, Square and Roadside, wait for a particular
 * arrangement of traffic or roadworks before their pictures. Visit builds picture names from
 * place, chosen weather and a running number.
 */
namespace Strelvora.Tools;

/// <summary>The town, the test straight and the drift places, on their cards and from the car, in each weather.</summary>
sealed class PlacesTour : ITourScript
{
    const float Day = 563, Sunset = 725, Night = 0;

    public void Play(Tour tour)
    {
        Visit(tour, "town", 0, Day, Day, Day, Sunset, Night);
        Visit(tour, "town", 1, Day, Night);
        Visit(tour, "town", 2, Day);
        Visit(tour, "straight", 0, Day, Sunset);
        Visit(tour, "harbour", 0, Day, Day, Sunset);
        Visit(tour, "harbour", 1, Day, Night);
        Visit(tour, "airfield", 0, Day, Day, Day, Day, Night);
        Visit(tour, "airfield", 1, Day);
        Visit(tour, "arena", 0, Day, Day, Day, Day, Day, Night);
        Square(tour);
        Roadside(tour);
    }

    static void Visit(Tour tour, string place, int version, params float[] times)
    {
        using var game = new TestGame();
        tracks list = game.OpenTrack(place, version);
        GraphicsPrefs.RoadReflections.Value = 1;
        // The weather keeps versions of one place apart, so two visits to a place get different
        // names only if their weathers differ.
        string name = $"{place}-{list.Chosen().weather}".ToLowerInvariant();
        game.Seconds(0.5f);
        tour.Shot(game, $"{name}-card", drawnFrames: 3);
        game.Click("start");
        game.WaitForDrive();
        game.Controller.freeride = true;
        game.Follow(Routes.Through(place));
        foreach (var (index, timeOfDay) in times.Index())
        {
            // The longer later waits let the car move on between pictures: with the second below,
            // they fall about 2, 12, 22 s and so on into the route.
            game.Seconds(index == 0 ? 1 : 9);
            game.Controller.ambientLightController.SetTimeOfDay(timeOfDay);
            game.Seconds(1);
            tour.Shot(game, $"{name}-{index + 1}", drawnFrames: 2);
        }
    }

    /// <summary>Traffic turning round the island in the market square.</summary>
    static void Square(Tour tour)
    {
        using var game = new TestGame(() => TrafficPrefs.CarsPerLane.Value = 15);
        game.StartDrive("town");
        game.Car.SetPose(new(21, 0.1f, -6), Quaternion.FromAngles(0, 195, 0));
        // The car stands at Z -6, so a match is within 22 of it and more than 4 beyond it towards
        // negative Z.
        game.Until(() => AITrafficController.obj!.CreatedAiTrafficCars.Exists(
            car => Vector3.Distance(car.Position, game.Car.Position) < 22 && car.Position.Z < -10), timeout: 120);
        tour.Shot(game, "town-square", drawnFrames: 2);
    }

    /// <summary>Roadworks on the city's parking strip, before and after the car has gone through them.</summary>
    static void Roadside(Tour tour)
    {
        using var game = new TestGame();
        game.StartDrive("city");
        game.Follow(new LaneRoute(kmh: 70));
        // Gives null until a hinged sign stands on the positive X side, between 10 and 25 ahead of
        // the car.
        SceneObject? Works() => Scene.FindAll<Hinge>().Select(hinge => hinge.Owner)
            .FirstOrDefault(sign => sign.Position.X > 0 && sign.Position.Z - game.Car.Position.Z is > 10 and < 25);
        game.Until(() => Works() is not null, timeout: 400);
        game.Car.Position = game.Car.Position.WithX(Works()!.Position.X - 0.6f);
        // Without this, the lane route would go on steering the car after its sideways move in
        // front of the sign. At 70 km/h, some 19 m/s, the next 0.5 s covers about 10 m and the 1.3
        // s after it about 25 m, enough to pass the sign.
        game.Follow(null);
        game.Seconds(0.5f);
        tour.Shot(game, "city-roadworks");
        game.Seconds(1.3f);
        tour.Shot(game, "city-roadworks-hit");
    }
}
