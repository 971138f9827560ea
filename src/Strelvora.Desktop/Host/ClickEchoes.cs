namespace Strelvora.Desktop;

/// <summary>
/// Keeps the repeat of a quick click from the game. Through the X input extension, the windowing library reports a click
/// whose press and release reach it together a second time, a fraction of a millisecond later and at the same place: a
/// single click on a button would press it twice, or press whatever its screen put under the pointer. The repeat comes
/// later while the display server is busy with a frame that is being shown: 3 ms has been seen.
/// </summary>
sealed class ClickEchoes
{
    // A press and release this close together come from a program, never from a hand.
    const ulong QuickNanoseconds = 2_000_000;

    // Far less than the time between the clicks of a double click, of a hand or of a program, and more than the repeat takes.
    const ulong EchoNanoseconds = 10_000_000;

    ulong pressedAt, releasedAt;
    bool lastWasQuick, inEcho;
    (float X, float Y) releasedWhere;

    /// <summary>Whether a press or release of the main button repeats the quick click just before it.</summary>
    /// <param name="timestamp">When it came, in nanoseconds of the event clock.</param>
    public bool IsEcho(bool down, ulong timestamp, float x, float y)
    {
        if (!down)
        {
            if (inEcho)
            {
                inEcho = false;
                return true;
            }
            (lastWasQuick, releasedAt, releasedWhere) = (timestamp - pressedAt < QuickNanoseconds, timestamp, (x, y));
            return false;
        }
        inEcho = lastWasQuick && timestamp >= releasedAt && timestamp - releasedAt < EchoNanoseconds && releasedWhere == (x, y);
        lastWasQuick = false;
        if (!inEcho) pressedAt = timestamp;
        return inEcho;
    }
}
