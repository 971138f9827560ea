/*
 * Keeps one rewarded advertisement through load, show and the next load. TryShowRewardedAd passes
 * through IsRewardedLoaded, which also queues another try when none is held or loading.
 * CreateAndLoadRewardedAd ends in HoldRewarded or in RewardedFailedToLoad, and EndRewarded
 * restores sound and queues the next load. RewardedIsLoaded is a stored copy of the last known
 * answer, refreshed when the question is asked.
 */
namespace Strelvora.Game;

// Keeps one rewarded advertisement loaded, and shows it with the game silent.
public sealed partial class InterstitialLoad
{
    public static bool RewardedIsLoaded;

    IFullScreenAd? rewardedAd;
    Routine? createAndLoadRewardedAdWithDelayCoroutine;
    bool rewardedLoadInProgress;

    /// <summary>Whether one can be shown now. If none is on its way, this also arranges for another try.</summary>
    public bool IsRewardedLoaded()
    {
        if (rewardedAd is null && !rewardedLoadInProgress) RetryRewardedLoad();
        return RewardedIsLoaded = rewardedAd is { CanShow: true };
    }

    /// <summary>Whether the advertisement was shown. The grant runs only if it is then watched to its end.</summary>
    public bool TryShowRewardedAd(Action? onRewardGranted, string? cause)
    {
        if (!IsRewardedLoaded()) return false;
        // Silenced only after the check has passed; EndRewarded brings the sound back on closing
        // or on a failed opening.
        Audio.MasterVolume = 0;
        rewardedAd!.Show(() =>
        {
            // The grant comes before the report. ShowRewardedAd passes a null cause and reports
            // inside its grant, so its views are logged once.
            onRewardGranted?.Invoke();
            ReportRewardedView(cause);
        });
        return true;
    }

    static void ReportRewardedView(string? cause)
    {
        if (!string.IsNullOrWhiteSpace(cause)) Analytics.Log("RewardedView", ("Cause", cause));
    }

    void RetryRewardedLoad()
    {
        // Before advertising has started the consent path is tried again, afterwards the load. The
        // schedulers ignore a second call anyway; the null checks also keep repeated questions
        // from filling the log.
        if (AdsAreStarting && requestConsentWithDelayCoroutine is null)
        {
            DebugLog("IsRewardedLoaded: Ads Init Forced but not Finished: rewardedAd = null: RetryRewardedLoad");
            ScheduleConsent(ConsentRetryDelay);
        }
        else if (adsInitStateFinished && createAndLoadRewardedAdWithDelayCoroutine is null)
        {
            DebugLog("IsRewardedLoaded: Ads Init Finished: rewardedAd = null: RetryRewardedLoad");
            ScheduleRewarded(LoadRetryDelay);
        }
    }

    void ScheduleRewarded(float delay) =>
        createAndLoadRewardedAdWithDelayCoroutine ??= StartRoutine(CreateAndLoadRewardedAdWithDelay(delay));

    IEnumerable<Wait> CreateAndLoadRewardedAdWithDelay(float delay)
    {
        yield return Wait.RealSeconds(delay);
        // Cleared before loading, so that a failed load can queue the next wait.
        createAndLoadRewardedAdWithDelayCoroutine = null;
        CreateAndLoadRewardedAd();
    }

    void CreateAndLoadRewardedAd()
    {
        if (rewardedLoadInProgress) return;
        // The old advertisement goes before the new load begins, so until the answer comes there
        // is none to show.
        rewardedAd?.Destroy();
        (rewardedAd, rewardedLoadInProgress, RewardedIsLoaded) = (null, true, false);
        DebugLog("Requesting Rewarded ad.");
        string unit = test ? Services.Settings.SampleRewardedUnit : custom_rewarded_unit;
        Ads.LoadRewarded(unit, (ad, error) =>
        {
            rewardedLoadInProgress = false;
            if (error is null && ad is not null) HoldRewarded(ad, unit);
            else RewardedFailedToLoad(error);
        });
    }

    void HoldRewarded(IFullScreenAd ad, string unit)
    {
        DebugLog($"Rewarded ad loaded with response : {ad.Response}");
        rewardedAd = ad;
        RegisterRewardeEventHandlers(ad, unit);
        // Called for its effect: with rewardedAd set, it brings RewardedIsLoaded up to date.
        IsRewardedLoaded();
        // A load still queued would destroy the advertisement just stored.
        Drop(ref createAndLoadRewardedAdWithDelayCoroutine);
    }

    void RewardedFailedToLoad(ServiceError? error)
    {
        // Each failure leads to another try after 15 real seconds, with no limit on their number.
        ScheduleRewarded(LoadRetryDelay);
        DebugLog(error is null
            ? "Unexpected error: Rewarded load event fired with null ad and null error."
            : $"Rewarded ad failed to load an ad with error : {error}");
    }

    void RegisterRewardeEventHandlers(IFullScreenAd ad, string adUnitId)
    {
        ListenTo(ad, "Rewarded ad", adUnitId);
        ad.Opened += () => RewardedIsLoaded = false;
        ad.Closed += () =>
        {
            // Closing restarts both interstitial clocks, whether or not the reward was earned. A
            // failed opening leaves them running.
            timeAfterLastInterstitial = timeAfterLastTimedInterstitial = 0;
            EndRewarded();
        };
        ad.FailedToOpen += error =>
        {
            DebugLog($"Rewarded ad failed to open full screen content with error : {error}");
            EndRewarded();
        };
    }

    void EndRewarded()
    {
        GameController.obj.ResumeSoundAfterAd();
        ScheduleRewarded(0);
    }
}
