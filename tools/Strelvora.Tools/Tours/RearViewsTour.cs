namespace Strelvora.Tools;

/// <summary>What every car shows behind it, from the seat and from the chase camera, with traffic following.</summary>
sealed class RearViewsTour : ITourScript
{
    public void Play(Tour tour)
    {
        foreach (CarSpec car in CarCatalogue.Cars)
        {
            using var game = new TestGame(() => CarPrefs.SelectedId.Value = car.Catalogue.carID);
            game.StartStreetDrive();
            game.Follow(new LaneRoute(kmh: 90));
            game.Seconds(6);
            game.Tap(Key.B);
            game.Seconds(0.5f);
            tour.Shot(game, car.Name + "-chase");
            game.Tap(Key.C);
            game.Seconds(0.5f);
            game.Tap(Key.B);
            game.Seconds(0.5f);
            tour.Shot(game, car.Name + "-seat");
        }
    }
}
