/*
 * Holds two kinds of request for an interstitial behind the same gates, each with its own
 * elapsed-time counter in InterstitialLoad. ShowAd also serves scene changes: once
 * showOnSceneLoaded is set, the next instance to reach its first frame calls it at the end of that
 * frame. ShowAdIfTimePassed serves timed requests. Each path resets its own counter only.
 */
namespace Strelvora.Game;

/// <summary>Decides whether an interstitial that is asked for is shown.</summary>
public sealed class InterstitialShow : Component
{
    /// <summary>This interval stands for the remote one.</summary>
    public const float RemoteInterval = 30;

    public static InterstitialShow? obj;

    /// <summary>Asks for an interstitial once the scene has been reloaded.</summary>
    public static bool showOnSceneLoaded;

    bool forcedOneTimeShowInMenu;

    static bool GatesAreOpen =>
        InterstitialLoad.obj.Exists() && ProgressPrefs.AdsHeldBack.Value != 1 && InterstitialLoad.InterstitialIsLoaded
        && InterstitialLoad.firstInterstitialDelayTimer < MyRealTimePlayed.myRealtimeStatic;

    public void ShowAd()
    {
        Log.Info("ShowAd");
        if (!GatesAreOpen || InterstitialLoad.timeAfterLastInterstitial <= InterstitialLoad.interstitialTimer) return;
        InterstitialLoad.obj!.ShowInterstitial();
        InterstitialLoad.timeAfterLastInterstitial = 0;
    }

    public void ShowAdIfTimePassed(float timePassed = RemoteInterval)
    {
        if (!GatesAreOpen) return;
        // The default 30 is a marker, not a length: a caller that passes exactly 30 also gets
        // timed_interstitial_timer.
        if (timePassed == RemoteInterval) timePassed = InterstitialLoad.timed_interstitial_timer;
        // Until this instance has shown one, a request skips the interval but not the gates.
        bool forced = !forcedOneTimeShowInMenu && !InterstitialLoad.forceAdOneTimeInMenuDisable;
        if (InterstitialLoad.timeAfterLastTimedInterstitial <= timePassed && !forced) return;
        InterstitialLoad.obj!.ShowInterstitial();
        forcedOneTimeShowInMenu = true;
        InterstitialLoad.timeAfterLastTimedInterstitial = 0;
    }

    protected override void OnCreate() => obj = this;

    protected override void OnFirstFrame()
    {
        if (showOnSceneLoaded) StartRoutine(WaitAndShow());
        showOnSceneLoaded = false;
    }

    IEnumerable<Wait> WaitAndShow()
    {
        yield return Wait.EndOfFrame;
        ShowAd();
    }
}
