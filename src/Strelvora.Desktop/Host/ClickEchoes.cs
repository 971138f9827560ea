namespace Strelvora.Desktop;

/// <summary>
/// Keeps the repeat of a quick click from the game. Through the X input extension, the windowing library reports a click
/// whose press and release reach it together a second time, a fraction of a millisecond later and at the same place: a
/// single click on a button would press it twice, or press whatever its screen put under the pointer.
/// </summary>
sealed class ClickEchoes
{
    // Far less than any two clicks of a hand, and far more than the repeat takes.
    const ulong EchoNanoseconds = 2_000_000;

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
            (lastWasQuick, releasedAt, releasedWhere) = (timestamp - pressedAt < EchoNanoseconds, timestamp, (x, y));
            return false;
        }
        inEcho = lastWasQuick && timestamp >= releasedAt && timestamp - releasedAt < EchoNanoseconds && releasedWhere == (x, y);
        lastWasQuick = false;
        if (!inEcho) pressedAt = timestamp;
        return inEcho;
    }
}
