using System.Diagnostics;

namespace Strelvora.Tests;

public class KillTests
{
    /// <summary>Runs itself again in other processes, which play until they are killed.</summary>
    [Fact]
    public void A_game_killed_while_it_earns_and_buys_starts_again_with_nothing_paid_for_and_missing()
    {
        if (Shopper.Folder is not null)
        {
            Shopper.Run();
            return;
        }

        const int Kills = 4;
        const string Name = nameof(A_game_killed_while_it_earns_and_buys_starts_again_with_nothing_paid_for_and_missing);
        ProcessStartInfo shopper = OwnProcess.Again(typeof(KillTests).Assembly, "-method", $"{typeof(KillTests).FullName}.{Name}");

        KillReport report = KillRun.Run(seed: 3, Kills, shopper);

        Assert.Empty(report.Faults);
        Assert.Equal(Kills, report.Kills);
        Assert.True(report.Purchases > 0 && report.Earnings > 0, $"{report}");
    }

    [Theory]
    [InlineData(1000, "car0", true)] // before the purchase
    [InlineData(600, "car0 car3", true)]
    [InlineData(700, "car0 car3", true)]
    [InlineData(750, "car0 car3", true)] // earned in the frame that nobody saw end
    [InlineData(500, "car0 car3 car3.nitro", true)] // bought in that frame
    [InlineData(600, "car0", false)] // paid and not owned
    [InlineData(700, "car0 car3 car3.nitro", false)] // owned and not paid
    [InlineData(600, "car0 car3 car3.nitro", false)] // paid in part
    [InlineData(700, "car0 car3 car5", false)] // never bought
    public void What_a_killed_game_left_must_be_a_state_that_it_was_in(int balance, string items, bool possible)
    {
        var ledger = new Ledger();
        ledger.Saw(new Holdings(1000, "car0"));
        ledger.Buying(Holdings.Car(3), 400);
        ledger.Saw(new Holdings(600, "car0 car3"));
        ledger.Saw(new Holdings(700, "car0 car3"));
        ledger.Buying(Holdings.Nitro(3), 200);

        Assert.Equal(possible, ledger.Fault(new Holdings(balance, items)) is null);
    }
}
