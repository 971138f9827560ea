using static Strelvora.Content.UiKit;

namespace Strelvora.Content;

/// <summary>The screens of the outside services. Each is built when it is needed, on a canvas that outlives the scene.</summary>
sealed class StandInScreens(SceneObject home) : IServiceScreens
{
    const int BannerOrder = 25, CardOrder = 50;
    const int LegalParagraphs = 3, StandInParagraphs = 2, MostStars = 5;

    // Closes each page that stands in for a web page: it says that nothing went anywhere.
    const string StandInNote = "link_stand_in";

    readonly SceneObject banners = home.AddChild(Layer("Banners", BannerOrder));
    readonly SceneObject cards = home.AddChild(Layer("ServiceScreens", CardOrder));

    // Screens that another opened in front of; their text would show through its glass, so they wait out of sight.
    readonly Stack<SceneObject> covered = [];
    int tipsShown;

    public void ShowTerms(string termsLink, string privacyLink, Action closed)
    {
        bool accepted = InterstitialLoad.termsOfServiceAccepted;

        // A newcomer is greeted in front of the showroom, and not by a spinner.
        if (!accepted) GameController.obj.loading.Active = false;
        Button accept = accepted
            ? PrimaryButton("terms_done", Then(closed), Icons.Check).AsBack()
            : PrimaryButton("terms_accept", Then(closed), Icons.Check);
        Show(Dialog("Terms", accepted ? "account_legal" : "terms_title", onBack: null,
            Paragraph("terms_summary"),
            EvenRow(ServiceDialogs.Link("terms_page", Icons.Document, termsLink),
                ServiceDialogs.Link("privacy_page", Icons.Shield, privacyLink)),
            accept,
            accepted ? null : Button("quit", Quit.QuitGame, Icons.Power)), accept);
    }

    public void ShowLegalPage(LegalPage page)
    {
        (string term, int paragraphs) = page switch
        {
            LegalPage.Terms => ("terms_page", LegalParagraphs),
            LegalPage.Privacy => ("privacy_page", LegalParagraphs),
            LegalPage.Homepage => ("account_homepage", StandInParagraphs),
            _ => ("account_mediator", StandInParagraphs),
        };
        string[] texts = [.. Enumerable.Range(1, paragraphs).Select(number => $"{term}_{number}")];
        ShowPage($"{page}Page", term, page is LegalPage.Terms or LegalPage.Privacy ? texts : [.. texts, StandInNote]);
    }

    public void ShowStorePage(string applicationId)
    {
        bool otherEdition = applicationId != "" && applicationId == Services.Settings.ProApplicationId;
        ShowPage("StorePage", "store_page", otherEdition ? "store_page_pro" : "store_page_own", "store_page_free", StandInNote);
    }

    public void ShowConsentForm(Action<bool> answered) =>
        ShowHolding(ServiceDialogs.ConsentQuestion(Release(() => answered(true)), Release(() => answered(false))));

    public void ShowReview(Action<int> answered)
    {
        Button later = Button("review_later", Release(() => answered(0))).AsBack();
        ShowHolding(Dialog("Review", "review_title", onBack: null,
            EvenRow([.. Enumerable.Range(1, MostStars).Select(Stars)]),
            Note("review_text").Aligned(Anchor.Centre),
            later), later);

        Button Stars(int count) => Card($"Stars{count}", Release(() => answered(count)),
            Glyph(Icons.Star, 32).Tinted(Theme.Gold), Value($"{count}").Aligned(Anchor.Centre));
    }

    public void ShowInterstitial(Action closed) => Show(HouseCards.Interstitial(tipsShown++, Then(closed)));

    public void ShowRewarded(Action<bool> closed) =>
        Show(HouseCards.Rewarded(tipsShown++, skip: Then(() => closed(false)), collect: Then(() => closed(true))));

    public SceneObject CreateBanner(Vector2 size, Action clicked) =>
        banners.AddChild(HouseCards.Banner(tipsShown, size, clicked));

    void ShowPage(string name, string titleTerm, params string[] paragraphs) =>
        Show(Dialog(name, titleTerm, Then(null), [.. paragraphs.Select(term => Paragraph(term))]));

    void Show(SceneObject screen, Button? focus = null)
    {
        if (focus is not null) screen.Require<FocusScope>().First = focus;
        if (cards.Children.LastOrDefault(shown => shown.Active) is { } front) covered.Push(front.Hidden());
        cards.AddChild(screen);
    }

    /// <summary>For what may come up in the middle of a drive.</summary>
    void ShowHolding(SceneObject screen, Button? focus = null)
    {
        GameController.obj.HoldTimeForAd();
        Show(screen, focus);
    }

    Action Release(Action next) => Then(() =>
    {
        GameController.obj.ResumeTimeAfterAd();
        next();
    });

    /// <summary>The action of a button that closes the screen in front, which is the only one within reach.</summary>
    Action Then(Action? next) => () =>
    {
        cards.Children.Last(screen => screen.Active).Hidden().Destroy();
        if (covered.TryPop(out SceneObject? behind) && behind.Exists()) behind.Active = true;
        next?.Invoke();
    };
}
