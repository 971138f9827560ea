/*
 * Feeds made-up lists of pointer reports to PointerTwins and checks which of them it calls twins.
 * A press or release can arrive twice, once from the device itself and once from the pointer it
 * drives, and the two may lie several reports apart. The lists are played in order through one
 * PointerTwins, because its answer depends on the reports it has already been given.
 */
using Strelvora.Desktop;
using Report = Strelvora.Desktop.PointerTwins.Report;

namespace Strelvora.Tests;

public class PointerTwinsTests
{
    // The display server's numbers for the pointer and for the devices that drive it.
    const int Pointer = 2, Mouse = 9, Remote = 4;

    /// <summary>
    /// The device is what the report speaks of and the source is what caused it. A mouse press
    /// therefore comes as (Mouse, Mouse) and its twin as (Pointer, Mouse), with the same button and
    /// time.
    /// </summary>
    static Report Press(int device, int source, ulong time, int button = 1) => new(true, device, source, button, time);

    static Report Release(int device, int source, ulong time, int button = 1) => new(false, device, source, button, time);

    public static TheoryData<string, Report[], bool[]> Reports => new()
    {
        {
            "a click of the hand: each report twice, the twins together",
            [Press(Mouse, Mouse, 100), Press(Pointer, Mouse, 100), Release(Mouse, Mouse, 190), Release(Pointer, Mouse, 190)],
            [false, true, false, true]
        },
        {
            "a program's click, whose release comes before the pointer's report of the press",
            [Press(Remote, Remote, 500), Release(Remote, Remote, 501), Press(Pointer, Remote, 500), Release(Pointer, Remote, 501)],
            [false, false, true, true]
        },
        {
            "a program's double click within one millisecond keeps its second click",
            [
                Press(Remote, Remote, 7), Release(Remote, Remote, 7), Press(Pointer, Remote, 7), Release(Pointer, Remote, 7),
                Press(Remote, Remote, 8), Release(Remote, Remote, 8), Press(Pointer, Remote, 8), Release(Pointer, Remote, 8),
            ],
            [false, false, true, true, false, false, true, true]
        },
        {
            "two devices that press at the same moment are two presses",
            [Press(Mouse, Mouse, 40), Press(Remote, Remote, 40), Press(Pointer, Mouse, 40), Press(Pointer, Remote, 40)],
            [false, false, true, true]
        },
        {
            "another button at the same moment is not a twin",
            [Press(Mouse, Mouse, 60), Press(Pointer, Mouse, 60, button: 3)],
            [false, false]
        },
        {
            "a server that tells only of the pointer is heard in full",
            [Press(Pointer, Mouse, 10), Release(Pointer, Mouse, 11), Press(Pointer, Mouse, 300), Release(Pointer, Mouse, 301)],
            [false, false, false, false]
        },
    };

    [Theory]
    [MemberData(nameof(Reports))]
    public void Only_the_second_report_of_a_press_or_release_is_kept_from_the_game(string what, Report[] reports, bool[] kept)
    {
        // SequenceEqual pulls the answers one by one, so IsTwin hears the reports in their listed
        // order, and an answer too many or too few fails as well.
        var twins = new PointerTwins();
        Assert.True(kept.SequenceEqual(reports.Select(twins.IsTwin)), what);
    }
}
