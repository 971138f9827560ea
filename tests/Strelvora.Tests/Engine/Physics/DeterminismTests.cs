using System.Diagnostics;
using static Strelvora.Tests.Props;

namespace Strelvora.Tests;

public sealed class DeterminismTests
{
    const string ResultFileVariable = "STRELVORA_PILE_UP_FILE";

    /// <summary>
    /// Runs itself once more in a second process, which has other addresses and hash seeds, and has simulated nothing yet.
    /// </summary>
    [Fact]
    public void The_same_seed_gives_the_same_pile_up_in_another_process()
    {
        if (Environment.GetEnvironmentVariable(ResultFileVariable) is { } resultFile)
        {
            File.WriteAllText(resultFile, PileUp(seed: 5));
            return;
        }

        string file = Path.GetTempFileName();
        ProcessStartInfo start = OwnProcess.Again(typeof(DeterminismTests).Assembly, "-class", typeof(DeterminismTests).FullName!);
        (start.Environment[ResultFileVariable], start.RedirectStandardOutput) = (file, true);
        using (Process other = Process.Start(start)!) other.StandardOutput.ReadToEnd();
        string there = File.ReadAllText(file);
        File.Delete(file);

        Assert.NotEqual(there, PileUp(seed: 6));
        Assert.Equal(there, PileUp(seed: 5));
    }

    static string PileUp(int seed)
    {
        using var app = new TestApp(null, new TestOptions { Seed = seed });
        Floor();
        List<Witness> cars = [];
        for (int i = 0; i < 30; i++)
        {
            Vector3 place = Quaternion.FromAngles(0, i * 12, 0) * Vector3.Forward * 30 + Vector3.Up * Rng.Shared.Range(0.6f, 2);
            Body car = Crate(place, CarSize, -place * Rng.Shared.Range(0.8f, 1.2f), gravity: true);
            car.ContinuousCollision = i == 0;
            cars.Add(car.Owner.Add<Witness>());
        }
        app.Steps(200);
        return string.Join(
            '\n', cars.Select(car => $"{car.Owner.Position} {car.Owner.Rotation} {car.Point} {string.Join(' ', car.Events)}"));
    }
}
