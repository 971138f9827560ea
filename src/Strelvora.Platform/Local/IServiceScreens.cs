namespace Strelvora.Platform;

/// <summary>The pages that the game ships in place of web pages.</summary>
public enum LegalPage { Terms, Privacy, Homepage, AdvertisingPartner }

/// <summary>What the stand-ins show, drawn in the game's own style above all else.</summary>
public interface IServiceScreens
{
    void ShowTerms(string termsLink, string privacyLink, Action closed);

    void ShowLegalPage(LegalPage page);

    /// <summary>The page that stands in for the store's page of an application.</summary>
    void ShowStorePage(string applicationId);

    void ShowConsentForm(Action<bool> answered);

    /// <param name="answered">Gets 1 to 5 stars, or 0 if the player would rather not say.</param>
    void ShowReview(Action<int> answered);

    void ShowInterstitial(Action closed);

    /// <param name="closed">Is told whether the card was watched to its end.</param>
    void ShowRewarded(Action<bool> closed);

    /// <summary>A hidden banner of a size in canvas units.</summary>
    SceneObject CreateBanner(Vector2 size, Action clicked);
}
