namespace Strelvora.Tools;

/// <summary>The town, the test straight and the drift places, from the car and on their cards, in each of their weathers.</summary>
sealed class PlacesTour : ITourScript
{
    const float Day = 563, Sunset = 725, Night = 0;

    public void Play(Tour tour)
    {
        Visit(tour, "town", 0, new LoopRoute(Town.Course, 45, Town.LaneMiddle), Day, Day, Day, Sunset, Night);
        Visit(tour, "town", 1, new LoopRoute(Town.Course, 45, Town.LaneMiddle), Day, Night);
        Visit(tour, "town", 2, new LoopRoute(Town.Course, 45, Town.LaneMiddle), Day);
        Visit(tour, "straight", 0, new LoopRoute(TestStraight.FirstKilometres, 100), Day, Sunset);
        Visit(tour, "harbour", 0, new LoopRoute(Harbour.Course, 40), Day, Day, Sunset);
        Visit(tour, "harbour", 1, new LoopRoute(Harbour.Course, 40), Day, Night);
        Visit(tour, "airfield", 0, new LoopRoute(Airfield.Course, 65), Day, Day, Day, Night);
        Visit(tour, "airfield", 1, new LoopRoute(Airfield.Course, 50), Day);
        Visit(tour, "arena", 0, new LoopRoute(Arena.Course, 40), Day, Day, Day, Day, Day, Night);
    }

    static void Visit(Tour tour, string place, int version, IRoute route, params float[] times)
    {
        using var game = new TestGame();
        tracks list = game.OpenTrack(place, version);
        GraphicsPrefs.RoadReflections.Value = 1;
        string name = $"{place}-{list.Chosen().weather}".ToLowerInvariant();
        game.Seconds(0.5f);
        tour.Shot(game, $"{name}-card", drawnFrames: 3);
        game.Click("start");
        game.WaitForDrive();
        game.Controller.freeride = true;
        game.Follow(route);
        foreach (var (index, timeOfDay) in times.Index())
        {
            game.Seconds(index == 0 ? 1 : 9);
            game.Controller.ambientLightController.SetTimeOfDay(timeOfDay);
            game.Seconds(1);
            tour.Shot(game, $"{name}-{index + 1}", drawnFrames: 2);
        }
    }
}
