/*
 * Decides whether ads may be requested, from a stored answer and an Update that has to succeed
 * first. ShowFormIfRequired opens the form only while an answer is required and missing;
 * ShowPrivacyOptions opens it regardless and stores 1 for agreement or 0 for refusal.
 */
namespace Strelvora.Platform;

/// <summary>Asks once, if the settings require it. Either answer allows cards; a refusal keeps them out of the journal.</summary>
public sealed class LocalConsent(Replies replies, IServiceScreens screens, bool required) : StandIn(replies), IConsent
{
    const string AnswerKey = "AdConsent";

    bool updated;

    public bool CanRequestAds => updated && !MustAsk;
    public bool PrivacyOptionsRequired => required;
    /// <summary>
    /// A missing answer reads as 1, so only a stored 0 counts as a refusal.
    /// </summary>
    public bool Refused => Preferences.GetInt(AnswerKey, 1) == 0;

    bool MustAsk => required && !Preferences.Has(AnswerKey);

    public void Update(bool underAgeOfConsent, Action<ServiceError?> done) => Answer(
        () =>
        {
            updated = true;
            done(null);
        },
        () => done(Unreachable));

    public void ShowFormIfRequired(Action<ServiceError?> dismissed)
    {
        if (MustAsk) ShowPrivacyOptions(dismissed);
        else Replies.Post(() => dismissed(null));
    }

    public void ShowPrivacyOptions(Action<ServiceError?> dismissed) => Answer(
        () => screens.ShowConsentForm(agreed =>
        {
            Preferences.SetInt(AnswerKey, agreed ? 1 : 0);
            Replies.Post(() => dismissed(null));
        }),
        () => dismissed(Unreachable));
}
