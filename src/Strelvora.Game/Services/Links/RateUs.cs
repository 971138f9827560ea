/*
 * Opens the button's link; each enabling holds the button for half a second first.
 */
namespace Strelvora.Game;

public sealed class RateUs : DelayedLinkButton
{
    public void Rate() => Services.OpenLink(applicationLinkStore);

    protected override void OnEnable() => HoldButton(Wait.Seconds(Delay));
}
