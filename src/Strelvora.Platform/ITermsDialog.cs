/*
 * Presents the terms and privacy links, and calls back when closed.
 */
namespace Strelvora.Platform;

public interface ITermsDialog
{
    bool IsVisible { get; }

    void Show(string termsLink, string privacyLink, Action closed);
}
