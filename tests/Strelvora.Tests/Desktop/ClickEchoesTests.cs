/*
 * Feeds ClickEchoes a click, a second one soon after, and a late third, with made-up timestamps in
 * nanoseconds. The calls must come in order of time, since the answer depends on the clicks
 * before.
 */
using Strelvora.Desktop;

namespace Strelvora.Tests;

public class ClickEchoesTests
{
    const ulong Millisecond = 1_000_000;

    [Theory]
    [InlineData(0.03, 0.3, 0, true)]
    [InlineData(0.2, 3.1, 0, true)]
    [InlineData(3, 0.3, 0, false)]
    [InlineData(90, 0.3, 0, false)]
    [InlineData(0.03, 0.3, 40, false)]
    [InlineData(0.03, 60, 0, false)]
    [InlineData(0.03, 20, 0, false)]
    public void Only_the_repeat_of_a_quick_click_is_kept_from_the_game(double held, double after, float moved, bool echo)
    {
        var echoes = new ClickEchoes();
        ulong pressed = 5000 * Millisecond, released = pressed + (ulong)(held * Millisecond);
        Assert.False(echoes.IsEcho(down: true, pressed, 200, 300));
        Assert.False(echoes.IsEcho(down: false, released, 200, 300));

        ulong again = released + (ulong)(after * Millisecond);
        Assert.Equal(echo, echoes.IsEcho(down: true, again, 200 + moved, 300));
        // The release must share the fate of its press, or the game would see half a click.
        Assert.Equal(echo, echoes.IsEcho(down: false, again + Millisecond / 10, 200 + moved, 300));

        // A click of the hand that follows is the game's.
        Assert.False(echoes.IsEcho(down: true, again + 200 * Millisecond, 200, 300));
    }
}
