/*
 * Stores one bad value under all the keys it can find and expects the game still to start, reach
 * the menu and drive within sensible limits. The keys come from two sources: reflection over the
 * declared preferences, and the file that a random run leaves behind. A new static IntPref or
 * FloatPref in the searched assemblies is therefore covered without being listed here.
 */
using System.Reflection;
using System.Text.Json;

namespace Strelvora.Tests;

public class SpoiltPreferencesTests
{
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Gathering the keys plays a whole game, so it is done once, by the first row that asks. Union
    /// drops keys found by both sources, so none is written twice.
    /// </summary>
    static readonly Lazy<string[]> keys = new(() => [.. DeclaredKeys().Union(KeysOfAPlayedGame())]);

    // Every key gets the value, so each row is also of the wrong type for all keys of the other types.
    [Theory]
    [InlineData("-7")]
    [InlineData("2147483647")]
    [InlineData("-1e30")]
    [InlineData("1e30")]
    [InlineData("1e999")]
    [InlineData("\"NaN\"")]
    public void TheGameStartsAndDrivesWithEveryKeySetTo(string json)
    {
        // The value goes in as raw JSON, giving for instance {"a": -7,"b": -7}. So 1e999 is a
        // number too large for a double, while "NaN" keeps its quotes and is a string.
        string store = "{" + string.Join(',', keys.Value.Select(key => $"\"{key}\": {json}")) + "}";
        using var game = new TestGame();
        game.Relaunch(() => File.WriteAllText(Path.Combine(game.DataFolder, Preferences.FileName), store));
        // The spoilt values may bring the terms back, so either screen counts as a start.
        game.Until(() => game.Sees("terms_accept") || game.Controller.mainMenu.Active);
        if (game.Sees("terms_accept")) game.Click("terms_accept");
        game.WaitForMenu();
        game.Seconds(1);
        Assert.True(Points.Balance >= 0);

        game.StartStreetDrive();
        game.Follow(new LaneRoute(kmh: 60));
        game.Until(() => game.Speed > 50, timeout: 20);

        Assert.InRange(game.Speed, 50, 70);
        Assert.InRange(Audio.MasterVolume, 0, 1);
        Assert.InRange(Quality.Multisampling, 0, 8);
        Assert.InRange(game.Controller.currentCamera!.Far, 100, 5000);
    }

    static IEnumerable<string> DeclaredKeys()
    {
        IEnumerable<object?> statics = ((Type[])[typeof(IntPref), typeof(MainScene)])
            .SelectMany(type => type.Assembly.GetTypes()).SelectMany(type => type.GetFields(Statics))
            .Where(field => field.FieldType == typeof(IntPref) || field.FieldType == typeof(FloatPref))
            .Select(field => field.GetValue(null));
        // Preferences of a car are properties of an instance, which the search for static fields
        // misses, so they are read from car 0 and both of its axles.
        var car = new CarPrefs(0);
        IEnumerable<object?> ofCar = ((object[])[car, car.Fitment(AxleSide.Front), car.Fitment(AxleSide.Rear)])
            .SelectMany(owner => owner.GetType().GetProperties().Select(property => property.GetValue(owner)));
        object?[] prefs = [.. statics, .. ofCar];
        // Properties that are no preference give null here, and OfType drops them.
        return prefs.Select(pref => (pref as IntPref)?.Key ?? (pref as FloatPref)?.Key).OfType<string>();
    }

    /// <summary>
    /// Finds keys by what was saved, however the code came to build them.
    /// </summary>
    static string[] KeysOfAPlayedGame()
    {
        using var game = new TestGame(() => Points.Balance = 5_000_000);
        new Monkey(game, seed: 1).Play(seconds: 180);
        game.Relaunch();
        using var store = JsonDocument.Parse(File.ReadAllText(Path.Combine(game.DataFolder, Preferences.FileName)));
        return [.. store.RootElement.EnumerateObject().Select(entry => entry.Name)];
    }
}
