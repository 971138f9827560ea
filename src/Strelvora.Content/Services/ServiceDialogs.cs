/*
 * Builds the windows that services open over the game, along with the link buttons, notices and
 * dialog helpers that other pages reuse. AddTo creates the cross-promotion and connection windows
 * and stores them in the scene's controller, which is how they are reached later. Dialogs go
 * through AddDialog, which hides them on entry, so whoever needs one sets it active. The older
 * consent window is the exception: it is added as built, and only when the settings ask for it.
 */
using static Strelvora.Content.UiKit;

namespace Strelvora.Content;

/// <summary>The windows that the services open over the game.</summary>
static class ServiceDialogs
{
    public static void AddTo(SceneDraft scene)
    {
        scene.Controller.proCrossPromoInterstitial = scene.AddDialog(CrossPromotion());
        scene.Controller.needInternetController =
            scene.AddDialog(NeedInternet()).Require<NeedInternetConnectionWindowController>();
        if (Services.Settings.OlderConsentWindow) scene.Dialogs.Add(OlderConsentWindow());
    }

    /// <summary>A button that opens a link; none if the link is empty.</summary>
    public static Button? Link(string term, Icon icon, string link, Action? open = null) =>
        link == "" ? null : Button(term, open ?? (() => Services.OpenLink(link)), icon);

    /// <summary>Adds a hidden dialog that its close button hides again.</summary>
    public static SceneObject AddDialog(this SceneDraft scene, string name, string titleTerm,
        params ReadOnlySpan<UiNode> children)
    {
        // Declared before it is built because the close action captures the variable; by the time
        // of a click it holds the finished dialog.
        SceneObject? dialog = null;
        return scene.AddDialog(dialog = Dialog(name, titleTerm, () => dialog!.Active = false, children));
    }

    public static SceneObject UpdateWarning(SceneDraft scene)
    {
        SceneObject dialog = scene.AddDialog("UpdateWarning", "need_update",
            Notice(Icons.Warning, "need_update_text"), PrimaryButton("service_ok").Out(out Button ok));
        // Hooked up afterwards, since the dialog does not exist while its button is being made.
        ok.Clicked += () => dialog.Active = false;
        return dialog;
    }

    /// <summary>
    /// Refusing is the back action, so leaving the question without agreeing counts as a refusal.
    /// </summary>
    public static SceneObject ConsentQuestion(Action agree, Action refuse) =>
        Dialog("Consent", "consent_title", onBack: null,
            Notice(Icons.Shield, "consent_question"),
            EvenRow(Button("consent_refuse", refuse).AsBack(), Button("consent_agree", agree)));

    public static SceneObject Notice(Icon icon, string term) =>
        Row(Glyph(icon, 44).Tinted(Theme.Accent), Paragraph(term).Sized(440)).Gap(Theme.Margin).Pad(0, Theme.Gap);

    static SceneObject AddDialog(this SceneDraft scene, SceneObject dialog)
    {
        scene.Dialogs.Add(dialog.Hidden());
        return dialog;
    }

    static SceneObject CrossPromotion()
    {
        var panel = new ProAd();
        return Dialog("CrossPromotion", "promo_title", onBack: null,
            HouseCards.Poster(Icons.Garage, Color.Hex(0x36507f), Wordmark.Build(300), "promo_text"),
            Link("promo_pro", Icons.Star, ProVersionLink.proVersionAndroid, ProVersionLink.OpenProVersionLink),
            Link("promo_lite", Icons.Globe, ProVersionLink.liteVersionAndroid, ProVersionLink.OpenLiteVersionLink),
            PrimaryButton("card_continue", panel.CloseAd).AsBack()).With(panel);
    }

    static SceneObject NeedInternet()
    {
        var window = new NeedInternetConnectionWindowController();
        // The close action reads Owner at the click, after With has attached the component at the
        // end of this statement.
        return Dialog("NeedInternet", "need_internet", () => window.Owner.Active = false,
            Notice(Icons.Globe, "need_internet_text"),
            window.refreshButton = PrimaryButton("need_internet_refresh", window.Refresh, Icons.Restart).Owner,
            window.loadingIndicator =
                Text("need_internet_waiting").Aligned(Anchor.Centre).Sized(0, Theme.ControlHeight).Hidden().Owner).With(window);
    }

    static SceneObject OlderConsentWindow()
    {
        var window = new CheckGDPR();
        // The component sits on the enclosing box, so it stays active whichever of the two dialogs
        // is hidden.
        return Box("OlderConsent",
            window.ThisMenu = ConsentQuestion(window.Agree, window.Refuse),
            window.NextMenu = Dialog("ConsentNoted", "consent_title", onBack: null,
                Notice(Icons.Check, "consent_noted"), PrimaryButton("service_ok", window.CloseConsent).AsBack()).Hidden())
            .With(window);
    }
}
