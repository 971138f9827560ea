/*
 * Drives three roads in up to three versions each, every combination in a new game, and
 * photographs the card and then the road at the given hours. Play supplies the table of versions
 * and times, and Drive turns each row into menu clicks, a steady drive and named pictures.
 */
namespace Strelvora.Tools;

/// <summary>Each endless road from the driving seat: its card, then noon, sunset and night, rain and snow.</summary>
sealed class RoadsTour : ITourScript
{
    const float Noon = 450, Sunset = 725, Night = 0;

    public void Play(Tour tour)
    {
        // The index is also the track number stored in the preferences, so the order of these
        // names must match the game's track list.
        foreach (var (index, road) in ((string[])["highway", "city", "country"]).Index())
        {
            Drive(tour, index, version: 0, road, ("noon", Noon), ("sunset", Sunset), ("night", Night));
            Drive(tour, index, version: 1, $"{road}-rain", ("day", Noon), ("night", Night));
            Drive(tour, index, version: 2, $"{road}-snow", ("day", Noon));
        }
    }

    static void Drive(Tour tour, int track, int version, string name, params (string Name, float TimeOfDay)[] hours)
    {
        using var game = new TestGame(() =>
        {
            Preferences.SetInt("track", track);
            // The version is kept per track: for the city, index 1, the key is track1Version.
            Preferences.SetInt($"track{track}Version", version);
        });
        game.Click("drive");
        game.Click("mode_street");
        game.Seconds(0.5f);
        tour.Shot(game, $"{name}-card", drawnFrames: 3);
        game.Click("start");
        game.WaitForDrive();
        game.Follow(new LaneRoute(kmh: 100));
        foreach (var (hour, timeOfDay) in hours)
        {
            // With the second after the change of hour, pictures come about 12 s apart, so each
            // shows another stretch of road.
            game.Seconds(11);
            game.Controller.ambientLightController.SetTimeOfDay(timeOfDay);
            game.Seconds(1);
            tour.Shot(game, $"{name}-{hour}", drawnFrames: 2);
        }
    }
}
