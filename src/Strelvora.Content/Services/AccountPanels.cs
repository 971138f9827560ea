/*
 * Builds the account page from two panels, one for cloud sign-in and deletion and one for legal
 * and store links, and hangs it in the menu. AddTo registers the page and its icon, while Build
 * gives the same pair to other pages. Building also changes the scene: the deletion window, and
 * the other game's dialog if there is a link for it, are added to its dialogs, and the buttons
 * here only make them active. Each component is created first, has its fields filled while the
 * controls are laid out, and is attached last.
 */
using static Strelvora.Content.UiKit;

namespace Strelvora.Content;

/// <summary>Sign-in, cloud deletion, the legal pages and the links.</summary>
static class AccountPanels
{
    public static void AddTo(SceneDraft scene)
    {
        // Menu.Add returns the action that opens the page, so the page has to be added before the
        // icon that uses it.
        Action open = scene.Menu.Add(Page("Account", "account", scene.Menu.Back, Build(scene)));
        scene.MenuIcons.Add(IconButton("account", Icons.Person, open)
            .With(new InterstitialShowIfTimePassed { placement_name = "account_page" }).Owner);
    }

    /// <summary>Two panels side by side, for the body of any page.</summary>
    public static SceneObject Build(SceneDraft scene) => EvenRow(Cloud(scene), Legal(scene)).Gap(Theme.Wide);

    static SceneObject Cloud(SceneDraft scene)
    {
        var login = new LoginGamesServiceButton();
        SceneObject deletion = DeletionWindow(scene);
        return Panel("Cloud",
            Heading("account_cloud"),
            login.signedIn = Status(Icons.Check, Theme.Good, "account_signed_in"),
            login.signedOut = Column(
                Status(Icons.Cloud, Theme.Muted, "account_signed_out"),
                PrimaryButton("account_sign_in", LoginGamesServiceButton.OnClick, Icons.Person)),
            Note("account_folder_hint"),
            Spacer(),
            Button("delete_cloud", () => deletion.Active = true, Icons.Trash)).With(login).Sized(1);
    }

    static SceneObject Legal(SceneDraft scene)
    {
        ServiceSettings settings = Services.Settings;
        var rate = new RateUs { applicationLinkStore = settings.StoreLink(settings.ApplicationId) };
        var homepage = new OpenURLOnPlatform { applicationLinkStore = settings.HomepageLink };
        // Link returns null for an empty address, and ?. then skips attaching the component as
        // well.
        return Panel("Legal",
            Heading("account_legal"),
            ServiceDialogs.Link("terms_page", Icons.Document, settings.TermsLink),
            ServiceDialogs.Link("privacy_page", Icons.Shield, settings.PrivacyLink),
            Button("account_privacy_options", PrivacyPolicyOpen.OpenPrivacyPolicy, Icons.Sliders),
            ServiceDialogs.Link("account_mediator", Icons.Globe, settings.MediatorPrivacyLink,
                OpenMediatorPrivacyPolicy.OpenPrivacyPolicy),
            ServiceDialogs.Link("account_homepage", Icons.Globe, homepage.applicationLinkStore, homepage.OpenURL)?.With(homepage),
            ServiceDialogs.Link("account_rate", Icons.Heart, rate.applicationLinkStore, rate.Rate)?.With(rate),
            ServiceDialogs.Link("promo_pro", Icons.Star, GoToPro.proVersionAndroid, GoToPro.OpenAppStore),
            OtherGame(scene)).Sized(1);
    }

    static Button? OtherGame(SceneDraft scene)
    {
        // Without a link there is neither a button nor a dialog.
        if (PopUpAd.Link == "") return null;
        var popUp = new PopUpAd();
        scene.AddDialog("OtherGame", "other_game",
            ServiceDialogs.Notice(Icons.Gamepad, "other_game_text"),
            PrimaryButton("promo_lite", popUp.OpenAppStore, Icons.Globe)).With(popUp);
        // The component is attached to the dialog above, so its Owner, read at the click, is the
        // window to show.
        return Button("other_game", () => popUp.Owner.Active = true, Icons.Gamepad);
    }

    static SceneObject DeletionWindow(SceneDraft scene)
    {
        var check = new CheckDelete();
        // The phrase shown is CheckDelete's own constant and not a translated term, so a change
        // there shows here too.
        return scene.AddDialog("DeleteCloud", "delete_cloud",
            Paragraph("delete_cloud_text"),
            Value(CheckDelete.Phrase).Tinted(Theme.Danger).Aligned(Anchor.Centre),
            check.input = TextField("type_here"),
            Button("delete_cloud_confirm", check.Check, Icons.Trash)).With(check);
    }

    static SceneObject Status(Icon icon, Color color, string term) =>
        Row(Glyph(icon).Tinted(color), Paragraph(term).Grow()).Gap(12).AtLeast(0, Theme.ControlHeight);
}
