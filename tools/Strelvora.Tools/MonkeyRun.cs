/*
 * Lets a random player loose on a game without a window, a minute at a time, and returns 1 if it
 * met a fault. The seed settles all the chance here: the kind of player, the frame rate, the
 * remote values and the monkey's own moves, so a run can be repeated from its number.
 */
using System.Text.Json;

namespace Strelvora.Tools;

static class MonkeyRun
{
    const int RichBalance = 5_000_000;

    /// <summary>
    /// Indexed by the seed modulo 3, so the seeds 0 to 5 pair each rate with both kinds of player:
    /// 0 is a new player at 60, 3 an endowed one at 60. The index needs a seed that is not
    /// negative.
    /// </summary>
    static readonly float[] frameRates = [60, 30, 120];

    static readonly string[] switches =
    [
        "replay_rewarded_disable", "forceAdOneTimeInMenu_disable", "banner_enable", "testDriveByInstersitial",
        "damage_interstitial", "behavior_ads",
    ];

    /// <summary>An even seed plays the real first launch; an odd one has some car, many points and all missions open.</summary>
    public static int Run(int seed, int minutes)
    {
        bool isNew = seed % 2 == 0;
        using var game = new TestGame(new TestOptions
        {
            Seed = seed,
            NewPlayer = isNew,
            BeforeStart = isNew ? null : () => Endow(new Rng(seed)),
            RemoteValues = RemoteValues(new Rng(seed)),
            FramesPerSecond = frameRates[seed % frameRates.Length],
        });
        var monkey = new Monkey(game, seed);
        for (int minute = 1; minute <= minutes; minute++)
        {
            // The monkey's list of faults only grows from minute to minute, so the count from
            // before is skipped and each fault is printed once.
            int known = monkey.Faults.Count;
            monkey.Play(60);
            foreach (string fault in monkey.Faults.Skip(known)) Console.WriteLine(fault);
            string driven = string.Join(", ", monkey.Driven.Select(kind => $"{kind.Key} {kind.Value:0} s"));
            Console.WriteLine($"{minute} min: {monkey.Faults.Count} fault(s), {monkey.WidgetsPressed} widgets; {driven}");
        }
        Console.WriteLine($"Never pressed: {string.Join(", ", monkey.Untried())}");
        return monkey.Faults.Count == 0 ? 0 : 1;
    }

    /// <summary>Frequent interstitials, and the switches that change the game's flow set by chance.</summary>
    static string RemoteValues(Rng rng)
    {
        Dictionary<string, object> values = switches.ToDictionary(key => key, _ => (object)rng.Chance(0.5f));
        // Both timers get one and the same draw. The order of the draws matters too: moving one
        // changes what an old seed plays.
        values["interstitial_timer"] = values["timed_interstitial_timer"] = rng.Range(0, 40);
        values["lifes_count"] = rng.Range(1, 4);
        values["internet_need"] = rng.Range(0, 4);
        return JsonSerializer.Serialize(values);
    }

    /// <summary>
    /// Runs before the game starts, so that it starts on these values. The car is selected first,
    /// because the next line writes to whichever car is selected.
    /// </summary>
    static void Endow(Rng rng)
    {
        CarPrefs.SelectedId.Value = rng.Pick(CarCatalogue.Cars).Catalogue.carID;
        CarPrefs.Selected.Status.Value = CarPrefs.Selected.NitroLevel.Value = CarPrefs.Selected.SlowMotion.Value = 1;
        ServicePrefs.DebugMode.Value = rng.Chance(0.3f) ? 1 : 0;
        Points.Balance = RichBalance;
        for (int i = 0; i < MissionCatalogue.Career.Count; i++) new MissionProgress(i, MissionProgress.Career).Passed.Value = 1;
        for (int i = 0; i < MissionCatalogue.School.Count; i++)
            new MissionProgress(i, MissionProgress.DrivingSchool).Passed.Value = 1;
    }
}
