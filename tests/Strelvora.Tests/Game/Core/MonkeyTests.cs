/*
 * Plays at random under a fixed seed and expects no fault, then checks in a test of its own that
 * Watchdog does complain when a drive is left with its time stopped or its sound off.
 */
namespace Strelvora.Tests;

public class MonkeyTests
{
    [Fact]
    public void RandomPlayMeetsNoFault()
    {
        using var game = new TestGame(() => Points.Balance = 5_000_000);
        var monkey = new Monkey(game, seed: 1);

        monkey.Play(seconds: 360);

        Assert.True(monkey.Faults.Count == 0, string.Join("\n\n", monkey.Faults));
        // A run that drove nothing would have no faults either, so it must not pass.
        Assert.NotEmpty(monkey.Driven);
    }

    [Theory]
    [InlineData(0, 1, "frozen")]
    [InlineData(1, 0, "mute")]
    public void TheWatchdogNoticesADriveThatWasLeftHeld(float timeScale, float volume, string complaint)
    {
        using var game = new TestGame();
        game.StartStreetDrive();
        var watchdog = new Watchdog(game);
        (Time.Scale, Audio.MasterVolume) = (timeScale, volume);

        string? fault = null;
        game.Until(() =>
        {
            watchdog.Check();
            return (fault = watchdog.TakeFault()) is not null;
        });

        Assert.Contains(complaint, fault);
    }
}
