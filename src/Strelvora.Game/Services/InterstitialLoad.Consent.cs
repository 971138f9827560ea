/*
 * Leads from the consent request to started advertising, and reports paid impressions.
 * ScheduleConsent waits and calls RequestConsent, whose answer goes through the form, if one is
 * required, to GoOnAfterConsent. From there InitializeMobileAds starts the service, or the path
 * begins again after ConsentRetryDelay. HandleInitCompleteAction then sets off the first loads of
 * the formats. The two adsInitState flags keep the start from running twice, and the routine
 * handle allows one waiting try at a time.
 */
using System.Text.Json;

namespace Strelvora.Game;

// Consent, the start of advertising, and the report of its revenue.
public sealed partial class InterstitialLoad
{
    // Real seconds.
    const float ConsentRetryDelay = 30, LoadRetryDelay = 15;

    public static bool adsInitStateFinished;

    bool adsInitStateStarted;
    IAttribution? attribution;
    Routine? requestConsentWithDelayCoroutine;

    /// <summary>Advertising was told to start, and is still waiting for consent or for its own start.</summary>
    public static bool AdsAreStarting => firstAdsInitForced && !adsInitStateFinished;

    static IConsent Consent => Services.Outside.Consent;
    static IAds Ads => Services.Outside.Ads;

    /// <summary>
    /// custom_conditions can change when the remote values arrive, so this is worked out anew at
    /// connection and at each payment.
    /// </summary>
    static bool AttributionIsOn =>
        Services.Settings.AttributionToken is not "" and var token && custom_conditions.Contains(token);

    /// <summary>
    /// A waiting try is dropped first, because ScheduleConsent would keep it along with its delay
    /// of up to 30 seconds.
    /// </summary>
    public void RequestConsentWithDelayCoroutine()
    {
        Drop(ref requestConsentWithDelayCoroutine);
        ScheduleConsent(0);
    }

    static void Drop(ref Routine? handle)
    {
        // Stopping alone is not enough: the schedulers assign with ??= and start nothing while the
        // handle is set.
        handle?.Stop();
        handle = null;
    }

    static void ResetConsent()
    {
        // The options form needs a consent service that has already been through start-up, and is
        // shown only where it is required.
        if (!adsInitStateFinished || !Consent.PrivacyOptionsRequired) return;
        Consent.ShowPrivacyOptions(error =>
        {
            if (error is null) Log.Info("Privacy options form closed.");
            else Log.Error($"Privacy options form error: {error.Code}. {error.Message}");
        });
    }

    void InitAds() => ScheduleConsent(0);

    /// <summary>
    /// The first wait wins: a call with 0 during a 30-second wait does not shorten it.
    /// </summary>
    void ScheduleConsent(float delay) => requestConsentWithDelayCoroutine ??= StartRoutine(RequestConsentWithDelay(delay));

    IEnumerable<Wait> RequestConsentWithDelay(float delay)
    {
        yield return Wait.RealSeconds(delay);
        // Cleared before the request, so that its callbacks are able to schedule the next try.
        requestConsentWithDelayCoroutine = null;
        RequestConsent();
    }

    void RequestConsent()
    {
        if (adsInitStateStarted || adsInitStateFinished) return;
        DebugLog("RequestConsent");
        Consent.Update(underAgeOfConsent: false, OnConsentInfoUpdated);
    }

    void OnConsentInfoUpdated(ServiceError? consentError)
    {
        DebugLog("OnConsentInfoUpdated");
        if (consentError is not null) GoOnAfterConsent("OnConsentInfoUpdated consentError", consentError);
        else Consent.ShowFormIfRequired(formError => GoOnAfterConsent("LoadAndShowConsentFormIfRequired formError", formError));
    }

    void GoOnAfterConsent(string step, ServiceError? error)
    {
        if (error is not null) DebugLog($"{step} code: {error.Code}. Message: {error.Message}");
        // An error does not by itself end the path. CanRequestAds decides, with or without one.
        if (Consent.CanRequestAds) InitializeMobileAds();
        else ScheduleConsent(ConsentRetryDelay);
    }

    void InitializeMobileAds()
    {
        ConnectAttribution();
        if (adsInitStateStarted || adsInitStateFinished) return;
        // Set before the start call, so that a second consent answer arriving meanwhile stops at
        // the check above.
        adsInitStateStarted = true;
        Ads.Start(HandleInitCompleteAction);
    }

    void HandleInitCompleteAction(AdapterStatus[] adapters)
    {
        Log.Info("Initialization complete.");
        foreach ((string name, bool isReady) in adapters)
            Log.Info($"Adapter: {name} {(isReady ? "is initialized" : "not ready")}.");
        ScheduleRewarded(0);
        ScheduleInterstitial(0);
        // The banner is loaded even if no screen wants it yet; its Loaded handler hides it while
        // bannerState is false.
        if (banner_enable || test) RequestBanner();
        (adsInitStateStarted, adsInitStateFinished) = (false, true);
        // A missed interstitial or rewarded view may have queued another consent try during the
        // start; it has no more use.
        Drop(ref requestConsentWithDelayCoroutine);
    }

    void ConnectAttribution()
    {
        if (!AttributionIsOn) return;
        attribution = Services.Outside.Attribution;
        attribution.Connect(Services.Settings.AttributionKey);
    }

    /// <summary>The events to which every format answers alike.</summary>
    void ListenTo(IAd ad, string format, string adUnitId)
    {
        ad.Paid += value =>
        {
            SendAdRevenueToAttribution(adUnitId, ad.Response, value);
            DebugLog($"{format} paid {value?.Micros} {value?.CurrencyCode}.");
        };
        ad.ImpressionRecorded += () => DebugLog($"{format} recorded an impression.");
        ad.Clicked += () => DebugLog($"{format} was clicked.");
        ad.Opened += () =>
            DebugLog($"{format} full screen content opened.{(ad is IBanner banner ? $" {banner.HeightInPixels}" : "")}");
        ad.Closed += () => DebugLog($"{format} full screen content closed.");
    }

    void SendAdRevenueToAttribution(string adUnitId, AdResponse? response, AdValue? value)
    {
        // attribution stays null until ConnectAttribution has found the service switched on, so
        // payments before that are not reported.
        if (attribution is null || response is null || value is null || !AttributionIsOn) return;
        attribution.ReportImpression(JsonSerializer.Serialize(new AdImpressionData(adUnitId, value.CurrencyCode, response.Id,
            value.Micros, response.LoadedAdapter ?? response.MediationAdapter, value.Precision.ToString())));
    }

    /// <summary>
    /// The serializer runs with its default options, so these property names are the JSON keys of
    /// the report; renaming one changes what is sent.
    /// </summary>
    sealed record AdImpressionData(string ad_unit_id, string currency_code, string response_id, long value_micros,
        string mediation_adapter_class_name, string precision_type);
}
