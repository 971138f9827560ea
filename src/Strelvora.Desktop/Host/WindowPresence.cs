namespace Strelvora.Desktop;

/// <summary>
/// Follows whether the window is away, minimised or behind another window, and tells the game when that changes: a drive then
/// waits in its pause menu. Losing the focus lets go of every control, since their releases go to the other window.
/// </summary>
sealed class WindowPresence(App app)
{
    bool unfocused;

    public bool Minimised { get; private set; }

    public void SetMinimised(bool minimised) => Follow(minimised, unfocused);

    public void SetFocused(bool focused)
    {
        if (!focused) InputFeed.LoseFocus();
        Follow(Minimised, !focused);
    }

    void Follow(bool minimised, bool unfocused)
    {
        bool wasAway = Minimised || this.unfocused;
        (Minimised, this.unfocused) = (minimised, unfocused);
        if (wasAway != (minimised || unfocused)) app.SetPaused(!wasAway);
    }
}
