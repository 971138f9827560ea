namespace Strelvora.Desktop;

/// <summary>
/// Follows whether the window is away, minimised or behind another window, and tells the game when that changes: a drive then
/// waits in its pause menu. Losing the focus lets go of every control, since their releases go to the other window.
/// </summary>
sealed class WindowPresence(App app)
{
    // The click that brings the window back to the front only gives it the focus. The drive comes back to its pause menu, and
    // that click must not press whichever of its buttons lies under the pointer.
    const ulong FocusingClickNanoseconds = 300_000_000;

    bool unfocused, awaitingFocusingClick, focusingClickHeld;
    ulong focusedAt;

    public bool Minimised { get; private set; }

    public void SetMinimised(bool minimised) => Follow(minimised, unfocused);

    /// <param name="timestamp">When the focus changed, in nanoseconds of the event clock.</param>
    public void SetFocused(bool focused, ulong timestamp = 0)
    {
        if (!focused) InputFeed.LoseFocus();
        else if (unfocused) (awaitingFocusingClick, focusedAt) = (true, timestamp);
        Follow(Minimised, !focused);
    }

    /// <summary>Whether a press or release of the main button only focused the window, and is to be kept from the game.</summary>
    /// <param name="timestamp">When it came, in nanoseconds of the same clock as the focus.</param>
    public bool IsFocusingClick(bool down, ulong timestamp)
    {
        if (!down)
        {
            bool focusing = focusingClickHeld;
            focusingClickHeld = false;
            return focusing;
        }
        focusingClickHeld = awaitingFocusingClick && timestamp >= focusedAt && timestamp - focusedAt < FocusingClickNanoseconds;
        awaitingFocusingClick = false;
        return focusingClickHeld;
    }

    void Follow(bool minimised, bool unfocused)
    {
        bool wasAway = Minimised || this.unfocused;
        (Minimised, this.unfocused) = (minimised, unfocused);
        if (wasAway != (minimised || unfocused)) app.SetPaused(!wasAway);
    }
}
