using Strelvora.Harness;

namespace Strelvora.Tools;

static class MonkeyRun
{
    const int RichBalance = 5_000_000;

    static readonly float[] frameRates = [60, 30, 120];

    /// <summary>An even seed plays the real first launch; an odd one has points to spend and every mission open.</summary>
    public static int Run(int seed, int minutes)
    {
        bool isNew = seed % 2 == 0;
        using var game = new TestGame(new TestOptions
        {
            Seed = seed,
            NewPlayer = isNew,
            BeforeStart = isNew ? null : Endow,
            RemoteValues = "{}",
            FramesPerSecond = frameRates[seed % frameRates.Length],
        });
        var monkey = new Monkey(game, seed);
        for (int minute = 1; minute <= minutes; minute++)
        {
            int known = monkey.Faults.Count;
            monkey.Play(60);
            foreach (string fault in monkey.Faults.Skip(known)) Console.WriteLine(fault);
            string driven = string.Join(", ", monkey.Driven.Select(kind => $"{kind.Key} {kind.Value:0} s"));
            Console.WriteLine($"{minute} min: {monkey.Faults.Count} fault(s), {monkey.WidgetsPressed} widgets; {driven}");
        }
        Console.WriteLine($"Never pressed: {string.Join(", ", monkey.Untried())}");
        return monkey.Faults.Count == 0 ? 0 : 1;
    }

    static void Endow()
    {
        Points.Balance = RichBalance;
        for (int i = 0; i < MissionCatalogue.Career.Count; i++) new MissionProgress(i, MissionProgress.Career).Passed.Value = 1;
        for (int i = 0; i < MissionCatalogue.School.Count; i++)
            new MissionProgress(i, MissionProgress.DrivingSchool).Passed.Value = 1;
    }
}
