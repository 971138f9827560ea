/*
 * Compares the sound energy of whole drives, one with every listed volume at zero and one more for
 * each volume turned up alone. Each drive runs in its own TestGame, so nothing carries over but
 * the number returned.
 */
namespace Strelvora.Tests;

public sealed class VolumeTests
{
    static readonly FloatPref[] volumes =
        [VolumePrefs.Engine, VolumePrefs.Tires, VolumePrefs.Exhaust, VolumePrefs.Collision, VolumePrefs.Traffic,
            VolumePrefs.Overtake];

    // They are set after the scene has been built, as a player does in the main menu.
    [Fact]
    public void Each_volume_set_in_the_menu_is_heard_in_the_next_drive()
    {
        double allOff = EnergyOfADrive(turnedUp: null);
        // The added 1 matters when the silent drive has no energy at all: 0 must then be beaten by
        // more than 1, not by rounding noise.
        Assert.All(volumes, volume => Assert.True(EnergyOfADrive(volume) > 1.02 * allOff + 1, volume.Key));
    }

    /// <summary>Overtakes, lifts off at high revs, slides and crashes.</summary>
    static double EnergyOfADrive(FloatPref? turnedUp)
    {
        using var game = new TestGame(new TestOptions { WithSound = true });
        CarPrefs.Selected.SportExhaustInstalled.Value = 1;
        // With null no volume matches, so all are set to 0.
        foreach (FloatPref volume in volumes) volume.Value = volume == turnedUp ? 1 : 0;
        game.StartStreetDrive("highway");

        double energy = 0;
        game.Follow(new LaneRoute(kmh: 150));
        ListenUntil(() => game.Controller.overtakesBySession >= 1);
        game.Follow(new RammingRoute());
        ListenUntil(() => game.Controller.lifes < 3);
        return energy;

        void ListenUntil(Func<bool> done)
        {
            // Listens second by second, for 120 at most; an event that never comes ends the wait
            // without failing.
            for (int second = 0; second < 120 && !done(); second++)
                energy += game.Listen(1).Sum(sample => (double)sample * sample);
        }
    }
}
