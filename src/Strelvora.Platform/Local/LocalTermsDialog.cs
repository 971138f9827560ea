/*
 * Shows the terms in a later frame, though IsVisible turns true at once, and false before closed
 * is posted.
 */
namespace Strelvora.Platform;

public sealed class LocalTermsDialog(Replies replies, IServiceScreens screens) : ITermsDialog
{
    public bool IsVisible { get; private set; }

    public void Show(string termsLink, string privacyLink, Action closed)
    {
        IsVisible = true;
        replies.Post(() => screens.ShowTerms(termsLink, privacyLink, () =>
        {
            IsVisible = false;
            replies.Post(closed);
        }));
    }
}
