namespace Strelvora.Game;

/// <summary>On a button that leaves the game: it ignores the end of a double click meant for the screen before.</summary>
public abstract class DelayedLinkButton : Component
{
    protected const float Delay = 0.5f;

    public string applicationLinkStore = "";

    protected void HoldButton(Wait wait) => StartRoutine(Hold(Require<Button>(), wait));

    static IEnumerable<Wait> Hold(Button button, Wait wait)
    {
        button.Interactable = false;
        yield return wait;
        button.Interactable = true;
    }
}
