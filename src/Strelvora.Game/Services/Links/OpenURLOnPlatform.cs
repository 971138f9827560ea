/*
 * Opens the link set on the button, which is held for half a real second at each enabling unless
 * disableInteractableDelay is set.
 */
namespace Strelvora.Game;

public sealed class OpenURLOnPlatform : DelayedLinkButton
{
    public bool disableInteractableDelay;

    public void OpenURL() => Services.OpenLink(applicationLinkStore);

    protected override void OnEnable()
    {
        if (!disableInteractableDelay) HoldButton(Wait.RealSeconds(Delay));
    }
}
