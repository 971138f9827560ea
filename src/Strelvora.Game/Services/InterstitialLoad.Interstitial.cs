/*
 * Holds one interstitial and replaces it after each closing or failed opening.
 * ScheduleInterstitial waits and calls RequestInterstitial, which ends in HoldInterstitial or in
 * InterstitialFailedToLoad, and the latter queues another try. ShowInterstitial stops time and
 * shows what is held; otherwise it logs a cause, arranges for a later load where it can, and may
 * put up the cross-promotion panel. EndInterstitial gives back sound, and time too unless the
 * panel follows.
 */
namespace Strelvora.Game;

// Keeps one interstitial loaded, and shows it with the game frozen and silent.
public sealed partial class InterstitialLoad
{
    public static bool InterstitialIsLoaded, interstitialLoadInProgress, InterstitialNotLoadedDueConnection;

    /// <summary>In real seconds.</summary>
    public static float timeAfterLastInterstitial, timeAfterLastTimedInterstitial;

    IFullScreenAd? interstitial;
    Routine? requestInterstitialWithDelayCoroutine;
    int adsCounter, notReadyCount;

    /// <summary>
    /// Replaces a waiting try with one that has no delay. Unless a load is already running, an
    /// interstitial still held is destroyed and loaded anew.
    /// </summary>
    public void RequestInterstitialWithDelayCoroutine()
    {
        Drop(ref requestInterstitialWithDelayCoroutine);
        ScheduleInterstitial(0);
    }

    public void ShowInterstitial()
    {
        if (interstitial is { CanShow: true })
        {
            // Time stops before the opening; EndInterstitial is what starts it again, after a
            // failed opening as well.
            GameController.StopTime();
            interstitial.Show();
            return;
        }
        string cause = interstitial is null ? MissInterstitial() : WaitForInterstitial();
        Analytics.Log("InterstitialNotShown", ("Cause", cause));
        DebugLog("InterstitialNotShowed_IsNull");
    }

    string WaitForInterstitial()
    {
        DebugLog("Interstitial ad is not ready yet.");
        // The first miss is only counted. The second queues a load, which replaces the
        // advertisement that cannot be shown, and the count starts again from 0.
        if (++notReadyCount > 1)
        {
            ScheduleInterstitial(0);
            notReadyCount = 0;
        }
        return "InterstitialCantShowAd";
    }

    string MissInterstitial()
    {
        // Until advertising has started, only the consent path can help; afterwards a load is
        // enough. Before the start-up chain has ended, neither is queued, as the chain will begin
        // the consent path itself.
        if (AdsAreStarting) ScheduleConsent(ConsentRetryDelay);
        else if (adsInitStateFinished) ScheduleInterstitial(0);
        CountTowardsCrossPromo(every: 1);
        return adsInitStateFinished ? "InterstitialNull" : "AdsNotInited";
    }

    /// <summary>Whether it was the turn of the cross-promotion panel.</summary>
    bool CountTowardsCrossPromo(int every)
    {
        // With 3, three calls return false and the fourth opens the panel. Misses and closed
        // interstitials share the counter, so a miss, which passes 1, opens it as soon as the
        // count reaches 2.
        if (++adsCounter <= every) return false;
        GameController.obj.proCrossPromoInterstitial.Active = true;
        adsCounter = 0;
        return true;
    }

    void ScheduleInterstitial(float delay) =>
        requestInterstitialWithDelayCoroutine ??= StartRoutine(RequestInterstitialWithDelay(delay));

    IEnumerable<Wait> RequestInterstitialWithDelay(float delay)
    {
        yield return Wait.RealSeconds(delay);
        requestInterstitialWithDelayCoroutine = null;
        RequestInterstitial();
    }

    void RequestInterstitial()
    {
        // Two loads at once would compete for the one field, so the running one is left to finish.
        if (interstitialLoadInProgress) return;
        DebugLog("Requesting Interstitial ad.");
        string unit = test ? Services.Settings.SampleInterstitialUnit : custom_interstitial_unit;
        interstitial?.Destroy();
        interstitial = null;
        (InterstitialIsLoaded, InterstitialNotLoadedDueConnection, interstitialLoadInProgress) = (false, false, true);
        Ads.LoadInterstitial(unit, (ad, error) =>
        {
            interstitialLoadInProgress = false;
            if (error is null && ad is not null) HoldInterstitial(ad, unit);
            else InterstitialFailedToLoad(error);
        });
    }

    void HoldInterstitial(IFullScreenAd ad, string unit)
    {
        DebugLog($"Interstitial ad loaded with response : {ad.Response}");
        interstitial = ad;
        (InterstitialIsLoaded, InterstitialNotLoadedDueConnection) = (true, false);
        RegisterInterstitialEventHandlers(ad, unit);
        // A request still queued would destroy the advertisement that has just arrived.
        Drop(ref requestInterstitialWithDelayCoroutine);
    }

    void InterstitialFailedToLoad(ServiceError? error)
    {
        // Queued first, so that a failure which leaves at the return below is tried again too.
        ScheduleInterstitial(LoadRetryDelay);
        DebugLog(error is null
            ? "Unexpected error: Interstitial load event fired with null ad and null error."
            : $"Interstitial ad failed to load an ad with error : {error}");
        // A null error gives a null code, which matches neither constant, and so leaves here as
        // well.
        if (error?.Code is not (ServiceError.Internal or ServiceError.Network)) return;
        DebugLog($"{error.Code} InterstitialNotLoadedDueConnection = true");
        (InterstitialIsLoaded, InterstitialNotLoadedDueConnection) = (false, true);
    }

    void RegisterInterstitialEventHandlers(IFullScreenAd ad, string adUnitId)
    {
        ListenTo(ad, "Interstitial ad", adUnitId);
        // If it is the panel's turn, time stays stopped behind it.
        ad.Closed += () => EndInterstitial(promoFollows: CountTowardsCrossPromo(crossPromoFrequency));
        ad.FailedToOpen += error =>
        {
            DebugLog($"Interstitial ad failed to open full screen content with error : {error}");
            EndInterstitial(promoFollows: false);
        };
    }

    void EndInterstitial(bool promoFollows)
    {
        ScheduleInterstitial(0);
        InterstitialIsLoaded = false;
        if (!promoFollows) GameController.obj.ResumeTimeAfterAd();
        GameController.obj.ResumeSoundAfterAd();
    }
}
